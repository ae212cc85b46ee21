using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>
/// Low-poly solids added to a <see cref="MeshBuilder"/>, centred on a point, upright along +Y.
/// Round shapes use few segments on purpose: the game's look is faceted.
/// </summary>
public static class PrimitiveShapes
{
    public static MeshBuilder AddBox(this MeshBuilder builder, Vector3 centre, Vector3 size, Colour? colour = null)
    {
        var h = size * 0.5f;
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // Two axes across the face, scaled to the half size along them.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var faceCentre = centre + n * Vector3.Dot(Vector3.Abs(n), h);
            var du = u * Vector3.Dot(Vector3.Abs(u), h);
            var dv = v * Vector3.Dot(Vector3.Abs(v), h);
            builder.AddQuad(faceCentre - du - dv, faceCentre + du - dv, faceCentre + du + dv, faceCentre - du + dv, n, colour);
        }
        return builder;
    }

    /// <summary>A flat rectangle in the XZ plane facing +Y.</summary>
    public static MeshBuilder AddPlane(this MeshBuilder builder, Vector3 centre, Vector2 size, Colour? colour = null)
    {
        var hx = new Vector3(size.X * 0.5f, 0, 0);
        var hz = new Vector3(0, 0, size.Y * 0.5f);
        return builder.AddQuad(centre - hx - hz, centre + hx - hz, centre + hx + hz, centre - hx + hz, Vector3.UnitY, colour);
    }

    public static MeshBuilder AddCylinder(this MeshBuilder builder, Vector3 centre, float radius, float height, int segments = 12, Colour? colour = null) =>
        builder.AddFrustum(centre, radius, radius, height, segments, colour);

    /// <summary>A cone with its base at the bottom and its tip at the top.</summary>
    public static MeshBuilder AddCone(this MeshBuilder builder, Vector3 centre, float radius, float height, int segments = 12, Colour? colour = null) =>
        builder.AddFrustum(centre, radius, 0f, height, segments, colour);

    /// <summary>A cut cone: <paramref name="bottomRadius"/> at the bottom, <paramref name="topRadius"/> at the top (0 for a tip).</summary>
    public static MeshBuilder AddFrustum(this MeshBuilder builder, Vector3 centre, float bottomRadius, float topRadius, float height,
        int segments = 12, Colour? colour = null)
    {
        segments = Math.Max(3, segments);
        var bottom = centre - new Vector3(0, height * 0.5f, 0);
        var top = centre + new Vector3(0, height * 0.5f, 0);
        for (int i = 0; i < segments; i++)
        {
            var d0 = Ring(i, segments);
            var d1 = Ring(i + 1, segments);
            var outward = Ring(i + 0.5f, segments);
            var b0 = bottom + d0 * bottomRadius;
            var b1 = bottom + d1 * bottomRadius;
            var t0 = top + d0 * topRadius;
            var t1 = top + d1 * topRadius;
            if (topRadius > 0f) builder.AddQuad(b0, b1, t1, t0, outward, colour);
            else builder.AddTriangle(b0, b1, top, outward, colour);
            builder.AddTriangle(bottom, b0, b1, -Vector3.UnitY, colour);
            if (topRadius > 0f) builder.AddTriangle(top, t0, t1, Vector3.UnitY, colour);
        }
        return builder;
    }

    public static MeshBuilder AddSphere(this MeshBuilder builder, Vector3 centre, float radius, int segments = 12, int rings = 8, Colour? colour = null) =>
        builder.AddCapsule(centre, radius, 2f * radius, segments, rings, colour);

    /// <summary>
    /// A cylinder with round ends; <paramref name="height"/> is the full length, ends included.
    /// A height of twice the radius makes a sphere.
    /// </summary>
    public static MeshBuilder AddCapsule(this MeshBuilder builder, Vector3 centre, float radius, float height,
        int segments = 12, int rings = 8, Colour? colour = null)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings + (rings & 1));
        float straight = MathF.Max(0f, height * 0.5f - radius);
        for (int r = 0; r < rings; r++)
        {
            var (y0, s0) = Latitude(r, rings);
            var (y1, s1) = Latitude(r + 1, rings);
            // The upper half of the rings belongs to the top cap, raised by the straight part.
            float lift0 = r < rings / 2 ? -straight : straight;
            float lift1 = r + 1 <= rings / 2 ? -straight : straight;
            for (int i = 0; i < segments; i++)
            {
                var d0 = Ring(i, segments);
                var d1 = Ring(i + 1, segments);
                var a = centre + new Vector3(0, y0 * radius + lift0, 0) + d0 * (s0 * radius);
                var b = centre + new Vector3(0, y0 * radius + lift0, 0) + d1 * (s0 * radius);
                var c = centre + new Vector3(0, y1 * radius + lift1, 0) + d1 * (s1 * radius);
                var d = centre + new Vector3(0, y1 * radius + lift1, 0) + d0 * (s1 * radius);
                var faceMid = (a + b + c + d) * 0.25f;
                var outward = faceMid - (centre + new Vector3(0, (lift0 + lift1) * 0.5f, 0));
                if (s0 < 1e-6f) builder.AddTriangle(a, c, d, outward, colour);
                else if (s1 < 1e-6f) builder.AddTriangle(a, b, c, outward, colour);
                else builder.AddQuad(a, b, c, d, outward, colour);
            }
            if (r == rings / 2 - 1 && straight > 0f)
            {
                for (int i = 0; i < segments; i++)
                {
                    var d0 = Ring(i, segments) * radius;
                    var d1 = Ring(i + 1, segments) * radius;
                    var down = centre - new Vector3(0, straight, 0);
                    var up = centre + new Vector3(0, straight, 0);
                    builder.AddQuad(down + d0, down + d1, up + d1, up + d0, Ring(i + 0.5f, segments), colour);
                }
            }
        }
        return builder;
    }

    private static Vector3 Ring(float step, int segments)
    {
        // A full turn lands exactly on the first point, so a cap's closing corner is shared.
        float angle = (step % segments) * MathF.Tau / segments;
        return new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
    }

    /// <summary>Height and ring radius of latitude <paramref name="step"/>, from the bottom pole up.</summary>
    private static (float Y, float Radius) Latitude(int step, int rings)
    {
        float angle = -MathF.PI / 2f + step * MathF.PI / rings;
        return (MathF.Sin(angle), MathF.Cos(angle));
    }
}
