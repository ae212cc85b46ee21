using System.Text;
using Raylib_cs;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.Text;

/// <summary>
/// The packed font rasterised once at a large size with exactly its own codepoints, drawn
/// scaled with bilinear filtering. Text goes to the window library through one reusable UTF-8
/// buffer, so drawing a label allocates nothing, whether it shows for the first time or not.
/// </summary>
internal sealed unsafe class FontAtlas : IGlyphMetrics, IDisposable
{
    public const int BaseSize = 64;

    // Grown (rarely) to the longest text drawn so far; encoding a label costs no more than looking it up would.
    private byte[] _utf8 = new byte[1024];

    private FontAtlas(Font font) => Font = font;

    public Font Font { get; }

    public static FontAtlas Load()
    {
        byte[] file = FontResources.ReadFont();
        int[] codepoints = FontResources.ReadCodepoints();
        var font = Raylib.LoadFontFromMemory(".otf", file, BaseSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0) throw new InvalidOperationException("the packed font could not be read");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font);
    }

    /// <summary>Whether the font has its own glyph for <paramref name="codepoint"/> (else '?' would show).</summary>
    public bool Has(int codepoint)
    {
        int index = Raylib.GetGlyphIndex(Font, codepoint);
        return Font.Glyphs[index].Value == codepoint;
    }

    /// <summary>The pen advance Raylib measures and draws <paramref name="codepoint"/> with, per pixel of font size.</summary>
    public float Advance(int codepoint)
    {
        int index = Raylib.GetGlyphIndex(Font, codepoint);
        var glyph = Font.Glyphs[index];
        float advance = glyph.AdvanceX > 0 ? glyph.AdvanceX : Font.Recs[index].Width + glyph.OffsetX;
        return advance / BaseSize;
    }

    public void Draw(ReadOnlySpan<char> text, System.Numerics.Vector2 position, float size, Color colour)
    {
        fixed (byte* bytes = Utf8(text))
            Raylib.DrawTextEx(Font, (sbyte*)bytes, position, size, Spacing(size), colour);
    }

    public System.Numerics.Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        fixed (byte* bytes = Utf8(text))
            return Raylib.MeasureTextEx(Font, (sbyte*)bytes, size, Spacing(size));
    }

    private static float Spacing(float size) => size * LineBreaker.LetterSpacing;

    /// <summary><paramref name="text"/> as UTF-8 ending in a zero byte, valid until the next call.</summary>
    private byte[] Utf8(ReadOnlySpan<char> text)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < most) _utf8 = new byte[Math.Max(most, _utf8.Length * 2)];
        _utf8[Encoding.UTF8.GetBytes(text, _utf8)] = 0;
        return _utf8;
    }

    public void Dispose() => Raylib.UnloadFont(Font);
}
