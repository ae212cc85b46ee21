using Sitework.Engine.Animation;
using Sitework.Engine.Core;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Shows a hint exactly while the animator that animates it runs, so stopping the animation
/// mid-blink never leaves the hint stuck on screen, and the hint itself stays up between blinks.
/// </summary>
public sealed class AnimatedHint : Component
{
    public SceneObject? hint;
    public Animator? animator;

    protected override void FrameUpdate()
    {
        if (hint is null || animator is null || hint.ActiveSelf == animator.Enabled) return;
        hint.SetActive(animator.Enabled);
    }
}
