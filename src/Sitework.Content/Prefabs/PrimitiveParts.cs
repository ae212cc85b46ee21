/*
 * Creates a scene object for one mesh, either under a parent object or directly in the scene. Both
 * Part overloads only differ in where the object is created; Place then sets its transform and
 * attaches the renderer.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>Placing primitive-built parts of a model, one line per part, where a model is put together in a scene rather than batched.</summary>
internal static class PrimitiveParts
{
    public static SceneObject Part(this SceneObject parent, string name, Mesh mesh, Material material,
        Vector3 position, Vector3 scale, Vector3 eulerDegrees = default)
    {
        var part = parent.CreateChild(name);
        Place(part, mesh, material, position, scale, eulerDegrees);
        return part;
    }

    public static SceneObject Part(this Scene scene, string name, Mesh mesh, Material material,
        Vector3 position, Vector3 scale, Vector3 eulerDegrees = default)
    {
        var part = scene.Create(name);
        Place(part, mesh, material, position, scale, eulerDegrees);
        return part;
    }

    /// <summary>
    /// Size comes from the scale and not from the mesh, so one mesh can serve parts of different
    /// sizes. Left-out angles are zero degrees.
    /// </summary>
    private static void Place(SceneObject part, Mesh mesh, Material material, Vector3 position, Vector3 scale, Vector3 eulerDegrees)
    {
        part.Transform.LocalPosition = position;
        part.Transform.LocalEulerAngles = eulerDegrees;
        part.Transform.LocalScale = scale;
        part.AddComponent<MeshRenderer>().Show(mesh, material);
    }
}
