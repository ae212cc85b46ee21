/*
 * Checks that keys and gamepad input work the on-screen buttons and sticks bound to them. Panel
 * builds a StickScene with a brake button, a work button and two sticks, binds each to a
 * DesktopControl through KeyCaps.Add and runs one frame. Tests queue input, step frames so that it
 * takes effect, and read the result from the widgets, DrivingInput or the cap text. Keys act
 * through the pointer handling that touches use, so a control must be visible, uncovered and
 * enabled to respond.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;
using Sitework.Game.Vehicles;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Game.Tests.Vehicles;

public class KeyboardControlTests
{
    private sealed class Panel : IDisposable
    {
        public readonly StickScene S;
        public DrivingInput Driving = null!;
        public Button Brake = null!, Work = null!;
        public ControlStick StickH = null!, StickV = null!;
        public int WorkClicks;

        public Panel(Action<StickScene, Panel>? more = null)
        {
            S = new StickScene("Level1", (scene, s) =>
            {
                Driving = scene.Create("Dumper Truck").AddComponent<DrivingInput>();
                // The brake covers 120 to 280 in height and the tipper 420 to 580, so a pointer on
                // one cannot land on the other.
                var brake = s.Place("Brake", new Vector2(1700f, 200f), new Vector2(160f));
                Brake = brake.AddComponent<Button>();
                // The brake listens to press and release because it acts while held; the work
                // button below counts complete clicks.
                Brake.Pressed += Driving.brake_down;
                Brake.Released += Driving.brake_up;
                KeyCaps.Add(brake, DesktopControl.Brake);
                var work = s.Place("Tipper", new Vector2(1700f, 500f), new Vector2(160f));
                Work = work.AddComponent<Button>();
                Work.Clicked += () => WorkClicks++;
                KeyCaps.Add(work, DesktopControl.Work);
                StickH = s.Stick("Stick H", new Vector2(300f, 300f));
                KeyCaps.Add(StickH.SceneObject, DesktopControl.StickH);
                StickV = s.Stick("Stick V", new Vector2(1300f, 300f));
                KeyCaps.Add(StickV.SceneObject, DesktopControl.StickV);
                // Runs last, so whatever a test places comes after the panel's own controls on the
                // canvas and can cover them.
                more?.Invoke(s, this);
            });
            Frames(1);
        }

        public InputSystem Input => S.Input;

        public void Frames(int count) => S.Host.RunFrames(count);

        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// Reads the text inside the control's cap child. It throws if the control has no cap, so a
    /// missing cap fails the test.
    /// </summary>
    private static string Cap(Component c) => c.SceneObject.FindChild(KeyCaps.KeyCapName)!.GetComponentInChildren<Text>()!.Content;

    [Theory]
    [InlineData("Space")]
    [InlineData("pad B")]
    public void Space_or_pad_B_holds_the_brake_button_for_as_long_as_it_is_held(string source)
    {
        using var p = new Panel();
        if (source == "Space") p.Input.QueueKeyDown(Key.Space);
        else p.Input.QueueGamepadButtonDown(GamepadButton.East);
        p.Frames(2);
        Assert.True(p.Driving.brake_state);
        // The bridge's log line is counted here: a key held over several frames must make one
        // press, not one per frame.
        Assert.Equal(1, p.S.WuchuCalls);

        p.Frames(30);
        Assert.True(p.Driving.brake_state);

        if (source == "Space") p.Input.QueueKeyUp(Key.Space);
        else p.Input.QueueGamepadButtonUp(GamepadButton.East);
        p.Frames(2);
        Assert.False(p.Driving.brake_state);
    }

    /// <summary>
    /// Keys, then the expected horizontal and vertical values. Down with Left gives -1 on both
    /// axes; the diagonal is not shortened to about 0.71 each.
    /// </summary>
    public static TheoryData<Key[], float, float> StickHKeys => new()
    {
        { [Key.Right], 1f, 0f },
        { [Key.Left], -1f, 0f },
        { [Key.Up], 0f, 1f },
        { [Key.Down, Key.Left], -1f, -1f },
    };

    [Theory]
    [MemberData(nameof(StickHKeys))]
    public void Arrow_keys_push_stick_H_to_the_end_of_its_range_through_its_own_touch_handling(Key[] keys, float horizontal, float vertical)
    {
        using var p = new Panel();
        foreach (var key in keys) p.Input.QueueKeyDown(key);
        p.Frames(3);

        Assert.True(p.StickH.joystickPress_state);
        Assert.Equal((horizontal, vertical), (p.StickH.HorizintalAxis_Value, p.StickH.VerticalAxis_Value));
        // The arrow keys belong to stick H alone, so the other stick must stay untouched.
        Assert.False(p.StickV.joystickPress_state);
        Assert.Equal(1, p.S.WuchuCalls);
        Assert.True(p.S.Sounds["Escavator Rotation Sounds"].IsPlaying);

        foreach (var key in keys) p.Input.QueueKeyUp(key);
        p.Frames(2);
        Assert.False(p.StickH.joystickPress_state);
        // Release clears the press flag but leaves the last axis values standing, so a reader of
        // the stick has to check the flag first.
        Assert.Equal((horizontal, vertical), (p.StickH.HorizintalAxis_Value, p.StickH.VerticalAxis_Value));
        Assert.True(p.S.Sounds["Escavator Stop Sound"].IsPlaying);
    }

    [Fact]
    public void The_pad_right_stick_drags_stick_V_as_far_as_it_is_pushed()
    {
        using var p = new Panel();
        p.Input.QueueGamepadAxis(GamepadAxis.RightStickY, -0.5f);
        p.Frames(3);
        Assert.True(p.StickV.joystickPress_state);
        // The pad's half push arrives as half, unlike a key, which goes to the end of the range.
        Assert.Equal(-0.5f, p.StickV.VerticalAxis_Value, 3);

        // The pad stick is not back at 0, yet 0.1 already counts as let go.
        p.Input.QueueGamepadAxis(GamepadAxis.RightStickY, 0.1f);
        p.Frames(2);
        Assert.False(p.StickV.joystickPress_state);
    }

    [Fact]
    public void A_tap_of_T_clicks_the_work_button_once_on_release()
    {
        using var p = new Panel();
        p.Input.QueueKeyDown(Key.T);
        // Both events are queued before any frame runs, so the press must not get lost when down
        // and up arrive together.
        p.Input.QueueKeyUp(Key.T);
        p.Frames(6);

        Assert.Equal(1, p.WorkClicks);
    }

    public static TheoryData<string> Unreachable => new() { "locked", "covered", "hidden" };

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void A_control_a_touch_could_not_reach_is_not_worked_and_what_covers_it_is_not_clicked(string why)
    {
        // Declared outside the panel because the builder callback assigns it while the panel is
        // still being constructed.
        Button dialogue = null!;
        int dialogueClicks = 0;
        using var p = new Panel((s, _) =>
        {
            // Has the tipper's centre and is 400 units wide and high, so it covers the tipper
            // fully, yet its lower edge at 300 stays clear of the brake. It starts hidden and only
            // the covered case shows it.
            dialogue = s.Place("Dialogue OK", new Vector2(1700f, 500f), new Vector2(400f)).AddComponent<Button>();
            dialogue.Clicked += () => dialogueClicks++;
            dialogue.SceneObject.SetActive(false);
        });
        switch (why)
        {
            case "locked": p.Work.Interactable = false; break;
            case "covered": dialogue.SceneObject.SetActive(true); break;
            case "hidden": p.Work.SceneObject.SetActive(false); break;
        }
        // Lets the changed state take effect before the key goes down.
        p.Frames(1);

        p.Input.QueueKeyDown(Key.T);
        p.Frames(3);
        p.Input.QueueKeyUp(Key.T);
        p.Frames(3);

        Assert.Equal(0, p.WorkClicks);
        // A key press is meant for its own control; it must not fall through to the dialogue lying
        // at the same place.
        Assert.Equal(0, dialogueClicks);
    }

    [Fact]
    public void Hiding_a_held_control_lets_it_go_and_frees_its_finger()
    {
        using var p = new Panel();
        p.Input.QueueKeyDown(Key.Space);
        p.Frames(2);
        Assert.True(p.Driving.brake_state);

        // Space stays down throughout. Hiding the button must itself raise the release, or the
        // brake would stay on, and the pointer must be given back.
        p.Brake.SceneObject.SetActive(false);
        p.Frames(2);
        Assert.False(p.Driving.brake_state);
        Assert.Equal(0, p.Input.PointerCount);

        // Shown again while Space is still down: the brake takes a new finger.
        p.Brake.SceneObject.SetActive(true);
        p.Frames(3);
        Assert.True(p.Driving.brake_state);
    }

    [Fact]
    public void Each_bound_control_shows_its_key_on_a_cap()
    {
        using var p = new Panel();


        Assert.Equal("Space", Cap(p.Brake));
        Assert.Equal("T", Cap(p.Work));
        Assert.Equal("方向键", Cap(p.StickH));
        Assert.Equal("IJKL", Cap(p.StickV));
    }

    [Fact]
    public void Every_control_has_its_keys()
    {
        using var p = new Panel();
        var map = p.S.Host.Runtime.GetSystem<KeyBoundControls>();
        // Goes through the enum itself, so a control added without keys fails here, with its name
        // in the message.
        foreach (var control in Enum.GetValues<DesktopControl>())
            Assert.False(string.IsNullOrEmpty(map.For(control)?.Label), control.ToString());
        // A value outside the enum gives null instead of throwing.
        Assert.Null(map.For((DesktopControl)99));
    }

    [Fact]
    public void A_rebound_key_works_the_control_and_shows_on_its_cap_and_the_old_key_no_longer_does()
    {
        using var p = new Panel();
        var bindings = p.S.Host.Runtime.GetSystem<GameSettings>().Bindings;
        bindings.BindKey(BoundAction.Brake, Key.B);
        bindings.BindKey(BoundAction.FirstStickUp, Key.Digit8);
        p.Frames(1);
        Assert.Equal("B", Cap(p.Brake));
        // With the default arrows the cap shows one joint label. Once one key differs it lists the
        // four in the order up, left, down, right.
        Assert.Equal("8LeftDownRight", Cap(p.StickH));

        p.Input.QueueKeyDown(Key.Space);
        p.Frames(3);
        Assert.False(p.Driving.brake_state);
        // The old key is let go before B goes down, so the brake can only come from B.
        p.Input.QueueKeyUp(Key.Space);
        p.Input.QueueKeyDown(Key.B);
        p.Frames(3);
        Assert.True(p.Driving.brake_state);

        bindings.ResetToDefaults();
        p.Frames(1);
        Assert.Equal("Space", Cap(p.Brake));
        Assert.Equal("方向键", Cap(p.StickH));
    }

    [Fact]
    public void Hidden_key_caps_come_back_when_shown_again()
    {
        using var p = new Panel();
        var settings = p.S.Host.Runtime.GetSystem<GameSettings>();
        settings.ShowKeyCaps = false;
        // No frame runs between the setting and the check: the caps must follow it at once.
        Assert.False(p.Brake.SceneObject.FindChild(KeyCaps.KeyCapName)!.ActiveSelf);
        settings.ShowKeyCaps = true;
        Assert.True(p.Brake.SceneObject.FindChild(KeyCaps.KeyCapName)!.ActiveSelf);
    }
}
