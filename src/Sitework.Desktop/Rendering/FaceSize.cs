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
        var positions = mesh.Positions;
        var indices = mesh.Indices;
        float longest = 0f;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            var a = positions[indices[t]];
            var b = positions[indices[t + 1]];
            var c = positions[indices[t + 2]];
            longest = MathF.Max(longest, MathF.Max(Vector3.DistanceSquared(a, b),
                MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a))));
        }
        // The culling radius of an unscaled copy is the sum of the box's half extents (see Bounds.SphereAfter).
        var e = mesh.Bounds.Extents;
        float radius = e.X + e.Y + e.Z;
        _edgePerRadius = radius > 0f ? MathF.Sqrt(longest) / radius : 0f;
    }

    /// <summary>The longest edge of a copy whose culling radius is <paramref name="radius"/>.</summary>
    public float LargestEdge(float radius) => _edgePerRadius * radius;
}
