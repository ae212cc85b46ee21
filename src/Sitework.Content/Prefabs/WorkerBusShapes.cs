using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The worker bus's meshes in its own space (+Z forward, ground at y = 0, origin between the
/// axles), built once per run. The body is a shell: a yellow skirt below the window band,
/// pillars between the panes and a white roof, so the seated workers show through the glass.
/// The door opening is at the front of the right-hand side, ahead of the front axle.
/// </summary>
internal static class WorkerBusShapes
{
    public const float WheelRadius = 0.5f, WheelWidth = 0.36f, TrackHalf = 1.0f;
    public const float FrontAxle = 2.35f, RearAxle = -2.45f;
    public const float HalfWidth = 1.2f, Front = 4.2f, Back = -4.2f;
    public const float Floor = 0.62f, Sill = 1.32f, WindowTop = 2.45f, Roof = 2.95f;

    /// <summary>The door opening on the right side, front to back.</summary>
    public const float DoorFront = 3.9f, DoorBack = 2.9f, DoorTop = 2.55f;

    private static readonly Colour Yellow = Colour.FromHex(0xF5B400);
    private static readonly Colour Orange = Colour.FromHex(0xF0701A);
    private static readonly Colour White = Colour.FromHex(0xF2F2EC);
    private static readonly Colour Dark = Colour.FromHex(0x2E3237);
    private static readonly Colour Seat = Colour.FromHex(0x2F5F8A);
    private static readonly Colour Lamp = Colour.FromHex(0xFFF4C8);
    private static readonly Colour Red = Colour.FromHex(0xD8321E);
    private static readonly Colour Black = Colour.FromHex(0x1B1C1F);

    /// <summary>Skirt, bumpers, pillars, roof, floor and seats: one vertex-coloured mesh.</summary>
    public static Mesh Body { get; } = BuildBody();

    /// <summary>The window panes: side windows, windscreen and rear window.</summary>
    public static Mesh Glass { get; } = BuildGlass();

    /// <summary>A door leaf 0.5 m wide, its hinge at the origin, reaching along -Z; a pane in its upper half.</summary>
    public static Mesh DoorLeaf { get; } = new MeshBuilder()
        .Block(new Vector3(0f, (Floor - 0.3f + DoorTop) * 0.5f, -0.25f), new Vector3(0.06f, DoorTop - Floor + 0.3f, 0.48f), colour: Yellow)
        .Block(new Vector3(0.035f, 0.95f, -0.25f), new Vector3(0.02f, 0.08f, 0.48f), colour: Orange)
        .Block(new Vector3(0.04f, 1.9f, -0.25f), new Vector3(0.01f, 0.95f, 0.36f), colour: Colour.FromHex(0x6FA9C9))
        .Block(new Vector3(0.06f, 1.25f, -0.44f), new Vector3(0.05f, 0.5f, 0.04f), colour: Dark)
        .Build("Worker Bus Door Leaf");

    /// <summary>Head lamps, lit while the bus lights are on.</summary>
    public static Mesh HeadLamps { get; } = new MeshBuilder()
        .Block(new Vector3(0.8f, 0.95f, Front + 0.03f), new Vector3(0.42f, 0.22f, 0.06f))
        .Block(new Vector3(-0.8f, 0.95f, Front + 0.03f), new Vector3(0.42f, 0.22f, 0.06f))
        .Block(new Vector3(0f, 2.76f, Front + 0.03f), new Vector3(1.6f, 0.22f, 0.04f))
        .Build("Worker Bus Head Lamps");

    public static Mesh ReverseLamps { get; } = new MeshBuilder()
        .Block(new Vector3(0.85f, 0.95f, Back - 0.03f), new Vector3(0.24f, 0.16f, 0.05f))
        .Block(new Vector3(-0.85f, 0.95f, Back - 0.03f), new Vector3(0.24f, 0.16f, 0.05f))
        .Build("Worker Bus Reverse Lamps");

