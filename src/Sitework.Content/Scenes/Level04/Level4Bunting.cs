using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level04;

/// <summary>
/// The party trimmings of the finale: strings of coloured flags along the front eaves and down
/// to the garden gate, and a bunch of balloons tied to each gate post. One merged mesh.
/// </summary>
internal static class Level4Bunting
{
    private const float FlagSpacing = 0.55f, FlagWidth = 0.4f, FlagDrop = 0.45f;
    private const float GateZ = -10f;

    private static readonly Colour[] Colours =
    [
        Colour.FromHex(0xE53935), Colour.FromHex(0xFDD835), Colour.FromHex(0x1E88E5),
        Colour.FromHex(0x43A047), Colour.FromHex(0xEC407A), Colour.FromHex(0xFB8C00),
    ];

    private static readonly Colour Cord = Colour.FromHex(0xF4F4F0);

    private static readonly Mesh Trimmings = BuildTrimmings();

    public static void Build(SceneObject parent) =>
        parent.CreateChild("Bunting").AddComponent<MeshRenderer>().Show(Trimmings, SitePaint.Merged);

    private static Mesh BuildTrimmings()
    {
        var b = new MeshBuilder();
        float eaveY = House.WallTop - 0.2f, eaveZ = -HouseMeshes.FoundationSize * 0.5f - 0.15f, eaveX = HouseMeshes.FoundationSize * 0.5f;
        float gateLeft = HouseMeshes.DoorPosition.X - 1.1f, gateRight = HouseMeshes.DoorPosition.X + 1.1f;
        var leftEave = new Vector3(-eaveX, eaveY, eaveZ);
        var rightEave = new Vector3(eaveX, eaveY, eaveZ);
        Garland(b, leftEave, rightEave, 0.5f);
        Garland(b, leftEave, new Vector3(gateLeft, 1f, GateZ), 0.4f);
        Garland(b, rightEave, new Vector3(gateRight, 1f, GateZ), 0.4f);
        Balloons(b, new Vector3(gateLeft, 1f, GateZ), 0);
        Balloons(b, new Vector3(gateRight, 1f, GateZ), 3);
        return b.Build("Bunting");
    }

    /// <summary>A cord sagging by <paramref name="sag"/> between two points, with a flag every <see cref="FlagSpacing"/>.</summary>
    private static void Garland(MeshBuilder b, Vector3 from, Vector3 to, float sag)
    {
        int flags = Math.Max(2, (int)(Vector3.Distance(from, to) / FlagSpacing));
        var along = Vector3.Normalize(to - from) * (FlagWidth * 0.5f);
        var previous = from;
        for (int i = 1; i <= flags; i++)
        {
            float t = (float)i / flags;
            var point = Vector3.Lerp(from, to, t) - new Vector3(0f, sag * 4f * t * (1f - t), 0f);
            b.Strut(previous, point, 0.03f, Cord);
            previous = point;
            if (i == flags) break;
            var tip = point - new Vector3(0f, FlagDrop, 0f);
            var side = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY));
            var colour = Colours[i % Colours.Length];
            // Both faces, so a flag shows from the street and from the house.
            b.AddTriangle(point - along, point + along, tip, side, colour);
            b.AddTriangle(point - along, point + along, tip, -side, colour);
        }
    }

    /// <summary>Three balloons on strings above a gate post.</summary>
    private static void Balloons(MeshBuilder b, Vector3 post, int firstColour)
    {
        ReadOnlySpan<Vector3> offsets = [new(-0.3f, 1.5f, 0.1f), new(0.25f, 1.75f, -0.1f), new(0f, 2.05f, 0.2f)];
        for (int i = 0; i < offsets.Length; i++)
        {
            var balloon = post + offsets[i];
            b.Strut(post, balloon - new Vector3(0f, 0.3f, 0f), 0.02f, Cord);
            b.AddSphere(balloon, 0.3f, 12, 8, Colours[(firstColour + i) % Colours.Length]);
        }
    }
}
