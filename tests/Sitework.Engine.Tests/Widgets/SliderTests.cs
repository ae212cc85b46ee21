/*
 * Checks how a `Slider` limits, rounds and reports its value, and how a pointer drives it. The
 * first two tests set properties directly and need no frame, because the value and its event
 * follow at once. The drag test queues pointer input through the stage, and there a frame must run
 * before the value, fill and handle can be read.
 */
using System.Numerics;
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class SliderTests
{
    /// <summary>
    /// The -2.5 row settles the rounding rule: halves go away from zero to -3, where rounding to
    /// even or upwards would give -2. Rows with a minimum of 10 and a maximum of 0 show that a
    /// reversed range still works, with 4 kept and -1 raised to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, -2f, 0f)]
    [InlineData(0f, 1f, false, 5f, 1f)]
    [InlineData(0f, 1f, false, 0.25f, 0.25f)]
    [InlineData(0f, 10f, true, 3.4f, 3f)]
    [InlineData(0f, 10f, true, 3.5f, 4f)]
    [InlineData(0f, 10f, true, 12f, 10f)]
    [InlineData(-5f, 5f, true, -2.5f, -3f)]
    [InlineData(10f, 0f, false, 4f, 4f)]
    [InlineData(10f, 0f, false, -1f, 0f)]
    [InlineData(0f, 1f, false, float.PositiveInfinity, 1f)]
    public void The_value_is_held_within_the_range(float min, float max, bool whole, float set, float expected)
    {
        using var stage = new WidgetStage();
        var slider = stage.Add<Slider>("Slider", 0, 0, 400, 40);
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;

        slider.Value = set;

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void NaN_leaves_the_value_alone_and_changes_are_reported_once()
    {
        using var stage = new WidgetStage();
        var slider = stage.Add<Slider>("Slider", 0, 0, 400, 40);
        var changes = new List<float>();
        slider.ValueChanged += changes.Add;

        // Six assignments give three reports. 0.75 is new, NaN is dropped with a log line, and the
        // repeated 0.75 is silent. 3 is held to 1 and reported, 4 is held to the same 1 and stays
        // silent, and lowering the maximum pulls the value down to 0.5, which is reported too.
        slider.Value = 0.75f;
        slider.Value = float.NaN;
        slider.Value = 0.75f;
        slider.Value = 3f;
        slider.Value = 4f;
        slider.MaxValue = 0.5f;

        Assert.Equal([0.75f, 1f, 0.5f], changes);
        Assert.Equal(0.5f, slider.Value);
        Assert.Contains(stage.Host.LogLines, line => line == "Slider 'Slider': value NaN ignored");
    }

    [Fact]
    public void Pressing_and_dragging_sets_the_value_and_moves_fill_and_handle()
    {
        using var stage = new WidgetStage(1080, 600);
        var slider = stage.Add<Slider>("Volume", 100, 100, 400, 40);
        slider.MaxValue = 8f;
        slider.WholeNumbers = true;
        var fill = stage.Place("Fill", 0, 0, 0, 0, slider.SceneObject).GetComponent<RectLayout>()!;
        fill.SetAnchors(Vector2.Zero, new Vector2(0, 1));
        var handle = stage.Place("Handle", 0, 0, 20, 40, slider.SceneObject).GetComponent<RectLayout>()!;
        slider.Fill = fill;
        slider.Handle = handle;
        stage.Frame();

        // The slider spans x 100 to 500, so x 200 is a quarter of the way along, and a quarter of
        // 8 is 2.
        stage.Down(0, 200, 120);
        stage.Frame();
        Assert.Equal(2f, slider.Value);
        Assert.Equal(0.25f, fill.AnchorMax.X);
        Assert.Equal(new Vector2(0.25f, 0f), handle.AnchorMin);

        // This point lies beyond the slider in both directions. The pressed slider keeps following
        // the pointer and stops at its maximum.
        stage.Move(0, 900, 300);
        stage.Frame();
        Assert.Equal(8f, slider.Value);
        Assert.Equal(new Vector2(1f, 1f), fill.AnchorMax);
        // Only the X anchors follow the value; the handle's Y stays at the 0 that `Place` gave it.
        Assert.Equal(new Vector2(1f, 0f), handle.AnchorMax);
    }
}
