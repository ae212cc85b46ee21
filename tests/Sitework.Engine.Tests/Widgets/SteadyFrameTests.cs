/*
 * Guards against per-frame garbage by measuring the bytes allocated on the current thread while a
 * stick is dragged and a button held. A first run of the same drag lets caches and buffers fill,
 * so only the steady state is measured.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class SteadyFrameTests
{
    [Fact]
    public void Dragging_a_stick_while_holding_a_button_allocates_nothing_per_frame()
    {
        using var stage = new WidgetStage(1280, 720);
        var stick = stage.Add<OnScreenStick>("Stick", 100, 100, 300, 300);
        stick.Knob = stage.Place("Knob", 120, 120, 60, 60, stick.SceneObject).GetComponent<RectLayout>();
        var pedal = stage.Add<Button>("Pedal", 1500, 100, 200, 200);
        pedal.Pressed += () => { };
        stage.Add<Image>("Panel", 0, 0, 1920, 80).CornerRadius = 12f;
        stage.Add<Text>("Speed", 800, 0, 300, 80).Content = "0 km/h";
        stage.Down(1, 250, 250);
        stage.Down(2, 1600, 200);
        stage.Frame(3);

        void Drag(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // The offsets repeat after 120 frames, the least common multiple of 40 and 30, so
                // the 200 warm-up frames already visit each position the measured run uses.
                stage.Move(1, 250 + i % 40, 250 - i % 30);
                stage.Frame();
            }
        }
        Drag(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Drag(500);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Proves both pointers were still holding their widgets, as an idle screen would make the
        // zero meaningless.
        Assert.True(stick.IsHeld && pedal.IsHeld);
        Assert.Equal(0, allocated);
    }
}
