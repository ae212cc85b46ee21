using Sitework.Engine.Core;

namespace Sitework.Game.Services;

/// <summary>
/// Receives the host's rewarded-video payouts by name ("RewardSuccess") and raises the bridge's
/// reward event. Its object survives scene loads, so a payout during a load still arrives; a
/// later scene's copy stands down in favour of the one already kept.
/// </summary>
public sealed class RewardNode : Component
{
    protected override void Initialise()
    {
        var kept = Runtime.PersistentScene.Roots;
        for (int i = 0; i < kept.Count; i++)
        {
            if (kept[i].GetComponent<RewardNode>() is null || ReferenceEquals(kept[i], SceneObject.Root)) continue;
            SceneObject.Destroy();
            return;
        }
        Runtime.MarkPersistent(SceneObject);
    }

    public void RewardSuccess()
    {
        Log("RewardSuccess");
        Constant.Application(Runtime).instance?.rewardEvent?.Invoke();
    }
}
