using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Spins its icon a fixed step per frame.</summary>
public sealed class IconRotater : Component
{
}
