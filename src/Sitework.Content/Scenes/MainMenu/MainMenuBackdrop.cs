/*
 * Builds the 3D yard behind the menu from coloured primitives. Build sets up the light and sky,
 * lays the flat surfaces, then calls the house, cone and tree helpers and MainMenuMachines, which
 * share one MainMenuPalette for their materials. The camera gets a MainMenuCameraSway, which moves
 * and aims it from then on. Nothing is returned or stored here: the objects live on in the scene
 * under their names.
 */
using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes.Showroom;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// The construction yard behind the menu: sand piles, a house going up under a tower crane, a
/// road with cones, and the machines of the missions, seen by a slowly swaying camera.
/// </summary>
internal static class MainMenuBackdrop
{
    public const string CameraName = "Main Camera";

    public static void Build(Scene scene)
    {
        var paint = new MainMenuPalette();
        var sun = scene.Create("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(48f, -40f, 0f);
        sun.AddComponent<DirectionalLight>().Intensity = 1f;
        // A clear day: deep blue above, haze only far out where the ground meets the sky.
        var atmosphere = scene.Create("Atmosphere").AddComponent<Atmosphere>().Settings;
        atmosphere.Ambient = Colour.FromHex(0x7C8698);
        atmosphere.SkyZenith = Colour.FromHex(0x2F7FD8);
        atmosphere.SkyHorizon = Colour.FromHex(0xBFE2F4);
        // Reads the horizon colour just set, so it must stay below that line. With both colours
        // equal, the far ground fades into the sky without a visible edge.
        atmosphere.FogColour = atmosphere.SkyHorizon;
        atmosphere.FogStart = 90f;
        atmosphere.FogEnd = 320f;

        scene.Part("Ground", Primitives.Plane, paint.Grass, Vector3.Zero, new Vector3(2000f, 1f, 2000f));
        scene.Part("Yard", Primitives.Box, paint.Dirt, new Vector3(0f, 0.01f, 12f), new Vector3(46f, 0.02f, 34f));
        // The flat layers overlap, so each tops out a little higher: yard at 0.02, road at 0.05,
        // dashes at 0.06. Surfaces at equal heights would flicker through each other.
        scene.Part("Road", Primitives.Box, paint.Asphalt, new Vector3(0f, 0.03f, -2f), new Vector3(400f, 0.04f, 7f));
        for (int i = -20; i <= 20; i++)
            scene.Part($"Road line {i}", Primitives.Box, paint.Line, new Vector3(i * 6f, 0.055f, -2f), new Vector3(2.8f, 0.01f, 0.18f));

        // The piles are spheres centred at ground height, so just their upper halves show as
        // mounds.
        scene.Part("Sand pile", Primitives.Sphere, paint.Sand, new Vector3(-12f, 0f, 14f), new Vector3(10f, 5f, 9f));
        scene.Part("Sand pile small", Primitives.Sphere, paint.Sand, new Vector3(-17f, 0f, 20f), new Vector3(6f, 3f, 6f));
        AddHouse(scene, paint, new Vector3(11f, 0f, 20f));
        AddCones(scene, paint);
        AddTrees(scene, paint);

        // Off to the right, its jib reaching away over the house, so it stands clear of the title.
        MainMenuMachines.Crane(scene, paint, new Vector3(17f, 0f, 28f), 0f).FindChild("Jib")!.Transform.LocalEulerAngles = new Vector3(0f, 60f, 0f);
        MainMenuMachines.Excavator(scene, paint, new Vector3(-6.5f, 0f, 9f), -70f);
        MainMenuMachines.DumpTruck(scene, paint, new Vector3(-1.5f, 0f, 5.5f), 100f);
        MainMenuMachines.Mixer(scene, paint, new Vector3(9f, 0f, 9f), -150f);
        MainMenuMachines.Roller(scene, paint, new Vector3(-9f, 0f, -2f), 90f);

        var camera = scene.Create(CameraName);
        // The sway takes this position as the middle of its swing: with its default of 5 m, x runs
        // from -5 to 5. No rotation is set because the sway turns the camera to its Target.
        camera.Transform.LocalPosition = new Vector3(0f, 5.5f, -17f);
        camera.AddComponent<Camera>().FieldOfView = 55f;
        var sway = camera.AddComponent<MainMenuCameraSway>();
        sway.Target = new Vector3(0f, 5f, 12f);
    }

    private static void AddHouse(Scene scene, MainMenuPalette paint, Vector3 at)
    {
        var house = scene.Create("House Frame");
        house.Transform.LocalPosition = at;
        // The slab's top is at 0.4, and the walls and pallets start there: the back wall, for
        // example, is centred at 1.8 and 2.8 high, so it spans 0.4 to 3.2. A change to the slab
        // means moving them too.
        house.Part("Slab", Primitives.Box, paint.Concrete, new Vector3(0f, 0.2f, 0f), new Vector3(9f, 0.4f, 7f));
        house.Part("Back wall", Primitives.Box, paint.Brick, new Vector3(0f, 1.8f, 3.3f), new Vector3(9f, 2.8f, 0.4f));
        house.Part("Left wall", Primitives.Box, paint.Brick, new Vector3(-4.3f, 1.4f, 0f), new Vector3(0.4f, 2f, 7f));
        house.Part("Right wall", Primitives.Box, paint.Brick, new Vector3(4.3f, 1.1f, 1.5f), new Vector3(0.4f, 1.4f, 4f));
        for (int i = 0; i < 3; i++)
            house.Part($"Pallet {i}", Primitives.Box, paint.Brick, new Vector3(-2f + i * 1.6f, 0.7f, -1.5f), new Vector3(1.2f, 0.6f, 1.2f));
    }

    private static void AddCones(Scene scene, MainMenuPalette paint)
    {
        for (int i = 0; i < 8; i++)
        {
            var cone = scene.Create($"Cone {i}");
            // Cones run from x = -14 to 14, and z = 1.8 puts their centres just past the road's
            // edge at 1.5.
            cone.Transform.LocalPosition = new Vector3(-14f + i * 4f, 0f, 1.8f);
            cone.Part("Body", Primitives.Cone, paint.Cone, new Vector3(0f, 0.4f, 0f), new Vector3(0.4f, 0.8f, 0.4f));
            cone.Part("Stripe", Primitives.Cylinder, paint.Line, new Vector3(0f, 0.42f, 0f), new Vector3(0.24f, 0.1f, 0.24f));
        }
    }

    private static void AddTrees(Scene scene, MainMenuPalette paint)
    {
        // The fixed seed gives the same trees on each build. Each tree draws x, z and size in that
        // order, so an added or reordered draw changes the trees after it as well.
        var random = new Random(7);
        for (int i = 0; i < 18; i++)
        {
            float x = -60f + i * 7f + random.NextSingle() * 3f;
            float z = 36f + random.NextSingle() * 14f;
            float size = 2.5f + random.NextSingle() * 2f;
            var tree = scene.Create($"Tree {i}");
            tree.Transform.LocalPosition = new Vector3(x, 0f, z);
            // Trunk and crown scale together: at size 3 the trunk reaches 2.4 and the crown spans
            // 1.65 to 4.95, so they overlap without a gap.
            tree.Part("Trunk", Primitives.Cylinder, paint.Bark, new Vector3(0f, size * 0.4f, 0f), new Vector3(0.4f, size * 0.8f, 0.4f));
            tree.Part("Crown", Primitives.Sphere, paint.Leaves, new Vector3(0f, size * 1.1f, 0f), new Vector3(size, size * 1.1f, size));
        }
    }
}
