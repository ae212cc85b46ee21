/*
 * Assembles a static yard in one pass: Build creates a single palette and hands it to a helper for
 * each group of objects, then adds the camera and the interface. Groups such as the crates, cones
 * and loader are empty parent objects with their parts placed in local coordinates, so moving the
 * parent moves the whole group. The coordinates treat the primitives as one unit in size and
 * centred on their origin, which makes a part's scale its size and half its height the lift it
 * needs to stand on the ground.
 */
using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Showroom;

/// <summary>
/// A small construction yard built from primitives: ground, a road, crates, a crane mast,
/// traffic cones and a yellow loader, with a sun, fog and sky, and a screen with a Chinese
/// objective line and a button. It shows off the renderer.
/// </summary>
public static class ShowroomScene
{
    public const string Name = "Showroom";

    public static void Build(Scene scene)
    {
        // One palette serves all the helpers, so parts of the same kind share a material object.
        var paint = new ShowroomPalette();
        AddSky(scene);
        AddGround(scene, paint);
        AddCrates(scene, paint);
        AddCrane(scene, paint);
        AddCones(scene, paint);
        AddLoader(scene, paint);
        AddCamera(scene);
        ShowroomCanvas.Build(scene);
    }

    private static void AddSky(Scene scene)
    {
        var sun = scene.Create("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50f, -35f, 0f);
        sun.AddComponent<DirectionalLight>().Intensity = 0.95f;
        var atmosphere = scene.Create("Atmosphere").AddComponent<Atmosphere>().Settings;
        // Fog is complete at 140, long before the ground plane ends about 1000 units out, so the
        // plane's edge does not show as a hard line.
        atmosphere.FogStart = 25f;
        atmosphere.FogEnd = 140f;
    }

    private static void AddGround(Scene scene, ShowroomPalette paint)
    {
        scene.Part("Ground", Primitives.Plane, paint.Ground, Vector3.Zero, new Vector3(2000f, 1f, 2000f));
        // The flat layers are stacked by height so that no two surfaces coincide and flicker: the
        // yard's top is at 0.02, the road's at 0.04, and the line boxes span 0.04 to 0.05.
        scene.Part("Yard", Primitives.Box, paint.Gravel, new Vector3(-9f, 0.01f, 10f), new Vector3(22f, 0.02f, 24f));
        scene.Part("Road", Primitives.Box, paint.Asphalt, new Vector3(6f, 0.02f, 20f), new Vector3(7f, 0.04f, 200f));
        // Gives 25 dashes centred on the road's middle at z = 20, from z = −52 to z = 92. Each is
        // 2.8 long on a spacing of 6, leaving gaps of 3.2.
        for (int i = -12; i <= 12; i++)
            scene.Part($"Road line {i}", Primitives.Box, paint.RoadLine, new Vector3(6f, 0.045f, 20f + i * 6f), new Vector3(0.18f, 0.01f, 2.8f));
    }

    private static void AddCrates(Scene scene, ShowroomPalette paint)
    {
        var stack = scene.Create("Crates");
        stack.Transform.LocalPosition = new Vector3(-6f, 0f, 12f);
        stack.Part("Crate 1", Primitives.Box, paint.Crate, new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f));
        stack.Part("Crate 2", Primitives.Box, paint.Crate, new Vector3(1.35f, 0.6f, 0.2f), new Vector3(1.2f, 1.2f, 1.2f), new Vector3(0f, 12f, 0f));
        // Rests on both lower crates: their tops are at 1.2, and a centre at 1.8 less half of 1.2
        // gives the same height.
        stack.Part("Crate 3", Primitives.Box, paint.Crate, new Vector3(0.6f, 1.8f, 0.1f), new Vector3(1.2f, 1.2f, 1.2f), new Vector3(0f, -8f, 0f));
        stack.Part("Slab 1", Primitives.Box, paint.Concrete, new Vector3(-2.6f, 0.25f, -1f), new Vector3(2.4f, 0.5f, 1.2f));
        stack.Part("Slab 2", Primitives.Box, paint.Concrete, new Vector3(-2.6f, 0.75f, -1f), new Vector3(2.4f, 0.5f, 1.2f), new Vector3(0f, 6f, 0f));
        // The 90° roll lays the cylinder along x, so its y scale of 2.6 becomes the length and its
        // radius of 0.6 equals its height above the ground.
        stack.Part("Pipe", Primitives.Cylinder, paint.Concrete, new Vector3(-2.8f, 0.6f, 1.6f), new Vector3(1.2f, 2.6f, 1.2f), new Vector3(0f, 0f, 90f));
    }

    /// <summary>
    /// Shared by the crane's build and the hook's placement; both must use the same size, or the
    /// hook would no longer line up with the boom.
    /// </summary>
    private static readonly SmallTowerCrane.Size ShowroomCrane = new(MastHeight: 11.4f, Braces: 6, BoomLength: 18f, CounterweightAt: -3.2f, Reach: 11f);

    private static void AddCrane(Scene scene, ShowroomPalette paint)
    {
        var crane = scene.Create("Crane");
        crane.Transform.LocalPosition = new Vector3(-14f, 0f, 18f);
        var jib = SmallTowerCrane.Build(crane, ShowroomCrane, new(paint.ConstructionYellow, paint.Concrete, paint.Steel));
        jib.Transform.LocalEulerAngles = new Vector3(0f, 75f, 0f);
        // The hook is a child of the jib, so it swings round with the 75° turn above.
        jib.Part("Hook", Primitives.Box, paint.Steel, SmallTowerCrane.HangingAt(ShowroomCrane, 8f), new Vector3(0.5f, 0.4f, 0.5f));
    }

