using Sitework.Engine.Core;

namespace Sitework.Content.Missions;

/// <summary>
/// Shows its targets when its own object is shown and hides them when it is hidden: scene
/// groups that belong together but cannot share a parent (a route-marker group must be a root
/// of its own, since touching anything under it takes that thing away).
/// </summary>
public sealed class LinkedActivity : Component
{
    public List<SceneObject> targets = [];

    protected override void OnEnabled() => SetTargets(true);

    protected override void OnDisabled() => SetTargets(false);

    private void SetTargets(bool active)
    {
        for (int i = 0; i < targets.Count; i++) targets[i].SetActive(active);
    }
}
