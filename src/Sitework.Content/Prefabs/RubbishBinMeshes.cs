using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The large wheeled waste container the crane clears the storm's wreckage in: a green body
/// heaped with broken boards and bricks, a lid thrown back, lifting lugs and reflective bands.
/// Origin at the bottom centre; the long side runs along x.
/// </summary>
internal static class RubbishBinMeshes
{
    public const float Width = 2.2f, Height = 1.6f, Depth = 1.4f;

    private static readonly Colour Body = Colour.FromHex(0x2F6B3E);
    private static readonly Colour Rim = Colour.FromHex(0x1F4A2B);
    private static readonly Colour Band = Colour.FromHex(0xF26B1D);
    private static readonly Colour Lug = Colour.FromHex(0xF2B705);
    private static readonly Colour Tyre = Colour.FromHex(0x1C1D20);
    private static readonly Colour Board = Colour.FromHex(0x8A6A44);
    private static readonly Colour Brick = Colour.FromHex(0xA4523A);
    private static readonly Colour Rubble = Colour.FromHex(0x8F8C86);

    public static Mesh Bin { get; } = BuildBin();

    private static Mesh BuildBin()
    {
        const float wheel = 0.22f;
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, wheel + (Height - wheel) * 0.5f, 0f), new Vector3(Width, Height - wheel, Depth), Body);
        b.AddBox(new Vector3(0f, Height - 0.06f, 0f), new Vector3(Width + 0.12f, 0.12f, Depth + 0.12f), Rim);
        // The lid hangs open down the back.
        b.AddBox(new Vector3(0f, Height - 0.35f, Depth * 0.5f + 0.1f), new Vector3(Width + 0.1f, 0.7f, 0.06f), Rim);
        foreach (float z in new[] { -Depth * 0.5f - 0.01f, Depth * 0.5f + 0.01f })
            b.AddBox(new Vector3(0f, wheel + 0.45f, z), new Vector3(Width - 0.3f, 0.14f, 0.02f), Band);
        foreach (float x in new[] { -Width * 0.5f - 0.08f, Width * 0.5f + 0.08f })
            b.AddBox(new Vector3(x, Height - 0.3f, 0f), new Vector3(0.16f, 0.22f, 0.5f), Lug);
        foreach (float x in new[] { -Width * 0.5f + 0.3f, Width * 0.5f - 0.3f })
            foreach (float z in new[] { -Depth * 0.5f + 0.25f, Depth * 0.5f - 0.25f })
                b.AddBox(new Vector3(x, wheel * 0.5f, z), new Vector3(0.3f, wheel, 0.14f), Tyre);
        // Wreckage heaped above the rim.
        b.AddBox(new Vector3(-0.3f, Height + 0.12f, -0.1f), new Vector3(1.3f, 0.3f, 0.9f), Rubble);
        b.AddBox(new Vector3(0.45f, Height + 0.2f, 0.15f), new Vector3(0.5f, 0.3f, 0.4f), Brick);
        b.Append(Primitives.Box, MissionKit.StaticBatch.Placement(new Vector3(0.1f, Height + 0.35f, 0f), new Vector3(1.9f, 0.08f, 0.25f), new Vector3(0f, 25f, 14f)), Board);
        b.Append(Primitives.Box, MissionKit.StaticBatch.Placement(new Vector3(-0.5f, Height + 0.4f, 0.25f), new Vector3(1.4f, 0.07f, 0.2f), new Vector3(0f, -40f, -10f)), Board);
        return b.Build("Rubbish bin");
    }
}
