using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>The publisher's start notice, the first screen of every launch.</summary>
public sealed class Health : Component
{
    public SceneObject? health;

    /// <summary>Routes every launch through the start-notice scene; install before the runtime starts.</summary>
    public static void InstallStartHook(GameRuntime runtime) { }

    public void DownHealth() { }
}
