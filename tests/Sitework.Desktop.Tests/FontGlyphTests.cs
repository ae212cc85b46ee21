/*
 * Checks the packed font in three ways: that its glyphs are distinct and visible, that it covers
 * the characters in the source code's string literals, and that its advances agree between two
 * readers. Rasterise loads glyphs through Raylib and copies them into managed Glyph records, which
 * the first test compares pixel by pixel. The advance test calls Raylib itself and sets its
 * figures against OpenTypeAdvances, which reads the font file without a window. Both loads hand
 * pinned arrays to native code and free the result in a finally block.
 */
using System.Text.RegularExpressions;
using Raylib_cs;
using Sitework.Desktop.Text;
using Sitework.Testing;

namespace Sitework.Desktop.Tests;

/// <summary>The packed font draws the game's Chinese texts as real glyphs, not as boxes or blanks.</summary>
public unsafe class FontGlyphTests
{
    private const string Dialogue = "越野路径遭到破坏，需要建成连接两个城市的完整道路。";
    private const int MissingFromFont = 0x9F98; // 龘, never in the game's texts

    [Fact]
    public void Every_character_of_a_dialogue_renders_as_its_own_glyph()
    {
        // Distinct is needed because the dialogue repeats 路, and a character compared with itself
        // would fail the look-alike check below.
        var codepoints = Dialogue.EnumerateRunes().Select(r => r.Value).Distinct().ToArray();
        // The absent character goes last, so glyphs[^1] is the box and the indices before it still
        // match codepoints.
        var glyphs = Rasterise([.. codepoints, MissingFromFont]);
        var tofu = glyphs[^1];
        for (int i = 0; i < codepoints.Length; i++)
        {
            string character = char.ConvertFromUtf32(codepoints[i]);
            Assert.True(glyphs[i].Ink > 0, $"'{character}' draws nothing");
            Assert.False(glyphs[i].SameAs(tofu), $"'{character}' draws the missing-glyph box");
            // Stopping at i compares each pair once and keeps a glyph from being compared with
            // itself.
            for (int j = 0; j < i; j++)
                Assert.False(glyphs[i].SameAs(glyphs[j]), $"'{character}' looks like '{char.ConvertFromUtf32(codepoints[j])}'");
        }
    }

    [Fact]
    public void The_font_holds_latin_text_and_every_chinese_character_of_the_code()
    {
        var packed = FontResources.ReadCodepoints().ToHashSet();
        for (int c = 0x20; c < 0x7F; c++) Assert.Contains(c, packed);

        var missing = new SortedSet<string>();
        // The pattern takes a backslash and the character after it as one unit, so an escaped
        // quote does not end a literal. Characters below 0x2E80 are passed over here; printable
        // ASCII is covered by the loop above. The set lists a character once per file name,
        // however often it occurs there.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryFolder.Root, "src"), "*.cs", SearchOption.AllDirectories))
            foreach (Match literal in Regex.Matches(File.ReadAllText(file), "\"(?:[^\"\\\\\\n]|\\\\.)*\""))
                foreach (var rune in literal.Value.EnumerateRunes())
                    if (rune.Value >= 0x2E80 && !packed.Contains(rune.Value))
                        missing.Add($"{rune} in {Path.GetFileName(file)}");
        Assert.True(missing.Count == 0, "not in the packed font (run tools/make-font-subset.py): " + string.Join(", ", missing));
    }

    [Fact]
    public void Advances_read_headless_from_the_font_file_are_the_ones_raylib_draws_with()
    {
        // The advances are compared at one pixel size, so the test first makes sure the atlas and
        // the headless reader use the same one.
        Assert.Equal(FontAtlas.BaseSize, OpenTypeAdvances.PixelSize);
        var headless = OpenTypeAdvances.Read(FontResources.ReadFont());
        int[] codepoints = FontResources.ReadCodepoints();
        // Sorting both sides ignores order but still catches a codepoint that is missing, extra or
        // doubled.
        Assert.Equal(codepoints.Order(), headless.Codepoints.Order());
        byte[] font = FontResources.ReadFont();
        fixed (byte* file = font)
        fixed (int* wanted = codepoints)
        {
            var infos = Raylib.LoadFontData(file, font.Length, OpenTypeAdvances.PixelSize, wanted, codepoints.Length, FontType.Default);
            Assert.True(infos != null, "the packed font could not be read");
            try
            {
                // Raylib gives whole pixels and the headless reader a fraction of the font size,
                // hence the division. The comparison is exact, so the reader has to round to the
                // same whole pixel as Raylib.
                for (int i = 0; i < codepoints.Length; i++)
                    Assert.True(infos[i].AdvanceX / (float)OpenTypeAdvances.PixelSize == headless.Advance(codepoints[i]),
                        $"U+{codepoints[i]:X4}: Raylib advances {infos[i].AdvanceX} px, the headless reader {headless.Advance(codepoints[i]) * OpenTypeAdvances.PixelSize} px");
            }
            finally
            {
                // The glyph data is native memory that the garbage collector does not free, so it
                // is released even when an assertion throws.
                Raylib.UnloadFontData(infos, codepoints.Length);
            }
        }
    }

    private static Glyph[] Rasterise(int[] codepoints)
    {
        byte[] font = FontResources.ReadFont();
        fixed (byte* file = font)
        fixed (int* wanted = codepoints)
        {
            var infos = Raylib.LoadFontData(file, font.Length, 48, wanted, codepoints.Length, FontType.Default);
            Assert.True(infos != null, "the packed font could not be read");
            try
            {
                var glyphs = new Glyph[codepoints.Length];
                // Glyph.From copies the pixels, so the records remain valid after the native
                // images are unloaded below.
                for (int i = 0; i < codepoints.Length; i++) glyphs[i] = Glyph.From(infos[i].Image);
                return glyphs;
            }
            finally
            {
                Raylib.UnloadFontData(infos, codepoints.Length);
            }
        }
    }

    private sealed record Glyph(int Width, int Height, byte[] Pixels)
    {
        /// <summary>
        /// Counts pixels above a quarter of full strength, so a faint smear does not pass for a
        /// drawn character.
        /// </summary>
        public int Ink => Pixels.Count(p => p > 64);

        public bool SameAs(Glyph other) => Width == other.Width && Height == other.Height && Pixels.AsSpan().SequenceEqual(other.Pixels);

        public static Glyph From(Image image)
        {
            // A glyph without a picture becomes an empty record with no ink, which keeps the null
            // pointer out of the span below.
            if (image.Data == null || image.Width <= 0 || image.Height <= 0) return new Glyph(0, 0, []);
            var pixels = new byte[image.Width * image.Height];
            // Raylib's font images hold one grey byte per pixel, so width times height is the full
            // length in bytes.
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return new Glyph(image.Width, image.Height, pixels);
        }
    }
}
