using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Scenery that never moves, collected part by part and merged into one mesh per material and
/// ground cell, so a whole site of fences, trees and buildings costs the renderer a few dozen
/// draws and the frame no per-object pose work, while the cells out of view are still skipped.
/// Each cell also gets coarser meshes (<see cref="FarParts"/>) drawn once it is far away, and
/// small clutter on the ground (stones, rubble, shards) sits in cells of its own that draw
/// nothing once they are a short way off.
/// </summary>
public sealed class StaticBatch
{
    /// <summary>Side of a ground cell, metres: a few cells fill the view, the rest are culled or coarse.</summary>
    public const float CellSize = 50f;

    /// <summary>Metres from the camera to a cell's bounds beyond which its coarse mesh draws.</summary>
    public const float FarDistance = 50f;

    /// <summary>Metres from the camera to a cell's bounds beyond which its coarsest mesh draws.</summary>
    public const float FarthestDistance = 150f;

    /// <summary>Side of a clutter cell, metres: small enough that its distance is about that of its parts.</summary>
    public const float ClutterCellSize = 20f;

    /// <summary>Metres from the camera to a clutter cell's bounds beyond which it draws nothing.</summary>
    public const float ClutterSeenWithin = 30f;

    /// <summary>A part is clutter when its top is this low (metres) ...</summary>
    private const float ClutterTop = 0.5f;

    /// <summary>... and its bounding sphere this small (metres).</summary>
    private const float ClutterRadius = 0.5f;

    /// <summary>
    /// Triangles below which a cell is not drawn on its own but merged into the cell four times
    /// its side around it, and a cell that size into the rest of its material: culling or
    /// coarsening it alone would save less than its own draw costs.
    /// </summary>
    private const int OwnCellFrom = 400;

    /// <summary>How many cells a side a cell too light to draw alone joins.</summary>
    private const int Gather = 4;

    private static readonly Mesh Nothing = new MeshBuilder().Build("Nothing");

    private readonly Dictionary<CellKey, Cell> _cells = [];
    private readonly List<CellKey> _order = [];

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
        bool clutter = IsClutter(mesh, placement);
        float size = clutter ? ClutterCellSize : CellSize;
        var key = new CellKey(material, clutter, Index(placement.M41, size), Index(placement.M43, size));
        var cell = Gathered(_cells, _order, key);
        cell.Near.Append(FarParts.Near(mesh, placement), placement);
        PartCount++;
        if (clutter) return;
        if (FarParts.For(mesh, placement) is var (farMesh, farPlacement)) cell.Far.Append(farMesh, farPlacement);
        if (FarParts.Farthest(mesh, placement) is var (farthestMesh, farthestPlacement)) cell.Farthest.Append(farthestMesh, farthestPlacement);
    }

    /// <summary>
    /// One object named <paramref name="name"/> with a child per material and cell drawing the
    /// merged parts; the cells too light to be worth a draw of their own make one mesh per material.
    /// </summary>
    public SceneObject Build(Scene scene, string name)
    {
        var root = scene.Create(name);
        var gathered = new Dictionary<CellKey, Cell>();
        var gatheredOrder = new List<CellKey>();
        foreach (var key in _order)
        {
            var cell = _cells[key];
            if (key.Clutter) ShowClutter(root, $"{name} {key.Material.Name} near {key.X},{key.Z}", key.Material, cell);
            else if (cell.Near.TriangleCount >= OwnCellFrom) Show(root, $"{name} {key.Material.Name} {key.X},{key.Z}", key.Material, cell);
            else Gathered(gathered, gatheredOrder, key with { X = Parent(key.X), Z = Parent(key.Z) }).Take(cell);
        }
        var rest = new Dictionary<CellKey, Cell>();
        var restOrder = new List<CellKey>();
        foreach (var key in gatheredOrder)
        {
            var cell = gathered[key];
            if (cell.Near.TriangleCount >= OwnCellFrom) Show(root, $"{name} {key.Material.Name} {key.X},{key.Z} around", key.Material, cell);
            else Gathered(rest, restOrder, key with { X = 0, Z = 0 }).Take(cell);
        }
        foreach (var key in restOrder) Show(root, $"{name} {key.Material.Name}", key.Material, rest[key]);
        return root;
    }

    private static Cell Gathered(Dictionary<CellKey, Cell> cells, List<CellKey> order, CellKey key)
    {
        if (!cells.TryGetValue(key, out var cell))
        {
            cells[key] = cell = new Cell();
            order.Add(key);
        }
        return cell;
    }

    private static int Parent(int index) => (int)MathF.Floor(index / (float)Gather);

    /// <summary>Low and small: a stone, a lump of rubble, a shard on the pavement.</summary>
    private static bool IsClutter(Mesh mesh, in Matrix4x4 placement)
    {
        var (centre, radius, halfHeight) = mesh.Bounds.SphereAfter(placement);
        return radius <= ClutterRadius && centre.Y + halfHeight <= ClutterTop;
    }

    private static void Show(SceneObject root, string name, Material material, Cell cell)
    {
        var renderer = root.CreateChild(name).AddComponent<MeshRenderer>().Show(cell.Near.Build(name), material);
        if (cell.Far.TriangleCount < cell.Near.TriangleCount) renderer.ShowBeyond(FarDistance, cell.Far.Build(name + " far"));
        if (cell.Farthest.TriangleCount < Math.Min(cell.Far.TriangleCount, cell.Near.TriangleCount))
            renderer.ShowBeyond(FarthestDistance, cell.Farthest.Build(name + " farthest"));
    }

    private static void ShowClutter(SceneObject root, string name, Material material, Cell cell) =>
        root.CreateChild(name).AddComponent<MeshRenderer>().Show(cell.Near.Build(name), material).ShowBeyond(ClutterSeenWithin, Nothing);

    private static int Index(float coordinate, float size) => (int)MathF.Floor(coordinate / size);

    private readonly record struct CellKey(Material Material, bool Clutter, int X, int Z);

    private sealed class Cell
    {
        public MeshBuilder Near { get; } = new();
        public MeshBuilder Far { get; } = new();
        public MeshBuilder Farthest { get; } = new();

        public void Take(Cell other)
        {
            Near.Append(other.Near.Build(""), Matrix4x4.Identity);
            Far.Append(other.Far.Build(""), Matrix4x4.Identity);
            Farthest.Append(other.Farthest.Build(""), Matrix4x4.Identity);
        }
    }
}
