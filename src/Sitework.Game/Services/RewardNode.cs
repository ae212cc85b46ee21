using Sitework.Engine.Core;

namespace Sitework.Game.Services;

/// <summary>Receives the host's rewarded-video payouts by name and raises the bridge's reward event.</summary>
public sealed class RewardNode : Component
{
    public void RewardSuccess() { }
}
