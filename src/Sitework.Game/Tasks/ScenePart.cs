using Sitework.Engine.Core;

namespace Sitework.Game.Tasks;

/// <summary>
/// Children of scene objects as the tasks address them, by index, and the log line for a part
/// that scene data lacks: it names the task and the object, and the step is skipped.
/// </summary>
internal static class ScenePart
{
    public static SceneObject? Child(Component owner, SceneObject obj, int index)
    {
        if (index < obj.ChildCount) return obj.GetChild(index);
        Report(owner, obj, $"has no child {index}");
        return null;
    }

    public static void SetChildActive(Component owner, SceneObject obj, int index, bool active) =>
        Child(owner, obj, index)?.SetActive(active);

    public static void Report(Component owner, SceneObject obj, string problem) =>
        owner.Runtime.Log.Write($"{owner.GetType().Name} on '{owner.Name}': '{obj.Name}' {problem}; step skipped");
}
