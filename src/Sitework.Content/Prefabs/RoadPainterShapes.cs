using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The road painter's meshes, in its own space (+Z forward, ground at y = 0), built once per run:
/// a compact line-marking truck with a short bonnet, a one-seat cab, two paint tanks on the rear
/// deck and an arm reaching forward to the paint gun, which sprays just above the road.
/// </summary>
internal static class RoadPainterShapes
{
    public const float FrontWheelRadius = 0.36f, RearWheelRadius = 0.46f, WheelWidth = 0.32f;
    public const float TrackHalf = 0.8f;
    public const float FrontAxle = 1.05f, RearAxle = -1.05f;

    /// <summary>The spray nozzle, at the end of the arm in front of the bonnet.</summary>
    public static readonly Vector3 Nozzle = new(0f, 0.26f, 2.75f);

    private static readonly Colour Glass = Colour.FromHex(0x6FA9C9);
    private static readonly Colour Dark = Colour.FromHex(0x2E3237);
    private static readonly Colour Rubber = Colour.FromHex(0x1C1D20);
    private static readonly Colour Headlamp = Colour.FromHex(0xFFF4C8);
    private static readonly Colour TankWhite = Colour.FromHex(0xEDEDE8);
    private static readonly Colour TankYellow = Colour.FromHex(0xF7C600);
    private static readonly Colour Steel = Colour.FromHex(0x8A929B);
    private static readonly Colour Stripe = Colour.FromHex(0x1E1E1E);

    public static Mesh Chassis { get; } = new MeshBuilder()
        .Block(new Vector3(0.45f, 0.55f, 0f), new Vector3(0.16f, 0.24f, 3.5f))
        .Block(new Vector3(-0.45f, 0.55f, 0f), new Vector3(0.16f, 0.24f, 3.5f))
        .Block(new Vector3(0f, 0.55f, 1.1f), new Vector3(1f, 0.16f, 0.16f))
        .Block(new Vector3(0f, 0.55f, -1.1f), new Vector3(1f, 0.16f, 0.16f))
        .Axle(new Vector3(0f, FrontWheelRadius, FrontAxle), 0.07f, 1.5f)
        .Axle(new Vector3(0f, RearWheelRadius, RearAxle), 0.08f, 1.5f)
        .Block(new Vector3(TrackHalf, FrontWheelRadius * 2f + 0.06f, FrontAxle), new Vector3(0.4f, 0.06f, 0.9f))
        .Block(new Vector3(-TrackHalf, FrontWheelRadius * 2f + 0.06f, FrontAxle), new Vector3(0.4f, 0.06f, 0.9f))
        .Block(new Vector3(TrackHalf, RearWheelRadius * 2f + 0.06f, RearAxle), new Vector3(0.42f, 0.06f, 1.1f))
        .Block(new Vector3(-TrackHalf, RearWheelRadius * 2f + 0.06f, RearAxle), new Vector3(0.42f, 0.06f, 1.1f))
        .Build("Road Painter Chassis");

    /// <summary>Bonnet, cab shell and rear deck: the yellow body.</summary>
    public static Mesh Body { get; } = new MeshBuilder()
        .Block(new Vector3(0f, 0.95f, 1.25f), new Vector3(1.5f, 0.62f, 1.05f))
        .Block(new Vector3(0f, 1.29f, 1.2f), new Vector3(1.36f, 0.08f, 0.9f))
        .Block(new Vector3(0f, 1.45f, 0.22f), new Vector3(1.56f, 1.3f, 1.05f))
        .Block(new Vector3(0f, 0.82f, -1.05f), new Vector3(1.72f, 0.34f, 1.55f))
        .Block(new Vector3(0.83f, 1.12f, -1.05f), new Vector3(0.06f, 0.26f, 1.55f))
        .Block(new Vector3(-0.83f, 1.12f, -1.05f), new Vector3(0.06f, 0.26f, 1.55f))
        .Block(new Vector3(0f, 1.12f, -1.8f), new Vector3(1.72f, 0.26f, 0.06f))
        .Build("Road Painter Body");

    /// <summary>The orange parts: cab roof, front bumper and the paint-gun arm with its gun carriage.</summary>
    public static Mesh Orange { get; } = new MeshBuilder()
        .Block(new Vector3(0f, 2.16f, 0.22f), new Vector3(1.7f, 0.12f, 1.25f))
        .Block(new Vector3(0f, 0.62f, 1.84f), new Vector3(1.66f, 0.24f, 0.16f))
        .Block(new Vector3(0f, 0.64f, 2.22f), new Vector3(0.14f, 0.14f, 0.66f))
        .Block(new Vector3(0.32f, 0.64f, 1.98f), new Vector3(0.1f, 0.1f, 0.34f), new Vector3(0f, -35f, 0f))
        .Block(new Vector3(-0.32f, 0.64f, 1.98f), new Vector3(0.1f, 0.1f, 0.34f), new Vector3(0f, 35f, 0f))
        .Block(new Vector3(0f, 0.5f, 2.62f), new Vector3(0.5f, 0.1f, 0.36f))
        .Block(new Vector3(0f, 0.52f, 2.75f), new Vector3(0.12f, 0.42f, 0.12f))
        .Build("Road Painter Orange Parts");

    /// <summary>Windows, lamps, tanks, hose, gun and the guide pointer: colours in the mesh.</summary>
    public static Mesh Trim { get; } = BuildTrim();

