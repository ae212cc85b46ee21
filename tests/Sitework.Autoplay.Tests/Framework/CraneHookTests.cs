/*
 * Checks that the CraneHook skill can work the game's crane controls until the hook is down on a
 * load. Crane builds a small scene with the real hub, two sticks with key caps and a load, and the
 * skill plays it frame by frame. The load hides itself when the hook reaches its height, and the
 * test then measures how far the hook is from the point. The hook's world position depends on the
 * whole chain of slewing part, trolley and scaled frame, so a change to one of them moves it.
 */
using System.Numerics;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Tests.Framework;

public class CraneHookTests
{
    private const float JibHeight = 30f;

    /// <summary>
    /// A crane like the game's: the slewing part tilted a quarter turn (its controls write x = 270),
    /// the trolley on its local x, the hook in an upright frame at 1/20 scale below the trolley.
    /// </summary>
    private sealed class Crane
    {
        public SceneObject Hook = null!, Target = null!;

        public Crane(Scene scene, FixtureScene fixture, Vector3 target)
        {
            var controller = scene.Create("Gameplay_Script").AddComponent<Gameplay_Script_Handler>();
            var hub = scene.Create("Vehicle Controls").AddComponent<Vehicle_Controls_Selected>();
            // Hub and controller refer to each other, so both are created before either is linked.
            controller.vcs = hub;
            hub.gsh = controller;
            var slewing = scene.Create("Slewing Part");
            slewing.Transform.LocalPosition = new Vector3(0f, JibHeight, 0f);
            slewing.Transform.LocalEulerAngles = new Vector3(270f, 20f, 0f);
            var trolley = slewing.CreateChild("Trolley");
            trolley.Transform.LocalPosition = new Vector3(-12f, 0f, 0f);
            trolley.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            var frame = trolley.CreateChild("Hook Frame");
            frame.Transform.LocalScale = new Vector3(0.05f);
            Hook = frame.CreateChild("Hook");
            // At the frame's scale of 0.05 these 100 units are 5 in the world, so the hook starts
            // at a height of 30 - 5 = 25 and has 13 to go down to a load at 12.
            Hook.Transform.LocalPosition = new Vector3(0f, -100f, 0f);
            hub.using_craneMachinery = true;
            hub.craneRotatableBody = slewing;
            hub.crane_handMovement = trolley;
            hub.rope_Propeller = Hook;
            hub.rotationValue_Crane = 0.4f;
            hub.propeller_MovementSpeed = 2f;
            hub.crane_HandMovementSpeed = 0.1f;
            hub.simpleJoystick_Horizontal = Stick(fixture, "Stick H", new Vector2(1400f, 250f), DesktopControl.StickH);
            // The sticks stand 300 apart and are 240 wide, which leaves 60 between them.
            hub.simpleJoystick_Vertical = Stick(fixture, "Stick V", new Vector2(1700f, 250f), DesktopControl.StickV);
            Target = scene.Create("Load");
            Target.Transform.LocalPosition = target;
            Target.AddComponent<PickedUpByTheHook>().Hook = Hook;
        }

        private static ControlStick Stick(FixtureScene fixture, string name, Vector2 at, DesktopControl keys)
        {
            var obj = fixture.Place(name, at, new Vector2(240f));
            var stick = obj.AddComponent<ControlStick>();
            KeyCaps.Add(obj, keys);
            return stick;
        }
    }

    [Theory]
    [InlineData(-70f, 15f)]
    [InlineData(30f, 17f)]
    [InlineData(100f, 25f)]
    [InlineData(-150f, 6f)]
    public void Brings_the_hook_down_onto_the_point(float yaw, float reach)
    {
        float r = yaw * MathF.PI / 180f;
        // Places the load where the trolley would be at this yaw and reach, since the trolley sits
        // on the slewing part's negative x side. Yaw 30 and reach 17 give about (-14.7, 12, 8.5).
        var point = new Vector3(-MathF.Cos(r), 0f, MathF.Sin(r)) * reach + new Vector3(0f, 12f, 0f);
        Crane crane = null!;
        using var scene = new FixtureScene((s, f) => crane = new Crane(s, f, point));
        var hook = new CraneHook("bring the hook down onto the load", e => e.Find("Load"));

        scene.Play(60 * 120, hook);

        var off = crane.Hook.Transform.Position - point;
        Assert.False(crane.Target.ActiveSelf);
        Assert.InRange(new Vector2(off.X, off.Z).Length(), 0f, 0.15f);
        // The load hides only when the hook is level with it or lower, so the offset can't be
        // above 0; the lower bound limits the overshoot to 0.2.
        Assert.InRange(off.Y, -0.2f, 0f);
    }

    /// <summary>Hides its object once the hook is down on it, as a load picked up goes from view.</summary>
    private sealed class PickedUpByTheHook : Component
    {
        public SceneObject? Hook;

        protected override void FrameUpdate()
        {
            // Only height is compared, so a hook that comes down beside the load hides it too; the
            // test checks the horizontal distance on its own.
            if (Hook is not null && Hook.Transform.Position.Y <= Transform.Position.Y) SceneObject.SetActive(false);
        }
    }
}