    private static Mesh BuildBody()
    {
        float length = Front - Back, mid = (Front + Back) * 0.5f;
        var b = new MeshBuilder()
            // Floor pan and chassis.
            .Block(new Vector3(0f, Floor - 0.08f, mid), new Vector3(HalfWidth * 2f - 0.04f, 0.16f, length - 0.1f), colour: Dark)
            .Block(new Vector3(0f, 0.42f, mid), new Vector3(1.2f, 0.26f, length - 1.2f), colour: Black)
            // Yellow skirt below the windows, with the door gap on the right.
            .Block(new Vector3(-HalfWidth, (Floor - 0.3f + Sill) * 0.5f, mid), new Vector3(0.06f, Sill - Floor + 0.3f, length), colour: Yellow)
            .Block(new Vector3(HalfWidth, (Floor - 0.3f + Sill) * 0.5f, (DoorBack + Back) * 0.5f), new Vector3(0.06f, Sill - Floor + 0.3f, DoorBack - Back), colour: Yellow)
            .Block(new Vector3(HalfWidth, (Floor - 0.3f + Sill) * 0.5f, (Front + DoorFront) * 0.5f), new Vector3(0.06f, Sill - Floor + 0.3f, Front - DoorFront), colour: Yellow)
            .Block(new Vector3(0f, (Floor - 0.3f + Sill) * 0.5f, Front), new Vector3(HalfWidth * 2f, Sill - Floor + 0.3f, 0.06f), colour: Yellow)
            .Block(new Vector3(0f, (Floor - 0.3f + Sill) * 0.5f, Back), new Vector3(HalfWidth * 2f, Sill - Floor + 0.3f, 0.06f), colour: Yellow)
            // Orange band along the sides and across the nose, and a black rubbing strip.
            .Block(new Vector3(-HalfWidth - 0.01f, 1.12f, mid), new Vector3(0.04f, 0.14f, length), colour: Orange)
            .Block(new Vector3(HalfWidth + 0.01f, 1.12f, (DoorBack + Back) * 0.5f), new Vector3(0.04f, 0.14f, DoorBack - Back), colour: Orange)
            .Block(new Vector3(0f, 1.12f, Front + 0.01f), new Vector3(HalfWidth * 2f, 0.14f, 0.04f), colour: Orange)
            .Block(new Vector3(0f, 1.12f, Back - 0.01f), new Vector3(HalfWidth * 2f, 0.14f, 0.04f), colour: Orange)
            // Roof with a raised white cap and a destination board over the windscreen.
            .Block(new Vector3(0f, Roof - 0.25f, mid), new Vector3(HalfWidth * 2f, 0.5f, length), colour: White)
            .Block(new Vector3(0f, Roof + 0.04f, mid - 0.4f), new Vector3(HalfWidth * 2f - 0.5f, 0.1f, length - 2.4f), colour: White)
            .Block(new Vector3(0f, Roof + 0.12f, 0.4f), new Vector3(1.1f, 0.2f, 1.2f), colour: Colour.FromHex(0xC9CED4))
            .Block(new Vector3(0f, 2.76f, Front + 0.02f), new Vector3(1.7f, 0.28f, 0.04f), colour: Dark)
            // Bumpers, grille, mirrors and the step at the door.
            .Block(new Vector3(0f, 0.48f, Front + 0.1f), new Vector3(HalfWidth * 2f + 0.06f, 0.26f, 0.2f), colour: Dark)
            .Block(new Vector3(0f, 0.48f, Back - 0.1f), new Vector3(HalfWidth * 2f + 0.06f, 0.26f, 0.2f), colour: Dark)
            .Block(new Vector3(0f, 0.9f, Front + 0.04f), new Vector3(0.9f, 0.3f, 0.04f), colour: Dark)
            .Block(new Vector3(HalfWidth + 0.18f, 2.05f, Front - 0.1f), new Vector3(0.08f, 0.4f, 0.2f), colour: Black)
            .Block(new Vector3(-HalfWidth - 0.18f, 2.05f, Front - 0.1f), new Vector3(0.08f, 0.4f, 0.2f), colour: Black)
            .Block(new Vector3(HalfWidth - 0.2f, 0.36f, (DoorFront + DoorBack) * 0.5f), new Vector3(0.4f, 0.08f, DoorFront - DoorBack), colour: Dark)
            // Tail lamps.
            .Block(new Vector3(0.85f, 1.25f, Back - 0.03f), new Vector3(0.24f, 0.3f, 0.05f), colour: Red)
            .Block(new Vector3(-0.85f, 1.25f, Back - 0.03f), new Vector3(0.24f, 0.3f, 0.05f), colour: Red)
            // Wheel arches.
            .Block(new Vector3(HalfWidth + 0.02f, 1.05f, FrontAxle), new Vector3(0.08f, 0.12f, 1.3f), colour: Black)
            .Block(new Vector3(-HalfWidth - 0.02f, 1.05f, FrontAxle), new Vector3(0.08f, 0.12f, 1.3f), colour: Black)
            .Block(new Vector3(HalfWidth + 0.02f, 1.05f, RearAxle), new Vector3(0.08f, 0.12f, 1.3f), colour: Black)
            .Block(new Vector3(-HalfWidth - 0.02f, 1.05f, RearAxle), new Vector3(0.08f, 0.12f, 1.3f), colour: Black)
            .Axle(new Vector3(0f, WheelRadius, FrontAxle), 0.08f, TrackHalf * 2f, Black)
            .Axle(new Vector3(0f, WheelRadius, RearAxle), 0.1f, TrackHalf * 2f, Black);
        AddPillars(b);
        AddSeats(b);
        AddRearMarkings(b);
        return b.Build("Worker Bus Body");
    }

