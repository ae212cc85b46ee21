/*
 * Paints an age badge into a fresh pixel array on each call, keeping no state between calls. Draw
 * tests every pixel against an outer and an inner rounded square to choose between transparent,
 * rim and fill, then DrawLabel stamps the text over the result. Put does all the pixel writing and
 * overwrites without blending, so the label must be drawn after the background.
 */
namespace Sitework.Content.Sprites;

/// <summary>
/// Draws an age-rating badge as RGBA8 pixels: a rounded square in the rating's colour with a
/// white rim and the age followed by "+" in a blocky pixel font.
/// </summary>
public static class AgeBadgeArt
{
    public const int Size = 128;

    /// <summary>
    /// Corner radius in pixels; it must stay larger than Rim, because the inner shape's radius is
    /// Corner minus Rim, here 16.
    /// </summary>
    private const int Corner = 22;
    private const int Rim = 6;
    private const int GlyphWidth = 5;
    private const int GlyphHeight = 7;
    /// <summary>
    /// Starting size of a glyph cell in pixels; DrawLabel lowers it for longer labels.
    /// </summary>
    private const int GlyphScale = 8;
    private const int GlyphGap = 1;

    // 5 × 7 glyphs, one string per row, '#' = ink.
    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['0'] = [" ### ", "#   #", "#  ##", "# # #", "##  #", "#   #", " ### "],
        ['1'] = ["  #  ", " ##  ", "  #  ", "  #  ", "  #  ", "  #  ", " ### "],
        ['2'] = [" ### ", "#   #", "    #", "   # ", "  #  ", " #   ", "#####"],
        ['3'] = [" ### ", "#   #", "    #", "  ## ", "    #", "#   #", " ### "],
        ['4'] = ["   # ", "  ## ", " # # ", "#  # ", "#####", "   # ", "   # "],
        ['5'] = ["#####", "#    ", "#### ", "    #", "    #", "#   #", " ### "],
        ['6'] = [" ### ", "#    ", "#    ", "#### ", "#   #", "#   #", " ### "],
        ['7'] = ["#####", "    #", "   # ", "  #  ", " #   ", " #   ", " #   "],
        ['8'] = [" ### ", "#   #", "#   #", " ### ", "#   #", "#   #", " ### "],
        ['9'] = [" ### ", "#   #", "#   #", " ####", "    #", "    #", " ### "],
        ['+'] = ["     ", "  #  ", "  #  ", "#####", "  #  ", "  #  ", "     "],
    };

    /// <summary>The badge colour of a rating, as the usual age-rating schemes colour them.</summary>
    public static (byte R, byte G, byte B) ColourOf(int age) => age switch
    {
        < 12 => (46, 160, 67),
        < 16 => (33, 118, 204),
        < 18 => (232, 130, 24),
        _ => (204, 36, 41),
    };

    /// <summary>Row-major RGBA8 pixels, <see cref="Size"/> × <see cref="Size"/>, transparent outside the badge.</summary>
    public static byte[] Draw(int age)
    {
        // A new array is all zeros, so pixels skipped below stay fully transparent.
        var pixels = new byte[Size * Size * 4];
        var fill = ColourOf(age);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                if (!InsideRounded(x, y, 0)) continue;
                // Inside the outer shape but outside the one inset by 6 pixels means the pixel
                // belongs to the rim.
                bool rim = !InsideRounded(x, y, Rim);
                Put(pixels, x, y, rim ? ((byte)255, (byte)255, (byte)255) : fill);
            }
        DrawLabel(pixels, age.ToString(System.Globalization.CultureInfo.InvariantCulture) + "+");
        return pixels;
    }

    /// <summary>
    /// Clamps the point to the rectangle of corner centres and measures the distance to the result.
    /// With no inset, (0, 0) clamps to (22, 22), and 968 exceeds 484, so it is outside; (0, 64)
    /// clamps to (22, 64), and 484 just fits.
    /// </summary>
    private static bool InsideRounded(int x, int y, int inset)
    {
        // Shrinking the radius by the inset keeps the corner centres in place, so the rim is
        // equally wide round the curves.
        int min = inset, max = Size - 1 - inset, radius = Corner - inset;
        if (x < min || x > max || y < min || y > max) return false;
        int cx = Math.Clamp(x, min + radius, max - radius);
        int cy = Math.Clamp(y, min + radius, max - radius);
        int dx = x - cx, dy = y - cy;
        return dx * dx + dy * dy <= radius * radius;
    }

    private static void DrawLabel(byte[] pixels, string label)
    {
        // The width limit is 128 - 24 = 104 pixels. "7+" needs 88 at scale 8 and keeps it; "12+"
        // needs 136, then 119 at scale 7, and settles at scale 6 with 102.
        int scale = GlyphScale;
        // Long labels shrink so they stay inside the rim.
        while (scale > 1 && label.Length * (GlyphWidth + GlyphGap) * scale - GlyphGap * scale > Size - 4 * Rim) scale--;
        int advance = (GlyphWidth + GlyphGap) * scale;
        // The last glyph has no gap after it, so one gap is taken off to centre the ink.
        int width = label.Length * advance - GlyphGap * scale;
        int left = (Size - width) / 2;
        int top = (Size - GlyphHeight * scale) / 2;
        for (int i = 0; i < label.Length; i++)
        {
            // A character without a glyph, such as a minus sign, leaves a blank of normal width.
            if (!Glyphs.TryGetValue(label[i], out var rows)) continue;
            for (int gy = 0; gy < GlyphHeight; gy++)
                for (int gx = 0; gx < GlyphWidth; gx++)
                {
                    // Relies on every glyph having 7 rows of 5 characters.
                    if (rows[gy][gx] != '#') continue;
                    for (int py = 0; py < scale; py++)
                        for (int px = 0; px < scale; px++)
                            Put(pixels, left + i * advance + gx * scale + px, top + gy * scale + py, (255, 255, 255));
                }
        }
    }

    private static void Put(byte[] pixels, int x, int y, (byte R, byte G, byte B) colour)
    {
        // Without the x check, a pixel past the right edge would land on the next row.
        if (x < 0 || y < 0 || x >= Size || y >= Size) return;
        // Four bytes a pixel, row by row: (1, 1) is pixel 129 and starts at byte 516.
        int at = (y * Size + x) * 4;
        pixels[at] = colour.R;
        pixels[at + 1] = colour.G;
        pixels[at + 2] = colour.B;
        pixels[at + 3] = 255;
    }
}
