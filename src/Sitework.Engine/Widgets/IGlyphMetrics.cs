namespace Sitework.Engine.Widgets;

/// <summary>How far the pen moves past a character of the text font, as a fraction of the font size.</summary>
public interface IGlyphMetrics
{
    float Advance(int codepoint);
}
