namespace Sitework.Engine.Animation;

/// <summary>
/// A clip with the conditions under which it plays. A state marked <see cref="PlayToEnd"/>
/// keeps playing until its clip is over even when its conditions no longer hold.
/// </summary>
public sealed class AnimatorState(string name, AnimationClip clip, bool playToEnd, AnimatorCondition[] conditions)
{
    public string Name { get; } = name;
    public AnimationClip Clip { get; } = clip;
    public bool PlayToEnd { get; } = playToEnd;
    public IReadOnlyList<AnimatorCondition> Conditions { get; } = conditions;
}
