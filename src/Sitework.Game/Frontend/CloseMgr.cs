using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Hides its object when it first runs and shows it again a moment later (a short pop-in).</summary>
public sealed class CloseMgr : Component
{
    private const float HiddenSeconds = 0.1f;

    protected override void FirstRun()
    {
        var delays = Runtime.GetSystem<DelayedActivation>();
        SceneObject.SetActive(false);
        delays.Schedule(SceneObject, HiddenSeconds);
    }
}
