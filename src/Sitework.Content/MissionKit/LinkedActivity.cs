using Sitework.Engine.Core;

namespace Sitework.Content.MissionKit;

/// <summary>
/// When its object is shown, shows <see cref="show"/> and hides <see cref="hide"/>: scene groups
/// that change together but cannot share a parent (a route-marker group must be a root of its
/// own, since touching anything under it takes that thing away).
/// </summary>
public sealed class LinkedActivity : Component
{
    public List<SceneObject> show = [];
    public List<SceneObject> hide = [];

    protected override void OnEnabled()
    {
        for (int i = 0; i < show.Count; i++) show[i].SetActive(true);
        for (int i = 0; i < hide.Count; i++) hide[i].SetActive(false);
    }
}
