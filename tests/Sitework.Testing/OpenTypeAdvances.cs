/*
 * Turns a font file's bytes into a lookup from code point to glyph index to advance width. Read is
 * the way in: it locates the tables, takes the scale from hhea and the widths from hmtx, and has
 * CharacterMap pass each Unicode subtable to the reader for its format. Those readers fill one
 * shared dictionary, where the first glyph recorded for a code point stays. Once built, an
 * instance does not change, and Advance needs only a lookup and some arithmetic.
 */
using System.Buffers.Binary;
using Sitework.Engine.Widgets;

namespace Sitework.Testing;

/// <summary>
/// The advance widths of an OpenType font read straight from its cmap, hhea and hmtx tables,
/// rounded as Raylib rounds them when it rasterises the font at <see cref="PixelSize"/>, so tests
/// measure text headless exactly as the window draws it.
/// </summary>
public sealed class OpenTypeAdvances : IGlyphMetrics
{
    /// <summary>
    /// Sets the rounding grid as well as the scale: Advance truncates to whole pixels at this size,
    /// so changing it shifts the measured widths.
    /// </summary>
    public const int PixelSize = 64;

    private readonly Dictionary<int, int> _glyphOfCodepoint;
    private readonly ushort[] _advanceUnits;
    private readonly float _pixelsPerUnit;
    private readonly float _fallback;

    private OpenTypeAdvances(Dictionary<int, int> glyphOfCodepoint, ushort[] advanceUnits, float pixelsPerUnit)
    {
        _glyphOfCodepoint = glyphOfCodepoint;
        _advanceUnits = advanceUnits;
        _pixelsPerUnit = pixelsPerUnit;
        // Must come last, since Advance reads the three fields above. If the font has no '?', this
        // call returns the still unset fallback, 0.
        _fallback = Advance('?');
    }

    public IReadOnlyCollection<int> Codepoints => _glyphOfCodepoint.Keys;

    public bool Has(int codepoint) => _glyphOfCodepoint.ContainsKey(codepoint);

    /// <summary>Like Raylib, a character the font lacks is drawn, and measured, as '?'.</summary>
    public float Advance(int codepoint)
    {
        if (!_glyphOfCodepoint.TryGetValue(codepoint, out int glyph)) return _fallback;
        // hmtx may hold fewer widths than there are glyphs; later glyphs share the last one. With
        // 3 widths, glyph 10 uses index 2.
        int units = _advanceUnits[Math.Min(glyph, _advanceUnits.Length - 1)];
        // The result is a fraction of the font size: 1100 units at 0.032 pixels per unit give
        // 35.2, cut to 35, then 35 / 64 = 0.546875.
        return MathF.Truncate(units * _pixelsPerUnit) / PixelSize;
    }

    public static OpenTypeAdvances Read(byte[] font)
    {
        var tables = Tables(font);
        var hhea = font.AsSpan(tables["hhea"]);
        int ascent = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        int descent = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var hmtx = font.AsSpan(tables["hmtx"]);
        var advances = new ushort[metrics];
        // Each entry is 4 bytes, the advance and then a side bearing, which is skipped.
        for (int i = 0; i < metrics; i++) advances[i] = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(i * 4)..]);
        // Raylib scales for a pixel height of ascent minus descent (stbtt_ScaleForPixelHeight).
        return new OpenTypeAdvances(CharacterMap(font, tables["cmap"]), advances, PixelSize / (float)(ascent - descent));
    }

    private static Dictionary<string, int> Tables(byte[] font)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var tables = new Dictionary<string, int>();
        for (int i = 0; i < count; i++)
        {
            // Records follow a 12-byte header; the tag is at byte 0 and the table's offset from
            // the file start at byte 8.
            var record = font.AsSpan(12 + i * 16, 16);
            tables[System.Text.Encoding.ASCII.GetString(record[..4])] = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
        }
        return tables;
    }

    /// <summary>The Unicode map of format 4 (the basic plane) or 12 (all planes), whichever the font carries.</summary>
    private static Dictionary<int, int> CharacterMap(byte[] font, int cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(cmap + 2));
        var map = new Dictionary<int, int>();
        for (int i = 0; i < count; i++)
        {
            var record = font.AsSpan(cmap + 4 + i * 8, 8);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(record), encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            // Subtable offsets count from the start of cmap, not of the file.
            int table = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            switch (BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(table)))
            {
                case 4: ReadFormat4(font, table, map); break;
                case 12: ReadFormat12(font, table, map); break;
            }
        }
        return map;
    }

    private static void ReadFormat4(byte[] font, int table, Dictionary<int, int> map)
    {
        int segments = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(table + 6)) / 2;
        // The extra 2 skips a padding word after the end codes. With 3 segments the arrays start
        // at table + 14, 22, 28 and 34.
        int ends = table + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, offsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = Read16(font, ends + s * 2), start = Read16(font, starts + s * 2);
            int delta = (short)Read16(font, deltas + s * 2), rangeOffset = Read16(font, offsets + s * 2);
            // 0xFFFF is left out because it marks the closing segment.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: code 65 with delta -29 gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // rangeOffset counts bytes from its own slot in the offsets array, so the
                    // slot's address is part of the sum.
                    glyph = Read16(font, offsets + s * 2 + rangeOffset + (c - start) * 2);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                // Glyph 0 means missing; leaving it out makes Has false and Advance fall back to
                // '?'.
                if (glyph != 0) map.TryAdd(c, glyph);
            }
        }
    }

    private static void ReadFormat12(byte[] font, int table, Dictionary<int, int> map)
    {
        int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(table + 12));
        for (int g = 0; g < groups; g++)
        {
            var group = font.AsSpan(table + 16 + g * 12, 12);
            uint start = BinaryPrimitives.ReadUInt32BigEndian(group), end = BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            // Glyphs run in step with the codes: a group starting at code 1000 with glyph 500 maps
            // 1002 to 502.
            for (uint c = start; c <= end; c++) map.TryAdd((int)c, (int)(glyph + c - start));
        }
    }

    private static int Read16(byte[] font, int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
}
