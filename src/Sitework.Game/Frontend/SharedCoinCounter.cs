using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Holds the coin counter that the run currently shares (the most recently started one).</summary>
public sealed class SharedCoinCounter : EngineSystem
{
    public Coins? coins;
}
