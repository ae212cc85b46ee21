/*
 * Turns a world-to-clip matrix into six inward-facing planes once, so that bounding spheres in
 * world space can be tested without transforming them.
 */
using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>The six planes of a camera's view volume, for skipping what it cannot see.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    /// <summary>From a world-to-clip matrix in row-vector convention with OpenGL depth (−w..w).</summary>
    public Frustum(in Matrix4x4 m)
    {
        // With row vectors, each clip coordinate is the point's dot product with a matrix column,
        // hence columns here.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        // Inside means −w ≤ x, so x + w ≥ 0; the other planes follow likewise.
        _left = Normalise(c4 + c1);
        _right = Normalise(c4 - c1);
        _bottom = Normalise(c4 + c2);
        _top = Normalise(c4 - c2);
        _near = Normalise(c4 + c3);
        _far = Normalise(c4 - c3);
    }

    /// <summary>
    /// Conservative: a sphere outside near a corner may pass. With radius 2, a distance of −1.5
    /// passes and −2.5 fails.
    /// </summary>
    public bool Intersects(Vector3 centre, float radius) =>
        Distance(_left, centre) >= -radius && Distance(_right, centre) >= -radius &&
        Distance(_bottom, centre) >= -radius && Distance(_top, centre) >= -radius &&
        Distance(_near, centre) >= -radius && Distance(_far, centre) >= -radius;

    private static float Distance(Vector4 plane, Vector3 p) => plane.X * p.X + plane.Y * p.Y + plane.Z * p.Z + plane.W;

    private static Vector4 Normalise(Vector4 plane)
    {
        float length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        // Unit normals make distances comparable with the radius; a near-zero normal stays
        // unscaled to avoid dividing by zero.
        return length > 1e-12f ? plane / length : plane;
    }
}
