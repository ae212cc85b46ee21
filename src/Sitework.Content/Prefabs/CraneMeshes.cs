using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The tower crane's meshes, each part merged into one. Coordinates are metres in the part's
/// upright frame: +Y up and the jib along −X, the way the trolley runs.
/// </summary>
internal static class CraneMeshes
{
    /// <summary>Height of the jib's running level (the trolley's track) above the crane's footing.</summary>
    public const float JibLevel = 26.4f;
    public const float JibLength = 30f, CounterJibLength = 11f;
    public const float MastWidth = 2f, FootingHeight = 1f;
    /// <summary>The turntable sits this far below the running level; the mast ends under it.</summary>
    public const float TurntableDrop = 1.4f;
    public const float ApexHeight = 7.5f;

    public static readonly Colour Yellow = Colour.FromHex(0xF2B705);
    public static readonly Colour Orange = Colour.FromHex(0xF26B1D);
    public static readonly Colour Steel = Colour.FromHex(0x4F555E);
    public static readonly Colour DarkSteel = Colour.FromHex(0x2E3238);
    public static readonly Colour Concrete = Colour.FromHex(0xA9A69E);
    public static readonly Colour CabWhite = Colour.FromHex(0xF1F1EC);
    public static readonly Colour Glass = Colour.FromHex(0x5D8FB0);
    public static readonly Colour Warning = Colour.FromHex(0xE23B2E);

    public static Mesh Footing { get; } = new MeshBuilder()
        .AddBox(new Vector3(0f, FootingHeight * 0.5f, 0f), new Vector3(5.5f, FootingHeight, 5.5f), Concrete)
        .AddBox(new Vector3(0f, FootingHeight + 0.15f, 0f), new Vector3(2.8f, 0.3f, 2.8f), DarkSteel)
        .Build("Crane footing");

    public static Mesh Mast { get; } = new MeshBuilder()
        .LatticeTower(MastWidth, FootingHeight + 0.3f, JibLevel - TurntableDrop, 2.4f, 0.22f, 0.1f, Yellow)
        .Build("Crane mast");

    /// <summary>Everything that slews: turntable, cab, jib, counter-jib with its weights, apex and tie bars.</summary>
    public static Mesh UpperWorks { get; } = BuildUpperWorks();

    public static Mesh Trolley { get; } = new MeshBuilder()
        .AddBox(new Vector3(0f, -0.15f, 0f), new Vector3(1.6f, 0.35f, 1.7f), Yellow)
        .AddBox(new Vector3(0f, -0.38f, 0f), new Vector3(0.9f, 0.16f, 0.6f), DarkSteel)
        .Drum(new Vector3(0.6f, 0.15f, -0.75f), 0.14f, 0.12f, DarkSteel, new Vector3(90f, 0f, 0f))
        .Drum(new Vector3(-0.6f, 0.15f, -0.75f), 0.14f, 0.12f, DarkSteel, new Vector3(90f, 0f, 0f))
        .Drum(new Vector3(0.6f, 0.15f, 0.75f), 0.14f, 0.12f, DarkSteel, new Vector3(90f, 0f, 0f))
        .Drum(new Vector3(-0.6f, 0.15f, 0.75f), 0.14f, 0.12f, DarkSteel, new Vector3(90f, 0f, 0f))
        .Build("Crane trolley");

    /// <summary>The hook block and hook; origin where the ropes meet the block, the hook tip at <see cref="HookTip"/>.</summary>
    public static Mesh HookBlock { get; } = new MeshBuilder()
        .AddBox(new Vector3(0f, -0.45f, 0f), new Vector3(0.8f, 0.8f, 0.42f), Yellow)
        .AddBox(new Vector3(0f, -0.45f, -0.22f), new Vector3(0.82f, 0.18f, 0.02f), DarkSteel)
        .AddBox(new Vector3(0f, -0.45f, 0.22f), new Vector3(0.82f, 0.18f, 0.02f), DarkSteel)
        .Drum(new Vector3(0f, -0.2f, 0f), 0.3f, 0.46f, Steel, new Vector3(90f, 0f, 0f))
        .Drum(new Vector3(0f, -0.98f, 0f), 0.07f, 0.3f, Steel)
        .Strut(new Vector3(0f, -1.1f, 0f), new Vector3(0f, -1.35f, 0f), 0.1f, Orange)
        .Strut(new Vector3(0f, -1.35f, 0f), new Vector3(0.16f, -HookTip, 0f), 0.1f, Orange)
        .Strut(new Vector3(0.16f, -HookTip, 0f), new Vector3(0.26f, -1.3f, 0f), 0.1f, Orange)
        .Build("Crane hook block");

    /// <summary>Depth of the hook's tip below the block's origin; carried loads hang from here.</summary>
    public const float HookTip = 1.45f;

    /// <summary>Two hoist ropes, 1 m long downwards from the origin; stretched along y to the hook.</summary>
    public static Mesh Rope { get; } = new MeshBuilder()
        .AddBox(new Vector3(-0.12f, -0.5f, 0f), new Vector3(0.035f, 1f, 0.035f), DarkSteel)
        .AddBox(new Vector3(0.12f, -0.5f, 0f), new Vector3(0.035f, 1f, 0.035f), DarkSteel)
        .Build("Crane ropes");

