/*
 * Checks where widgets end up on the screen and in which order they are drawn, when the window is
 * resized and when layouts or parents change. Changes to a layout take effect when a frame runs,
 * so each test changes something, runs a frame and then reads the rectangles or the draw list.
 * Layout positions count upwards from the bottom of the canvas while screen rectangles count
 * downwards from the top. At 1080 units high and scale 1, a screen y is therefore 1080 - y -
 * height.
 */
using System.Numerics;
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class LayoutTests
{
    // A 300×100 button pinned 20 units from the bottom-right corner, and a 100×50 label centred
    // in a panel that stretches over the top half of the canvas with a 20-unit margin.
    [Theory]
    [InlineData(1920f, 1080f, 1f, 1600f, 960f, 300f, 100f, 910f, 245f, 100f, 50f)]
    [InlineData(1280f, 720f, 0.66667f, 1066.667f, 640f, 200f, 66.667f, 606.667f, 163.333f, 66.667f, 33.333f)]
    [InlineData(1080f, 600f, 0.55902f, 901.115f, 532.918f, 167.705f, 55.902f, 512.049f, 136.025f, 55.902f, 27.951f)]
    // Below the scale floor the canvas shrinks instead, so labels stay legible.
    [InlineData(960f, 540f, 0.55f, 784f, 474f, 165f, 55f, 452.5f, 121.25f, 55f, 27.5f)]
    public void Anchored_widgets_follow_the_window_size(float screenWidth, float screenHeight, float scale,
        float cornerX, float cornerY, float cornerW, float cornerH, float labelX, float labelY, float labelW, float labelH)
    {
        // The scale is the geometric mean of width / 1920 and height / 1080: for 1080 × 600 that
        // is the root of 0.5625 * 0.5556, or 0.559. At 960 × 540 it would be 0.5, but the floor
        // holds it at 0.55, and the corner's x becomes 960 - (300 + 20) * 0.55 = 784.
        using var stage = new WidgetStage(screenWidth, screenHeight);
        var corner = stage.CanvasObject.CreateChild("Corner");
        var cornerLayout = corner.AddComponent<RectLayout>();
        cornerLayout.SetAnchors(new Vector2(1, 0), new Vector2(1, 0));
        // With the pivot on the same corner as the anchors, the position is the gap between the
        // two corners and does not depend on the button's size.
        cornerLayout.Pivot = new Vector2(1, 0);
        cornerLayout.AnchoredPosition = new Vector2(-20, 20);
        cornerLayout.SizeDelta = new Vector2(300, 100);
        var button = corner.AddComponent<Button>();

        var panel = stage.CanvasObject.CreateChild("Panel");
        var panelLayout = panel.AddComponent<RectLayout>();
        panelLayout.SetAnchors(new Vector2(0, 0.5f), Vector2.One);
        // With stretched anchors the size is added to the anchored area, so -40 takes 20 units off
        // each side: at 1920 × 1080 the panel is 1880 by 500.
        panelLayout.SizeDelta = new Vector2(-40, -40);
        var label = panel.CreateChild("Label");
        // Anchors and pivot are left at their defaults, which centre the label in the panel. At
        // full size the centre is (960, 270) on the screen, which gives the corner (910, 245).
        label.AddComponent<RectLayout>().SizeDelta = new Vector2(100, 50);
        var text = label.AddComponent<Text>();

        stage.Frame();

        Assert.Equal(scale, stage.Canvas.Scale, 4);
        AssertRect(new Rect(cornerX, cornerY, cornerW, cornerH), button.ScreenRect);
        AssertRect(new Rect(labelX, labelY, labelW, labelH), text.ScreenRect);
    }

    [Fact]
    public void A_resized_window_is_laid_out_before_the_next_pointers_are_handed_out()
    {
        using var stage = new WidgetStage();
        var button = stage.Add<Button>("TopLeft", 0, 972, 192, 108);
        stage.Frame();
        int clicks = 0;
        button.Clicked += () => clicks++;

        stage.Widgets.ScreenSize = new Vector2(1280, 720);
        // (150, 80) lies inside the old 192 × 108 rectangle but outside the new 128 × 72 one. A
        // click here would mean that the pointer was matched against the layout from before the
        // resize.
        Tap(stage, new Vector2(150, 80));
        Assert.Equal(0, clicks);
        Tap(stage, new Vector2(50, 30));
        Assert.Equal(1, clicks);
        AssertRect(new Rect(0, 0, 128, 72), button.ScreenRect);
    }

    [Fact]
    public void Draw_order_is_canvas_sort_order_then_scene_order_and_hidden_objects_drop_out()
    {
        using var stage = new WidgetStage();
        var back = stage.Add<Image>("Back", 0, 0, 100, 100);
        var hidden = stage.Place("Hidden", 0, 0, 100, 100);
        hidden.AddComponent<Image>();
        hidden.SetActive(false);
        var group = stage.CanvasObject.CreateChild("Group");
        var inGroup = stage.Add<Text>("InGroup", 0, 0, 10, 10, group);
        var front = stage.Add<Image>("Front", 0, 0, 100, 100);

        var overlayObject = stage.Host.Scene.Create("Overlay");
        var overlay = overlayObject.AddComponent<Canvas>();
        var popup = overlayObject.CreateChild("Popup").AddComponent<Image>();
        var underlayObject = stage.Host.Scene.Create("Underlay");
        underlayObject.AddComponent<Canvas>().SortOrder = -1;
        var wallpaper = underlayObject.CreateChild("Wallpaper").AddComponent<Image>();
        // The overlay is created before the underlay and gets its order only after its child
        // exists, so the expected list can come only from the sort orders: -1, then the stage's
        // own canvas, then 2.
        overlay.SortOrder = 2;
        stage.Frame();

        Assert.Equal<Widget>([wallpaper, back, inGroup, front, popup], stage.Widgets.DrawList);
    }

    [Fact]
    public void A_moved_layout_carries_its_children_and_keeps_the_draw_order()
    {
        using var stage = new WidgetStage();
        var back = stage.Add<Image>("Back", 0, 0, 1920, 1080);
        var panel = stage.Place("Panel", 100, 100, 400, 300);
        var frame = panel.AddComponent<Image>();
        var label = stage.Add<Text>("Label", 10, 20, 50, 40, panel);
        var front = stage.Add<Image>("Front", 0, 0, 10, 10);
        stage.Frame();

        panel.GetComponent<RectLayout>()!.AnchoredPosition = new Vector2(300, 500);
        // The label's own size and its parent's position change before the same frame, and both
        // must show in its rectangle.
        label.SceneObject.GetComponent<RectLayout>()!.SizeDelta = new Vector2(60, 40);
        Assert.True(stage.Widgets.LayoutPending);
        stage.Frame();

        // The panel's screen y is 1080 - 500 - 300 = 280. The label sits at 500 + 20 = 520 in the
        // canvas, and 1080 - 520 - 40 is 520 again, so its screen and canvas rectangles have the
        // same numbers.
        AssertRect(new Rect(300, 280, 400, 300), frame.ScreenRect);
        AssertRect(new Rect(310, 520, 60, 40), label.ScreenRect);
        Assert.Equal(new Rect(310, 520, 60, 40), label.CanvasRect);
        Assert.Equal<Widget>([back, frame, label, front], stage.Widgets.DrawList);
        Assert.False(stage.Widgets.LayoutPending);
    }

    [Fact]
    public void A_widget_moved_to_another_parent_is_laid_out_there_and_drawn_in_its_new_place()
    {
        using var stage = new WidgetStage();
        var left = stage.Place("Left", 0, 0, 200, 200);
        var right = stage.Place("Right", 1000, 0, 200, 200);
        var button = stage.Add<Button>("Button", 50, 50, 20, 20, left);
        var rightFrame = right.AddComponent<Image>();
        stage.Frame();

        // The button keeps its offset of (50, 50) and now counts it from the new parent: x is 1000
        // + 50 and the screen y is 1080 - 50 - 20 = 1010.
        button.SceneObject.SetParent(right);
        stage.Frame();

        AssertRect(new Rect(1050, 1010, 20, 20), button.ScreenRect);
        Assert.Equal<Widget>([rightFrame, button], stage.Widgets.DrawList);
    }

    /// <summary>
    /// Takes raw window pixels with y growing downwards, unlike the stage's own pointer methods, so
    /// a test can aim at a spot whatever the canvas scale is.
    /// </summary>
    private static void Tap(WidgetStage stage, Vector2 screen)
    {
        stage.Input.QueuePointerDown(0, screen);
        stage.Input.QueuePointerUp(0, screen);
        stage.Frame(2);
    }

    /// <summary>
    /// Two decimals are enough here, because the expected numbers are themselves rounded to three.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
