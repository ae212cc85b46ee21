using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sitework.Engine.Physics;

/// <summary>
/// The volume of a mesh, approximated: by the box around its points, or, with <see cref="Convex"/>,
/// by their convex hull. Concave detail (hollows, overhangs) is filled in either way.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _points = [];
    private bool _convex;
    private bool _warnedEmpty;

    /// <summary>The mesh points in the object's local space.</summary>
    public ReadOnlySpan<Vector3> Points => _points;

    /// <summary>True: the convex hull of the points; false: their bounding box.</summary>
    public bool Convex
    {
        get => _convex;
        set => SetShapeSetting(ref _convex, value);
    }

    /// <summary>Takes a copy of <paramref name="points"/> (for example a mesh's vertex positions).</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        var copy = new List<Vector3>(points.Length);
        foreach (var p in points)
            if (PhysicsLog.IsFinite(p)) copy.Add(p);
        if (copy.Count < points.Length)
            PhysicsLog.Warn(this, $"{PhysicsLog.Describe(this)}: {points.Length - copy.Count} point(s) that are not finite were left out");
        _points = copy.ToArray();
        _warnedEmpty = false;
        ShapeChanged();
    }

    internal override RigidBodyShape? CreateShape(out Vector3 offset)
    {
        offset = Vector3.Zero;
        if (_points.Length == 0)
        {
            if (!_warnedEmpty) PhysicsLog.Warn(this, $"{PhysicsLog.Describe(this)} has no points; it has no volume");
            _warnedEmpty = true;
            return null;
        }

        var min = _points[0];
        var max = _points[0];
        foreach (var p in _points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var size = max - min;
        bool flat = size.X < 1e-3f || size.Y < 1e-3f || size.Z < 1e-3f;
        if (!_convex || flat || _points.Length < 4)
        {
            // A flat point set still needs some thickness to collide.
            offset = (min + max) * 0.5f;
            return new BoxShape(MathF.Max(size.X, 1e-3f), MathF.Max(size.Y, 1e-3f), MathF.Max(size.Z, 1e-3f));
        }

        var vertices = new JVector[_points.Length];
        for (int i = 0; i < vertices.Length; i++) vertices[i] = _points[i].ToJitter();
        return new PointCloudShape((ReadOnlySpan<JVector>)vertices);
    }
}
