using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Hides its object when it first runs and shows it again a moment later.</summary>
public sealed class CloseMgr : Component
{
}