    /// <summary>Window pillars down both sides, the corner posts, and the door frame.</summary>
    private static void AddPillars(MeshBuilder b)
    {
        float height = WindowTop - Sill, y = (WindowTop + Sill) * 0.5f;
        for (float z = Back + 0.05f; z <= DoorBack + 0.01f; z += 1.05f)
        {
            b.Block(new Vector3(HalfWidth, y, z), new Vector3(0.07f, height, 0.14f), colour: Yellow);
            b.Block(new Vector3(-HalfWidth, y, z), new Vector3(0.07f, height, 0.14f), colour: Yellow);
        }
        b.Block(new Vector3(-HalfWidth, y, Front - 0.05f), new Vector3(0.07f, height, 0.14f), colour: Yellow);
        b.Block(new Vector3(-HalfWidth, y, DoorFront), new Vector3(0.07f, height, 0.14f), colour: Yellow);
        b.Block(new Vector3(HalfWidth, y, Front - 0.05f), new Vector3(0.07f, height, 0.14f), colour: Yellow);
        b.Block(new Vector3(HalfWidth, (Floor + DoorTop) * 0.5f, DoorFront + 0.05f), new Vector3(0.08f, DoorTop - Floor, 0.1f), colour: Dark);
        b.Block(new Vector3(HalfWidth, (Floor + DoorTop) * 0.5f, DoorBack - 0.05f), new Vector3(0.08f, DoorTop - Floor, 0.1f), colour: Dark);
        b.Block(new Vector3(HalfWidth, (DoorTop + WindowTop) * 0.5f + 0.05f, (DoorFront + DoorBack) * 0.5f), new Vector3(0.07f, 0.12f, DoorFront - DoorBack), colour: Yellow);
        b.Block(new Vector3(0f, y, Back), new Vector3(0.12f, height, 0.07f), colour: Yellow);
    }

    /// <summary>Pairs of blue seats down the aisle, and the driver's seat and wheel.</summary>
    private static void AddSeats(MeshBuilder b)
    {
        foreach (float z in (ReadOnlySpan<float>)[1.4f, 0.3f, -0.8f, -1.9f, -3.0f])
            foreach (float x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
            {
                b.Block(new Vector3(x, Floor + 0.45f, z), new Vector3(0.8f, 0.12f, 0.5f), colour: Seat);
                b.Block(new Vector3(x, Floor + 0.8f, z - 0.27f), new Vector3(0.8f, 0.65f, 0.1f), colour: Seat);
            }
        b.Block(new Vector3(-0.65f, Floor + 0.45f, 3.2f), new Vector3(0.6f, 0.12f, 0.55f), colour: Black);
        b.Block(new Vector3(-0.65f, Floor + 0.85f, 2.95f), new Vector3(0.6f, 0.7f, 0.1f), colour: Black);
        b.Axle(new Vector3(-0.65f, Floor + 0.95f, 3.75f), 0.2f, 0.05f, Black);
        b.Block(new Vector3(0f, Floor + 0.5f, Front - 0.25f), new Vector3(HalfWidth * 2f - 0.1f, 0.2f, 0.4f), colour: Dark);
    }

    /// <summary>Hazard chevrons across the tail, number plates, and a ladder up to the roof rack.</summary>
    private static void AddRearMarkings(MeshBuilder b)
    {
        for (int i = 0; i < 8; i++)
            b.Block(new Vector3(-0.98f + i * 0.28f, 0.86f, Back - 0.04f), new Vector3(0.12f, 0.34f, 0.03f), new Vector3(0f, 0f, 40f),
                i % 2 == 0 ? Orange : Black);
        b.Block(new Vector3(0f, 0.5f, Back - 0.21f), new Vector3(0.56f, 0.15f, 0.02f), colour: White);
        b.Block(new Vector3(0f, 0.5f, Front + 0.21f), new Vector3(0.56f, 0.15f, 0.02f), colour: White);
        foreach (float x in (ReadOnlySpan<float>)[0.42f, 0.78f])
            b.Block(new Vector3(x, 2.05f, Back - 0.1f), new Vector3(0.05f, 1.9f, 0.05f), colour: Dark);
        for (float y = 1.3f; y < 3f; y += 0.3f)
            b.Block(new Vector3(0.6f, y, Back - 0.1f), new Vector3(0.36f, 0.04f, 0.04f), colour: Dark);
        b.Block(new Vector3(0f, Roof + 0.2f, -2.6f), new Vector3(1.9f, 0.06f, 2.2f), colour: Dark);
        b.Block(new Vector3(0f, Roof + 0.34f, -2.6f), new Vector3(1.4f, 0.22f, 1.6f), colour: Orange);
    }

    private static Mesh BuildGlass()
    {
        float height = WindowTop - Sill - 0.04f, y = (WindowTop + Sill) * 0.5f;
        return new MeshBuilder()
            .Block(new Vector3(HalfWidth, y, (DoorBack + Back) * 0.5f), new Vector3(0.03f, height, DoorBack - Back))
            .Block(new Vector3(HalfWidth, y, (Front + DoorFront) * 0.5f), new Vector3(0.03f, height, Front - DoorFront))
            .Block(new Vector3(-HalfWidth, y, (Front + Back) * 0.5f), new Vector3(0.03f, height, Front - Back))
            .Block(new Vector3(0f, y + 0.04f, Front), new Vector3(HalfWidth * 2f - 0.08f, height + 0.08f, 0.03f))
            .Block(new Vector3(0f, y, Back), new Vector3(HalfWidth * 2f - 0.08f, height, 0.03f))
            .Build("Worker Bus Glass");
    }
}
