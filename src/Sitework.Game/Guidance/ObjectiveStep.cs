using System.Numerics;

namespace Sitework.Game.Guidance;

/// <summary>
/// One step of a mission as the player is told it: the line shown while it is the step under
/// way, when it begins (the task state that shows the player has got this far), where its
/// target is, and an optional first-time hint for a machine's special control.
/// </summary>
public sealed class ObjectiveStep
{
    private static readonly Func<Vector3?> NoTarget = static () => null;

    public ObjectiveStep(string text, Func<bool> begins, Func<Vector3?>? target = null, ControlHint? hint = null, Func<Vector3?>? machine = null)
    {
        Text = text;
        Begins = begins;
        Target = target ?? NoTarget;
        Hint = hint;
        Machine = machine ?? NoTarget;
    }

    /// <summary>The objective line, in Chinese; the catalogue gives its English.</summary>
    public string Text { get; }

    /// <summary>True once the mission has reached this step; a later step that has begun wins.</summary>
    public Func<bool> Begins { get; }

    /// <summary>Where the step's target is now, or null while it has none to show.</summary>
    public Func<Vector3?> Target { get; }

    public ControlHint? Hint { get; }

    /// <summary>Where the machine the step is done with stands, for the target's distance; null measures from the camera.</summary>
    public Func<Vector3?> Machine { get; }
}
