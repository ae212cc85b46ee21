using Sitework.Engine.Core;

namespace Sitework.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's pose while enabled and active.</summary>
public sealed class MeshRenderer : Component
{
    private RenderWorld? _world;
    private RenderPose _pose;
    private int _poseVersion = -1;
    private Mesh? _poseMesh;

    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    private readonly List<FarLevel> _farLevels = [];

    /// <summary>
    /// Cheaper stand-ins for <see cref="Mesh"/>, nearest first, each drawn beyond its distance
    /// from the camera to the mesh's bounding sphere; a stand-in without triangles draws nothing.
    /// </summary>
    public IReadOnlyList<FarLevel> FarLevels => _farLevels;

    /// <summary>
    /// Adds a stand-in drawn beyond <paramref name="beyond"/> metres, until a further level
    /// takes over, and returns this renderer.
    /// </summary>
    public MeshRenderer ShowBeyond(float beyond, Mesh mesh)
    {
        int at = _farLevels.Count;
        while (at > 0 && _farLevels[at - 1].Beyond > beyond) at--;
        _farLevels.Insert(at, new FarLevel(beyond, mesh));
        return this;
    }

    /// <summary>The mesh to draw when the camera is <paramref name="distance"/> metres from the bounding sphere.</summary>
    public Mesh? MeshAt(float distance)
    {
        for (int i = _farLevels.Count - 1; i >= 0; i--)
            if (distance > _farLevels[i].Beyond) return _farLevels[i].Mesh;
        return Mesh;
    }

    /// <summary>Sets both and returns this renderer, for compact scene code.</summary>
    public MeshRenderer Show(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
        return this;
    }

    /// <summary>The world pose of the mesh, recomputed only after the object (or a parent) moved.</summary>
    public RenderPose Pose
    {
        get
        {
            int version = Transform.Version;
            if (version == _poseVersion && ReferenceEquals(_poseMesh, Mesh)) return _pose;
            var matrix = Transform.LocalToWorld;
            float determinant = matrix.GetDeterminant();
            var (centre, radius, halfHeight) = Mesh is { } mesh ? mesh.Bounds.SphereAfter(matrix) : (matrix.Translation, 0f, 0f);
            _pose = new RenderPose(matrix, centre, radius, halfHeight, determinant < 0f, MathF.Abs(determinant) < 1e-12f);
            _poseVersion = version;
            _poseMesh = Mesh;
            return _pose;
        }
    }

    protected internal override void OnEnabled()
    {
        _world = Runtime.GetSystem<RenderWorld>();
        _world.Add(this);
    }

    protected internal override void OnDisabled() => _world?.Remove(this);
}
