/*
 * Drives ControlStick through queued pointer events, as a finger on the screen would, and checks
 * the axis values, the pressed flag and the machine sounds it controls. StickScene supplies the
 * input system, the sounds by name and a count of reports, and the scene name passed to it decides
 * which machine the stick sounds like. Touch does press, drag and optional release, one frame
 * each, so that the stick handles each step separately.
 */
using System.Numerics;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Vehicles;

public class ControlStickTests
{
    private static readonly Vector2 At = new(300f, 300f);

    private static void Touch(StickScene s, Vector2 canvasOffset, bool release = false)
    {
        s.Input.QueuePointerDown(1, StickScene.Screen(At));
        s.Host.RunFrames(1);
        s.Input.QueuePointerMove(1, StickScene.Screen(At + canvasOffset));
        s.Host.RunFrames(1);
        if (!release) return;
        s.Input.QueuePointerUp(1, StickScene.Screen(At + canvasOffset));
        s.Host.RunFrames(1);
    }

    [Fact]
    public void A_touch_reports_once_marks_the_stick_pressed_and_the_last_drag_outlives_the_release()
    {
        ControlStick stick = null!;
        using var s = new StickScene("Level5", (_, s) => stick = s.Stick("Stick H", At));
        s.Host.RunFrames(1);

        // The expected values fit a range of 50 canvas units: -25 gives -0.5, while 80 lies past
        // the end and is held at 1.
        Touch(s, new Vector2(80f, -25f));
        Assert.True(stick.joystickPress_state);
        Assert.Equal(1, s.WuchuCalls);
        Assert.Equal((1f, -0.5f), (stick.HorizintalAxis_Value, stick.VerticalAxis_Value));
        Assert.Equal(1f, s.Input.GetVirtualAxis("Horizontal"));

        s.Input.QueuePointerUp(1, StickScene.Screen(At));
        s.Host.RunFrames(1);
        Assert.False(stick.joystickPress_state);
        // The stick's own values keep the last drag after release while the virtual axes return to
        // 0, so code reading the values must also look at joystickPress_state.
        Assert.Equal((1f, -0.5f), (stick.HorizintalAxis_Value, stick.VerticalAxis_Value));
        Assert.Equal(0f, s.Input.GetVirtualAxis("Horizontal"));
        Assert.Equal(0f, s.Input.GetVirtualAxis("Vertical"));
    }

    [Theory]
    [InlineData("Level1", "Escavator")]
    [InlineData("Level9", "Escavator")]
    [InlineData("Level15", "Escavator")]
    [InlineData("Level3", "Crane")]
    [InlineData("Level11", "Crane")]
    public void In_the_digging_and_crane_missions_the_stick_runs_its_machine_sounds(string scene, string machine)
    {
        ControlStick stick = null!;
        using var s = new StickScene(scene, (_, s) => stick = s.Stick("Stick", At));
        s.Host.RunFrames(1);
        var rotation = s.Sounds[machine + " Rotation Sounds"];
        var stop = s.Sounds[machine + " Stop Sound"];

        Touch(s, new Vector2(30f, 0f));
        Assert.True(rotation.IsPlaying);
        // A further drag while the sound is running must not start it again, so the count has to
        // stay the same.
        int plays = rotation.PlayCount;
        s.Input.QueuePointerMove(1, StickScene.Screen(At + new Vector2(40f, 0f)));
        s.Host.RunFrames(1);
        Assert.Equal(plays, rotation.PlayCount);

        s.Input.QueuePointerUp(1, StickScene.Screen(At));
        s.Host.RunFrames(1);
        Assert.False(rotation.IsPlaying);
        Assert.True(stop.IsPlaying);
        // The test sets neither flag; the stick derives them from the scene name.
        Assert.Equal(machine == "Crane", stick.craneSounds);
        Assert.Equal(machine == "Escavator", stick.escavatorSounds);
        Assert.Equal(machine == "Crane" ? 0.35f : 1f, s.Sounds["Wind Sounds"].Volume);
    }

    [Fact]
    public void Elsewhere_the_stick_is_silent_unless_the_scene_asks_for_a_machine()
    {
        ControlStick quiet = null!, asked = null!;
        using var s = new StickScene("Level7", (_, s) =>
        {
            quiet = s.Stick("Quiet", At);
            // Placed 600 units to the right, so the touch at At reaches only the quiet stick.
            asked = s.Stick("Asked", At + new Vector2(600f, 0f));
            asked.craneSounds = true;
        });
        s.Host.RunFrames(1);

        Touch(s, new Vector2(30f, 0f), release: true);
        Assert.False(s.Sounds["Escavator Rotation Sounds"].IsPlaying || s.Sounds["Escavator Stop Sound"].IsPlaying);
        Assert.False(quiet.escavatorSounds || quiet.craneSounds);
        // The flag set before the first frame is enough for the stick to find its crane sound in a
        // scene that is not a crane mission.
        Assert.Same(s.Sounds["Crane Rotation Sounds"], asked.craneRotationSound);
    }
}
