using System.Text;

namespace Sitework.Engine.Widgets;

/// <summary>
/// How labels break into lines and how wide a line is: wrapped to the width (Chinese at any
/// character, Latin at spaces), explicit line breaks kept. The painter and the tests that check
/// texts fit their widgets use this one rule with the same font measures.
/// </summary>
public static class LineBreaker
{
    /// <summary>Distance between line tops, as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>Extra space between characters, as a fraction of the font size.</summary>
    public const float LetterSpacing = 0.02f;

    /// <summary>Breaks <paramref name="content"/> drawn at <paramref name="size"/> pixels into lines no wider than <paramref name="width"/> where it can.</summary>
    public static void Break(string content, float width, float size, IGlyphMetrics metrics, List<TextLine> lines)
    {
        lines.Clear();
        int paragraphStart = 0;
        while (true)
        {
            int end = content.IndexOf('\n', paragraphStart);
            if (end < 0) end = content.Length;
            BreakParagraph(content, paragraphStart, end, width, size, metrics, lines);
            if (end == content.Length) return;
            paragraphStart = end + 1;
        }
    }

    /// <summary>The width in pixels of <paramref name="text"/> on one line at <paramref name="size"/>.</summary>
    public static float Measure(ReadOnlySpan<char> text, float size, IGlyphMetrics metrics)
    {
        float advances = 0f;
        int count = 0;
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            advances += metrics.Advance(rune.Value);
            count++;
            text = text[length..];
        }
        return count == 0 ? 0f : size * (advances + LetterSpacing * (count - 1));
    }

    private static void BreakParagraph(string content, int start, int end, float width, float size, IGlyphMetrics metrics, List<TextLine> lines)
    {
        int lineStart = start, lastSpace = -1;
        for (int i = start; i < end;)
        {
            Rune.DecodeFromUtf16(content.AsSpan(i, end - i), out var rune, out int length);
            if (rune.Value == ' ') lastSpace = i;
            int next = i + length;
            if (next - lineStart > 1 && Measure(content.AsSpan(lineStart, next - lineStart), size, metrics) > width)
            {
                // Too wide: break at the last space of a Latin line, else before this character.
                bool latinBreak = lastSpace > lineStart && rune.Value < 0x2E80;
                int cut = latinBreak ? lastSpace : i;
                Emit(content, lineStart, content.AsSpan(lineStart, cut - lineStart).TrimEnd().Length, size, metrics, lines);
                lineStart = latinBreak ? cut + 1 : cut;
                lastSpace = -1;
            }
            i = next;
        }
        Emit(content, lineStart, end - lineStart, size, metrics, lines);
    }

    private static void Emit(string content, int start, int length, float size, IGlyphMetrics metrics, List<TextLine> lines) =>
        lines.Add(new TextLine(content, start, length, Measure(content.AsSpan(start, length), size, metrics)));
}
