using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// On the second mission behind one lock entry: its cover goes once the entry's own cover has
/// gone, whether that happened while the world was out of sight or while it is shown.
/// </summary>
public sealed class SharedLockCover : Component
{
    public SceneObject? leader;

    protected override void OnEnabled() => Follow();

    protected override void FrameUpdate() => Follow();

    private void Follow()
    {
        if (leader is { ActiveSelf: false }) SceneObject.SetActive(false);
    }
}
