using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The precast house of the crane and painting missions: wall panels with their openings,
/// windows, the door, roof tile panels, the upper structure (ceiling slab and gables) and the
/// foundation. Surfaces that get painted are white in the mesh, so the material's colour is
/// the paint; windows and frames carry their own colours.
/// </summary>
internal static class HouseMeshes
{
    public const float PanelWidth = 6.2f, PanelHeight = 3.0f, PanelThickness = 0.2f;
    public const float TileLength = 7.0f, TileDepth = 4.3f, TileThickness = 0.25f;
    public const float SlabSize = 6.6f, SlabThickness = 0.25f;
    public const float FoundationSize = 7.2f, FoundationHeight = 0.4f;
    public const float RoofRise = 2.0f;

    private static readonly Colour Frame = Colour.FromHex(0xF4F2EC);
    private static readonly Colour Pane = Colour.FromHex(0x7FA9C4);
    private static readonly Colour Sill = Colour.FromHex(0x9C9890);
    private static readonly Colour Handle = Colour.FromHex(0x3A3D42);
    private static readonly Colour Groove = Colour.FromHex(0xC8C8C8);
    private static readonly Colour TileShade = Colour.FromHex(0xE2E2E2);

    private static readonly Opening[] WindowOpenings = [new(-0.8f, 1.0f, 1.6f, 1.2f)];
    private static readonly Opening DoorOpening = new(-2.1f, 0f, 1.0f, 2.1f);
    private static readonly Opening[] FrontOpenings = [DoorOpening, new(0.4f, 1.0f, 1.6f, 1.2f)];

    /// <summary>A wall panel with one window; origin at the middle of its bottom edge.</summary>
    public static Mesh WindowWall { get; } = Wall("Window wall panel", WindowOpenings);

    /// <summary>The front wall panel: a door on the left, a window on the right.</summary>
    public static Mesh FrontWall { get; } = Wall("Front wall panel", FrontOpenings);

    public static Mesh WindowWallGlazing { get; } = Glazing("Window wall glazing", WindowOpenings);
    public static Mesh FrontWallGlazing { get; } = Glazing("Front wall glazing", FrontOpenings[1..]);

    /// <summary>The door leaf, hinged at the left edge of the door opening; origin at its bottom centre.</summary>
    public static Mesh Door { get; } = BuildDoor();
    public static Vector3 DoorPosition => new(DoorOpening.X0 + DoorOpening.Width * 0.5f, 0f, -PanelThickness * 0.25f);

    /// <summary>A roof tile panel, centred: <see cref="TileLength"/> along x, <see cref="TileDepth"/> down the slope along z.</summary>
    public static Mesh TilePanel { get; } = BuildTilePanel();

    /// <summary>Ceiling slab with the two gables and the ridge beam; origin at the wall tops' centre.</summary>
    public static Mesh UpperStructure { get; } = BuildUpperStructure();

    /// <summary>The outline of the finished roof, shown as a see-through hint before it is built.</summary>
    public static Mesh RoofOutline { get; } = new MeshBuilder()
        .Prism(-TileLength * 0.5f, TileLength * 0.5f, SlabSize * 0.5f + 0.3f, RoofRise + 0.3f, SlabThickness, Colour.White)
        .Build("Roof outline");

    public static Mesh Foundation { get; } = new MeshBuilder()
        .AddBox(new Vector3(0f, FoundationHeight * 0.5f, 0f), new Vector3(FoundationSize, FoundationHeight, FoundationSize))
        .AddBox(new Vector3(DoorPosition.X, 0.1f, -FoundationSize * 0.5f - 0.4f), new Vector3(1.6f, 0.2f, 0.8f))
        .Build("House foundation");

    /// <summary>The slope of the roof, degrees: from the ridge down to the eaves.</summary>
    public static float RoofPitch => MathF.Atan2(RoofRise, SlabSize * 0.5f) * 180f / MathF.PI;

    /// <summary>Where a tile panel's centre sits on the slope facing +z, relative to the wall tops' centre.</summary>
    public static Vector3 TileCentre
    {
        get
        {
            float pitch = RoofPitch * MathF.PI / 180f;
            float half = TileDepth * 0.5f;
            return new Vector3(0f, SlabThickness + RoofRise - half * MathF.Sin(pitch) + TileThickness * 0.5f, half * MathF.Cos(pitch));
        }
    }

    private static Mesh Wall(string name, Opening[] openings)
    {
        var b = new MeshBuilder();
        float left = -PanelWidth * 0.5f;
        foreach (var o in openings)
        {
            if (o.X0 > left) Slab(b, left, o.X0, 0f, PanelHeight);
            if (o.Y0 > 0f) Slab(b, o.X0, o.X0 + o.Width, 0f, o.Y0);
            Slab(b, o.X0, o.X0 + o.Width, o.Y0 + o.Height, PanelHeight);
            left = o.X0 + o.Width;
        }
        if (left < PanelWidth * 0.5f) Slab(b, left, PanelWidth * 0.5f, 0f, PanelHeight);
        // Two shallow grooves on the outside face read as the joints of a precast panel.
        b.AddBox(new Vector3(0f, PanelHeight - 0.35f, -PanelThickness * 0.5f - 0.005f), new Vector3(PanelWidth, 0.04f, 0.01f), Groove);
        return b.Build(name);
    }

