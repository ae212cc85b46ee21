/*
 * Builds the whole interface under one canvas root. Build makes the root, then sends the panel,
 * button and gauge through Box for placement and colour, and captions through Label; both helpers
 * hang a child on the object they are given, so nesting follows the parent argument. Positions,
 * sizes and the gauge value are literals fixed at build time.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Scenes.Showroom;

/// <summary>The demo yard's screen: an objective line in Chinese on a rounded panel, a start button, a gauge and a stick.</summary>
internal static class ShowroomCanvas
{
    public const string Objective = "把混凝土装到搅拌车里。";
    public const string StartCaption = "开始";

    private static readonly Colour PanelColour = new(0.08f, 0.1f, 0.14f, 0.72f);
    private static readonly Colour ButtonColour = new(0.98f, 0.72f, 0.1f);
    private static readonly Colour Ink = new(0.12f, 0.12f, 0.12f);

    public static void Build(Scene scene)
    {
        var root = scene.Create("Canvas");
        root.AddComponent<Canvas>();

        // Offsets count from the anchor with y pointing up: −90 from the top edge (0.5, 1) brings
        // the panel down into view, while the start button at (1, 0) needs a negative x and a
        // positive y.
        var panel = Box(root, "Objective Panel", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(1100f, 120f), PanelColour, 28f);
        Label(panel, "Objective", Objective, 52f, Colour.White);

        var start = Box(root, "Start Button", new Vector2(1f, 0f), new Vector2(-220f, 130f), new Vector2(300f, 120f), ButtonColour, 30f);
        start.AddComponent<Button>();
        Label(start, "Start Caption", StartCaption, 56f, Ink);

        var gauge = Box(root, "Gauge", new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(620f, 36f), PanelColour, 0f);
        var fill = Box(gauge, "Gauge Fill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 22f), new Colour(0.3f, 0.85f, 0.35f), 0f);
        // Box puts an Image on each object it makes, so this lookup cannot come back null. At 0.62
        // the 600-wide bar shows 372 units.
        var fillImage = fill.GetComponent<Image>()!;
        fillImage.Fill = ImageFill.Horizontal;
        fillImage.FillAmount = 0.62f;

        // The stick gets no image here, so it is laid out by hand instead of through Box, offset
        // from the bottom-left corner.
        var stick = root.CreateChild("Stick");
        var stickLayout = stick.AddComponent<RectLayout>();
        stickLayout.SetAnchors(Vector2.Zero, Vector2.Zero);
        stickLayout.AnchoredPosition = new Vector2(220f, 220f);
        stickLayout.SizeDelta = new Vector2(260f, 260f);
        stick.AddComponent<OnScreenStick>();
    }

    private static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Colour colour, float cornerRadius)
    {
        var box = parent.CreateChild(name);
        var layout = box.AddComponent<RectLayout>();
        // Both anchor corners sit on one point, so the box keeps its own size instead of
        // stretching with its parent.
        layout.SetAnchors(anchor, anchor);
        layout.AnchoredPosition = position;
        layout.SizeDelta = size;
        var image = box.AddComponent<Image>();
        image.Color = colour;
        image.CornerRadius = cornerRadius;
        return box;
    }

    private static void Label(SceneObject parent, string name, string content, float size, Colour colour)
    {
        var text = parent.CreateChild(name).AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = colour;
    }
}
