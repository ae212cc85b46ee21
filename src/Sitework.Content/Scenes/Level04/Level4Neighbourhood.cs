using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level04;

/// <summary>
/// The street the painted house stands in: neighbours' houses, already painted, on their own
/// lawns either side and across the road, street trees on the far pavement, and the trees and
/// town further out, so every view of the house has a neighbourhood behind it.
/// </summary>
internal static class Level4Neighbourhood
{
    private const float FarPavementZ = Level4Garden.StreetZ - 5.5f;

    private static readonly (Vector3 At, float Yaw, uint Walls, uint Roof, uint Door)[] Neighbours =
    [
        (new Vector3(-27f, 0f, 0f), 0f, 0xA9C8E0, 0x4F5A66, 0xF2F2EE),
        (new Vector3(27f, 0f, 0f), 0f, 0xF1DB8C, 0x7A4A2E, 0x3E7D4F),
        (new Vector3(-14f, 0f, -31f), 180f, 0xEBC3C0, 0x5B6C8A, 0x2F3E66),
        (new Vector3(14f, 0f, -31f), 180f, 0xEEEDE6, 0x2F7D78, 0xB23A30),
    ];

    /// <summary>Builds the neighbours; returns their glazing, which lights up at dusk with the painted house's.</summary>
    public static Material[] Build(MissionScene mission)
    {
        var parent = mission.Scene.Create("Neighbours");
        var batch = new StaticBatch();
        var glazing = new Material[Neighbours.Length];
        for (int i = 0; i < Neighbours.Length; i++)
        {
            var (at, yaw, walls, roof, door) = Neighbours[i];
            var look = new HouseLook($"Neighbour {i + 1}", Colour.FromHex(walls), Colour.FromHex(roof), Colour.FromHex(door));
            House.Build(parent, $"Neighbour House {i + 1}", at, yaw, look);
            glazing[i] = look.Glazing;
            Plot(batch, at, yaw);
        }
        for (int i = 0; i < 9; i++)
            Level4Garden.Tree(batch, new Vector3(-44f + i * 11f, 0f, FarPavementZ), i % 2 == 0 ? 0.85f : 1f);
        batch.Add(Primitives.Box, SitePaint.Kerb, new Vector3(0f, 0.06f, FarPavementZ), new Vector3(120f, 0.12f, 3f));
        batch.Build(mission.Scene, "Neighbourhood");

        var site = mission.Site;
        site.AddTreeBelt(62f, 30f, 48, seed: 44);
        site.AddSkyline(170f, 22, seed: 12);
        site.Build();
        return glazing;
    }

    /// <summary>A neighbour's lawn with a hedge along the front, open where the path meets the street.</summary>
    private static void Plot(StaticBatch batch, Vector3 at, float yaw)
    {
        var euler = new Vector3(0f, yaw, 0f);
        var turn = EulerAngles.ToQuaternion(euler);
        Vector3 Local(float x, float y, float z) => at + Vector3.Transform(new Vector3(x, y, z), turn);
        batch.Add(Primitives.Box, Level4Garden.Lawn, Local(0f, 0.02f, 0.5f), new Vector3(23f, 0.04f, 19f), euler);
        float path = HouseMeshes.DoorPosition.X;
        batch.Add(Primitives.Box, Level4Garden.Hedge, Local((-11.5f + path - 1f) * 0.5f, 0.45f, -9f), new Vector3(path - 1f + 11.5f, 0.9f, 0.8f), euler);
        batch.Add(Primitives.Box, Level4Garden.Hedge, Local((11.5f + path + 1f) * 0.5f, 0.45f, -9f), new Vector3(11.5f - path - 1f, 0.9f, 0.8f), euler);
        batch.Add(Primitives.Box, Level4Garden.Stone, Local(path, 0.05f, -6.6f), new Vector3(1.2f, 0.06f, 5.2f), euler);
        Level4Garden.Tree(batch, Local(8f, 0f, 6f), 0.9f);
    }
}
