using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Scenery that never moves, collected part by part and merged into one mesh per look and
/// ground cell, so a whole site of fences, trees and buildings costs the renderer a few dozen
/// draws and the frame no per-object pose work, while the cells out of view are still skipped.
/// Plain opaque materials share one look: their colours go into the mesh's corners, and only
/// parts of one <see cref="SurfaceKind"/> share a mesh, so each keeps its shading. A draw costs
/// a software rasteriser's game thread what some hundreds of triangles do whatever its size, so
/// fewer, larger meshes are cheaper. The scenery's materials are read once, when it is built.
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
        // Faces a solid hides, such as an underside on the ground, show through a see-through one.
        bool seeThrough = material.IsBlended;
        var near = FarParts.Near(mesh, placement, seeThrough);
        var kind = SharesLook(material) ? MergedKind(near, placement) : null;
        var key = new CellKey(kind is null ? material : SitePaint.Merged, kind, clutter, Index(placement.M41, size), Index(placement.M43, size));
        CellAt(_cells, _order, key).Parts.Add(new Part(mesh, near, placement, kind is null ? null : material.Colour, seeThrough, clutter));
        PartCount++;
    }

    /// <summary>Plain opaque colour, one-sided: a look that vertex colours can carry.</summary>
    private static bool SharesLook(Material material) =>
        !material.IsBlended && material.Texture is null && !material.DoubleSided && material.Emissive == Colour.Black;

    /// <summary>
    /// The kind of mesh a part of a shared look joins, or null to keep its own material. A mesh
    /// of ground layers must stay one as a whole, so it takes only layers lying within half a
    /// layer's height of the ground level; a mesh of small faces takes only parts whose faces
    /// are all small.
    /// </summary>
    private static SurfaceKind? MergedKind(Mesh near, in Matrix4x4 placement)
    {
        var box = near.Bounds.After(placement);
        float bottom = box.Min.Y, top = box.Max.Y;
        if (SurfaceKinds.Of(bottom, top, 0f) != SurfaceKind.GroundLayer) return SurfaceKinds.Standing(near.LongestEdge(placement));
        const float Slack = SurfaceKinds.GroundLayerHeight * 0.5f;
        return bottom >= SurfaceKinds.GroundLevel - Slack && top <= SurfaceKinds.GroundLevel + Slack ? SurfaceKind.GroundLayer : null;
    }

    /// <summary>
    /// One object named <paramref name="name"/> with a child per look and cell drawing the
    /// merged parts. A look with few triangles in all makes one mesh: culling its cells would
    /// save less than their extra draws cost. In the others a cell too light to be worth a draw
    /// of its own joins the cell twice its side around it, up to <see cref="Gathers"/> times.
    /// </summary>
    public SceneObject Build(Scene scene, string name)
    {
        var root = scene.Create(name);
        var trianglesOf = new Dictionary<(Material, SurfaceKind?), int>();
        foreach (var key in _order)
            if (!key.Clutter) trianglesOf[key.Look] = trianglesOf.GetValueOrDefault(key.Look) + _cells[key].NearTriangles;
        var cells = new Dictionary<CellKey, Cell>();
        var order = new List<CellKey>();
        foreach (var key in _order)
        {
            if (key.Clutter) ShowClutter(root, $"{name} {key.LookName} {key.X},{key.Z} near", key.Material, _cells[key]);
            else if (trianglesOf[key.Look] < SplitFrom) CellAt(cells, order, key with { X = 0, Z = 0, Whole = true }).Take(_cells[key]);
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
                if (key.Whole) Show(root, $"{name} {key.LookName}", key.Material, cell);
                else if (cell.NearTriangles >= OwnCellFrom || gather == Gathers)
                    Show(root, $"{name} {key.LookName} {key.X},{key.Z}" + (gather > 0 ? $" of {CellSize * (1 << gather)} m" : ""), key.Material, cell);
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
        var (near, far, farthest) = cell.Build();
        var renderer = root.CreateChild(name).AddComponent<MeshRenderer>().Show(near.Build(name), material);
        if (far.TriangleCount < near.TriangleCount) renderer.ShowBeyond(FarDistance, far.Build(name + " far"));
        if (farthest.TriangleCount < Math.Min(far.TriangleCount, near.TriangleCount))
            renderer.ShowBeyond(FarthestDistance, farthest.Build(name + " farthest"));
    }

    private static void ShowClutter(SceneObject root, string name, Material material, Cell cell) =>
        root.CreateChild(name).AddComponent<MeshRenderer>().Show(cell.Build().Near.Build(name), material).ShowBeyond(ClutterSeenWithin, Nothing);

    private static int Index(float coordinate, float size) => (int)MathF.Floor(coordinate / size);

    private readonly record struct CellKey(Material Material, SurfaceKind? Kind, bool Clutter, int X, int Z, bool Whole = false)
    {
        public (Material, SurfaceKind?) Look => (Material, Kind);

        public string LookName => Kind switch
        {
            null => Material.Name,
            SurfaceKind.GroundLayer => "ground layers",
            SurfaceKind.SmallFaces => "small faces",
            _ => "large faces",
        };
    }

    /// <summary>A part as placed: its near stand-in, and the colour its corners take when it shares a look.</summary>
    private readonly record struct Part(Mesh Mesh, Mesh Near, Matrix4x4 Placement, Colour? Tint, bool SeeThrough, bool Clutter)
    {
        /// <summary>Ground area its upright box covers.</summary>
        public float Footprint
        {
            get
            {
                var box = Near.Bounds.After(Placement);
                return (box.Max.X - box.Min.X) * (box.Max.Z - box.Min.Z);
            }
        }
    }

    private sealed class Cell
    {
        public List<Part> Parts { get; } = [];

        public int NearTriangles => Parts.Sum(part => part.Near.TriangleCount);

        public void Take(Cell other) => Parts.AddRange(other.Parts);

        /// <summary>
        /// The cell's near, far and farthest meshes. Layers lying on one another at one height
        /// show the one drawn first, so as drawn in separate meshes before, the smallest comes first.
        /// </summary>
        public (MeshBuilder Near, MeshBuilder Far, MeshBuilder Farthest) Build()
        {
            var near = new MeshBuilder();
            var far = new MeshBuilder();
            var farthest = new MeshBuilder();
            foreach (var part in Parts.OrderBy(part => part.Footprint))
            {
                near.Append(part.Near, part.Placement, part.Tint);
                if (part.Clutter) continue;
                if (FarParts.For(part.Mesh, part.Placement, part.SeeThrough) is var (farMesh, farPlacement)) far.Append(farMesh, farPlacement, part.Tint);
                if (FarParts.Farthest(part.Mesh, part.Placement, part.SeeThrough) is var (farthestMesh, farthestPlacement))
                    farthest.Append(farthestMesh, farthestPlacement, part.Tint);
            }
            return (near, far, farthest);
        }
    }
}
