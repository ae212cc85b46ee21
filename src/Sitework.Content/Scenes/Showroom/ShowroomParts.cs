/*
 * Creates an object, places it and gives it a mesh in a single call. One overload hangs the part
 * under a parent object and the other creates it directly in the scene; both finish in Place and
 * return the part for further changes.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Showroom;

/// <summary>Placing primitive-built parts in the demo scenes, one line per part.</summary>
internal static class ShowroomParts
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
    /// The values are local, so a part under a scaled parent would take on that scale too. Group
    /// objects in the yard are therefore left unscaled and carry just a position and a rotation.
    /// </summary>
    private static void Place(SceneObject part, Mesh mesh, Material material, Vector3 position, Vector3 scale, Vector3 eulerDegrees)
    {
        part.Transform.LocalPosition = position;
        part.Transform.LocalEulerAngles = eulerDegrees;
        part.Transform.LocalScale = scale;
        part.AddComponent<MeshRenderer>().Show(mesh, material);
    }
}
