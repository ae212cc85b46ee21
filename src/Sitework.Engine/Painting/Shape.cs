using System.Numerics;

namespace Sitework.Engine.Painting;

/// <summary>
/// A filled 2D shape for pictures drawn in code: a signed distance (negative inside, in drawing
/// units) and the box it lies in. Edges are smoothed from the distance, so every shape comes out
/// anti-aliased at any picture size. Y grows downwards, as in the picture's rows.
/// </summary>
public record struct Shape(Func<Vector2, float> Distance, Vector2 Min, Vector2 Max)
{
    public static Shape Circle(Vector2 centre, float radius) =>
        new(p => Vector2.Distance(p, centre) - radius, centre - new Vector2(radius), centre + new Vector2(radius));

    /// <summary>An axis-aligned box from <paramref name="min"/> to <paramref name="max"/> with rounded corners.</summary>
    public static Shape Box(Vector2 min, Vector2 max, float cornerRadius = 0f)
    {
        var centre = (min + max) * 0.5f;
        var half = (max - min) * 0.5f;
        float r = MathF.Min(cornerRadius, MathF.Min(half.X, half.Y));
        return new(p =>
        {
            var q = Vector2.Abs(p - centre) - half + new Vector2(r);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
        }, min, max);
    }

    /// <summary>A stroke from <paramref name="a"/> to <paramref name="b"/> with round ends.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        float lengthSquared = MathF.Max(ab.LengthSquared(), 1e-12f);
        return new(p =>
        {
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - radius;
        }, Vector2.Min(a, b) - new Vector2(radius), Vector2.Max(a, b) + new Vector2(radius));
    }

    /// <summary>A line through several points, each leg a capsule.</summary>
    public static Shape Polyline(float radius, params Vector2[] points)
    {
        var shape = Capsule(points[0], points[1], radius);
        for (int i = 2; i < points.Length; i++) shape = shape.Union(Capsule(points[i - 1], points[i], radius));
        return shape;
    }

    public static Shape Ring(Vector2 centre, float radius, float halfWidth) =>
        new(p => MathF.Abs(Vector2.Distance(p, centre) - radius) - halfWidth,
            centre - new Vector2(radius + halfWidth), centre + new Vector2(radius + halfWidth));

    /// <summary>An ellipse (close to exact for the gentle ones pictures use).</summary>
    public static Shape Ellipse(Vector2 centre, Vector2 radii)
    {
        float smaller = MathF.Min(radii.X, radii.Y);
        return new(p => (((p - centre) / radii).Length() - 1f) * smaller, centre - radii, centre + radii);
    }

    /// <summary>Any simple polygon, points in either winding order.</summary>
    public static Shape Polygon(params Vector2[] points)
    {
        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return new(p => PolygonDistance(points, p), min, max);
    }

    public Shape Union(Shape other)
    {
        var (a, b) = (Distance, other.Distance);
        return new(p => MathF.Min(a(p), b(p)), Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
    }

    public Shape Minus(Shape other)
    {
        var (a, b) = (Distance, other.Distance);
        return new(p => MathF.Max(a(p), -b(p)), Min, Max);
    }

    public Shape Intersect(Shape other)
    {
        var (a, b) = (Distance, other.Distance);
        return new(p => MathF.Max(a(p), b(p)), Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
    }

    /// <summary>Grown (positive) or shrunk (negative) by <paramref name="amount"/>; growing also rounds corners.</summary>
    public Shape Grown(float amount)
    {
        var d = Distance;
        return new(p => d(p) - amount, Min - new Vector2(amount), Max + new Vector2(amount));
    }

    /// <summary>Turned by <paramref name="degrees"/> (clockwise on screen) about <paramref name="pivot"/>.</summary>
    public Shape Rotated(Vector2 pivot, float degrees)
    {
        var d = Distance;
        float radians = degrees * MathF.PI / 180f;
        var turn = Matrix3x2.CreateRotation(radians, pivot);
        Matrix3x2.Invert(turn, out var back);
        var corners = new[] { Min, new Vector2(Max.X, Min.Y), Max, new Vector2(Min.X, Max.Y) };
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var turned = Vector2.Transform(corner, turn);
            min = Vector2.Min(min, turned);
            max = Vector2.Max(max, turned);
        }
        return new(p => d(Vector2.Transform(p, back)), min, max);
    }

    /// <summary>
    /// Drawn from a local space at <paramref name="origin"/>, <paramref name="scale"/> units per
    /// local unit, optionally mirrored left to right.
    /// </summary>
    public Shape Placed(Vector2 origin, float scale, bool mirrored = false)
    {
        var d = Distance;
        float flip = mirrored ? -1f : 1f;
        var a = origin + new Vector2(Min.X * flip, Min.Y) * scale;
        var b = origin + new Vector2(Max.X * flip, Max.Y) * scale;
        return new(p =>
        {
            var local = (p - origin) / scale;
            return d(new Vector2(local.X * flip, local.Y)) * scale;
        }, Vector2.Min(a, b), Vector2.Max(a, b));
    }

    // Inigo Quilez's exact polygon distance: nearest edge, sign from crossings.
    private static float PolygonDistance(Vector2[] v, Vector2 p)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float sign = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / MathF.Max(Vector2.Dot(e, e), 1e-12f), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }
}
