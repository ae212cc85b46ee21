/*
 * Holds the excavator's dimensions and builds its meshes from them. The arm is worked out from
 * lengths and rest angles: Direction turns an angle into a vector, the tips scale it by length,
 * and Along stretches a box between two points. ExcavatorArm pins the next part at the same tips,
 * so mesh and joint move together when a length or angle changes. The meshes are made by static
 * initialisers and then shared, while the tips are recomputed on each read.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The excavator's meshes in their parts' own spaces, built once per run. The arm parts are
/// built along their rest directions: the boom rises at <see cref="BoomRest"/> degrees, the
/// fore-arm drops at <see cref="ForeArmRest"/> degrees from the boom's frame, and the bucket
/// hangs below its pin with its mouth facing back towards the machine (−Z), so curling it
/// (a larger x angle) turns the mouth up and tipping it (a smaller one) turns it down.
/// </summary>
internal static class ExcavatorShapes
{
    /// <summary>
    /// TrackGauge is measured from the centre line to the middle of one track, so the tracks stand
    /// 2.5 apart. Excavator places its hidden road wheels with the same value.
    /// </summary>
    public const float TrackGauge = 1.25f, TrackWidth = 0.62f, TrackLength = 4.4f, TrackHeight = 0.9f;
    public const float TurntableHeight = 1.15f;
    /// <summary>
    /// A positive x angle lowers the arm, so the working elevation is the rest angle minus the
    /// turn: with StartBoom at 45 the boom points 88 - 45 = 43 degrees above +Z.
    /// </summary>
    public const float BoomLength = 5.4f, BoomRest = 88f;
    /// <summary>
    /// Measured in the boom's frame, so both turns count: at the start angles the fore-arm points 8
    /// - 6 - 45 = -43 degrees, down towards the ground ahead.
    /// </summary>
    public const float ForeArmLength = 3.1f, ForeArmRest = 8f;
    public const float BucketDepth = 1.05f, BucketReach = 1.05f, BucketWidth = 1.25f;

    /// <summary>Boom pin on the turntable (turntable space).</summary>
    public static readonly Vector3 BoomPin = new(0.35f, 0.75f, 1.05f);

    public static Vector3 BoomTip => Direction(BoomRest) * BoomLength;
    public static Vector3 ForeArmTip => Direction(ForeArmRest) * ForeArmLength;

    /// <summary>A direction in the YZ plane rising <paramref name="elevation"/> degrees above +Z.</summary>
    public static Vector3 Direction(float elevation)
    {
        // Zero gives +Z and 90 gives +Y; adding 180 to an angle gives the opposite direction,
        // which the fore-arm uses for its stub behind the pin.
        float r = elevation * MathF.PI / 180f;
        return new Vector3(0f, MathF.Sin(r), MathF.Cos(r));
    }

    public static Mesh Tracks { get; } = BuildTracks();

    /// <summary>
    /// The frame block is 1.7 wide and ends at x = 0.85, just inside the tracks' inner faces at
    /// 0.94.
    /// </summary>
    public static Mesh TrackFrame { get; } = new MeshBuilder()
        .Block(new Vector3(0f, 0.72f, 0f), new Vector3(1.7f, 0.45f, 3.2f))
        .Axle(new Vector3(0f, TurntableHeight - 0.12f, 0f), 0.8f, 0.25f, null)
        .Build("Excavator Track Frame");

    public static Mesh House { get; } = new MeshBuilder()
        .Block(new Vector3(0f, 0.35f, -0.45f), new Vector3(2.5f, 0.5f, 3.1f))
        .Block(new Vector3(-0.45f, 0.95f, -1.1f), new Vector3(1.6f, 0.8f, 1.8f))
        .Block(new Vector3(0f, 0.75f, -2.0f), new Vector3(2.5f, 1.0f, 0.7f))
        .Build("Excavator House");

    public static Mesh Counterweight { get; } = new MeshBuilder()
        .Block(new Vector3(0f, 0.55f, -2.42f), new Vector3(2.46f, 0.9f, 0.22f))
        .Block(new Vector3(0f, 1.27f, -1.2f), new Vector3(2.5f, 0.08f, 1.9f))
        .Build("Excavator Counterweight");

    public static Mesh Cab { get; } = new MeshBuilder()
        .Block(new Vector3(-0.62f, 1.45f, 0.55f), new Vector3(1.0f, 1.8f, 1.5f))
        .Block(new Vector3(-0.62f, 2.38f, 0.5f), new Vector3(1.06f, 0.08f, 1.6f))
        .Build("Excavator Cab");

    /// <summary>
    /// Panes straddle the cab's faces and stand 0.03 proud, so glass and paint don't share a plane:
    /// the cab front is at z = 1.30 and the front pane reaches 1.33.
    /// </summary>
    public static Mesh CabGlass { get; } = new MeshBuilder()
        .Block(new Vector3(-0.62f, 1.7f, 1.31f), new Vector3(0.86f, 1.1f, 0.04f))
        .Block(new Vector3(-1.13f, 1.7f, 0.55f), new Vector3(0.04f, 1.0f, 1.2f))
        .Block(new Vector3(-0.11f, 1.7f, 0.55f), new Vector3(0.04f, 1.0f, 1.2f))
        .Build("Excavator Cab Glass");

    /// <summary>
    /// Blocks carry their own colours here, and Excavator shows the mesh with VehiclesPaint.Vertex.
    /// The two rear plates begin at z = -2.53, exactly on the counterweight's back face.
    /// </summary>
    public static Mesh Details { get; } = new MeshBuilder()
        .Axle(new Vector3(0.75f, 1.55f, -1.6f), 0.08f, 0.9f, Colour.FromHex(0x3A3F46))
        .Block(new Vector3(0.75f, 2.0f, -1.6f), new Vector3(0.12f, 0.1f, 0.12f), colour: Colour.FromHex(0x3A3F46))
        .Block(new Vector3(-0.62f, 2.5f, 0.2f), new Vector3(0.2f, 0.14f, 0.2f), colour: Colour.FromHex(0xFF9A1A))
        .Block(new Vector3(0.6f, 0.62f, -2.54f), new Vector3(0.9f, 0.22f, 0.02f), colour: Colour.FromHex(0x1E1E1E))
        .Block(new Vector3(-0.6f, 0.62f, -2.54f), new Vector3(0.9f, 0.22f, 0.02f), colour: Colour.FromHex(0x1E1E1E))
        .Build("Excavator Details");

    /// <summary>The boom in its own frame, from its pin along its rest direction, with the ram pin blocks.</summary>
    public static Mesh Boom { get; } = new MeshBuilder()
        .Append(Primitives.Box, Along(Vector3.Zero, BoomTip, new Vector2(0.5f, 0.62f)))
        .Append(Primitives.Box, Along(Vector3.Zero, Direction(BoomRest - 8f) * (BoomLength * 0.55f), new Vector2(0.46f, 0.5f)))
        .Axle(BoomTip, 0.22f, 0.6f, null)
        .Axle(Vector3.Zero, 0.26f, 0.62f, null)
        .Build("Excavator Boom");

    /// <summary>
    /// ExcavatorArm also feeds these positions to the fore-arm's collider, so a change of shape
    /// changes the collision volume too. The same holds for BucketShell.
    /// </summary>
    public static Mesh ForeArm { get; } = new MeshBuilder()
        .Append(Primitives.Box, Along(Vector3.Zero, ForeArmTip, new Vector2(0.4f, 0.46f)))
        .Block(Direction(ForeArmRest + 180f) * 0.4f, new Vector3(0.42f, 0.5f, 0.6f), new Vector3(ForeArmRest, 0f, 0f))
        .Axle(ForeArmTip, 0.17f, 0.5f, null)
        .Build("Excavator Fore-arm");

    public static Mesh BucketShell { get; } = new MeshBuilder()
        .Block(new Vector3(0f, -BucketDepth * 0.5f, 0.08f), new Vector3(BucketWidth, BucketDepth, 0.12f))
        .Block(new Vector3(0f, -BucketDepth, -BucketReach * 0.5f + 0.05f), new Vector3(BucketWidth, 0.12f, BucketReach))
        .Block(new Vector3(BucketWidth * 0.5f, -BucketDepth * 0.55f, -BucketReach * 0.42f), new Vector3(0.08f, BucketDepth * 0.9f, BucketReach * 0.95f), new Vector3(20f, 0f, 0f))
        .Block(new Vector3(-BucketWidth * 0.5f, -BucketDepth * 0.55f, -BucketReach * 0.42f), new Vector3(0.08f, BucketDepth * 0.9f, BucketReach * 0.95f), new Vector3(20f, 0f, 0f))
        .Axle(Vector3.Zero, 0.15f, BucketWidth * 0.7f, null)
        .Build("Excavator Bucket");

    public static Mesh BucketTeeth { get; } = BuildTeeth();

    /// <summary>Sand heaped in the bucket's mouth.</summary>
    public static Mesh BucketSand { get; } = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, -BucketDepth * 0.62f, -BucketReach * 0.45f),
            new Vector3(BucketWidth * 0.9f, BucketDepth * 0.8f, BucketReach * 1.05f)))
        .Build("Excavator Bucket Sand");

    private static Matrix4x4 Along(Vector3 from, Vector3 to, Vector2 section)
    {
        var d = to - from;
        // Only Y and Z set the angle, so both ends must share the same x. The sign is flipped
        // below because a positive x turn dips +Z: a boom rising at 88 degrees needs a pitch of
        // -88.
        float elevation = MathF.Atan2(d.Y, d.Z) * 180f / MathF.PI;
        return StaticBatch.Placement((from + to) * 0.5f, new Vector3(section.X, section.Y, d.Length()), new Vector3(-elevation, 0f, 0f));
    }

    private static Mesh BuildTracks()
    {
        var builder = new MeshBuilder();
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * TrackGauge;
            builder.Block(new Vector3(x, TrackHeight * 0.5f, 0f), new Vector3(TrackWidth, TrackHeight - 0.3f, TrackLength - 0.5f))
                .Axle(new Vector3(x, TrackHeight * 0.5f, TrackLength * 0.5f - 0.3f), TrackHeight * 0.5f, TrackWidth)
                .Axle(new Vector3(x, TrackHeight * 0.5f, -TrackLength * 0.5f + 0.3f), TrackHeight * 0.5f, TrackWidth);
            for (int i = 0; i < 14; i++)
            {
                // Fourteen pads leave thirteen gaps, hence the divisor, which must follow the loop
                // count. Pads run from z = -1.85 to 1.85, about 0.285 apart, and lie within the
                // track's height, from 0 to 0.08 below and 0.82 to 0.9 above.
                float z = -TrackLength * 0.5f + 0.35f + i * (TrackLength - 0.7f) / 13f;
                builder.Block(new Vector3(x, 0.04f, z), new Vector3(TrackWidth + 0.04f, 0.08f, 0.16f))
                    .Block(new Vector3(x, TrackHeight - 0.04f, z), new Vector3(TrackWidth + 0.04f, 0.08f, 0.16f));
            }
        }
        return builder.Build("Excavator Tracks");
    }

    private static Mesh BuildTeeth()
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 5; i++)
        {
            // Five teeth stand at x = -0.5, -0.25, 0, 0.25 and 0.5, inside the bucket's half width
            // of 0.625. They start at z = -1.0, where the bucket floor ends, and reach -1.26.
            float x = -BucketWidth * 0.4f + i * BucketWidth * 0.2f;
            builder.Block(new Vector3(x, -BucketDepth, -BucketReach - 0.08f), new Vector3(0.12f, 0.1f, 0.26f));
        }
        return builder.Build("Excavator Bucket Teeth");
    }
}
