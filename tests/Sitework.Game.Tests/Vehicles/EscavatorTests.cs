/*
 * Checks how far each of four excavator parts turns per frame for a given stick push, and where it
 * stops. Excavator builds a HubFixture whose hub is wired to the parts and to two sticks. Hold
 * writes the stick state straight into its fields, with no touch input, and SetAngle and Angle
 * work on the one Euler axis a part turns about. A test sets a start angle, holds a stick, runs
 * frames on the host and reads the angle back; one Hold lasts for as many frames as the test runs.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Vehicles;

public class EscavatorTests
{
    /// <summary>
    /// The values double as indices into the parts array, so they must run from 0 without gaps. The
    /// array size and the loop over the other parts both use 4 and have to grow with a new value.
    /// </summary>
    public enum Part { Turntable, Bucket, ForeArm, Boom }

    /// <summary>
    /// The two steps differ so that a result shows which one was used: 100 to 102 is Step, 40 to 37
    /// is BucketStep.
    /// </summary>
    private const float Step = 2f, BucketStep = 3f;

    private static HubFixture Excavator(out SceneObject[] parts)
    {
        // A lambda cannot capture an out parameter, so the scene builder fills this local array
        // and it is handed out afterwards. The builder has run by the time the HubFixture
        // constructor returns.
        var made = new SceneObject[4];
        var f = new HubFixture(wire: (scene, f) =>
        {
            var hub = f.Hub;
            hub.escavatorBody = made[(int)Part.Turntable] = scene.Create("Turntable");
            hub.escavatorHand = made[(int)Part.Bucket] = scene.Create("Bucket");
            hub.escavatorForeArm = made[(int)Part.ForeArm] = scene.Create("Fore-arm");
            hub.escavatorArm = made[(int)Part.Boom] = scene.Create("Boom");
            hub.simpleJoystick_Horizontal = scene.Create("Stick H").AddComponent<ControlStick>();
            hub.simpleJoystick_Vertical = scene.Create("Stick V").AddComponent<ControlStick>();
            hub.rotationValue = Step;
            // Only the bucket moves by this value in the rows below; the boom goes from 31 to 33,
            // which is rotationValue.
            hub.rotationValueArm = BucketStep;
            hub.using_escavatorControls = true;
        });
        parts = made;
        return f;
    }

    private static void Hold(ControlStick stick, float horizontal, float vertical)
    {
        stick.joystickPress_state = true;
        stick.HorizintalAxis_Value = horizontal;
        stick.VerticalAxis_Value = vertical;
    }

    /// <summary>
    /// The turntable turns about Y, the other three parts about X. Angles read back in the range 0
    /// to 360, so 1 - 2 comes out as 359.
    /// </summary>
    private static float Angle(SceneObject part, Part which) =>
        which == Part.Turntable ? part.Transform.LocalEulerAngles.Y : part.Transform.LocalEulerAngles.X;

    private static void SetAngle(SceneObject part, Part which, float degrees) =>
        part.Transform.LocalEulerAngles = which == Part.Turntable ? new Vector3(0f, degrees, 0f) : new Vector3(degrees, 0f, 0f);

    // Stick H: horizontal turns the turntable, vertical the bucket. Stick V: vertical the fore-arm, horizontal the boom.
    [Theory]
    [InlineData(Part.Turntable, 0.4f, 100f, 100f)]
    [InlineData(Part.Turntable, 0.5f, 100f, 100f)]
    [InlineData(Part.Turntable, 0.51f, 100f, 102f)]
    [InlineData(Part.Turntable, -0.2f, 100f, 100f)]
    [InlineData(Part.Turntable, -0.3f, 100f, 98f)]
    [InlineData(Part.Turntable, -0.3f, 1f, 359f)]
    [InlineData(Part.Bucket, 0.3f, 40f, 40f)]
    [InlineData(Part.Bucket, -0.3f, 40f, 40f)]
    [InlineData(Part.Bucket, 0.31f, 40f, 37f)]
    [InlineData(Part.Bucket, -0.31f, 40f, 43f)]
    [InlineData(Part.ForeArm, 0.2f, 10f, 5f)]
    [InlineData(Part.ForeArm, 0.2f, 4f, 2f)]
    [InlineData(Part.ForeArm, 0.2f, 1f, 0f)]
    [InlineData(Part.ForeArm, 0.19f, 10f, 10f)]
    [InlineData(Part.ForeArm, -0.2f, 10f, 12f)]
    [InlineData(Part.ForeArm, -0.2f, 14f, 15f)]
    [InlineData(Part.ForeArm, -0.19f, 10f, 10f)]
    [InlineData(Part.Boom, -0.3f, 31f, 33f)]
    [InlineData(Part.Boom, -0.3f, 30f, 30f)]
    [InlineData(Part.Boom, -0.3f, 25f, 25f)]
    [InlineData(Part.Boom, -0.2f, 31f, 31f)]
    [InlineData(Part.Boom, 0.3f, 25f, 23f)]
    [InlineData(Part.Boom, 0.3f, 1f, 359f)]
    [InlineData(Part.Boom, 0.2f, 25f, 25f)]
    public void One_frame_of_a_pushed_stick_moves_its_part_by_one_step_within_its_limits(Part part, float push, float start, float expected)
    {
        // The rows mark the limits on each side. The turntable ignores 0.5 to the right but moves
        // at 0.51, and to the left it already moves at -0.3. The fore-arm moves from 0.2 on: going
        // down, 10 - 2 = 8 is cut to 5, and 1 - 2 is cut to 0; going up, 14 + 2 is cut to 15. The
        // boom pushed left moves only from above 30, so 31 gives 33 while 30 stays.
        using var f = Excavator(out var parts);
        SetAngle(parts[(int)part], part, start);
        var hub = f.Hub;
        // Each part gets its push on its own axis and 0 on the stick's other axis, so the part
        // sharing that stick has no reason to move.
        switch (part)
        {
            case Part.Turntable: Hold(hub.simpleJoystick_Horizontal!, push, 0f); break;
            case Part.Bucket: Hold(hub.simpleJoystick_Horizontal!, 0f, push); break;
            case Part.ForeArm: Hold(hub.simpleJoystick_Vertical!, 0f, push); break;
            case Part.Boom: Hold(hub.simpleJoystick_Vertical!, push, 0f); break;
        }

        f.Host.RunFrames(1);

        Assert.Equal(expected, Angle(parts[(int)part], part), 3);
        // The other three parts were never given an angle, so they must still be exactly at zero.
        for (int other = 0; other < 4; other++)
            if (other != (int)part) Assert.Equal(Vector3.Zero, parts[other].Transform.LocalEulerAngles);
    }

    [Fact]
    public void The_fore_arm_jumps_to_five_then_works_down_to_zero_and_records_its_clamp()
    {
        using var f = Excavator(out var parts);
        SetAngle(parts[(int)Part.ForeArm], Part.ForeArm, 10f);
        Hold(f.Hub.simpleJoystick_Vertical!, 0f, 1f);

        var seen = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            f.Host.RunFrames(1);
            seen.Add(Angle(parts[(int)Part.ForeArm], Part.ForeArm));
        }

        // 10 - 2 = 8 is cut to 5, then 5 goes to 3 and 1. The next step would give -1, which is
        // held at 0, and the fifth frame shows that it stays there.
        Assert.Equal([5f, 3f, 1f, 0f, 0f], seen);
        Assert.Equal(0f, f.Hub.clamp_valueForeArm);
    }

    [Fact]
    public void Pushed_left_the_boom_stops_once_it_reads_thirty_or_less()
    {
        using var f = Excavator(out var parts);
        var boom = parts[(int)Part.Boom];
        SetAngle(boom, Part.Boom, 355f);
        Hold(f.Hub.simpleJoystick_Vertical!, -1f, 0f);

        // Three frames are enough to reach 1; the other seven show that the boom does not start
        // again.
        f.Host.RunFrames(10);

        // 355 → 357 → 359 → 1 (wrapped): from there it is 30 or less and stays.
        Assert.Equal(1f, Angle(boom, Part.Boom), 3);
    }

    [Fact]
    public void The_bucket_remembers_which_way_it_moved_last()
    {
        using var f = Excavator(out _);
        var stick = f.Hub.simpleJoystick_Horizontal!;

        // A push down sets hand_up: the same direction makes the bucket's angle grow, as in the
        // row from 40 to 43.
        Hold(stick, 0f, -1f);
        f.Host.RunFrames(1);
        Assert.True(f.Hub.hand_up);
        Assert.False(f.Hub.hand_down);

        // Only the press flag is cleared and the axis still holds -1. The direction flags must
        // outlast the release until an opposite push swaps them.
        stick.joystickPress_state = false;
        f.Host.RunFrames(3);
        Assert.True(f.Hub.hand_up);

        Hold(stick, 0f, 1f);
        f.Host.RunFrames(1);
        Assert.False(f.Hub.hand_up);
        Assert.True(f.Hub.hand_down);
    }

    /// <summary>
    /// Each name must match a case in the switch of the test below. An unknown name would close no
    /// gate, and the held sticks would then move parts and fail the test.
    /// </summary>
    public static TheoryData<string> Ungated => new() { "released", "digging off", "renamed axis" };

    [Theory]
    [MemberData(nameof(Ungated))]
    public void Nothing_moves_unless_the_stick_is_touched_on_its_named_axis_with_digging_live(string gate)
    {
        using var f = Excavator(out var parts);
        var stickH = f.Hub.simpleJoystick_Horizontal!;
        var stickV = f.Hub.simpleJoystick_Vertical!;
        // With no gate closed, these pushes would turn the turntable and the bucket in the first
        // frame and take the boom from 90 to 88.
        Hold(stickH, 1f, 1f);
        Hold(stickV, 1f, 1f);
        SetAngle(parts[(int)Part.Boom], Part.Boom, 90f);
        switch (gate)
        {
            // The axis values stay at 1, so the press flag alone has to stop the movement.
            case "released": stickH.joystickPress_state = stickV.joystickPress_state = false; break;
            case "digging off": f.Hub.using_escavatorControls = false; break;
            case "renamed axis":
                // Both axes of both sticks are renamed while pressed and pushed, which shows that
                // the hub goes by the axis name and not just by the stick object.
                stickH.HorizontalAxisName = stickV.HorizontalAxisName = "Horizontal2";
                stickH.VerticalAxisName = stickV.VerticalAxisName = "Vertical2";
                break;
        }

        f.Host.RunFrames(3);

        Assert.Equal(Vector3.Zero, parts[(int)Part.Turntable].Transform.LocalEulerAngles);
        Assert.Equal(Vector3.Zero, parts[(int)Part.Bucket].Transform.LocalEulerAngles);
        Assert.Equal(Vector3.Zero, parts[(int)Part.ForeArm].Transform.LocalEulerAngles);
        Assert.Equal(90f, Angle(parts[(int)Part.Boom], Part.Boom), 3);
    }
}
