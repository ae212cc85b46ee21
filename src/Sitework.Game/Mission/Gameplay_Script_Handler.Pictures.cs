/*
 * Hands both bus light pictures, swapped in by Bus_lightingCount, to the sprite list.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Game.Mission;

public sealed partial class Gameplay_Script_Handler : ISwapsSprites
{
    public void AddSpritesTo(List<Sprite?> sprites)
    {
        sprites.Add(busLight_On);
        sprites.Add(busLight_Off);
    }
}
