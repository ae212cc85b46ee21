/*
 * Drives buttons with simulated pointers and checks when they report pressed, released and
 * clicked, and what they show meanwhile. A WidgetStage queues the pointer input, and the buttons
 * react when a frame runs. Watch makes a button write its events to the stage's journal under a
 * given name, so comparing the journal checks both which events came and their order. Positions
 * are in canvas units with y growing upwards, not in window pixels.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class ButtonTests
{
    /// <summary>
    /// The two rows release at different heights, with the button spanning y 100 to 200 and its
    /// neighbour 250 to 350. Releasing at 150 clicks even though the pointer had wandered off in
    /// between; releasing at 300 gives only the release, and the neighbour hears nothing.
    /// </summary>
    [Theory]
    [InlineData(250f, 150f, true)]
    [InlineData(250f, 300f, false)]
    public void A_click_comes_only_from_a_release_over_the_button(float upX, float upY, bool clicks)
    {
        using var stage = new WidgetStage(1280, 720);
        var button = stage.Watch(stage.Add<Button>("Button", 200, 100, 200, 100), "button");
        stage.Watch(stage.Add<Button>("Neighbour", 200, 250, 200, 100), "neighbour");

        stage.Down(0, 250, 150);
        stage.Frame();
        Assert.Equal(["button.pressed"], stage.Journal);

        // Sliding off and over the neighbour: the pointer stays with the button it went down on.
        stage.Move(0, 250, 300);
        stage.Frame();
        Assert.Equal(["button.pressed"], stage.Journal);
        Assert.True(button.IsHeld);

        // The pointer was last seen over the neighbour, so the click depends on where this release
        // lands and not on the last move.
        stage.Up(0, upX, upY);
        stage.Frame();
        Assert.Equal(clicks ? ["button.pressed", "button.released", "button.clicked"] : ["button.pressed", "button.released"],
            stage.Journal);
        Assert.False(button.IsHeld);
    }

    public enum Removal { HideObject, HideParent, SwitchOff, MakeNonInteractable }

    [Theory]
    [InlineData(Removal.HideObject)]
    [InlineData(Removal.HideParent)]
    [InlineData(Removal.SwitchOff)]
    [InlineData(Removal.MakeNonInteractable)]
    public void A_hold_ends_with_a_release_and_no_click_when_the_button_goes_away(Removal removal)
    {
        using var stage = new WidgetStage();
        var parent = stage.Place("Panel", 0, 0, 1000, 1000);
        var button = stage.Watch(stage.Add<Button>("Pedal", 100, 100, 200, 100, parent), "pedal");
        stage.Down(0, 150, 150);
        stage.Frame();

        switch (removal)
        {
            case Removal.HideObject: button.SceneObject.SetActive(false); break;
            case Removal.HideParent: parent.SetActive(false); break;
            case Removal.SwitchOff: button.Enabled = false; break;
            case Removal.MakeNonInteractable: button.Interactable = false; break;
        }
        // No frame has run since the change, so the release must be raised by the change itself
        // and not wait for the next update.
        Assert.Equal("pedal.pressed pedal.released", string.Join(' ', stage.Journal));
        Assert.False(button.IsHeld);

        // The finger is lifted over the same spot afterwards, which must bring neither a second
        // release nor a late click.
        stage.Up(0, 150, 150);
        stage.Frame(2);
        Assert.Equal("pedal.pressed pedal.released", string.Join(' ', stage.Journal));
    }

    [Fact]
    public void Two_pointers_hold_two_buttons_at_once()
    {
        using var stage = new WidgetStage(1080, 600);
        var steer = stage.Watch(stage.Add<Button>("Steer", 100, 100, 200, 200), "steer");
        // x 1500 lies beyond the 1080-pixel window but inside its canvas, which is scaled down and
        // so about 1932 units wide.
        var pedal = stage.Watch(stage.Add<Button>("Pedal", 1500, 100, 200, 200), "pedal");

        stage.Down(1, 150, 150);
        stage.Frame();
        stage.Down(2, 1600, 200);
        stage.Frame();
        Assert.True(steer.IsHeld);
        Assert.True(pedal.IsHeld);
        Assert.Equal(1, steer.HeldPointerId);
        Assert.Equal(2, pedal.HeldPointerId);

        stage.Up(1, 150, 150);
        // The second pointer moves in the same frame in which the first one lifts, so ending one
        // hold must not disturb the other.
        stage.Move(2, 1610, 210);
        stage.Frame();
        Assert.False(steer.IsHeld);
        Assert.True(pedal.IsHeld);
        Assert.Equal("steer.pressed pedal.pressed steer.released steer.clicked", string.Join(' ', stage.Journal));
    }

    [Fact]
    public void A_held_button_ignores_a_second_finger_which_reaches_nothing_else()
    {
        using var stage = new WidgetStage();
        var button = stage.Watch(stage.Add<Button>("Button", 100, 100, 200, 100), "button");
        stage.Down(1, 150, 150);
        stage.Frame();
        // The second finger goes down and up at a point on the held button. The journal must still
        // show only the first press, and the button must stay with pointer 1.
        stage.Tap(2, 160, 150);

        Assert.Equal(1, button.HeldPointerId);
        Assert.Equal("button.pressed", string.Join(' ', stage.Journal));
    }

    [Fact]
    public void The_visual_state_shows_pressed_only_while_the_holding_pointer_is_over_it()
    {
        using var stage = new WidgetStage();
        var button = stage.Add<Button>("Button", 100, 100, 200, 100);
        var states = new List<ButtonVisualState> { button.VisualState };

        stage.Down(0, 150, 150);
        stage.Frame();
        states.Add(button.VisualState);
        // y 400 is off the button, so it looks normal although the pointer is still down; coming
        // back at (160, 150) shows it pressed again.
        stage.Move(0, 150, 400);
        stage.Frame();
        states.Add(button.VisualState);
        stage.Move(0, 160, 150);
        stage.Frame();
        states.Add(button.VisualState);
        button.Interactable = false;
        // Read without a frame in between: Disabled wins over the hold at once.
        states.Add(button.VisualState);

        Assert.Equal([ButtonVisualState.Normal, ButtonVisualState.Pressed, ButtonVisualState.Normal,
            ButtonVisualState.Pressed, ButtonVisualState.Disabled], states);
    }

    [Fact]
    public void Wired_click_actions_run_in_order_after_the_event()
    {
        using var stage = new WidgetStage();
        var button = stage.Watch(stage.Add<Button>("Button", 100, 100, 200, 100), "button");
        button.OnClick.Add(() => stage.Journal.Add("first"));
        button.OnClick.Add(() => stage.Journal.Add("second"));

        // The watcher's "clicked" entry comes from the event, so its place before "first" and
        // "second" shows that the event runs ahead of the wired actions.
        stage.Tap(0, 150, 150);

        Assert.Equal("button.pressed button.released button.clicked first second", string.Join(' ', stage.Journal));
    }
}
