/*
 * Checks which widget receives a pointer where several overlap, and that a pointer over none of
 * them reaches nothing. Each test places widgets on a WidgetStage, taps a point and compares the
 * journal written by the watched buttons. What lies on top comes from the scene order within a
 * canvas and from the sort order between canvases. A widget on top can take the pointer, let it
 * through or swallow it without any event.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class HitTestTests
{
    /// <summary>
    /// A disabled button and an ordinary picture still block what is below, so the journal stays
    /// empty. A hidden or switched-off button, a picture that is no raycast target and a plain
    /// label let the tap through.
    /// </summary>
    public enum Cover { Button, DisabledButton, HiddenButton, SwitchedOffButton, Picture, SeeThroughPicture, Label }

    // A bottom button at (100, 100)–(300, 200) with something over its right part.
    [Theory]
    [InlineData(Cover.Button, "top.pressed top.released top.clicked")]
    [InlineData(Cover.DisabledButton, "")]
    [InlineData(Cover.HiddenButton, "bottom.pressed bottom.released bottom.clicked")]
    [InlineData(Cover.SwitchedOffButton, "bottom.pressed bottom.released bottom.clicked")]
    [InlineData(Cover.Picture, "")]
    [InlineData(Cover.SeeThroughPicture, "bottom.pressed bottom.released bottom.clicked")]
    [InlineData(Cover.Label, "bottom.pressed bottom.released bottom.clicked")]
    public void The_topmost_widget_under_a_pointer_decides_who_takes_it(Cover cover, string expected)
    {
        using var stage = new WidgetStage(1280, 720);
        stage.Watch(stage.Add<Button>("Bottom", 100, 100, 200, 100), "bottom");
        // Added after the bottom button and so above it, this covers x 200 to 400. The tap at
        // (250, 150) lies in the overlap of the two.
        var top = stage.Place("Top", 200, 100, 200, 100);
        switch (cover)
        {
            case Cover.Button:
                stage.Watch(top.AddComponent<Button>(), "top");
                break;
            case Cover.DisabledButton:
                stage.Watch(top.AddComponent<Button>(), "top").Interactable = false;
                break;
            case Cover.HiddenButton:
                stage.Watch(top.AddComponent<Button>(), "top");
                top.SetActive(false);
                break;
            case Cover.SwitchedOffButton:
                stage.Watch(top.AddComponent<Button>(), "top").Enabled = false;
                break;
            case Cover.Picture:
                top.AddComponent<Image>();
                break;
            case Cover.SeeThroughPicture:
                top.AddComponent<Image>().RaycastTarget = false;
                break;
            case Cover.Label:
                top.AddComponent<Text>().Content = "label";
                break;
        }

        stage.Tap(0, 250, 150);

        Assert.Equal(expected, string.Join(' ', stage.Journal));
    }

    [Fact]
    public void A_picture_or_label_on_a_button_passes_its_touches_to_the_button()
    {
        using var stage = new WidgetStage();
        var buttonObject = stage.Place("Button", 100, 100, 200, 100);
        buttonObject.AddComponent<Image>();
        stage.Watch(buttonObject.AddComponent<Button>(), "button");
        stage.Add<Image>("Icon", 10, 10, 50, 50, buttonObject);
        // A label lets pointers through unless it is made a target as here, and without that the
        // second tap would reach the button directly and prove nothing.
        stage.Add<Text>("Caption", 60, 10, 100, 50, buttonObject).RaycastTarget = true;

        // Children are placed from the button's corner, so the icon covers x and y 110 to 160 and
        // the caption x 160 to 260. The first tap lands on the icon and the second on the caption.
        stage.Tap(0, 120, 120);
        stage.Tap(0, 200, 120);

        Assert.Equal(2, stage.Journal.Count(line => line == "button.clicked"));
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_on_top_of_a_later_canvas()
    {
        using var stage = new WidgetStage();
        // Both buttons cover the same area and the other canvas is created later, so only this
        // sort order can put "over" on top.
        stage.Canvas.SortOrder = 1;
        stage.Watch(stage.Add<Button>("Over", 0, 0, 500, 500), "over");
        var later = stage.Host.Scene.Create("Later");
        later.AddComponent<Canvas>();
        stage.Watch(stage.Add<Button>("Under", 0, 0, 500, 500, later), "under");

        stage.Tap(0, 50, 50);

        Assert.Equal("over.pressed over.released over.clicked", string.Join(' ', stage.Journal));
    }

    [Fact]
    public void Outside_every_widget_a_pointer_goes_nowhere()
    {
        using var stage = new WidgetStage();
        stage.Watch(stage.Add<Button>("Button", 100, 100, 200, 100), "button");

        // The button spans x 100 to 300. A tap at exactly 300 misses, so the right edge is not
        // part of it, and 99 is one unit short of the left edge.
        stage.Tap(0, 300, 150);
        stage.Tap(0, 99, 150);

        Assert.Empty(stage.Journal);
    }
}