    private static void AddCones(Scene scene, ShowroomPalette paint)
    {
        for (int i = 0; i < 6; i++)
        {
            var cone = scene.Create($"Cone {i}");
            cone.Transform.LocalPosition = new Vector3(2f, 0f, 4f + i * 3f);
            cone.Part("Base", Primitives.Box, paint.ConeOrange, new Vector3(0f, 0.03f, 0f), new Vector3(0.5f, 0.06f, 0.5f));
            cone.Part("Body", Primitives.Cone, paint.ConeOrange, new Vector3(0f, 0.4f, 0f), new Vector3(0.36f, 0.72f, 0.36f));
            // Slightly wider than the cone at this height, about 0.22 against 0.17, so the band
            // stands out of the orange instead of being buried in it.
            cone.Part("Stripe", Primitives.Cylinder, paint.ConeStripe, new Vector3(0f, 0.42f, 0f), new Vector3(0.22f, 0.1f, 0.22f));
        }
    }

    private static void AddLoader(Scene scene, ShowroomPalette paint)
    {
        var loader = scene.Create("Loader");
        loader.Transform.LocalPosition = new Vector3(-2.5f, 0f, 6f);
        loader.Transform.LocalEulerAngles = new Vector3(0f, 115f, 0f);
        loader.Part("Chassis", Primitives.Box, paint.Steel, new Vector3(0f, 0.9f, 0f), new Vector3(1.9f, 0.5f, 4.2f));
        loader.Part("Body", Primitives.Box, paint.ConstructionYellow, new Vector3(0f, 1.5f, -0.8f), new Vector3(2f, 0.9f, 2.4f));
        loader.Part("Cab", Primitives.Box, paint.ConstructionYellow, new Vector3(0f, 2.5f, 0.1f), new Vector3(1.5f, 1.2f, 1.4f));
        // The cab's front face is at z = 0.1 + 0.7 = 0.8 and the pane starts at 0.81, so the glass
        // sits just in front of it instead of sharing its surface.
        loader.Part("Windscreen", Primitives.Box, paint.Glass, new Vector3(0f, 2.55f, 0.83f), new Vector3(1.3f, 0.9f, 0.04f));
        loader.Part("Beacon", Primitives.Cylinder, paint.Beacon, new Vector3(0f, 3.2f, 0.1f), new Vector3(0.2f, 0.2f, 0.2f));
        loader.Part("Exhaust", Primitives.Cylinder, paint.Steel, new Vector3(0.6f, 2.4f, -1.6f), new Vector3(0.14f, 1.1f, 0.14f));
        // One mirror is the other scaled by −1 across the machine, so mirrored drawing shows.
        loader.Part("Mirror left", Primitives.Box, paint.Steel, new Vector3(-0.85f, 2.7f, 0.7f), new Vector3(0.3f, 0.25f, 0.05f), new Vector3(0f, 20f, 0f));
        loader.Part("Mirror right", Primitives.Box, paint.Steel, new Vector3(0.85f, 2.7f, 0.7f), new Vector3(-0.3f, 0.25f, 0.05f), new Vector3(0f, -20f, 0f));
        for (int i = 0; i < 4; i++)
        {
            // Odd and even pick the side, and the first two indexes pick the rear axle: 0 is rear
            // left, 1 rear right, 2 front left, 3 front right.
            float x = i % 2 == 0 ? -1.05f : 1.05f;
            float z = i < 2 ? -1.3f : 1.4f;
            loader.Part($"Wheel {i}", Primitives.Cylinder, paint.Tyre, new Vector3(x, 0.65f, z), new Vector3(1.3f, 0.55f, 1.3f), new Vector3(0f, 0f, 90f));
        }
        // An unscaled pivot for the booms and bucket, so one rotation tilts them together. The
        // bucket's own −25° cancels the arm's 25° about the same axis and keeps it level; change
        // the two as a pair.
        var arm = loader.CreateChild("Arm");
        arm.Transform.LocalPosition = new Vector3(0f, 1.6f, 0.9f);
        arm.Transform.LocalEulerAngles = new Vector3(25f, 0f, 0f);
        arm.Part("Boom left", Primitives.Box, paint.ConstructionYellow, new Vector3(-0.75f, 0f, 1.2f), new Vector3(0.2f, 0.3f, 2.6f));
        arm.Part("Boom right", Primitives.Box, paint.ConstructionYellow, new Vector3(0.75f, 0f, 1.2f), new Vector3(0.2f, 0.3f, 2.6f));
        arm.Part("Bucket", Primitives.Box, paint.Steel, new Vector3(0f, -0.5f, 2.6f), new Vector3(2.2f, 0.8f, 0.7f), new Vector3(-25f, 0f, 0f));
        var dust = loader.CreateChild("Dust");
        dust.Transform.LocalPosition = new Vector3(0f, 0.3f, 3.6f);
        // Pitches the emitter's forward axis to within 10° of straight up, in front of the bucket.
        dust.Transform.LocalEulerAngles = new Vector3(-80f, 0f, 0f);
        dust.AddComponent<ParticleEmitter>().Preset = ParticlePreset.Dust;
    }

    private static void AddCamera(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Transform.LocalPosition = new Vector3(8.5f, 5.5f, -8f);
        // LookAt works from the current position, so the position has to be set first.
        camera.Transform.LookAt(new Vector3(-5f, 3f, 10f));
        camera.AddComponent<Camera>().FieldOfView = 55f;
    }
}
