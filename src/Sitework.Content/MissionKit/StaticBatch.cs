using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Scenery that never moves, collected part by part and merged into one mesh per material, so
/// a whole site of fences, trees and buildings costs the renderer a handful of draws and the
/// frame no per-object pose work.
/// </summary>
public sealed class StaticBatch
{
    private readonly Dictionary<Material, MeshBuilder> _byMaterial = [];
    private readonly List<Material> _order = [];

    /// <summary>Number of parts added so far.</summary>
    public int PartCount { get; private set; }

    /// <summary>The placement matrix of a part: scaled, then turned (degrees, z-x-y), then moved.</summary>
    public static Matrix4x4 Placement(Vector3 position, Vector3 scale, Vector3 eulerDegrees = default) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(EulerAngles.ToQuaternion(eulerDegrees))
        * Matrix4x4.CreateTranslation(position);

    public void Add(Mesh mesh, Material material, Vector3 position, Vector3 scale, Vector3 eulerDegrees = default) =>
        Add(mesh, material, Placement(position, scale, eulerDegrees));

    public void Add(Mesh mesh, Material material, Matrix4x4 placement)
    {
        if (!_byMaterial.TryGetValue(material, out var builder))
        {
            _byMaterial[material] = builder = new MeshBuilder();
            _order.Add(material);
        }
        builder.Append(mesh, placement);
        PartCount++;
    }

    /// <summary>One object named <paramref name="name"/> with a child per material drawing the merged parts.</summary>
    public SceneObject Build(Scene scene, string name)
    {
        var root = scene.Create(name);
        foreach (var material in _order)
        {
            var part = root.CreateChild(name + " " + material.Name);
            part.AddComponent<MeshRenderer>().Show(_byMaterial[material].Build(name + " " + material.Name), material);
        }
        return root;
    }
}
