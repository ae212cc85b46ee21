using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>Labels and titles.</summary>
public static class UiText
{
    /// <summary>A label filling <paramref name="area"/>.</summary>
    public static Text Label(this SceneObject area, string content, float fontSize, Colour colour, TextAlignment alignment = TextAlignment.Centre)
    {
        var text = area.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = colour;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A label in its own child area.</summary>
    public static Text Label(this SceneObject parent, string name, string content, Vector2 anchor, Vector2 offset, Vector2 size,
        float fontSize, Colour colour, TextAlignment alignment = TextAlignment.Centre) =>
        parent.Area(name, anchor, offset, size).Label(content, fontSize, colour, alignment);

    /// <summary>
    /// A heading with a drop shadow, for screen titles: the shadow sits a few units down and
    /// right so the title stays readable over busy pictures. Returns the front text.
    /// </summary>
    public static Text Title(this SceneObject parent, string name, string content, Vector2 anchor, Vector2 offset, Vector2 size,
        float fontSize, Colour colour)
    {
        float drop = MathF.Max(3f, fontSize * 0.06f);
        parent.Label(name + " Shadow", content, anchor, offset + new Vector2(drop, -drop), size, fontSize, UiPalette.TextShadow);
        return parent.Label(name, content, anchor, offset, size, fontSize, colour);
    }
}
