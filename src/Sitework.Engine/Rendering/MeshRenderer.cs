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

    /// <summary>A cheaper stand-in for <see cref="Mesh"/>, drawn once the mesh is further than <see cref="FarDistance"/> away; null for none.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera to the mesh's bounding sphere beyond which <see cref="FarMesh"/> shows.</summary>
    public float FarDistance { get; set; }

    /// <summary>The mesh to draw when the camera is <paramref name="distance"/> metres from the bounding sphere.</summary>
    public Mesh? MeshAt(float distance) => FarMesh is { } far && distance > FarDistance ? far : Mesh;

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
