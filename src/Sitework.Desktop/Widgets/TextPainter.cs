using System.Numerics;
using System.Text;
using Raylib_cs;
using Sitework.Desktop.Text;
using Sitework.Engine.Widgets;
using TextWidget = Sitework.Engine.Widgets.Text;

namespace Sitework.Desktop.Widgets;

/// <summary>
/// Draws labels in their rectangle: wrapped to its width (Chinese at any character, Latin at
/// spaces), explicit line breaks kept, aligned as asked. Line breaking runs only when the text,
/// width or size changed, so a steady label allocates nothing.
/// </summary>
internal sealed class TextPainter(FontAtlas font)
{
    private const float LineSpacing = 1.2f;
    private readonly Dictionary<TextWidget, TextLines> _layouts = [];
    private readonly StringBuilder _line = new();

    /// <summary>Draws <paramref name="content"/>, the text as shown in the current language, in the label's place and style.</summary>
    public void Draw(TextWidget text, string content, Rect screen, float scale)
    {
        if (content.Length == 0) return;
        float size = text.FontSize * scale;
        var layout = LayoutFor(text, content, screen.Width, size);
        float lineHeight = size * LineSpacing;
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
            var (line, width) = layout.Lines[i];
            float left = column switch
            {
                0 => screen.X,
                1 => screen.X + (screen.Width - width) * 0.5f,
                _ => screen.X + screen.Width - width,
            };
            font.Draw(line, new Vector2(left, top + i * lineHeight + (lineHeight - size) * 0.5f), size, colour);
        }
    }

    private TextLines LayoutFor(TextWidget text, string content, float width, float size)
    {
        if (!_layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLines();
            _layouts.Add(text, layout);
        }
        if (!layout.Matches(content, width, size)) Break(layout, content, width, size);
        return layout;
    }

    private void Break(TextLines layout, string content, float width, float size)
    {
        layout.Content = content;
        layout.Width = width;
        layout.Size = size;
        layout.Lines.Clear();
        foreach (string paragraph in content.Split('\n'))
        {
            _line.Clear();
            int lastSpace = -1;
            foreach (var rune in paragraph.EnumerateRunes())
            {
                if (rune.Value == ' ') lastSpace = _line.Length;
                _line.Append(rune.ToString());
                if (_line.Length <= 1 || font.Measure(_line.ToString(), size).X <= width) continue;
                // Too wide: break at the last space of a Latin line, else before this character.
                bool latinBreak = lastSpace > 0 && rune.Value < 0x2E80;
                int cut = latinBreak ? lastSpace : _line.Length - rune.Utf16SequenceLength;
                Emit(layout, _line.ToString(0, cut).TrimEnd(), size);
                _line.Remove(0, latinBreak ? cut + 1 : cut);
                lastSpace = -1;
            }
            Emit(layout, _line.ToString(), size);
        }
    }

    private void Emit(TextLines layout, string line, float size) => layout.Lines.Add((line, font.Measure(line, size).X));
}
