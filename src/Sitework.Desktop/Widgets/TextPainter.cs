using System.Numerics;
using Raylib_cs;
using Sitework.Desktop.Text;
using Sitework.Engine.Widgets;
using TextWidget = Sitework.Engine.Widgets.Text;

namespace Sitework.Desktop.Widgets;

/// <summary>
/// Draws labels in their rectangle, broken into lines by <see cref="LineBreaker"/> and aligned as
/// asked. Line breaking runs only when the text, width or size changed, so a steady label
/// allocates nothing.
/// </summary>
internal sealed class TextPainter(FontAtlas font)
{
    private readonly Dictionary<TextWidget, TextLines> _layouts = [];

    /// <summary>Draws <paramref name="content"/>, the text as shown in the current language, in the label's place and style.</summary>
    public void Draw(TextWidget text, string content, Rect screen, float scale)
    {
        if (content.Length == 0) return;
        float size = text.FontSize * scale;
        var layout = LayoutFor(text, content, screen.Width, size);
        float lineHeight = size * LineBreaker.LineSpacing;
        float blockHeight = layout.Lines.Count * lineHeight;
        int column = (int)text.Alignment % 3, row = (int)text.Alignment / 3;
        float top = row switch
        {
            0 => screen.Y,
            1 => screen.Y + (screen.Height - blockHeight) * 0.5f,
            _ => screen.Y + screen.Height - blockHeight,
        };
        var colour = WidgetColours.ToColor(text.Color);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            float left = column switch
            {
                0 => screen.X,
                1 => screen.X + (screen.Width - line.Width) * 0.5f,
                _ => screen.X + screen.Width - line.Width,
            };
            font.Draw(line.Span, new Vector2(left, top + i * lineHeight + (lineHeight - size) * 0.5f), size, colour);
        }
    }

    /// <summary>Makes the label's layout at scene load, so its first show in play adds nothing.</summary>
    public TextLines Prepare(TextWidget text)
    {
        if (!_layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLines();
            _layouts.Add(text, layout);
        }
        return layout;
    }

    private TextLines LayoutFor(TextWidget text, string content, float width, float size)
    {
        var layout = Prepare(text);
        if (!layout.Matches(content, width, size))
        {
            layout.Content = content;
            layout.Width = width;
            layout.Size = size;
            LineBreaker.Break(content, width, size, font, layout.Lines);
        }
        return layout;
    }
}
