using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// How long a mesh's longest face edge is against the size of its bounding box, so a copy's
/// edge in the world follows from its culling radius whatever scale it is drawn at.
/// </summary>
internal readonly struct FaceSize
{
    private readonly float _edgePerRadius;

    public FaceSize(Mesh mesh)
    {
        float longest = mesh.LongestEdge(Matrix4x4.Identity);
        // The culling radius of an unscaled copy is the sum of the box's half extents (see Bounds.SphereAfter).
        var e = mesh.Bounds.Extents;
        float radius = e.X + e.Y + e.Z;
        _edgePerRadius = radius > 0f ? longest / radius : 0f;
    }

    /// <summary>The longest edge of a copy whose culling radius is <paramref name="radius"/>.</summary>
    public float LargestEdge(float radius) => _edgePerRadius * radius;
}
