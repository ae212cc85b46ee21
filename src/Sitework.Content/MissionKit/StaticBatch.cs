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
    /// Triangles below which a cell is not drawn on its own but joins its neighbours: culling or
    /// coarsening it alone would save less than its own draw costs (on a software rasteriser a
    /// draw costs the game thread about what a few hundred triangles do).
    /// </summary>
    private const int OwnCellFrom = 800;

    /// <summary>How many times light cells join into ones twice their side, at most: 50 m cells up to 200 m.</summary>
    private const int Gathers = 2;

    /// <summary>Triangles of one material over the whole batch from which it is split into cells.</summary>
    private const int SplitFrom = 2000;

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
        var cell = CellAt(_cells, _order, key);
        // Faces a solid hides, such as an underside on the ground, show through a see-through one.
        bool seeThrough = material.IsBlended;
        cell.Near.Append(FarParts.Near(mesh, placement, seeThrough), placement);
        PartCount++;
        if (clutter) return;
        if (FarParts.For(mesh, placement, seeThrough) is var (farMesh, farPlacement)) cell.Far.Append(farMesh, farPlacement);
        if (FarParts.Farthest(mesh, placement, seeThrough) is var (farthestMesh, farthestPlacement)) cell.Farthest.Append(farthestMesh, farthestPlacement);
    }

    /// <summary>
    /// One object named <paramref name="name"/> with a child per material and cell drawing the
    /// merged parts. A material with few triangles in all makes one mesh: culling its cells would
    /// save less than their extra draws cost. In the others a cell too light to be worth a draw
    /// of its own joins the cell twice its side around it, up to <see cref="Gathers"/> times.
    /// </summary>
    public SceneObject Build(Scene scene, string name)
    {
        var root = scene.Create(name);
        var trianglesOf = new Dictionary<Material, int>();
        foreach (var key in _order)
            if (!key.Clutter) trianglesOf[key.Material] = trianglesOf.GetValueOrDefault(key.Material) + _cells[key].Near.TriangleCount;
        var cells = new Dictionary<CellKey, Cell>();
        var order = new List<CellKey>();
        foreach (var key in _order)
        {
            if (key.Clutter) ShowClutter(root, $"{name} {key.Material.Name} {key.X},{key.Z} near", key.Material, _cells[key]);
            else if (trianglesOf[key.Material] < SplitFrom) CellAt(cells, order, key with { X = 0, Z = 0, Whole = true }).Take(_cells[key]);
            else
            {
                cells.Add(key, _cells[key]);
                order.Add(key);
            }
        }
        for (int gather = 0; order.Count > 0; gather++)
        {
            var joined = new Dictionary<CellKey, Cell>();
            var joinedOrder = new List<CellKey>();
            foreach (var key in order)
            {
                var cell = cells[key];
                if (key.Whole) Show(root, $"{name} {key.Material.Name}", key.Material, cell);
                else if (cell.Near.TriangleCount >= OwnCellFrom || gather == Gathers)
                    Show(root, $"{name} {key.Material.Name} {key.X},{key.Z}" + (gather > 0 ? $" of {CellSize * (1 << gather)} m" : ""), key.Material, cell);
                else CellAt(joined, joinedOrder, key with { X = key.X >> 1, Z = key.Z >> 1 }).Take(cell);
            }
            (cells, order) = (joined, joinedOrder);
        }
        return root;
    }

    private static Cell CellAt(Dictionary<CellKey, Cell> cells, List<CellKey> order, CellKey key)
    {
        if (!cells.TryGetValue(key, out var cell))
        {
            cells[key] = cell = new Cell();
            order.Add(key);
        }
        return cell;
    }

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

    private readonly record struct CellKey(Material Material, bool Clutter, int X, int Z, bool Whole = false);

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
