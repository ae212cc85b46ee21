using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>An axis-aligned box, used to skip meshes the camera cannot see.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) * 0.5f;
    public Vector3 Extents => (Max - Min) * 0.5f;

    /// <summary>The box around <paramref name="points"/>; empty input gives a zero box at the origin.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var min = points[0];
        var max = points[0];
        for (int i = 1; i < points.Length; i++)
        {
            min = Vector3.Min(min, points[i]);
            max = Vector3.Max(max, points[i]);
        }
        return new Bounds(min, max);
    }

    /// <summary>The upright box that holds this box after <paramref name="localToWorld"/>.</summary>
    public Bounds After(in Matrix4x4 localToWorld)
    {
        var centre = Vector3.Transform(Centre, localToWorld);
        var e = Extents;
        var half = Vector3.Abs(new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13) * e.X)
            + Vector3.Abs(new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23) * e.Y)
            + Vector3.Abs(new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33) * e.Z);
        return new Bounds(centre - half, centre + half);
    }

    /// <summary>
    /// Centre and radius of a sphere that holds this box after <paramref name="localToWorld"/>,
    /// and half the height of the upright box that holds it.
    /// </summary>
    public (Vector3 Centre, float Radius, float HalfHeight) SphereAfter(in Matrix4x4 localToWorld)
    {
        var centre = Vector3.Transform(Centre, localToWorld);
        var e = Extents;
        // The image of the half-diagonal along each axis bounds the transformed box.
        var ax = new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13) * e.X;
        var ay = new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23) * e.Y;
        var az = new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33) * e.Z;
        float radius = ax.Length() + ay.Length() + az.Length();
        return (centre, radius, MathF.Abs(ax.Y) + MathF.Abs(ay.Y) + MathF.Abs(az.Y));
    }
}
