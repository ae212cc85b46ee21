using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level03;

/// <summary>
/// What the crane must not touch, each tagged so the crane's strike guards fail the mission: a
/// floodlight mast between the storage and the house, cleared only by lifting the load high,
/// and the neighbouring tower block, taller than the jib, on the far side of the site. Both wear
/// red and white bands so they read as hazards.
/// </summary>
internal static class Level3Obstacles
{
    public const string ObstacleTag = CraneObstacle.Tag;

    private static readonly Colour Band = CraneObstacle.Band, White = CraneObstacle.White;
    private static readonly Colour Pole = Colour.FromHex(0x8D939B);
    private static readonly Colour Lamp = Colour.FromHex(0xFFF6C8);
    private static readonly Colour Facade = Colour.FromHex(0xC7BBA8);
    private static readonly Colour Window = Colour.FromHex(0x4E6E88);

    public static void Build(Scene scene)
    {
        Obstacle(scene, "Floodlight Mast", Level3Layout.Floodlight, FloodlightMesh(), new Vector3(2.8f, Level3Layout.FloodlightHeight + 1f, 1.6f));
        Obstacle(scene, "Tower Block", Level3Layout.TowerBlock, TowerMesh(), new Vector3(14f, Level3Layout.TowerBlockHeight + 1.5f, 14f));
    }

    private static void Obstacle(Scene scene, string name, Vector3 position, Mesh mesh, Vector3 volume) =>
        CraneObstacle.Add(scene, name, position, Level3Layout.YawTo(position) + 90f, mesh, volume);

    private static Mesh FloodlightMesh()
    {
        float h = Level3Layout.FloodlightHeight;
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 1.2f), CraneMeshes.Concrete);
        b.AddCylinder(new Vector3(0f, h * 0.5f, 0f), 0.18f, h, 10, Pole);
        for (int i = 0; i < 4; i++)
            b.AddCylinder(new Vector3(0f, h - 3.2f + i * 0.7f, 0f), 0.21f, 0.7f, 10, i % 2 == 0 ? Band : White);
        b.AddBox(new Vector3(0f, h + 0.3f, 0f), new Vector3(2.6f, 0.9f, 0.5f), Pole);
        for (int i = 0; i < 3; i++)
            b.AddBox(new Vector3(-0.85f + i * 0.85f, h + 0.3f, -0.27f), new Vector3(0.7f, 0.6f, 0.05f), Lamp);
        return b.Build("Floodlight mast");
    }

    private static Mesh TowerMesh()
    {
        float h = Level3Layout.TowerBlockHeight;
        const float half = 7f;
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, h * 0.5f, 0f), new Vector3(half * 2f, h, half * 2f), Facade);
        for (float y = 3.2f; y < h - 1f; y += 3f)
        {
            // Window bands on all four faces.
            b.AddBox(new Vector3(0f, y, -half - 0.02f), new Vector3(half * 2f - 1.2f, 1.3f, 0.04f), Window);
            b.AddBox(new Vector3(0f, y, half + 0.02f), new Vector3(half * 2f - 1.2f, 1.3f, 0.04f), Window);
            b.AddBox(new Vector3(-half - 0.02f, y, 0f), new Vector3(0.04f, 1.3f, half * 2f - 1.2f), Window);
            b.AddBox(new Vector3(half + 0.02f, y, 0f), new Vector3(0.04f, 1.3f, half * 2f - 1.2f), Window);
        }
        for (int i = 0; i < 14; i++)
        {
            // A red and white parapet marks the roof edge the jib would strike.
            var colour = i % 2 == 0 ? Band : White;
            float x = -half + 0.5f + i;
            b.AddBox(new Vector3(x, h + 0.5f, -half + 0.15f), new Vector3(1f, 1f, 0.3f), colour);
            b.AddBox(new Vector3(x, h + 0.5f, half - 0.15f), new Vector3(1f, 1f, 0.3f), colour);
            b.AddBox(new Vector3(-half + 0.15f, h + 0.5f, x), new Vector3(0.3f, 1f, 1f), colour);
            b.AddBox(new Vector3(half - 0.15f, h + 0.5f, x), new Vector3(0.3f, 1f, 1f), colour);
        }
        b.AddCylinder(new Vector3(3f, h + 1.6f, 3f), 0.25f, 1.2f, 8, Band);
        return b.Build("Tower block");
    }
}
