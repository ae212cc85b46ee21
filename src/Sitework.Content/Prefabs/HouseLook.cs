using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The materials of one house: its walls (panels and gables), roof tiles and door are separate
/// so each can be painted; glazing and foundation keep their own colours. Materials are named
/// after <paramref name="owner"/>, so the painted house's surfaces are told apart from a
/// neighbour's.
/// </summary>
public sealed class HouseLook(string owner = "House", Colour? walls = null, Colour? roof = null, Colour? door = null)
{
    public static readonly Colour BareConcrete = Colour.FromHex(0xB9B5AC);
    public static readonly Colour ClayTile = Colour.FromHex(0xB65A3A);
    public static readonly Colour Timber = Colour.FromHex(0x8A5A34);

    public Material Walls { get; } = new($"{owner} walls", walls ?? BareConcrete);
    public Material Roof { get; } = new($"{owner} roof", roof ?? ClayTile);
    public Material Door { get; } = new($"{owner} door", door ?? Timber);
    public Material Glazing { get; } = new($"{owner} glazing", Colour.White);
    public Material Foundation { get; } = new($"{owner} foundation", Colour.FromHex(0x9E9B94));
}
