using Sitework.Engine.Core;

namespace Sitework.Game.Tasks;

/// <summary>
/// Start-of-scene check of the references a task cannot run without: a scene that misses one
/// gets a clear log line and a switched-off task instead of a fault in the middle of a mission.
/// </summary>
internal static class TaskWiring
{
    /// <summary>True when every reference is there; otherwise logs the missing fields and switches <paramref name="owner"/> off.</summary>
    public static bool Require(Component owner, params (object? Reference, string Field)[] references)
    {
        string? missing = null;
        foreach (var (reference, field) in references)
            if (reference is null) missing = missing is null ? field : $"{missing}, {field}";
        if (missing is null) return true;
        SwitchOff(owner, $"not wired: {missing}");
        return false;
    }

    /// <summary>Logs why <paramref name="owner"/> cannot run in this scene and switches it off.</summary>
    public static void SwitchOff(Component owner, string reason)
    {
        owner.Runtime.Log.Write($"{owner.GetType().Name} on '{owner.Name}': {reason}; switched off");
        owner.Enabled = false;
    }
}
