/*
 * Holds mission 6's materials as shared static instances, so the slab, patches, pouring places,
 * truck and signs draw on the same objects and a colour changed here changes in each place that
 * uses it.
 */
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level06;

/// <summary>The surfaces of the road under repair: the slab, its broken patches, the fresh tar and the marking paint.</summary>
internal static class Level6Paint
{
    public static readonly Material Slab = new("road slab", Colour.FromHex(0xBDB8AE));
    public static readonly Material Joint = new("slab joint", Colour.FromHex(0x77736B));
    public static readonly Material Broken = new("broken concrete", Colour.FromHex(0x8E877B));
    public static readonly Material Rubble = new("rubble", Colour.FromHex(0x6F6A62));
    public static readonly Material Crack = new("crack", Colour.FromHex(0x3B3833));
    /// <summary>
    /// Has an emissive colour besides its base one, so the paint keeps a faint glow of its own.
    /// </summary>
    public static readonly Material Spray = new("marking spray", Colour.FromHex(0xFFD21F)) { Emissive = Colour.FromHex(0x3A3000) };
    public static readonly Material Tar = new("fresh tar", Colour.FromHex(0x18181A));
    public static readonly Material Rolled = new("rolled asphalt", Colour.FromHex(0x2E3135));
    public static readonly Material SignBoard = new("road works sign", Colour.FromHex(0xF28C1D));
    /// <summary>
    /// Also paints the black symbol on the road-works signs, so a new colour here alters those too.
    /// </summary>
    public static readonly Material TarTank = new("tar tank", Colour.FromHex(0x262628));
}
