/*
 * Shared interface colours, which the UI helpers pass to their fills, labels and painted patterns,
 * so a change here recolours each place that uses the field. Those built from four floats end in
 * an alpha below 1 and let what lies beneath show through.
 */
namespace Sitework.Content.Ui;

/// <summary>The interface colours: site yellow and slate, with a few signal colours.</summary>
public static class UiPalette
{
    public static readonly Colour Yellow = Colour.FromHex(0xF7B814);
    public static readonly Colour YellowDeep = Colour.FromHex(0xD99A0E);
    public static readonly Colour Orange = Colour.FromHex(0xF26B1D);
    public static readonly Colour Slate = Colour.FromHex(0x1F2933);
    public static readonly Colour SlateLight = Colour.FromHex(0x3A4756);
    public static readonly Colour Cream = Colour.FromHex(0xFFF8E7);
    /// <summary>
    /// Equal to Slate, so text in this colour disappears on a Slate panel; the fields are separate,
    /// and changing one leaves the other alone.
    /// </summary>
    public static readonly Colour Ink = Colour.FromHex(0x1F2933);
    public static readonly Colour InkSoft = Colour.FromHex(0x5B6675);
    public static readonly Colour Green = Colour.FromHex(0x2FA85A);
    public static readonly Colour Red = Colour.FromHex(0xE04646);
    public static readonly Colour Blue = Colour.FromHex(0x2F7FD8);
    public static readonly Colour Purple = Colour.FromHex(0x7A4FD0);
    /// <summary>
    /// Lets 28% of the screen below show; pointers are stopped by the Image that UiPanels.Shade
    /// adds, not by this colour.
    /// </summary>
    public static readonly Colour Shade = new(0.03f, 0.05f, 0.08f, 0.72f);
    public static readonly Colour Cover = new(0.08f, 0.1f, 0.14f, 0.78f);
    /// <summary>
    /// White at 0.16 lightens whatever face colour a button has: a channel at 0.5 becomes about
    /// 0.58.
    /// </summary>
    public static readonly Colour Gloss = new(1f, 1f, 1f, 0.16f);
    public static readonly Colour Lip = new(0f, 0f, 0f, 0.18f);
    public static readonly Colour TextShadow = new(0f, 0f, 0f, 0.45f);
}
