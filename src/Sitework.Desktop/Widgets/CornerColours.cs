using Raylib_cs;

namespace Sitework.Desktop.Widgets;

/// <summary>The colour at each corner of a picture (all four the same unless a gradient effect sets them).</summary>
internal readonly record struct CornerColours(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static CornerColours All(Color colour) => new(colour, colour, colour, colour);

    public Color Average() => new(
        (byte)((TopLeft.R + TopRight.R + BottomLeft.R + BottomRight.R) / 4),
        (byte)((TopLeft.G + TopRight.G + BottomLeft.G + BottomRight.G) / 4),
        (byte)((TopLeft.B + TopRight.B + BottomLeft.B + BottomRight.B) / 4),
        (byte)((TopLeft.A + TopRight.A + BottomLeft.A + BottomRight.A) / 4));
}
