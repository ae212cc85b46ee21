/*
 * Adds the hub's tipper and bus-door sprites to the caller's list, with unset ones as null
 * entries.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected : ISwapsSprites
{
    public void AddSpritesTo(List<Sprite?> sprites)
    {
        sprites.Add(dumper_up);
        sprites.Add(dumper_down);
        sprites.Add(busDoorState_Open);
        sprites.Add(busDoorState_Close);
    }
}