    private static void Slab(MeshBuilder b, float x0, float x1, float y0, float y1) =>
        b.AddBox(new Vector3((x0 + x1) * 0.5f, (y0 + y1) * 0.5f, 0f), new Vector3(x1 - x0, y1 - y0, PanelThickness));

    private static Mesh Glazing(string name, ReadOnlySpan<Opening> windows)
    {
        var b = new MeshBuilder();
        const float bar = 0.08f;
        foreach (var o in windows)
        {
            float cx = o.X0 + o.Width * 0.5f, cy = o.Y0 + o.Height * 0.5f;
            b.AddBox(new Vector3(cx, cy, 0f), new Vector3(o.Width, o.Height, 0.04f), Pane);
            b.AddBox(new Vector3(cx, o.Y0 + bar * 0.5f, -0.02f), new Vector3(o.Width, bar, 0.12f), Frame);
            b.AddBox(new Vector3(cx, o.Y0 + o.Height - bar * 0.5f, -0.02f), new Vector3(o.Width, bar, 0.12f), Frame);
            b.AddBox(new Vector3(o.X0 + bar * 0.5f, cy, -0.02f), new Vector3(bar, o.Height, 0.12f), Frame);
            b.AddBox(new Vector3(o.X0 + o.Width - bar * 0.5f, cy, -0.02f), new Vector3(bar, o.Height, 0.12f), Frame);
            b.AddBox(new Vector3(cx, cy, -0.03f), new Vector3(bar * 0.7f, o.Height, 0.06f), Frame);
            b.AddBox(new Vector3(cx, o.Y0 - 0.04f, -PanelThickness * 0.5f - 0.06f), new Vector3(o.Width + 0.2f, 0.08f, 0.16f), Sill);
        }
        return b.Build(name);
    }

    private static Mesh BuildDoor()
    {
        float w = DoorOpening.Width - 0.04f, h = DoorOpening.Height - 0.02f;
        return new MeshBuilder()
            .AddBox(new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, 0.06f))
            .AddBox(new Vector3(0f, h * 0.72f, -0.035f), new Vector3(w * 0.7f, h * 0.3f, 0.01f), Groove)
            .AddBox(new Vector3(0f, h * 0.3f, -0.035f), new Vector3(w * 0.7f, h * 0.36f, 0.01f), Groove)
            .AddBox(new Vector3(w * 0.36f, h * 0.48f, -0.06f), new Vector3(0.14f, 0.04f, 0.05f), Handle)
            .Build("Door");
    }

    private static Mesh BuildTilePanel()
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, -TileThickness * 0.25f, 0f), new Vector3(TileLength, TileThickness * 0.5f, TileDepth), TileShade);
        const int rows = 10;
        float row = TileDepth / rows;
        for (int i = 0; i < rows; i++)
        {
            // Each row laps over the one below it, as clay tiles do.
            float z = -TileDepth * 0.5f + row * (i + 0.5f);
            b.AddBox(new Vector3(0f, TileThickness * 0.25f, z), new Vector3(TileLength, TileThickness * 0.5f, row * 0.92f), i % 2 == 0 ? Colour.White : TileShade);
        }
        return b.Build("Roof tile panel");
    }

    private static Mesh BuildUpperStructure()
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, SlabThickness * 0.5f, 0f), new Vector3(SlabSize, SlabThickness, SlabSize));
        float half = PanelWidth * 0.5f;
        float gableX = half - PanelThickness * 0.5f;
        b.Prism(-gableX - PanelThickness * 0.5f, -gableX + PanelThickness * 0.5f, half, RoofRise, SlabThickness, Colour.White);
        b.Prism(gableX - PanelThickness * 0.5f, gableX + PanelThickness * 0.5f, half, RoofRise, SlabThickness, Colour.White);
        b.AddBox(new Vector3(0f, SlabThickness + RoofRise - 0.1f, 0f), new Vector3(SlabSize, 0.2f, 0.25f), Sill);
        return b.Build("Upper structure");
    }

    /// <summary>A gable-shaped prism along x from <paramref name="x0"/> to <paramref name="x1"/>: base ±<paramref name="halfBase"/> on z at <paramref name="baseY"/>, ridge <paramref name="rise"/> higher.</summary>
    private static MeshBuilder Prism(this MeshBuilder b, float x0, float x1, float halfBase, float rise, float baseY, Colour colour)
    {
        Vector3 Front(float x) => new(x, baseY, -halfBase);
        Vector3 Back(float x) => new(x, baseY, halfBase);
        Vector3 Ridge(float x) => new(x, baseY + rise, 0f);
        b.AddTriangle(Front(x0), Back(x0), Ridge(x0), -Vector3.UnitX, colour);
        b.AddTriangle(Front(x1), Back(x1), Ridge(x1), Vector3.UnitX, colour);
        b.AddQuad(Front(x0), Front(x1), Ridge(x1), Ridge(x0), new Vector3(0f, halfBase, -rise), colour);
        b.AddQuad(Back(x0), Back(x1), Ridge(x1), Ridge(x0), new Vector3(0f, halfBase, rise), colour);
        b.AddQuad(Front(x0), Front(x1), Back(x1), Back(x0), -Vector3.UnitY, colour);
        return b;
    }

    /// <summary>An opening in a wall panel: left edge, bottom edge, width and height, from the panel's bottom centre.</summary>
    private readonly record struct Opening(float X0, float Y0, float Width, float Height);
}
