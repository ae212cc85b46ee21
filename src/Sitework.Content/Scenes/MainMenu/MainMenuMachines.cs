/*
 * Assembles five yard machines for the menu backdrop as trees of scene objects. The public
 * builders start with Place, which makes the named root and sets its position and heading; they
 * then hang parts on it in local coordinates and return that root, so moving or turning it carries
 * the whole machine. The dump truck, mixer and roller take their tyres from Wheels, while the
 * crane's structure comes from SmallTowerCrane. Materials come from the palette the caller passes
 * in. Calling a builder again adds another machine to the scene.
 */
using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>The machines standing in the menu's yard, each built from primitives around its own origin (ground level, facing +Z).</summary>
internal static class MainMenuMachines
{
    public static SceneObject Excavator(Scene scene, MainMenuPalette paint, Vector3 at, float yaw)
    {
        var machine = Place(scene, "Yard Excavator", at, yaw);
        // Both tracks are 0.9 high with their centre at 0.45, so they run from 0 to 0.9 and the
        // machine stands on its origin.
        machine.Part("Track left", Primitives.Box, paint.Tyre, new Vector3(-1.1f, 0.45f, 0f), new Vector3(0.7f, 0.9f, 4.2f));
        machine.Part("Track right", Primitives.Box, paint.Tyre, new Vector3(1.1f, 0.45f, 0f), new Vector3(0.7f, 0.9f, 4.2f));
        // House is a pivot without a shape of its own, 1 above the ground and just over the
        // tracks. The upper works hang from it, so its -25 degree yaw slews body, cab and arm
        // together while the tracks stay straight.
        var house = machine.CreateChild("House");
        house.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        house.Transform.LocalEulerAngles = new Vector3(0f, -25f, 0f);
        house.Part("Body", Primitives.Box, paint.Yellow, new Vector3(0f, 0.6f, -0.4f), new Vector3(2.6f, 1.1f, 3f));
        house.Part("Counterweight", Primitives.Box, paint.Orange, new Vector3(0f, 0.55f, -2f), new Vector3(2.6f, 0.9f, 0.6f));
        house.Part("Cab", Primitives.Box, paint.Yellow, new Vector3(-0.65f, 1.75f, 0.45f), new Vector3(1.1f, 1.3f, 1.3f));
        // The cab's front face lies at 0.45 + 0.65 = 1.10, so glass centred at 1.11 and 0.04 thick
        // stands slightly proud of it. Flush faces would flicker against each other; moving or
        // resizing the cab means moving the glass too.
        house.Part("Cab glass", Primitives.Box, paint.Glass, new Vector3(-0.65f, 1.8f, 1.11f), new Vector3(0.95f, 1f, 0.04f));
        house.Part("Beacon", Primitives.Cylinder, paint.Beacon, new Vector3(-0.65f, 2.5f, 0.45f), new Vector3(0.18f, 0.2f, 0.18f));
        var boom = house.CreateChild("Boom");
        boom.Transform.LocalPosition = new Vector3(0.5f, 1.1f, 1f);
        // A negative pitch lifts +Z, so the boom rises 38 degrees. Its beam is 3.8 long and
        // centred at 1.9, which puts the near end on the pivot, so a changed angle still hinges
        // there.
        boom.Transform.LocalEulerAngles = new Vector3(-38f, 0f, 0f);
        boom.Part("Boom beam", Primitives.Box, paint.Yellow, new Vector3(0f, 0f, 1.9f), new Vector3(0.45f, 0.5f, 3.8f));
        var stick = boom.CreateChild("Stick");
        // The stick hinges at 3.7, just inside the boom's far end at 3.8, so the joint shows no
        // gap. Its pitch adds to the boom's: -38 + 95 = 57 degrees below level, which brings the
        // bucket down towards the ground.
        stick.Transform.LocalPosition = new Vector3(0f, 0f, 3.7f);
        stick.Transform.LocalEulerAngles = new Vector3(95f, 0f, 0f);
        stick.Part("Stick beam", Primitives.Box, paint.Yellow, new Vector3(0f, 0f, 1.3f), new Vector3(0.35f, 0.4f, 2.6f));
        stick.Part("Bucket", Primitives.Box, paint.Steel, new Vector3(0f, -0.3f, 2.7f), new Vector3(1.1f, 0.7f, 0.7f), new Vector3(30f, 0f, 0f));
        return machine;
    }

    public static SceneObject DumpTruck(Scene scene, MainMenuPalette paint, Vector3 at, float yaw)
    {
        var truck = Place(scene, "Yard Dump Truck", at, yaw);
        truck.Part("Chassis", Primitives.Box, paint.Steel, new Vector3(0f, 0.85f, 0f), new Vector3(2f, 0.4f, 6f));
        truck.Part("Cab", Primitives.Box, paint.Yellow, new Vector3(0f, 1.9f, 2.3f), new Vector3(2.2f, 1.8f, 1.5f));
        truck.Part("Windscreen", Primitives.Box, paint.Glass, new Vector3(0f, 2.2f, 3.06f), new Vector3(1.9f, 0.9f, 0.04f));
        truck.Part("Bed", Primitives.Box, paint.Orange, new Vector3(0f, 1.75f, -0.8f), new Vector3(2.4f, 1.3f, 4.2f));
        // The bed's top is at 1.75 + 0.65 = 2.40 and the flattened sphere reaches 2.35 + 0.45 =
        // 2.80, so only a low heap shows above the sides.
        truck.Part("Load", Primitives.Sphere, paint.Sand, new Vector3(0f, 2.35f, -0.8f), new Vector3(2.1f, 0.9f, 3.8f));
        Wheels(truck, paint, 1.15f, 0.55f, [2.2f, -0.9f, -2.2f], 1.1f);
        return truck;
    }