    /// <summary>Four slings from the hook to the lifting points of a load.</summary>
    public static MeshBuilder Slings(this MeshBuilder builder, ReadOnlySpan<Vector3> liftingPoints)
    {
        foreach (var point in liftingPoints) builder.Strut(Vector3.Zero, point, 0.04f, DarkSteel);
        return builder;
    }

    private static Mesh BuildUpperWorks()
    {
        var b = new MeshBuilder();
        float ring = -TurntableDrop;
        b.Drum(new Vector3(0f, ring + 0.3f, 0f), 1.45f, 0.6f, DarkSteel);
        b.AddBox(new Vector3(0f, ring + 1.0f, 0f), new Vector3(2.2f, 0.9f, 2.2f), Yellow);
        // Jib: a triangular lattice whose bottom chords carry the trolley.
        b.LatticeBoom(-1.1f, -JibLength, 0.35f, 2.1f, 0.75f, 2.5f, 0.16f, 0.08f, Yellow);
        b.AddBox(new Vector3(-JibLength - 0.15f, 1.0f, 0f), new Vector3(0.3f, 1.6f, 1.6f), Orange);
        // Counter-jib: a flat frame with a walkway, the hoist winch and the concrete weights.
        b.Strut(new Vector3(1.1f, 0.5f, -0.9f), new Vector3(CounterJibLength, 0.5f, -0.9f), 0.2f, Yellow);
        b.Strut(new Vector3(1.1f, 0.5f, 0.9f), new Vector3(CounterJibLength, 0.5f, 0.9f), 0.2f, Yellow);
        for (float x = 1.1f; x <= CounterJibLength + 0.01f; x += 2f)
            b.Strut(new Vector3(x, 0.5f, -0.9f), new Vector3(x, 0.5f, 0.9f), 0.1f, Yellow);
        b.AddBox(new Vector3(CounterJibLength * 0.5f + 0.5f, 0.62f, 0f), new Vector3(CounterJibLength - 1.2f, 0.04f, 1.2f), Steel);
        b.AddBox(new Vector3(5.2f, 1.2f, 0f), new Vector3(2.2f, 1.1f, 1.3f), Steel);
        b.AddBox(new Vector3(5.2f, 1.2f, -0.66f), new Vector3(2.2f, 0.25f, 0.02f), Orange);
        for (int i = 0; i < 4; i++)
            b.AddBox(new Vector3(CounterJibLength - 2.3f + i * 0.55f, -0.2f, 0f), new Vector3(0.5f, 2.0f, 2.0f), i % 2 == 0 ? Concrete : Colour.FromHex(0x96938B));
        // Apex and tie bars that hold up jib and counter-jib.
        var apex = new Vector3(0f, ApexHeight, 0f);
        ReadOnlySpan<Vector3> feet = [new(-0.9f, 0.6f, -0.8f), new(0.9f, 0.6f, -0.8f), new(0.9f, 0.6f, 0.8f), new(-0.9f, 0.6f, 0.8f)];
        foreach (var foot in feet) b.Strut(foot, apex, 0.18f, Yellow);
        for (float y = 2f; y < ApexHeight - 1f; y += 2f)
        {
            float s = 1f - (y - 0.6f) / (ApexHeight - 0.6f);
            b.Strut(new Vector3(-0.9f * s, y, -0.8f * s), new Vector3(0.9f * s, y, 0.8f * s), 0.08f, Yellow);
            b.Strut(new Vector3(0.9f * s, y, -0.8f * s), new Vector3(-0.9f * s, y, 0.8f * s), 0.08f, Yellow);
        }
        b.Strut(apex, new Vector3(-JibLength * 0.45f, 2.1f, 0f), 0.07f, DarkSteel);
        b.Strut(apex, new Vector3(-JibLength * 0.8f, 2.1f, 0f), 0.07f, DarkSteel);
        b.Strut(apex, new Vector3(CounterJibLength, 0.55f, -0.9f), 0.07f, DarkSteel);
        b.Strut(apex, new Vector3(CounterJibLength, 0.55f, 0.9f), 0.07f, DarkSteel);
        b.AddBox(apex + new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.3f, 0.3f), Warning);
        // Operator's cab beside the jib root.
        b.AddBox(new Vector3(-1.2f, ring + 0.9f, 1.75f), new Vector3(1.7f, 2.1f, 1.4f), CabWhite);
        b.AddBox(new Vector3(-2.06f, ring + 1.15f, 1.75f), new Vector3(0.02f, 1.2f, 1.2f), Glass);
        b.AddBox(new Vector3(-1.2f, ring + 1.15f, 2.46f), new Vector3(1.4f, 1.0f, 0.02f), Glass);
        b.AddBox(new Vector3(-1.2f, ring + 2.0f, 1.75f), new Vector3(1.8f, 0.1f, 1.5f), Orange);
        return b.Build("Crane upper works");
    }
}
