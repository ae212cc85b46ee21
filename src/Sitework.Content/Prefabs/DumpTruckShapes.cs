/*
 * Holds the truck's measurements and the meshes built from them. The constants are shared with
 * DumpTruck, which places the physics wheels by them, so an axle and its wheels move together.
 * Chassis, mudguards, cab and trim are laid out in the truck's space, while the tipper, ram and
 * sand loads are measured from the hinge, so turning an object placed there tips them about it.
 * The fixed meshes are static and shared by all trucks; SandHeap builds a new mesh at each call,
 * so its result is worth keeping.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>The dump truck's meshes, in its own space (+Z forward, ground at y = 0), built once per run.</summary>
internal static class DumpTruckShapes
{
    /// <summary>
    /// Also the height of the axles and wheel centres. The front mudguards are placed by hand with
    /// their underside at 1.18, only 0.06 above the tyre's top at 1.12, so a radius over 0.59 would
    /// push the tyre into them.
    /// </summary>
    public const float WheelRadius = 0.56f;
    public const float WheelWidth = 0.46f;
    /// <summary>
    /// Distance from the centre line to the middle of a wheel. With a width of 0.46 the tyre spans
    /// x 0.79 to 1.25: flush with the 2.5 m body box outside and 0.15 clear of the chassis rail
    /// inside.
    /// </summary>
    public const float TrackHalf = 1.02f;
    /// <summary>
    /// The rear pair stands 1.3 apart, leaving 0.18 between tyres 1.12 across. Their midpoint,
    /// -2.1, is written out as a number in the chassis and mudguards and has to be changed by hand
    /// if either axle moves.
    /// </summary>
    public const float FrontAxle = 2.5f, MiddleAxle = -1.45f, RearAxle = -2.75f;

    /// <summary>Where the tipper turns: the bottom of its tail, over the rear axle.</summary>
    public static readonly Vector3 TipperHinge = new(0f, 1.72f, -3.55f);

    /// <summary>Inside floor and walls of the tipper, in the tipper's own space (origin at the hinge).</summary>
    public const float BedLength = 4.7f, BedWidth = 2.36f, BedFloor = 0.16f, WallHeight = 1.25f;

    /// <summary>
    /// Two long rails tied by cross members, with a bar at each end and a box on the right side.
    /// That box spans z 0.2 to 1.3, between the front tyre, which starts at 1.94, and the middle
    /// one, which ends at -0.89.
    /// </summary>
    public static Mesh Chassis { get; } = new MeshBuilder()
        .Block(new Vector3(0.55f, 1.05f, -0.3f), new Vector3(0.18f, 0.32f, 7.4f))
        .Block(new Vector3(-0.55f, 1.05f, -0.3f), new Vector3(0.18f, 0.32f, 7.4f))
        .Block(new Vector3(0f, 1.05f, 0.6f), new Vector3(1.2f, 0.2f, 0.2f))
        .Block(new Vector3(0f, 1.05f, -2.1f), new Vector3(1.2f, 0.2f, 0.2f))
        .Block(new Vector3(0f, 0.85f, 3.75f), new Vector3(2.5f, 0.36f, 0.28f))
        .Block(new Vector3(0f, 0.75f, -4.05f), new Vector3(2.3f, 0.22f, 0.2f))
        .Block(new Vector3(0.95f, 1.05f, 0.75f), new Vector3(0.5f, 0.55f, 1.1f))
        .Axle(new Vector3(0f, WheelRadius, FrontAxle), 0.09f, 2f)
        .Axle(new Vector3(0f, WheelRadius, MiddleAxle), 0.11f, 2f)
        .Axle(new Vector3(0f, WheelRadius, RearAxle), 0.11f, 2f)
        .Build("Dump Truck Chassis");

    /// <summary>
    /// One long guard covers both rear wheels on a side: it runs from z -3.4 to -0.8, and the tyres
    /// from -3.31 to -0.89.
    /// </summary>
    public static Mesh Mudguards { get; } = new MeshBuilder()
        .Block(new Vector3(TrackHalf, 1.22f, FrontAxle), new Vector3(0.56f, 0.08f, 1.4f))
        .Block(new Vector3(-TrackHalf, 1.22f, FrontAxle), new Vector3(0.56f, 0.08f, 1.4f))
        .Block(new Vector3(TrackHalf, 1.3f, -2.1f), new Vector3(0.56f, 0.08f, 2.6f))
        .Block(new Vector3(-TrackHalf, 1.3f, -2.1f), new Vector3(0.56f, 0.08f, 2.6f))
        .Build("Dump Truck Mudguards");

    /// <summary>
    /// The blocks overlap slightly so no gap shows: the nose starts at z 3.47, inside the main
    /// block that ends at 3.5. The back at z 1.6 leaves room for the lowered tipper's headboard,
    /// which reaches about 1.16.
    /// </summary>
    public static Mesh Cab { get; } = new MeshBuilder()
        .Block(new Vector3(0f, 2.25f, 2.55f), new Vector3(2.44f, 1.9f, 1.9f))
        .Block(new Vector3(0f, 1.45f, 3.62f), new Vector3(2.44f, 0.7f, 0.3f))
        .Block(new Vector3(0f, 3.26f, 2.45f), new Vector3(2.3f, 0.14f, 1.7f))
        .Block(new Vector3(0f, 1.3f, 1.75f), new Vector3(2.44f, 0.4f, 0.3f))
        .Build("Dump Truck Cab");

    /// <summary>
    /// Kept apart from the cab because its colours are stored per block and drawn with the vertex
    /// paint, while the cab has a single paint. The panes stand 3 cm proud of the cab's faces, so
    /// the surfaces do not flicker against each other.
    /// </summary>
    public static Mesh CabTrim { get; } = new MeshBuilder()
        .Block(new Vector3(0f, 2.55f, 3.51f), new Vector3(2.1f, 0.95f, 0.04f), colour: Colour.FromHex(0x6FA9C9))
        .Block(new Vector3(1.23f, 2.6f, 2.7f), new Vector3(0.04f, 0.8f, 1.2f), colour: Colour.FromHex(0x6FA9C9))
        .Block(new Vector3(-1.23f, 2.6f, 2.7f), new Vector3(0.04f, 0.8f, 1.2f), colour: Colour.FromHex(0x6FA9C9))
        .Block(new Vector3(0f, 1.5f, 3.79f), new Vector3(1.5f, 0.36f, 0.04f), colour: Colour.FromHex(0x2E3237))
        .Block(new Vector3(0.92f, 1.5f, 3.79f), new Vector3(0.34f, 0.22f, 0.05f), colour: Colour.FromHex(0xFFF4C8))
        .Block(new Vector3(-0.92f, 1.5f, 3.79f), new Vector3(0.34f, 0.22f, 0.05f), colour: Colour.FromHex(0xFFF4C8))
        .Block(new Vector3(1.36f, 2.6f, 3.2f), new Vector3(0.08f, 0.42f, 0.24f), colour: Colour.FromHex(0x2E3237))
        .Block(new Vector3(-1.36f, 2.6f, 3.2f), new Vector3(0.08f, 0.42f, 0.24f), colour: Colour.FromHex(0x2E3237))
        .Block(new Vector3(0.85f, 3.4f, 2.3f), new Vector3(0.22f, 0.16f, 0.22f), colour: Colour.FromHex(0xFF9A1A))
        .Block(new Vector3(-0.85f, 3.4f, 2.3f), new Vector3(0.22f, 0.16f, 0.22f), colour: Colour.FromHex(0xFF9A1A))
        .Axle(new Vector3(1.1f, 3.1f, 1.5f), 0.08f, 0.2f, Colour.FromHex(0x555A60))
        .Build("Dump Truck Cab Trim");

    /// <summary>The tipper body in the tipper's own space: floor, sides, headboard over the cab, open tail.</summary>
    public static Mesh Tipper { get; } = new MeshBuilder()
        .Block(new Vector3(0f, BedFloor * 0.5f, BedLength * 0.5f), new Vector3(BedWidth + 0.16f, BedFloor, BedLength))
        .Block(new Vector3(BedWidth * 0.5f + 0.04f, WallHeight * 0.5f, BedLength * 0.5f), new Vector3(0.1f, WallHeight, BedLength))
        .Block(new Vector3(-BedWidth * 0.5f - 0.04f, WallHeight * 0.5f, BedLength * 0.5f), new Vector3(0.1f, WallHeight, BedLength))
        .Block(new Vector3(0f, WallHeight * 0.6f, BedLength - 0.05f), new Vector3(BedWidth + 0.16f, WallHeight * 1.2f, 0.12f))
        .Block(new Vector3(0f, WallHeight * 1.2f, BedLength + 0.35f), new Vector3(BedWidth, 0.08f, 0.8f))
        .Block(new Vector3(BedWidth * 0.5f + 0.1f, WallHeight * 0.5f, 1.2f), new Vector3(0.06f, WallHeight, 0.12f))
        .Block(new Vector3(BedWidth * 0.5f + 0.1f, WallHeight * 0.5f, 2.5f), new Vector3(0.06f, WallHeight, 0.12f))
        .Block(new Vector3(BedWidth * 0.5f + 0.1f, WallHeight * 0.5f, 3.8f), new Vector3(0.06f, WallHeight, 0.12f))
        .Block(new Vector3(-BedWidth * 0.5f - 0.1f, WallHeight * 0.5f, 1.2f), new Vector3(0.06f, WallHeight, 0.12f))
        .Block(new Vector3(-BedWidth * 0.5f - 0.1f, WallHeight * 0.5f, 2.5f), new Vector3(0.06f, WallHeight, 0.12f))
        .Block(new Vector3(-BedWidth * 0.5f - 0.1f, WallHeight * 0.5f, 3.8f), new Vector3(0.06f, WallHeight, 0.12f))
        .Build("Dump Truck Tipper");

    /// <summary>The hydraulic ram under the tipper's front.</summary>
    public static Mesh Ram { get; } = new MeshBuilder()
        .Block(new Vector3(0f, -0.25f, 3.6f), new Vector3(0.22f, 0.5f, 0.22f))
        .Build("Dump Truck Ram");

    /// <summary>A heap of sand lying in the tipper, <paramref name="fill"/> 0..1 of a full load, placed along the bed at <paramref name="from"/>..<paramref name="to"/>.</summary>
    public static Mesh SandHeap(float fill, float from, float to)
    {
        // In metres along the bed from the hinge, 0 to BedLength. It must be more than 0.1,
        // because the box below is made 0.1 shorter.
        float length = to - from;
        // Runs from 0.3 at fill 0 to 1.25, the wall height, at fill 1. Even a zero fill gives a
        // visible layer, so an empty bed means showing no heap; fill is not clamped.
        float height = 0.3f + fill * 0.95f;
        // A box fills the lower part and a flattened sphere rounds the top. At fill 1 the box is
        // 0.875 high and rests on the bed floor, from 0.16 to 1.035, and the sphere's centre at
        // 0.935 lies inside it, so the two read as one heap.
        return new MeshBuilder()
            .Block(new Vector3(0f, BedFloor + height * 0.35f, from + length * 0.5f), new Vector3(BedWidth - 0.1f, height * 0.7f, length - 0.1f))
            .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, BedFloor + height * 0.62f, from + length * 0.5f),
                new Vector3(BedWidth * 0.9f, height * 0.75f, length * 0.95f)))
            .Build($"Sand Heap {fill}");
    }

    /// <summary>The heap left on the ground after tipping.</summary>
    public static Mesh GroundHeap { get; } = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, 0.2f, 0f), new Vector3(4.2f, 1.6f, 3.6f)))
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0.6f, 0.5f, -0.3f), new Vector3(2.4f, 1.4f, 2.2f)))
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(-0.8f, 0.25f, 0.6f), new Vector3(2f, 1f, 2f)))
        .Build("Sand Heap On Ground");
}
