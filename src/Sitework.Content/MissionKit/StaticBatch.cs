using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Scenery that never moves, collected part by part and merged into one mesh per material and
/// ground cell, so a whole site of fences, trees and buildings costs the renderer a handful of
/// draws and the frame no per-object pose work, while the cells out of view are still skipped.
/// Each cell also gets a coarser mesh (<see cref="FarParts"/>) drawn once it is far away.
/// </summary>
public sealed class StaticBatch
{
    /// <summary>Side of a ground cell, metres: a few cells fill the view, the rest are culled.</summary>
    public const float CellSize = 100f;

    /// <summary>Metres from the camera to a cell's bounds beyond which its coarse mesh draws.</summary>
    public const float FarDistance = 50f;

    /// <summary>Triangles of one material over the whole batch above which it is split into cells.</summary>
    private const int SplitAbove = 8000;

    private readonly Dictionary<(Material Material, int X, int Z), Cell> _cells = [];
    private readonly List<(Material Material, int X, int Z)> _order = [];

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
        var key = (material, Index(placement.M41), Index(placement.M43));
        if (!_cells.TryGetValue(key, out var cell))
        {
            _cells[key] = cell = new Cell();
            _order.Add(key);
        }
        cell.Near.Append(mesh, placement);
        if (FarParts.For(mesh, placement) is var (farMesh, farPlacement)) cell.Far.Append(farMesh, farPlacement);
        PartCount++;
    }

    /// <summary>
    /// One object named <paramref name="name"/> with a child per material and cell drawing the
    /// merged parts. A material with few triangles in all stays one mesh: culling its cells
    /// would save less than their extra draws cost.
    /// </summary>
    public SceneObject Build(Scene scene, string name)
    {
        var root = scene.Create(name);
        var trianglesOf = new Dictionary<Material, int>();
        foreach (var key in _order)
            trianglesOf[key.Material] = trianglesOf.GetValueOrDefault(key.Material) + _cells[key].Near.TriangleCount;
        var whole = new Dictionary<Material, Cell>();
        foreach (var key in _order)
        {
            var cell = _cells[key];
            if (trianglesOf[key.Material] < SplitAbove)
            {
                if (!whole.TryGetValue(key.Material, out var all)) whole[key.Material] = all = new Cell();
                all.Take(cell);
            }
            else Show(root, $"{name} {key.Material.Name} {key.X},{key.Z}", key.Material, cell);
        }
        foreach (var (material, all) in whole) Show(root, $"{name} {material.Name}", material, all);
        return root;
    }

    private static void Show(SceneObject root, string name, Material material, Cell cell)
    {
        var renderer = root.CreateChild(name).AddComponent<MeshRenderer>().Show(cell.Near.Build(name), material);
        if (cell.Far.VertexCount >= cell.Near.VertexCount) return;
        renderer.FarMesh = cell.Far.Build(name + " far");
        renderer.FarDistance = FarDistance;
    }

    private static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private sealed class Cell
    {
        public MeshBuilder Near { get; } = new();
        public MeshBuilder Far { get; } = new();

        public void Take(Cell other)
        {
            Near.Append(other.Near.Build(""), Matrix4x4.Identity);
            Far.Append(other.Far.Build(""), Matrix4x4.Identity);
        }
    }
}
