using Sitework.Engine.Animation;
using Sitework.Engine.Core;

namespace Sitework.Content.Missions;

/// <summary>
/// Keeps a blinking hint hidden whenever the animator that blinks it is switched off, so
/// stopping the animation mid-blink never leaves the hint stuck on screen.
/// </summary>
public sealed class AnimatedHint : Component
{
    public SceneObject? hint;
    public Animator? animator;

    protected override void FrameUpdate()
    {
        if (hint is null || animator is null || animator.Enabled || !hint.ActiveSelf) return;
        hint.SetActive(false);
    }
}
