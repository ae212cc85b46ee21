/*
 * Checks how keys, the gamepad's buttons and its left stick move the focus, and what activating
 * the focused control does. Most tests start from Grid, which has already run the frames that put
 * the focus on "a", and then send input through Press or PressPad. The stage's journal records
 * button events, so it stays empty while the focus merely moves. Grid hands over the stage it
 * creates, and each test must dispose of it.
 */
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

/// <summary>Keys and the gamepad move a focus between the controls on screen and press the focused one.</summary>
public class FocusTests
{
    // A 3 × 2 grid, top row a b c, bottom row d e f.
    private static (WidgetStage Stage, Dictionary<string, Button> Buttons) Grid()
    {
        var stage = new WidgetStage();
        var buttons = new Dictionary<string, Button>();
        string[] names = ["a", "b", "c", "d", "e", "f"];
        // The remainder picks the column and the whole-number division the row. For "e", i is 4,
        // so x is 300 + 1 * 400 = 700 and y is 700 - 1 * 300 = 400; y grows upwards, which puts it
        // in the lower row.
        for (int i = 0; i < names.Length; i++)
            buttons[names[i]] = stage.Watch(stage.Add<Button>(names[i], 300 + i % 3 * 400, 700 - i / 3 * 300, 200, 100), names[i]);
        // These frames let the new buttons be laid out and the first one take the focus before a
        // test sends any key.
        stage.Frame(2);
        return (stage, buttons);
    }

    /// <summary>
    /// Down and up get a frame each, so a call is one complete key press and two calls in a row are
    /// two separate presses.
    /// </summary>
    private static void Press(WidgetStage stage, Key key)
    {
        stage.Input.QueueKeyDown(key);
        stage.Frame();
        stage.Input.QueueKeyUp(key);
        stage.Frame();
    }

    private static void PressPad(WidgetStage stage, GamepadButton button)
    {
        stage.Input.QueueGamepadButtonDown(button);
        stage.Frame();
        stage.Input.QueueGamepadButtonUp(button);
        stage.Frame();
    }

