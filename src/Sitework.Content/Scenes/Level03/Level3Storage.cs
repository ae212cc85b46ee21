using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level03;

/// <summary>
/// Where the crane's loads wait: the wall panel upright in its storage rack, and the roof tile
/// panel on a raised loading platform, both at a height the hook can reach at its lower stop.
/// </summary>
internal static class Level3Storage
{
    private static readonly Colour Timber = Colour.FromHex(0x8C6239);
    private static readonly Colour Hazard = Colour.FromHex(0x1E1F22);

    private static readonly Mesh Rack = BuildRack();
    private static readonly Mesh Platform = BuildPlatform();

    /// <summary>The rack and, standing in it, the panel to hook (a root object tagged for the pick-up).</summary>
    public static SceneObject PanelRack(Scene scene, HouseLook look)
    {
        var rack = scene.Create("Panel Rack");
        rack.Transform.LocalPosition = Level3Layout.PanelRack;
        rack.Transform.LocalEulerAngles = new Vector3(0f, Level3Layout.PanelRackYaw, 0f);
        rack.AddComponent<MeshRenderer>().Show(Rack, SitePaint.Merged);
        return CraneLoads.PanelOnGround(scene, "Concrete Panel", Level3Layout.PanelRack, Level3Layout.PanelRackYaw, Level3Layout.PanelStandHeight, look);
    }

    /// <summary>The loading platform and the tile panel on it (a root object tagged for the pick-up).</summary>
    public static SceneObject TilePlatform(Scene scene, HouseLook look)
    {
        var platform = scene.Create("Tile Platform");
        platform.Transform.LocalPosition = Level3Layout.TilePlatform;
        platform.Transform.LocalEulerAngles = new Vector3(0f, Level3Layout.TilePlatformYaw, 0f);
        platform.AddComponent<MeshRenderer>().Show(Platform, SitePaint.Merged);
        return CraneLoads.TilesOnGround(scene, "Roof Tiles", Level3Layout.TilePlatform, Level3Layout.TilePlatformYaw, Level3Layout.TilePlatformHeight, look);
    }

    private static Mesh BuildRack()
    {
        var b = new MeshBuilder();
        float half = HouseMeshes.PanelWidth * 0.5f + 0.4f;
        b.AddBox(new Vector3(0f, 0.15f, 0f), new Vector3(half * 2f + 0.6f, 0.3f, 0.5f), Timber);
        b.AddBox(new Vector3(-half + 0.6f, 0.15f, 0f), new Vector3(0.4f, 0.3f, 2.6f), Timber);
        b.AddBox(new Vector3(half - 0.6f, 0.15f, 0f), new Vector3(0.4f, 0.3f, 2.6f), Timber);
        foreach (float x in (ReadOnlySpan<float>)[-half, half])
        {
            // End frames: two posts either side of the panel slot, braced to the base.
            b.Strut(new Vector3(x, 0.3f, -0.25f), new Vector3(x, 3.2f, -0.25f), 0.16f, CraneMeshes.Orange);
            b.Strut(new Vector3(x, 0.3f, 0.25f), new Vector3(x, 3.2f, 0.25f), 0.16f, CraneMeshes.Orange);
            b.Strut(new Vector3(x, 3.2f, -0.25f), new Vector3(x, 3.2f, 0.25f), 0.12f, CraneMeshes.Orange);
            b.Strut(new Vector3(x, 0.3f, -1.2f), new Vector3(x, 2.6f, -0.25f), 0.12f, CraneMeshes.Orange);
            b.Strut(new Vector3(x, 0.3f, 1.2f), new Vector3(x, 2.6f, 0.25f), 0.12f, CraneMeshes.Orange);
        }
        return b.Build("Panel rack");
    }

    private static Mesh BuildPlatform()
    {
        var b = new MeshBuilder();
        float h = Level3Layout.TilePlatformHeight;
        const float halfX = 4.2f, halfZ = 2.8f;
        b.AddBox(new Vector3(0f, h - 0.1f, 0f), new Vector3(halfX * 2f, 0.2f, halfZ * 2f), CraneMeshes.Steel);
        for (int i = 0; i < 8; i++)
        {
            // Hazard stripes along the deck's long edges.
            float x = -halfX + 0.5f + i * 1.05f;
            var stripe = i % 2 == 0 ? CraneMeshes.Yellow : Hazard;
            b.AddBox(new Vector3(x, h - 0.1f, -halfZ - 0.02f), new Vector3(1.05f, 0.2f, 0.04f), stripe);
            b.AddBox(new Vector3(x, h - 0.1f, halfZ + 0.02f), new Vector3(1.05f, 0.2f, 0.04f), stripe);
        }
        foreach (float x in (ReadOnlySpan<float>)[-halfX + 0.2f, halfX - 0.2f])
        foreach (float z in (ReadOnlySpan<float>)[-halfZ + 0.2f, halfZ - 0.2f])
            b.Strut(new Vector3(x, 0f, z), new Vector3(x, h - 0.2f, z), 0.25f, CraneMeshes.Yellow);
        b.Strut(new Vector3(-halfX + 0.2f, 0.2f, -halfZ + 0.2f), new Vector3(halfX - 0.2f, h - 0.3f, -halfZ + 0.2f), 0.12f, CraneMeshes.Yellow);
        b.Strut(new Vector3(-halfX + 0.2f, 0.2f, halfZ - 0.2f), new Vector3(halfX - 0.2f, h - 0.3f, halfZ - 0.2f), 0.12f, CraneMeshes.Yellow);
        b.AddBox(new Vector3(0f, h + 0.07f, 0f), new Vector3(HouseMeshes.TileLength - 0.4f, 0.14f, 1.2f), Timber);
        return b.Build("Tile platform");
    }
}
