using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level11.Level11Layout;

namespace Sitework.Content.Scenes.Level11;

/// <summary>
/// What the crane must not touch in mission 11: a power pole the storm left standing between the
/// street and the yard, with its snapped cross-arm and torn cables (cleared only by lifting the
/// load high), and the damaged tower block beyond the crane, taller than the jib. Both wear red
/// and white warning bands.
/// </summary>
internal static class Level11Obstacles
{
    private static readonly Colour Band = CraneObstacle.Band, White = CraneObstacle.White;
    private static readonly Colour Wood = Colour.FromHex(0x5E4630);
    private static readonly Colour Cable = Colour.FromHex(0x1B1C1F);
    private static readonly Colour Facade = Colour.FromHex(0x9C9488);
    private static readonly Colour Dark = Colour.FromHex(0x22262C);
    private static readonly Colour Lit = Colour.FromHex(0xFFC46A);

    public static void Build(Scene scene)
    {
        CraneObstacle.Add(scene, "Storm Power Pole", PowerPole, BroadsideTo(PowerPole), PoleMesh(), new Vector3(2.8f, PowerPoleHeight + 1f, 1.6f));
        CraneObstacle.Add(scene, "Damaged Tower Block", TowerBlock, BroadsideTo(TowerBlock), TowerMesh(), new Vector3(14f, TowerBlockHeight + 1.5f, 14f));
    }

    private static Mesh PoleMesh()
    {
        float h = PowerPoleHeight;
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 1.2f), CraneMeshes.Concrete);
        b.AddCylinder(new Vector3(0f, h * 0.5f, 0f), 0.2f, h, 10, Wood);
        for (int i = 0; i < 4; i++)
            b.AddCylinder(new Vector3(0f, 2f + i * 0.7f, 0f), 0.23f, 0.7f, 10, i % 2 == 0 ? Band : White);
        // The cross-arm hangs snapped at one end; the cables droop from it to the street.
        b.Append(Primitives.Box, StaticBatch.Placement(new Vector3(0.6f, h - 0.9f, 0f), new Vector3(2.4f, 0.18f, 0.18f), new Vector3(0f, 0f, -28f)), Wood);
        b.Strut(new Vector3(1.6f, h - 1.4f, 0f), new Vector3(3.4f, 0.2f, 1.5f), 0.04f, Cable);
        b.Strut(new Vector3(-0.4f, h - 0.4f, 0f), new Vector3(-2.5f, 0.2f, -2.2f), 0.04f, Cable);
        b.AddCylinder(new Vector3(-0.3f, h - 0.3f, 0f), 0.16f, 0.45f, 8, White);
        return b.Build("Storm power pole");
    }

    private static Mesh TowerMesh()
    {
        float h = TowerBlockHeight;
        const float half = 7f;
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, h * 0.5f, 0f), new Vector3(half * 2f, h, half * 2f), Facade);
        var random = new Random(11);
        for (float y = 3.2f; y < h - 1f; y += 3f)
            for (int side = 0; side < 4; side++)
                for (int bay = 0; bay < 4; bay++)
                {
                    // Most windows are dark with the power out; a few burn with emergency light.
                    var colour = random.NextDouble() < 0.12 ? Lit : Dark;
                    float along = -half + 1.75f + bay * 3.5f;
                    var (centre, size) = side switch
                    {
                        0 => (new Vector3(along, y, -half - 0.02f), new Vector3(2.4f, 1.4f, 0.04f)),
                        1 => (new Vector3(along, y, half + 0.02f), new Vector3(2.4f, 1.4f, 0.04f)),
                        2 => (new Vector3(-half - 0.02f, y, along), new Vector3(0.04f, 1.4f, 2.4f)),
                        _ => (new Vector3(half + 0.02f, y, along), new Vector3(0.04f, 1.4f, 2.4f)),
                    };
                    b.AddBox(centre, size, colour);
                }
        // The storm tore a corner off the roof; the red and white parapet marks the edge the jib would strike.
        b.AddBox(new Vector3(-half + 2f, h - 1.5f, -half + 2f), new Vector3(4.2f, 3.2f, 4.2f), Dark);
        for (int i = 0; i < 14; i++)
        {
            var colour = i % 2 == 0 ? Band : White;
            float x = -half + 0.5f + i;
            b.AddBox(new Vector3(x, h + 0.5f, half - 0.15f), new Vector3(1f, 1f, 0.3f), colour);
            b.AddBox(new Vector3(half - 0.15f, h + 0.5f, x), new Vector3(0.3f, 1f, 1f), colour);
        }
        b.Append(Primitives.Box, StaticBatch.Placement(new Vector3(-half + 1f, h + 0.8f, 2f), new Vector3(0.3f, 0.3f, 6f), new Vector3(20f, 0f, 0f)), Band);
        return b.Build("Damaged tower block");
    }
}
