using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Slowly drifts the corner colours of a background gradient.</summary>
public sealed class BackGroundEffect : Component
{
}
