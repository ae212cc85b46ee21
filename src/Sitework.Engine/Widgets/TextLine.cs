namespace Sitework.Engine.Widgets;

/// <summary>
/// One line of a broken label, as its place in the label's text, and its width in pixels: a line
/// is not copied out, so a label breaking anew in play (a panel growing, a new text) makes nothing.
/// </summary>
public readonly record struct TextLine(string Source, int Start, int Length, float Width)
{
    public ReadOnlySpan<char> Span => Source.AsSpan(Start, Length);
}