    /// <summary>
    /// From "a", Down, Right, Up passes "d" and "e" to reach "b". A third Right stays on "c" and
    /// Left and Up stay on "a", so arrows do not wrap. Three Tabs go through "b" and "c" and on to
    /// the next row at "d".
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, "b")]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right }, "c")]
    [InlineData(new[] { Key.Down }, "d")]
    [InlineData(new[] { Key.Down, Key.Right, Key.Up }, "b")]
    [InlineData(new[] { Key.Left, Key.Up }, "a")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab }, "d")]
    public void Arrows_move_to_the_nearest_control_that_way_and_tab_follows_the_reading_order(Key[] keys, string expected)
    {
        var (stage, buttons) = Grid();
        using var _ = stage;
        Assert.Same(buttons["a"], stage.Widgets.Focused);
        // The focus exists from the start but is not shown until a key is used. Even Left and Up,
        // which move nothing, make it visible.
        Assert.False(stage.Widgets.FocusVisible);

        foreach (var key in keys) Press(stage, key);
        Assert.Same(buttons[expected], stage.Widgets.Focused);
        Assert.True(stage.Widgets.FocusVisible);
        Assert.Empty(stage.Journal);
    }

    [Fact]
    public void Shift_tab_goes_back_round_the_end()
    {
        var (stage, buttons) = Grid();
        using var _ = stage;
        // Shift is never released, so it is still held while Tab goes down. From "a", the first
        // control, stepping back leads to "f", the last.
        stage.Input.QueueKeyDown(Key.LeftShift);
        Press(stage, Key.Tab);
        Assert.Same(buttons["f"], stage.Widgets.Focused);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_and_space_click_the_focused_button(Key key)
    {
        var (stage, _) = Grid();
        using var __ = stage;
        Press(stage, Key.Right);
        Press(stage, key);
        // A key gives the click alone, without the pressed and released entries that a pointer
        // leaves.
        Assert.Equal(["b.clicked"], stage.Journal);
    }

    [Fact]
    public void The_pad_moves_and_presses_too_and_its_b_is_the_back_key()
    {
        var (stage, _) = Grid();
        using var __ = stage;
        PressPad(stage, GamepadButton.DPadDown);
        PressPad(stage, GamepadButton.South);
        Assert.Equal(["d.clicked"], stage.Journal);

        stage.Input.QueueGamepadButtonDown(GamepadButton.East);
        // Only the down half is sent, since BackPressed is read straight after the frame that
        // handles it.
        stage.Frame();
        Assert.True(stage.Input.BackPressed);
    }

    [Fact]
    public void The_left_stick_steps_once_per_push()
    {
        var (stage, buttons) = Grid();
        using var _ = stage;
        stage.Input.QueueGamepadAxis(GamepadAxis.LeftStickX, 0.9f);
        // The stick stays pushed for five frames, yet the focus moves just one step, to "b". It
        // has to return to zero before another push counts, which then leads to "c".
        stage.Frame(5);
        Assert.Same(buttons["b"], stage.Widgets.Focused);
        stage.Input.QueueGamepadAxis(GamepadAxis.LeftStickX, 0f);
        stage.Frame();
        stage.Input.QueueGamepadAxis(GamepadAxis.LeftStickX, 0.9f);
        stage.Frame();
        Assert.Same(buttons["c"], stage.Widgets.Focused);
    }

    [Fact]
    public void A_dialogue_over_the_screen_takes_the_focus_to_its_first_choice_and_gives_it_back_gone()
    {
        var (stage, buttons) = Grid();
        using var _ = stage;
        // Moving to "b" first makes the end of the test meaningful: when the dialogue is gone the
        // focus lands on "a", the screen's first button, and not on the one it had left.
        Press(stage, Key.Right);
        var dialogue = stage.Place("Dialogue", 0, 0, 1920, 1080);
        // The picture fills the whole canvas and is what covers the grid's buttons.
        dialogue.AddComponent<Image>();
        var cancel = stage.Watch(stage.Add<Button>("Cancel", 600, 400, 200, 100, dialogue), "cancel");
        var ok = stage.Watch(stage.Add<Button>("OK", 1000, 400, 200, 100, dialogue), "ok");
        // Without this mark Cancel would be the natural first choice, being added earlier and
        // further to the left.
        ok.FocusFirst = true;
        stage.Frame(2);
        Assert.Same(ok, stage.Widgets.Focused);

        // The buttons under the shade are out of reach.
        Press(stage, Key.Up);
        Assert.Same(ok, stage.Widgets.Focused);
        Press(stage, Key.Left);
        Assert.Same(cancel, stage.Widgets.Focused);
        Press(stage, Key.Enter);
        Assert.Equal(["cancel.clicked"], stage.Journal);

        dialogue.SetActive(false);
        stage.Frame(2);
        Assert.Same(buttons["a"], stage.Widgets.Focused);
    }

    [Fact]
    public void Nothing_is_focused_or_pressed_on_a_canvas_without_navigation_and_the_pad_b_is_left_alone()
    {
        var (stage, _) = Grid();
        using var __ = stage;
        // Grid has already focused "a", so the null below also shows that switching navigation off
        // takes an existing focus away.
        stage.Canvas.KeyboardNavigation = false;
        stage.Add<Button>("g", 0, 0, 10, 10);
        stage.Frame(2);
        Press(stage, Key.Enter);
        stage.Input.QueueGamepadButtonDown(GamepadButton.East);
        stage.Frame();
        Assert.Null(stage.Widgets.Focused);
        Assert.False(stage.Input.BackPressed);
        Assert.Empty(stage.Journal);
    }

    [Fact]
    public void A_pointer_going_down_hides_the_ring_and_the_focus_stays()
    {
        var (stage, buttons) = Grid();
        using var _ = stage;
        Press(stage, Key.Right);
        // (50, 50) is clear of the grid, whose buttons begin at x 300 and y 400, so the tap
        // touches no control.
        stage.Tap(0, 50, 50);
        Assert.False(stage.Widgets.FocusVisible);
        Assert.Same(buttons["b"], stage.Widgets.Focused);
    }

    [Fact]
    public void Left_and_right_step_a_focused_slider_and_up_and_down_leave_it()
    {
        using var stage = new WidgetStage();
        var slider = stage.Add<Slider>("Volume", 300, 700, 600, 60);
        var below = stage.Add<Button>("Below", 300, 400, 600, 100);
        slider.Value = 0.5f;
        stage.Frame(2);
        Assert.Same(slider, stage.Widgets.Focused);

        Press(stage, Key.Right);
        Press(stage, Key.Right);
        // Two steps of 0.1 from 0.5 give 0.7, and the step back gives 0.6. The comparison is to
        // four decimals because adding floats is not exact.
        Assert.Equal(0.7f, slider.Value, 4);
        Press(stage, Key.Left);
        Assert.Equal(0.6f, slider.Value, 4);
        Press(stage, Key.Down);
        Assert.Same(below, stage.Widgets.Focused);
    }
}
