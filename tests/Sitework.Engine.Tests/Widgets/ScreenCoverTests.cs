/*
 * Checks which widget, if any, `ScreenCover.LastIn` picks from a stage's draw list as the last one
 * hiding the whole screen. Each test builds widgets on a `WidgetStage`, runs a frame so that the
 * draw list reflects them, then compares the returned index with the one `IndexOf` finds. An index
 * of -1 stands for no cover on both sides, so the theory also has to prove that its expected index
 * is a real one.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class ScreenCoverTests
{
    public enum Backdrop { PlainFill, SeeThroughFill, RoundedPanel, InsetFill, ButtonFace, Gradient, PartlyFilledBar, OpaquePicture, PictureWithAHole, Icon }

    /// <summary>
    /// Each kind but two breaks full opaque cover in one way, such as an alpha of 0.95, rounded
    /// corners or a half-filled bar. `ButtonFace` uses the same plain image, yet a `Button` on its
    /// node is enough to rule it out.
    /// </summary>
    [Theory]
    [InlineData(Backdrop.PlainFill, true)]
    [InlineData(Backdrop.SeeThroughFill, false)]
    [InlineData(Backdrop.RoundedPanel, false)]
    [InlineData(Backdrop.InsetFill, false)]
    [InlineData(Backdrop.ButtonFace, false)]
    [InlineData(Backdrop.Gradient, false)]
    [InlineData(Backdrop.PartlyFilledBar, false)]
    [InlineData(Backdrop.OpaquePicture, true)]
    [InlineData(Backdrop.PictureWithAHole, false)]
    [InlineData(Backdrop.Icon, false)]
    public void Only_a_widget_painting_every_pixel_opaquely_hides_the_screen(Backdrop kind, bool hides)
    {
        using var stage = new WidgetStage(1280, 720);
        stage.Add<Text>("Under", 10, 10, 100, 40).Content = "under";
        // The inset fill starts one canvas unit in from the left edge and so leaves a strip open.
        // The other kinds stretch with the canvas, which leaves their paint as the only thing that
        // can disqualify them.
        var node = kind == Backdrop.InsetFill ? stage.Place("Backdrop", 1, 0, 1919, 1080) : Stretched(stage, "Backdrop");
        var image = node.AddComponent<Image>();
        switch (kind)
        {
            case Backdrop.SeeThroughFill: image.Color = new Colour(0.2f, 0.2f, 0.2f, 0.95f); break;
            case Backdrop.RoundedPanel: image.CornerRadius = 12f; break;
            case Backdrop.ButtonFace: node.AddComponent<Button>(); break;
            case Backdrop.Gradient: node.AddComponent<GradientEffect>(); break;
            case Backdrop.PartlyFilledBar:
                image.Fill = ImageFill.Horizontal;
                image.FillAmount = 0.5f;
                break;
            // Both pictures are two pixels of four bytes each and differ only in the last byte,
            // 255 here and 0 in the holed one. A single clear pixel must be enough to reject a
            // picture.
            case Backdrop.OpaquePicture: image.Sprite = Sprite.FromPixels("solid", 2, 1, [9, 9, 9, 255, 9, 9, 9, 255]); break;
            case Backdrop.PictureWithAHole: image.Sprite = Sprite.FromPixels("holed", 2, 1, [9, 9, 9, 255, 9, 9, 9, 0]); break;
            case Backdrop.Icon: image.Sprite = Sprite.FromIcon("gear", "settings"); break;
        }
        stage.Frame();

        int expected = hides ? IndexOf(stage.Widgets.DrawList, image) : -1;
        Assert.Equal(expected, ScreenCover.LastIn(stage.Widgets.DrawList, stage.Widgets.ScreenSize));
        // The label was added first, so a covering backdrop must sit above index 0. This also
        // stops a backdrop missing from the list from passing, since -1 would then equal the -1 of
        // no cover.
        Assert.True(!hides || expected > 0, "the backdrop comes after the label under it");
    }

    [Fact]
    public void The_last_of_several_covers_counts_and_a_hidden_one_none()
    {
        using var stage = new WidgetStage(1280, 720);
        var first = Stretched(stage, "First").AddComponent<Image>();
        var second = Stretched(stage, "Second");
        second.AddComponent<Image>();
        // A label drawn after both covers makes sure the answer is the last cover and not simply
        // the last widget.
        stage.Add<Text>("Over", 10, 10, 100, 40).Content = "over";
        stage.Frame();
        int secondIndex = IndexOf(stage.Widgets.DrawList, second.GetComponent<Image>()!);
        Assert.Equal(secondIndex, ScreenCover.LastIn(stage.Widgets.DrawList, stage.Widgets.ScreenSize));

        second.SetActive(false);
        // The hidden widget has to be gone from the answer after one more frame, which lets the
        // first image count again.
        stage.Frame();
        Assert.Equal(IndexOf(stage.Widgets.DrawList, first), ScreenCover.LastIn(stage.Widgets.DrawList, stage.Widgets.ScreenSize));
    }

    /// <summary>
    /// Anchors from (0, 0) to (1, 1) tie the node to its parent's corners, so it fills the canvas
    /// at whatever size the window gives it.
    /// </summary>
    private static SceneObject Stretched(WidgetStage stage, string name)
    {
        var node = stage.CanvasObject.CreateChild(name);
        node.AddComponent<RectLayout>().SetAnchors(Vector2.Zero, Vector2.One);
        return node;
    }

    /// <summary>
    /// Returns -1 for a widget that is not in the list, the same value `LastIn` gives when nothing
    /// covers the screen.
    /// </summary>
    private static int IndexOf(IReadOnlyList<Widget> list, Widget widget)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == widget) return i;
        return -1;
    }
}
