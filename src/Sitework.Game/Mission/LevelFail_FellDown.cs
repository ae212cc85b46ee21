using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Mission;

/// <summary>Fails the mission when a machine falls into this trigger volume.</summary>
public sealed class LevelFail_FellDown : Component
{
    public SceneObject? mainCamera;

    public IEnumerator delayed_Fail() { yield break; }
}
