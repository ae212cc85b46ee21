/*
 * Exercises `OnScreenStick` from queued pointer input to its value, its virtual axes and the
 * position of its knob. `AddStick` builds a stick with a base and a knob, and tests then queue
 * downs, moves and ups that take effect when the stage runs a frame. `JournalStick` overrides the
 * pointer handlers to pin down the order in which handlers and events run.
 */
using System.Numerics;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class StickTests
{
    // The stick's base is centred at (400, 300) canvas units; the pointer goes down on the centre
    // and drags by (dx, dy) canvas units, fed as window pixels.
    [Theory]
    [InlineData(1280f, 720f, 0f, 0f, 0f, 0f)]
    [InlineData(1280f, 720f, 25f, 0f, 0.5f, 0f)]
    [InlineData(1280f, 720f, 50f, 0f, 1f, 0f)]
    [InlineData(1280f, 720f, 80f, 0f, 1f, 0f)]
    [InlineData(1280f, 720f, -80f, 0f, -1f, 0f)]
    [InlineData(1080f, 600f, 0f, 25f, 0f, 0.5f)]
    [InlineData(1080f, 600f, 0f, 50f, 0f, 1f)]
    [InlineData(1080f, 600f, 0f, -50f, 0f, -1f)]
    [InlineData(1080f, 600f, 0f, 80f, 0f, 1f)]
    [InlineData(1080f, 600f, -25f, -80f, -0.5f, -1f)]
    [InlineData(1920f, 1080f, 80f, 80f, 1f, 1f)]
    public void Drags_give_axis_values_and_a_full_range_gives_exactly_one(float screenWidth, float screenHeight,
        float dx, float dy, float horizontal, float vertical)
    {
        using var stage = new WidgetStage(screenWidth, screenHeight);
        var (stick, knob) = AddStick(stage);

        stage.Down(0, 400, 300);
        stage.Frame();
        stage.Move(0, 400 + dx, 300 + dy);
        stage.Frame();

        AssertAxis(horizontal, stage.Input.GetVirtualAxis("Horizontal"));
        AssertAxis(vertical, stage.Input.GetVirtualAxis("Vertical"));
        AssertAxis(horizontal, stick.Horizontal);
        // The knob stops where the value does, so a drag of 80 units leaves it 50 from the centre.
        Assert.Equal(horizontal * 50f, knob.AnchoredPosition.X, 3);
        Assert.Equal(vertical * 50f, knob.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Release_recentres_the_knob_and_zeroes_the_axes()
    {
        using var stage = new WidgetStage(1280, 720);
        var (stick, knob) = AddStick(stage);
        stick.HorizontalAxisName = "Steer";
        // With the range doubled, the 50 units dragged below are half of it and give 0.5.
        stick.MovementRange = 100f;

        stage.Down(0, 400, 300);
        stage.Move(0, 450, 300);
        stage.Frame();
        AssertAxis(0.5f, stage.Input.GetVirtualAxis("Steer"));

        stage.Up(0, 450, 300);
        stage.Frame();
        // Compared exactly, because any small remainder on the axis would keep steering after the
        // finger has left.
        Assert.Equal(0f, stage.Input.GetVirtualAxis("Steer"));
        Assert.Equal(Vector2.Zero, stick.Value);
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
    }

    [Fact]
    public void Without_snapping_the_touch_itself_is_a_drag_and_with_it_the_base_comes_to_the_finger()
    {
        using var stage = new WidgetStage();
        var (plain, _) = AddStick(stage);
        stage.Down(0, 430, 300);
        stage.Frame();
        // The touch lands 30 units right of the centre, and 30 / 50 is 0.6 before any move
        // arrives.
        AssertAxis(0.6f, plain.Horizontal);
        stage.Up(0, 430, 300);
        stage.Frame();

        plain.SnapToFinger = true;
        var ring = plain.Base!;
        stage.Down(0, 430, 280);
        stage.Frame();
        Assert.Equal(Vector2.Zero, plain.Value);
        // The finger is (30, -20) from the old centre, so the base moves from (50, 50) to (80,
        // 30). It is then centred under the finger, which is why the value is zero.
        Assert.Equal(new Vector2(80, 30), ring.AnchoredPosition);

        stage.Move(0, 455, 280);
        stage.Frame();
        // Measured from the moved base: 455 - 430 is 25 units, half the range. From the old centre
        // it would be 55 and give 1.
        AssertAxis(0.5f, plain.Horizontal);

        stage.Up(0, 455, 280);
        stage.Frame();
        // Release puts the base back where `AddStick` placed it.
        Assert.Equal(new Vector2(50, 50), ring.AnchoredPosition);
    }

    [Fact]
    public void A_stick_hidden_mid_drag_lets_go_of_its_axes()
    {
        using var stage = new WidgetStage();
        var (stick, _) = AddStick(stage);
        stage.Down(0, 400, 300);
        stage.Move(0, 400, 380);
        stage.Frame();
        Assert.Equal(1f, stage.Input.GetVirtualAxis("Vertical"));

        // No frame runs between hiding and the checks, so the axis must be freed within
        // `SetActive` itself. Otherwise a hidden stick could go on driving the game.
        stick.SceneObject.SetActive(false);

        Assert.Equal(0f, stage.Input.GetVirtualAxis("Vertical"));
        Assert.False(stick.IsHeld);
    }

    [Fact]
    public void A_derived_stick_hooks_in_around_the_widget_handling_and_the_events_follow()
    {
        using var stage = new WidgetStage();
        var journal = new List<string>();
        var stick = stage.Add<JournalStick>("Stick", 300, 200, 200, 200);
        stick.Journal = journal;
        stick.PointerDown += _ => journal.Add("event down");
        stick.Dragged += _ => journal.Add("event drag");
        stick.PointerUp += e => journal.Add($"event up cancelled={e.Cancelled}");

        // This stick has neither base nor knob and measures from its own centre at x 400, so the
        // press at 425 is already a drag of 0.5.
        stage.Down(0, 425, 300);
        stage.Frame();
        stage.Move(0, 500, 300);
        stage.Frame();
        stage.Up(0, 500, 300);
        stage.Frame();

        // The press reports its drag before its down event. Each `drag` entry follows the drag
        // event because the override calls the base first, and by the time `up` is written both
        // the value and the axis are back to 0.
        Assert.Equal([
            "press", "event drag", "drag 0.5", "event down",
            "event drag", "drag 1",
            "event up cancelled=False", "up 0 axis 0",
        ], journal);
    }

    /// <summary>
    /// The stick covers 250 to 550 by 150 to 450, and the base sits 50 units inside it, so both are
    /// centred on (400, 300). The knob is a child of the base and moves along with it.
    /// </summary>
    private static (OnScreenStick Stick, RectLayout Knob) AddStick(WidgetStage stage)
    {
        var stick = stage.Add<OnScreenStick>("Stick", 250, 150, 300, 300);
        var ring = stage.Place("Base", 50, 50, 200, 200, stick.SceneObject);
        ring.AddComponent<Image>();
        var knob = ring.CreateChild("Knob").AddComponent<RectLayout>();
        knob.SizeDelta = new Vector2(60, 60);
        knob.SceneObject.AddComponent<Image>();
        stick.Base = ring.GetComponent<RectLayout>();
        stick.Knob = knob;
        stage.Frame();
        return (stick, knob);
    }

    /// <summary>
    /// A full deflection must be exactly 1 or -1 even after the trip through window pixels; other
    /// values may differ by rounding.
    /// </summary>
    private static void AssertAxis(float expected, float actual)
    {
        if (MathF.Abs(expected) == 1f) Assert.Equal(expected, actual);
        else Assert.Equal(expected, actual, 4);
    }

    /// <summary>A game-side stick: it records its own steps around the widget's handling.</summary>
    private sealed class JournalStick : OnScreenStick
    {
        /// <summary>
        /// The test swaps in its own list after creating the stick, so overrides and event handlers
        /// write to one list and their order can be compared.
        /// </summary>
        public List<string> Journal { get; set; } = [];

        protected internal override void OnPointerDown(in PointerEvent e)
        {
            Journal.Add("press");
            base.OnPointerDown(e);
        }

        protected internal override void OnDrag(in PointerEvent e)
        {
            base.OnDrag(e);
            Journal.Add($"drag {Horizontal}");
        }

        /// <summary>
        /// Calls the base first so that the entry records the state after release.
        /// </summary>
        protected internal override void OnPointerUp(in PointerEvent e)
        {
            base.OnPointerUp(e);
            Journal.Add($"up {Horizontal} axis {Runtime.GetSystem<InputSystem>().GetVirtualAxis(HorizontalAxisName)}");
        }
    }
}
