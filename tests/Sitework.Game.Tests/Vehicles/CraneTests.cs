/*
 * Checks the hub's crane controls: the horizontal stick slews the body, while the vertical stick's
 * horizontal axis moves the hook and its vertical axis the trolley. Crane builds a hub with chosen
 * speeds, Hold writes stick values straight into the fields, and each frame then moves the parts
 * by one fixed step. Because the steps are per frame, the tests can work out end positions exactly
 * from start, speed and frame count.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Vehicles;

public class CraneTests
{
    private static HubFixture Crane(string scene = "Level3", float hookSpeed = 4f, float trolleySpeed = 0.5f)
    {
        return new HubFixture(scene, (s, f) =>
        {
            var hub = f.Hub;
            hub.gsh = SceneParts.MissionController(s);
            hub.craneRotatableBody = s.Create("Slewing Part");
            hub.rope_Propeller = s.Create("Hook");
            hub.crane_handMovement = s.Create("Trolley");
            hub.simpleJoystick_Horizontal = s.Create("Stick H").AddComponent<ControlStick>();
            hub.simpleJoystick_Vertical = s.Create("Stick V").AddComponent<ControlStick>();
            hub.rotationValue_Crane = 1.5f;
            hub.propeller_MovementSpeed = hookSpeed;
            hub.crane_HandMovementSpeed = trolleySpeed;
            hub.using_craneMachinery = true;
        });
    }

    /// <summary>
    /// Bypasses pointer input and stays in force until changed, so the stick acts as held on each
    /// frame that follows.
    /// </summary>
    private static void Hold(ControlStick? stick, float horizontal, float vertical)
    {
        stick!.joystickPress_state = true;
        stick.HorizintalAxis_Value = horizontal;
        stick.VerticalAxis_Value = vertical;
    }

    private static Vector3 Hook(HubFixture f) => f.Hub.rope_Propeller!.Transform.LocalPosition;
    private static Vector3 Trolley(HubFixture f) => f.Hub.crane_handMovement!.Transform.LocalPosition;

    [Theory]
    [InlineData(4f, 200, -420f, true)]
    [InlineData(5f, 100, -564f, false)]
    public void Lowered_from_its_upper_stop_the_hook_stops_only_on_landing_exactly_at_the_lower_stop(
        float step, int frames, float expectedY, bool atLowerStop)
    {
        // From -64 with step 4, the hook reaches -420 after 89 frames and stays there for the rest
        // of the 200. With step 5 it goes from -419 to -424 without landing on -420, so after 100
        // frames it is at -64 - 500 = -564.
        using var f = Crane(hookSpeed: step);
        f.Hub.rope_Propeller!.Transform.LocalPosition = new Vector3(2f, -64f, 7f);
        Hold(f.Hub.simpleJoystick_Vertical, 1f, 0f);

        f.Host.RunFrames(frames);

        Assert.Equal(new Vector3(2f, expectedY, 7f), Hook(f));
        Assert.Equal(atLowerStop, f.Hub.atEndofPropeller_Movement_edge);
    }

    [Fact]
    public void Raised_the_hook_passes_its_upper_stop_by_up_to_one_step_then_waits_there()
    {
        using var f = Crane(hookSpeed: 5f);
        f.Hub.rope_Propeller!.Transform.LocalPosition = new Vector3(0f, -100f, 0f);
        Hold(f.Hub.simpleJoystick_Vertical, -1f, 0f);

        // From -100 in steps of 5 the hook gets to -65, still below the stop at -64, so it takes
        // one more step to -60 and then waits.
        f.Host.RunFrames(30);

        Assert.Equal(-60f, Hook(f).Y);
        Assert.True(f.Hub.atEndofPropeller_Movement_start);

        // Lowering clears the upper stop again.
        Hold(f.Hub.simpleJoystick_Vertical, 1f, 0f);
        f.Host.RunFrames(1);
        Assert.Equal(-65f, Hook(f).Y);
        Assert.False(f.Hub.atEndofPropeller_Movement_start);
    }

    [Theory]
    [InlineData("Level11", -24f)]
    [InlineData("Level3", -27.5f)]
    public void The_trolley_runs_out_to_its_far_stop_which_is_nearer_in_mission_eleven(string scene, float expectedX)
    {
        using var f = Crane(scene);
        // Y and Z start at 1 to show that moving the trolley sets them to 0. At 0.5 a frame the
        // stops are 42 frames (-24) and 49 frames (-27.5) away, both well within 80.
        f.Hub.crane_handMovement!.Transform.LocalPosition = new Vector3(-3f, 1f, 1f);
        Hold(f.Hub.simpleJoystick_Vertical, 0f, -1f);

        f.Host.RunFrames(80);

        Assert.Equal(new Vector3(expectedX, 0f, 0f), Trolley(f));
        Assert.True(f.Hub.atEndofHand_Movement_end);
    }

    [Fact]
    public void The_trolley_runs_in_until_it_reaches_the_near_stop()
    {
        using var f = Crane();
        f.Hub.crane_handMovement!.Transform.LocalPosition = new Vector3(-5f, 0f, 0f);
        Hold(f.Hub.simpleJoystick_Vertical, 0f, 1f);

        // The trolley needs five frames from -5 to -2.5; the other fifteen show that it stays
        // there.
        f.Host.RunFrames(20);

        Assert.Equal(-2.5f, Trolley(f).X);
        Assert.True(f.Hub.atEndofHand_Movement_start);
    }

    [Theory]
    [InlineData(0.99f, 0f)]
    [InlineData(0f, -0.99f)]
    public void Stick_V_short_of_the_end_of_its_range_moves_neither_hook_nor_trolley(float horizontal, float vertical)
    {
        using var f = Crane();
        f.Hub.rope_Propeller!.Transform.LocalPosition = new Vector3(0f, -100f, 0f);
        f.Hub.crane_handMovement!.Transform.LocalPosition = new Vector3(-10f, 0f, 0f);
        // 0.99 on either axis is not enough, so the hook and trolley need the stick at the very
        // end of its range.
        Hold(f.Hub.simpleJoystick_Vertical, horizontal, vertical);

        f.Host.RunFrames(10);

        Assert.Equal(-100f, Hook(f).Y);
        Assert.Equal(-10f, Trolley(f).X);
    }

    [Theory]
    [InlineData(0.1f, 11.5f)]
    [InlineData(-0.1f, 8.5f)]
    public void Slewing_turns_by_one_step_per_frame_and_keeps_the_body_tilted_at_270(float push, float expectedY)
    {
        using var f = Crane();
        f.Hub.craneRotatableBody!.Transform.LocalEulerAngles = new Vector3(270f, 10f, 0f);
        // The size of the push does not scale the turn: 0.1 already gives the whole step of 1.5
        // degrees, so 10 becomes 11.5, or 8.5 the other way.
        Hold(f.Hub.simpleJoystick_Horizontal, push, 0f);

        f.Host.RunFrames(1);

        var angles = f.Hub.craneRotatableBody.Transform.LocalEulerAngles;
        Assert.Equal(270f, angles.X);
        Assert.Equal(expectedY, angles.Y, 3);
    }

    public static TheoryData<string> Holds => new() { "crane may not rotate", "paused" };

    [Theory]
    [MemberData(nameof(Holds))]
    public void The_crane_ignores_its_sticks_while_held(string hold)
    {
        using var f = Crane();
        f.Host.RunFrames(1);
        f.Hub.rope_Propeller!.Transform.LocalPosition = new Vector3(0f, -100f, 0f);
        Hold(f.Hub.simpleJoystick_Horizontal, 1f, 0f);
        Hold(f.Hub.simpleJoystick_Vertical, 1f, 0f);
        // Only "paused" is compared; any other label takes the branch that forbids rotation, which
        // stops the hook as well.
        if (hold == "paused") f.Runtime.Time.Scale = 0f;
        else f.Hub.gsh!.canCraneRotate = false;

        f.Host.RunFrames(10);

        Assert.Equal(-100f, Hook(f).Y);
        // The body keeps its starting angles, so not even the 270 degree tilt is applied while the
        // crane is held.
        Assert.Equal(Vector3.Zero, f.Hub.craneRotatableBody!.Transform.LocalEulerAngles);
    }
}
