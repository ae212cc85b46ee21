/*
 * Builds the host layer's widget tree once, in the constructor, under the root object it is given,
 * and from then on only holds references into it. NativeHostLayer shows and hides the toast,
 * notice, exit question and video by switching their objects active, writes the changing texts
 * through the Text properties and subscribes to the three buttons. The helpers build on each
 * other: Area places an empty rectangle, Box gives it a rounded image, and Button adds an icon, a
 * caption and the clickable component to a Box.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Native;

/// <summary>
/// The host layer's widgets on their own canvas, drawn above the game: a toast, a closable
/// notice, the exit question and the rewarded-video stand-in. All start hidden.
/// </summary>
internal sealed class NativeHostView
{
    public const int SortOrder = 1000;

    /// <summary>
    /// Alpha 0.6 leaves the game dimly visible behind the notice and the exit question.
    /// </summary>
    private static readonly Colour Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Colour PanelColour = new(0.97f, 0.95f, 0.9f);
    private static readonly Colour ToastColour = new(0.1f, 0.1f, 0.1f, 0.85f);
    private static readonly Colour ButtonColour = new(0.98f, 0.72f, 0.1f);
    private static readonly Colour Ink = new(0.15f, 0.15f, 0.15f);

    public NativeHostView(SceneObject root)
    {
        root.AddComponent<Canvas>().SortOrder = SortOrder;

        Toast = Hidden(Box(root, "Toast", new(0.5f, 0.12f), new(0f, 0f), new(900f, 110f), ToastColour));
        Toast.GetComponent<Image>()!.RaycastTarget = false;   // a toast never takes the game's touches
        ToastText = Label(Toast, "Toast Text", 40f, Colour.White);

        // The shade itself is the object switched on and off, so the panel and its contents hang
        // below it and follow it.
        Notice = Hidden(Shaded(root, "Notice"));
        var noticePanel = Box(Notice, "Notice Panel", new(0.5f, 0.5f), Vector2.Zero, new(1100f, 640f), PanelColour);
        // Anchored to the panel's top edge, hence the negative Y offset; the buttons hang on the
        // bottom edge with a positive one.
        NoticeTitle = Label(Area(noticePanel, "Notice Title Area", new(0.5f, 1f), new(0f, -70f), new(1000f, 100f)), "Notice Title", 52f, Ink);
        NoticeBody = Label(Area(noticePanel, "Notice Body Area", new(0.5f, 0.5f), new(0f, 20f), new(980f, 320f)), "Notice Body", 38f, Ink);
        NoticeClose = Button(noticePanel, "Notice Close", new(0.5f, 0f), new(0f, 80f), NativeTexts.Close, "check");

        ExitDialogue = Hidden(Shaded(root, "Exit Dialogue"));
        var exitPanel = Box(ExitDialogue, "Exit Panel", new(0.5f, 0.5f), Vector2.Zero, new(900f, 460f), PanelColour);
        // This label is not kept in a property because its text never changes after construction.
        Label(Area(exitPanel, "Exit Question Area", new(0.5f, 0.5f), new(0f, 70f), new(800f, 140f)), "Exit Question", 48f, Ink)
            .Content = NativeTexts.ExitQuestion;
        // Offsets of -180 and 180 put the two buttons 360 apart; at 300 wide each, that leaves a
        // gap of 60.
        ExitYes = Button(exitPanel, "Exit Yes", new(0.5f, 0f), new(-180f, 90f), NativeTexts.Yes, "check");
        ExitNo = Button(exitPanel, "Exit No", new(0.5f, 0f), new(180f, 90f), NativeTexts.No, "close");

        Video = Hidden(Shaded(root, "Rewarded Video"));
        // Replaces the translucent colour set by Shaded, which also added the Image, so the lookup
        // cannot come back null.
        Video.GetComponent<Image>()!.Color = new Colour(0.05f, 0.05f, 0.08f);
        Label(Area(Video, "Video Title Area", new(0.5f, 0.5f), new(0f, 80f), new(1200f, 120f)), "Video Title", 64f, Colour.White)
            .Content = NativeTexts.VideoTitle;
        VideoCountdown = Label(Area(Video, "Video Countdown Area", new(0.5f, 0.5f), new(0f, -60f), new(1200f, 90f)), "Video Countdown", 44f, Colour.White);
    }

    public SceneObject Toast { get; }
    public Text ToastText { get; }
    public SceneObject Notice { get; }
    public Text NoticeTitle { get; }
    public Text NoticeBody { get; }
    public Button NoticeClose { get; }
    public SceneObject ExitDialogue { get; }
    public Button ExitYes { get; }
    public Button ExitNo { get; }
    public SceneObject Video { get; }
    public Text VideoCountdown { get; }

    /// <summary>
    /// Hands the same object back, so the constructor can hide and store it in one expression.
    /// </summary>
    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>A full-screen shade that keeps pointers from the game below.</summary>
    private static SceneObject Shaded(SceneObject parent, string name)
    {
        // No RectLayout is configured here, unlike in Area, so the shade's extent rests on the
        // defaults of a new child with an Image.
        var shade = parent.CreateChild(name);
        shade.AddComponent<Image>().Color = Shade;
        return shade;
    }

    /// <summary>A rectangle of the layout, with nothing drawn.</summary>
    private static SceneObject Area(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var area = parent.CreateChild(name);
        var layout = area.AddComponent<RectLayout>();
        // One point serves as both anchors, so the rectangle is described by an offset from that
        // point and a size.
        layout.SetAnchors(anchor, anchor);
        layout.AnchoredPosition = position;
        layout.SizeDelta = size;
        return area;
    }

    /// <summary>A rounded panel.</summary>
    private static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Colour colour)
    {
        var box = Area(parent, name, anchor, position, size);
        var image = box.AddComponent<Image>();
        image.Color = colour;
        image.CornerRadius = 24f;
        return box;
    }

    private static Text Label(SceneObject area, string name, float fontSize, Colour colour)
    {
        // The text sits on a child of the area; its content is left for the caller to set, here or
        // at run time.
        var text = area.CreateChild(name).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = colour;
        return text;
    }

    /// <summary>A button with an icon on its left, so it reads without the caption's language.</summary>
    private static Button Button(SceneObject parent, string name, Vector2 anchor, Vector2 position, string caption, string icon)
    {
        var box = Box(parent, name, anchor, position, new(300f, 100f), ButtonColour);
        var mark = Area(box, name + " Icon", new(0f, 0.5f), new(60f, 0f), new(64f, 64f)).AddComponent<Image>();
        mark.Sprite = Sprite.FromIcon(name + " Icon", icon);
        mark.Color = Ink;
        // The icon lies over the button's box and would otherwise take presses meant for it.
        mark.RaycastTarget = false;
        var captionArea = Area(box, name + " Caption Area", new(0.5f, 0.5f), new(30f, 0f), new(200f, 100f));
        Label(captionArea, name + " Caption", 42f, Ink).Content = caption;
        // Goes on the box that carries the background image; the icon and caption are only its
        // children.
        return box.AddComponent<Button>();
    }
}
