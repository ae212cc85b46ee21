using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The materials of one house: its walls (panels and gables), roof tiles and door are separate
/// so each can be painted; glazing and foundation keep their own colours.
/// </summary>
public sealed class HouseLook
{
    public static readonly Colour BareConcrete = Colour.FromHex(0xB9B5AC);
    public static readonly Colour ClayTile = Colour.FromHex(0xB65A3A);
    public static readonly Colour Timber = Colour.FromHex(0x8A5A34);

    public Material Walls { get; } = new("House walls", BareConcrete);
    public Material Roof { get; } = new("House roof", ClayTile);
    public Material Door { get; } = new("House door", Timber);
    public Material Glazing { get; } = new("House glazing", Colour.White);
    public Material Foundation { get; } = new("House foundation", Colour.FromHex(0x9E9B94));
}
