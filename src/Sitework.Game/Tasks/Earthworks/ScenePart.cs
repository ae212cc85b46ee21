using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// Children and surfaces of scene objects, as the tasks address them. Scene data that lacks a
/// part gets a log line naming the task and the object, and the step is skipped.
/// </summary>
internal static class ScenePart
{
    public static SceneObject? Child(Component owner, SceneObject obj, int index)
    {
        if (index < obj.ChildCount) return obj.GetChild(index);
        Report(owner, obj, $"has no child {index}");
        return null;
    }

    public static void SetActive(Component owner, SceneObject obj, int childIndex, bool active) =>
        Child(owner, obj, childIndex)?.SetActive(active);

    /// <summary>Whether the object's surface is drawn; an object without one counts as not drawn.</summary>
    public static bool IsDrawn(SceneObject obj) => obj.GetComponent<MeshRenderer>() is { Enabled: true };

    public static void SetDrawn(Component owner, SceneObject obj, bool drawn)
    {
        var surface = obj.GetComponent<MeshRenderer>();
        if (surface is null) Report(owner, obj, "has no surface to draw");
        else surface.Enabled = drawn;
    }

    public static void SetMaterial(Component owner, SceneObject obj, Material? material)
    {
        var surface = obj.GetComponent<MeshRenderer>();
        if (surface is null) Report(owner, obj, "has no surface for a material");
        else if (material is null) Report(owner, obj, "material not wired");
        else surface.Material = material;
    }

    public static void Report(Component owner, SceneObject obj, string problem) =>
        owner.Runtime.Log.Write($"{owner.GetType().Name} on '{owner.Name}': '{obj.Name}' {problem}; step skipped");
}