    public static SceneObject Mixer(Scene scene, MainMenuPalette paint, Vector3 at, float yaw)
    {
        var mixer = Place(scene, "Yard Mixer", at, yaw);
        mixer.Part("Chassis", Primitives.Box, paint.Steel, new Vector3(0f, 0.85f, 0f), new Vector3(2f, 0.4f, 6.2f));
        mixer.Part("Cab", Primitives.Box, paint.Orange, new Vector3(0f, 1.9f, 2.4f), new Vector3(2.2f, 1.8f, 1.4f));
        mixer.Part("Windscreen", Primitives.Box, paint.Glass, new Vector3(0f, 2.2f, 3.11f), new Vector3(1.9f, 0.9f, 0.04f));
        // The 78 degree pitch lays the upright capsule almost flat, with its front end 12 degrees
        // above level.
        mixer.Part("Drum", Primitives.Capsule, paint.White, new Vector3(0f, 2.3f, -0.9f), new Vector3(2f, 1.9f, 2f), new Vector3(78f, 0f, 0f));
        // The bands share the drum's tilt and are slightly wider, 2.06 against 2, so they stand
        // out from its surface instead of vanishing inside it. They sit at z -1.9, -0.9 and 0.1.
        for (int i = 0; i < 3; i++)
            mixer.Part($"Drum band {i}", Primitives.Cylinder, paint.Orange, new Vector3(0f, 2.3f + i * 0.08f, -1.9f + i * 1f), new Vector3(2.06f, 0.18f, 2.06f), new Vector3(78f, 0f, 0f));
        Wheels(mixer, paint, 1.15f, 0.55f, [2.3f, -1f, -2.3f], 1.1f);
        return mixer;
    }

    public static SceneObject Roller(Scene scene, MainMenuPalette paint, Vector3 at, float yaw)
    {
        var roller = Place(scene, "Yard Roller", at, yaw);
        roller.Part("Drum", Primitives.Cylinder, paint.Steel, new Vector3(0f, 0.8f, 1.6f), new Vector3(1.6f, 2.2f, 1.6f), new Vector3(0f, 0f, 90f));
        roller.Part("Drum frame", Primitives.Box, paint.Yellow, new Vector3(0f, 1.5f, 1.6f), new Vector3(2.5f, 0.3f, 1.9f));
        roller.Part("Body", Primitives.Box, paint.Yellow, new Vector3(0f, 1.3f, -0.8f), new Vector3(1.9f, 1.2f, 2.6f));
        roller.Part("Seat", Primitives.Box, paint.Tyre, new Vector3(0f, 2.1f, -0.7f), new Vector3(0.8f, 0.5f, 0.7f));
        roller.Part("Roof", Primitives.Box, paint.Orange, new Vector3(0f, 3.3f, -0.7f), new Vector3(1.9f, 0.1f, 1.8f));
        // Four posts at the corners run from 1.7 to 3.3: the foot is sunk 0.2 into the body, whose
        // top is at 1.9, and the head ends inside the roof slab, so neither joint shows a gap.
        foreach (float x in new[] { -0.85f, 0.85f })
            foreach (float z in new[] { -1.5f, 0.1f })
                roller.Part($"Post {x} {z}", Primitives.Box, paint.Steel, new Vector3(x, 2.5f, z), new Vector3(0.08f, 1.6f, 0.08f));
        // One rear axle is enough, since the steel drum stands in for the front wheels.
        Wheels(roller, paint, 1f, 0.6f, [-1.4f], 1.2f);
        return roller;
    }

    /// <summary>
    /// The crane's dimensions are kept in one value because both the structure and the position of
    /// its load are worked out from them.
    /// </summary>
    private static readonly SmallTowerCrane.Size YardCrane = new(MastHeight: 15.2f, Braces: 8, BoomLength: 20f, CounterweightAt: -3.4f, Reach: 12f);

    public static SceneObject Crane(Scene scene, MainMenuPalette paint, Vector3 at, float yaw)
    {
        var crane = Place(scene, "Yard Crane", at, yaw);
        var jib = SmallTowerCrane.Build(crane, YardCrane, new(paint.Yellow, paint.Concrete, paint.Steel));
        // The load is a child of the jib that Build returns, so it follows the jib if that turns.
        // HangingAt must get the same size as Build, or the load would no longer match the crane.
        jib.Part("Load", Primitives.Box, paint.Brick, SmallTowerCrane.HangingAt(YardCrane, 8.3f), new Vector3(1.8f, 0.8f, 1.2f));
        return crane;
    }

    private static SceneObject Place(Scene scene, string name, Vector3 at, float yaw)
    {
        var machine = scene.Create(name);
        machine.Transform.LocalPosition = at;
        machine.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return machine;
    }

    /// <summary>
    /// Adds two wheels per entry in axles, which holds positions along z; an empty array adds none.
    /// The centre height equals the radius, so the tyres touch the ground: radius 0.55 gives a
    /// centre at 0.55 and a diameter of 1.1. The 90 degree roll turns the cylinder's upright axis
    /// sideways, which is why the width goes into the y scale.
    /// </summary>
    private static void Wheels(SceneObject machine, MainMenuPalette paint, float halfTrack, float radius, float[] axles, float width)
    {
        for (int i = 0; i < axles.Length; i++)
            foreach (float side in new[] { -1f, 1f })
                machine.Part($"Wheel {i} {side}", Primitives.Cylinder, paint.Tyre, new Vector3(side * halfTrack, radius, axles[i]),
                    new Vector3(radius * 2f, width * 0.5f, radius * 2f), new Vector3(0f, 0f, 90f));
    }
}
