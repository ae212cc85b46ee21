using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Game.Tasks;

/// <summary>The drawn surface of a scene object: shown, hidden or given another material.</summary>
internal static class SceneSurface
{
    /// <summary>Whether the object's surface is drawn; an object without one counts as not drawn.</summary>
    public static bool IsDrawn(SceneObject obj) => obj.GetComponent<MeshRenderer>() is { Enabled: true };

    public static void SetDrawn(Component owner, SceneObject? obj, bool drawn)
    {
        if (obj is null) return;
        var surface = obj.GetComponent<MeshRenderer>();
        if (surface is null) ScenePart.Report(owner, obj, "has no surface to draw");
        else surface.Enabled = drawn;
    }

    public static void SetMaterial(Component owner, SceneObject obj, Material? material)
    {
        var surface = obj.GetComponent<MeshRenderer>();
        if (surface is null) ScenePart.Report(owner, obj, "has no surface for a material");
        else if (material is null) ScenePart.Report(owner, obj, "material not wired");
        else surface.Material = material;
    }
}
