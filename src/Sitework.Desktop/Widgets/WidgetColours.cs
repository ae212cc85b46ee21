/*
 * Scales and mixes colours as floats, with 1 as full strength, and rounds them to raylib's bytes
 * in ToColor.
 */
using Raylib_cs;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.Widgets;

/// <summary>Widget colours as raylib's bytes, and the tints of button states.</summary>
internal static class WidgetColours
{
    public static Color ToColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static Colour Times(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Pressed buttons darken; disabled ones turn grey and faint.</summary>
    public static Colour ForState(Colour colour, ButtonVisualState state) => state switch
    {
        ButtonVisualState.Pressed => new Colour(colour.R * 0.75f, colour.G * 0.75f, colour.B * 0.75f, colour.A),
        ButtonVisualState.Disabled => Grey(colour),
        _ => colour,
    };

    private static Colour Grey(Colour c)
    {
        float luma = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
        // Squeezes brightness from 0..1 into 0.1..0.9, so black and white both turn grey, and
        // keeps 70% of the alpha.
        return new Colour(luma * 0.8f + 0.1f, luma * 0.8f + 0.1f, luma * 0.8f + 0.1f, c.A * 0.7f);
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest, so 0.5 gives 128; the clamp stops values above
    /// 1 from wrapping.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value * 255f + 0.5f), 0, 255);
}
