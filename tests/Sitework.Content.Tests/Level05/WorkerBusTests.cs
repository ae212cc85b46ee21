/*
 * Checks the worker bus at two levels. The door and driving tests put a bus alone on a flat slab
 * through BusOnGround, so nothing else in a mission can affect it. The other two load the real
 * mission-5 scene, one to check the name, tag and components the bus is found by, the other to tap
 * the lamp button on its panel.
 */
using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level05;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Physics;
using Sitework.Game.Tasks.Construction;
using Sitework.Testing;

namespace Sitework.Content.Tests.Level05;

/// <summary>The worker bus as the bus task, the door control, the workers and the camera find and move it.</summary>
public class WorkerBusTests
{
    /// <summary>The bus alone on solid ground.</summary>
    private static HeadlessHost BusOnGround(out WorkerBus bus)
    {
        // The bus is made inside the scene callback, so it is carried out through this variable
        // and handed over once the host exists.
        WorkerBus? built = null;
        var host = new HeadlessHost(scene =>
        {
            var ground = scene.Create("Ground");
            var solid = ground.AddComponent<BoxCollider>();
            solid.Size = new Vector3(400f, 1f, 400f);
            // With a height of 1 and its centre at -0.5, the slab has its top at y 0, just under
            // the bus.
            solid.Center = new Vector3(0f, -0.5f, 0f);
            built = WorkerBus.Build(scene, new Vector3(0f, 0.05f, 0f), 0f);
        });
        // The bus starts 0.05 above the ground and gets half a second to settle.
        host.RunSeconds(0.5f);
        bus = built!;
        return host;
    }

    [Fact]
    public void The_mission_scene_has_one_bus_named_and_tagged_as_the_game_looks_for_it_carrying_the_bus_task()
    {
        using var host = new HeadlessHost(GameBuild.CreateCatalogue(), Level5Scene.Name);
        host.RunFrames(2);
        var bus = host.Runtime.FindWithTag("Pickup Bus");
        Assert.NotNull(bus);
        // The tag must sit on the root object itself, not on a part of the bus.
        Assert.Same(bus, bus.Root);
        Assert.Same(bus, host.Runtime.Find("Bus"));
        Assert.NotNull(bus.GetComponent<Parking_BusDetector>());
        Assert.NotNull(bus.GetComponent<RigidBody>());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_door_state_swings_both_leaves_out_of_the_side_or_back_into_the_doorway(int doorState, bool open)
    {
        using var host = BusOnGround(out var bus);
        // Both cases open the door first, so state 2 is tested as a real closing and not as a door
        // that never moved.
        bus.DoorAnimator.SetInteger(WorkerBus.DoorParameter, 1);
        host.RunSeconds(WorkerBus.DoorSwingSeconds + 0.3f);
        bus.DoorAnimator.SetInteger(WorkerBus.DoorParameter, doorState);
        host.RunSeconds(WorkerBus.DoorSwingSeconds + 0.3f);

        foreach (var leaf in new[] { bus.FrontDoorLeaf, bus.RearDoorLeaf })
        {
            // The free edge of a leaf, half a metre from its hinge, in the bus's own space.
            var edge = leaf.Transform.TransformPoint(new Vector3(0f, 1f, -0.5f));
            // Measuring in the bus's own space keeps its position and tilt on the ground out of
            // the result.
            var local = bus.Object.Transform.InverseTransformPoint(edge);
            // The measured edge is 0.5 from the hinge, so 0.4 out of the side asks for a leaf
            // swung almost fully open.
            if (open) Assert.True(local.X > WorkerBus.DoorwaySide + 0.4f, $"{leaf.Name} stands at x {local.X}, not out of the side");
            else Assert.True(MathF.Abs(local.X - WorkerBus.DoorwaySide) < 0.05f, $"{leaf.Name} stands at x {local.X}, not in the doorway");
            // The margin of 0.55 is the 0.5 from hinge to edge plus a little slack.
            Assert.InRange(local.Z, WorkerBus.DoorwayBack - 0.55f, WorkerBus.DoorwayFront + 0.55f);
        }
    }

    [Fact]
    public void Driving_forwards_moves_the_bus_ahead_and_turns_all_four_wheels()
    {
        using var host = BusOnGround(out var bus);
        var wheels = new List<VehiclesWheelSpin>();
        bus.Object.GetComponentsInChildren(wheels);
        Assert.Equal(4, wheels.Count);
        // ToArray takes the rotations now; a lazy query would read them after the drive and find
        // them equal to themselves.
        var before = wheels.Select(w => w.Transform.LocalRotation).ToArray();
        var start = bus.Object.Transform.Position;

        var input = host.Runtime.GetSystem<InputSystem>();
        input.QueueKeyDown(Key.W);
        host.RunSeconds(2f);
        input.QueueKeyUp(Key.W);
        host.RunFrames(2);

        var moved = bus.Object.Transform.Position - start;
        // The bus was built with yaw 0, so ahead is +Z and movement along X is sideways drift.
        Assert.True(moved.Z > 2f && MathF.Abs(moved.X) < 0.5f, $"the bus moved by {moved}");
        for (int i = 0; i < wheels.Count; i++) Assert.NotEqual(before[i], wheels[i].Transform.LocalRotation);
    }

    [Fact]
    public void The_light_button_on_the_bus_panel_switches_the_head_lamps_on_and_off()
    {
        using var game = new PlayedGame(Level5Scene.Name);
        game.Host.RunUntil(() => game.IsShown("Objective Dialogue"), 300);
        game.Tap("Objective Dialogue OK Button", thenSeconds: 2.5f);
        var lamps = game.FindAnywhere("Head Lamps")!;
        Assert.False(lamps.ActiveInHierarchy);

        game.Tap(Level5Transport.LightButtonName);
        // This also needs the lamps' parents to be active, not just the lamps' own switch.
        Assert.True(lamps.ActiveInHierarchy);
        game.Tap(Level5Transport.LightButtonName);
        Assert.False(lamps.ActiveInHierarchy);
    }
}
