using Sitework.Engine.Animation;
using Sitework.Engine.Core;

namespace Sitework.Game.Tasks;

/// <summary>Starts or stops the animation controller of a scene object.</summary>
internal static class SceneAnimation
{
    public static void SetPlaying(Component owner, SceneObject? obj, bool playing)
    {
        if (obj is null) return;
        var animator = obj.GetComponent<Animator>();
        if (animator is null) ScenePart.Report(owner, obj, "has no animation controller");
        else animator.Enabled = playing;
    }
}
