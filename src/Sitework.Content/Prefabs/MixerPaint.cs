using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Colours of the mixer truck and the pump station, baked into their vertex-coloured meshes
/// (drawn with the machines' shared white material), and the wet concrete they pour.
/// </summary>
internal static class MixerPaint
{
    public static readonly Colour Yellow = Colour.FromHex(0xF7B814);
    public static readonly Colour Orange = Colour.FromHex(0xE07A12);
    public static readonly Colour Dark = Colour.FromHex(0x2A2D33);
    public static readonly Colour Steel = Colour.FromHex(0x8A929C);
    public static readonly Colour Glass = Colour.FromHex(0x9BD3F2);
    public static readonly Colour Rubber = Colour.FromHex(0x1E1F22);
    public static readonly Colour Hub = Colour.FromHex(0xC9CDD2);
    public static readonly Colour Lamp = Colour.FromHex(0xFFF3C4);
    public static readonly Colour TailLamp = Colour.FromHex(0xC42B1C);
    public static readonly Colour Concrete = Colour.FromHex(0x9C9A94);
    public static readonly Colour WetConcrete = Colour.FromHex(0x7F7D78);
    public static readonly Colour Timber = Colour.FromHex(0xB07A43);
    public static readonly Colour Belt = Colour.FromHex(0x34363B);

    public static Material WetPour { get; } = new("wet concrete", WetConcrete);
}