    /// <summary>A fan of paint from the nozzle down to the road, its tip at the origin.</summary>
    public static Mesh Spray { get; } = new MeshBuilder()
        .Append(Primitives.Cone, StaticBatch.Placement(new Vector3(0f, -0.11f, 0f), new Vector3(0.4f, 0.22f, 0.18f), new Vector3(180f, 0f, 0f)))
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, -0.22f, 0f), new Vector3(0.44f, 0.05f, 0.26f)))
        .Build("Road Painter Spray");

    public static Mesh ReverseLamps { get; } = new MeshBuilder()
        .Block(new Vector3(0.6f, 0.92f, -1.84f), new Vector3(0.22f, 0.14f, 0.04f))
        .Block(new Vector3(-0.6f, 0.92f, -1.84f), new Vector3(0.22f, 0.14f, 0.04f))
        .Build("Road Painter Reverse Lamps");

    private static Mesh BuildTrim()
    {
        var b = new MeshBuilder()
            // Cab windows all round, the driver's seat and wheel seen through them.
            .Block(new Vector3(0f, 1.7f, 0.75f), new Vector3(1.36f, 0.66f, 0.04f), colour: Glass)
            .Block(new Vector3(0f, 1.7f, -0.31f), new Vector3(1.36f, 0.56f, 0.04f), colour: Glass)
            .Block(new Vector3(0.79f, 1.7f, 0.22f), new Vector3(0.04f, 0.6f, 0.86f), colour: Glass)
            .Block(new Vector3(-0.79f, 1.7f, 0.22f), new Vector3(0.04f, 0.6f, 0.86f), colour: Glass)
            .Block(new Vector3(0f, 1.38f, 0.62f), new Vector3(1.2f, 0.14f, 0.2f), colour: Dark)
            // Grille and headlamps on the bonnet's nose.
            .Block(new Vector3(0f, 0.98f, 1.78f), new Vector3(0.9f, 0.34f, 0.04f), colour: Dark)
            .Block(new Vector3(0.6f, 1.02f, 1.78f), new Vector3(0.22f, 0.16f, 0.05f), colour: Headlamp)
            .Block(new Vector3(-0.6f, 1.02f, 1.78f), new Vector3(0.22f, 0.16f, 0.05f), colour: Headlamp)
            // Mirrors on the cab.
            .Block(new Vector3(0.9f, 1.8f, 0.7f), new Vector3(0.06f, 0.26f, 0.16f), colour: Dark)
            .Block(new Vector3(-0.9f, 1.8f, 0.7f), new Vector3(0.06f, 0.26f, 0.16f), colour: Dark)
            // Hazard stripes on the rear deck's tail.
            .Block(new Vector3(0f, 0.82f, -1.83f), new Vector3(1.2f, 0.12f, 0.03f), colour: Stripe);
        // Two paint tanks, white and yellow, with steel bands and lids; the compressor behind the cab.
        foreach (var (x, colour) in new[] { (0.42f, TankWhite), (-0.42f, TankYellow) })
        {
            b.Append(Primitives.Cylinder, StaticBatch.Placement(new Vector3(x, 1.4f, -1.15f), new Vector3(0.66f, 0.84f, 0.66f)), colour);
            b.Append(Primitives.Cylinder, StaticBatch.Placement(new Vector3(x, 1.25f, -1.15f), new Vector3(0.69f, 0.06f, 0.69f)), Steel);
            b.Append(Primitives.Cylinder, StaticBatch.Placement(new Vector3(x, 1.6f, -1.15f), new Vector3(0.69f, 0.06f, 0.69f)), Steel);
            b.Append(Primitives.Cylinder, StaticBatch.Placement(new Vector3(x, 1.85f, -1.15f), new Vector3(0.3f, 0.08f, 0.3f)), Dark);
        }
        b.Block(new Vector3(0f, 1.2f, -0.55f), new Vector3(1.3f, 0.42f, 0.36f), colour: Steel)
            .Block(new Vector3(0f, 1.2f, -0.36f), new Vector3(1.1f, 0.3f, 0.03f), colour: Dark);
        // The paint hose along the arm, the gun body and its nozzle.
        b.Block(new Vector3(0.12f, 0.76f, 2.2f), new Vector3(0.05f, 0.05f, 0.9f), colour: Rubber)
            .Block(new Vector3(0.12f, 1.0f, 1.72f), new Vector3(0.05f, 0.5f, 0.05f), colour: Rubber)
            .Block(new Vector3(0f, 0.36f, Nozzle.Z), new Vector3(0.2f, 0.14f, 0.2f), colour: Dark)
            .Append(Primitives.Cylinder, StaticBatch.Placement(Nozzle, new Vector3(0.06f, 0.08f, 0.06f)), Steel);
        // The guide pointer that shows the driver where the line goes, and the carriage's caster.
        b.Block(new Vector3(0f, 0.5f, 3.25f), new Vector3(0.04f, 0.04f, 0.8f), colour: Steel)
            .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, 0.5f, 3.66f), new Vector3(0.12f)), Colour.FromHex(0xE0281E))
            .Axle(new Vector3(0.3f, 0.12f, 2.62f), 0.12f, 0.08f, Rubber)
            .Block(new Vector3(0.3f, 0.32f, 2.62f), new Vector3(0.05f, 0.3f, 0.05f), colour: Steel);
        return b.Build("Road Painter Trim");
    }
}
