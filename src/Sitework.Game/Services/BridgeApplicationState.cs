using Sitework.Engine.Core;

namespace Sitework.Game.Services;

/// <summary>
/// What the publisher bridge keeps for the whole application run (one runtime): the bridge
/// instance that every caller uses and the flag that sends the menu to the level selection.
/// </summary>
public sealed class BridgeApplicationState : EngineSystem
{
    /// <summary>The first <see cref="Constant"/> initialised in this run; never replaced.</summary>
    public Constant? instance { get; private set; }

    /// <summary>Set before a mission returns to the menu; the menu opens on the level selection and clears it.</summary>
    public bool SelectLevel { get; set; }

    internal void Offer(Constant bridge) => instance ??= bridge;
}
