using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What a part of static scenery becomes in the far versions of its batch: round solids with
/// fewer facets, thin boxes (window panes, boards, signs) as their two broad faces, solid flat
/// things lying on the ground (road lines, yards) as their top alone, and parts too small to
/// make out left out. The farthest version takes fewer facets still and leaves out more. Near
/// ones lose only faces nobody can see: a solid's underside on the ground, a film's rim.
/// </summary>
public static class FarParts
{
    /// <summary>An upright part whose bottom is this low (metres) stands on the ground: its underside never shows.</summary>
    private const float Ground = 0.02f;

    /// <summary>Parts whose bounding sphere is smaller than this (metres) are left out far away.</summary>
    private const float Detail = 0.2f;

    /// <summary>Parts whose bounding sphere is smaller than this (metres) are left out farthest away.</summary>
    private const float FarthestDetail = 0.45f;

    /// <summary>A box this thin (metres), and a quarter of its other sides at most, loses its edges far away.</summary>
    private const float Thin = 0.15f;

    /// <summary>A box at most this thin (metres) is a plate far away whatever its other sides: its edges are under a pixel.</summary>
    private const float Sheet = 0.06f;

    /// <summary>Parts narrower than this (metres) across their second-longest side are left out farthest away: under a pixel wide.</summary>
    private const float FarthestWidth = 0.25f;

    /// <summary>A flat part whose top is this low (metres) is seen only from above: its underside and rim go far away.</summary>
    private const float LowTop = 0.3f;

    /// <summary>A part lying on the ground this flat (metres) shows its top alone even near: paint, puddles.</summary>
    private const float Film = 0.012f;

    /// <summary>A sphere squashed to this height (metres) or less shows its outline, not its rings.</summary>
    private const float Pebble = 0.1f;

    private static readonly Mesh RoughSphere = new MeshBuilder().AddSphere(Vector3.Zero, 0.5f, segments: 6, rings: 4).Build("Rough Sphere");
    private static readonly Mesh RoughCylinder = new MeshBuilder().AddCylinder(Vector3.Zero, 0.5f, 1f, segments: 6).Build("Rough Cylinder");
    private static readonly Mesh RoughCone = new MeshBuilder().AddCone(Vector3.Zero, 0.5f, 1f, segments: 6).Build("Rough Cone");

    /// <summary><see cref="Primitives.Sphere"/>'s outline with fewer rings: a sphere squashed flat shows no more.</summary>
    private static readonly Mesh FlatSphere = new MeshBuilder().AddSphere(Vector3.Zero, 0.5f, segments: 12, rings: 4).Build("Flat Sphere");

    /// <summary>The top faces of <see cref="Primitives.Box"/> and <see cref="Primitives.Cylinder"/>.</summary>
    private static readonly Mesh BoxTop = TopFaces(Primitives.Box), CylinderTop = TopFaces(Primitives.Cylinder);

    /// <summary>Solids with a flat underside, and the same without it for standing on the ground.</summary>
    private static readonly (Mesh Closed, Mesh Open)[] Undersides =
        [.. new[] { Primitives.Box, Primitives.Cylinder, Primitives.CoarseCylinder, RoughCylinder }.Select(m => (m, WithoutUnderside(m)))];

    /// <summary>
    /// The near version of <paramref name="mesh"/>: itself, its top alone for a film of paint or
    /// water on the ground, or fewer rings for a pebble squashed flat.
    /// </summary>
    public static Mesh Near(Mesh mesh, in Matrix4x4 placement, bool seeThrough = false)
    {
        float height = Row(placement, 1).Length();
        if (!seeThrough && height <= Film && FlatOnGround(mesh, placement) && TopOf(mesh) is { } top) return top;
        return IsPebble(mesh, placement) ? FlatSphere : Grounded(mesh, placement, seeThrough);
    }

    private static bool IsPebble(Mesh mesh, in Matrix4x4 m)
    {
        float height = Row(m, 1).Length();
        return ReferenceEquals(mesh, Primitives.Sphere) && height <= Pebble && Upright(m) && height * 2f <= Across(m);
    }

    /// <summary>The far stand-in of <paramref name="mesh"/> at <paramref name="placement"/>, or null to leave it out.</summary>
    public static (Mesh Mesh, Matrix4x4 Placement)? For(Mesh mesh, in Matrix4x4 placement, bool seeThrough = false) =>
        StandIn(mesh, placement, seeThrough, Detail, Primitives.CoarseSphere, Primitives.CoarseCylinder, Primitives.CoarseCone);

    /// <summary>The stand-in of <paramref name="mesh"/> for the farthest version, or null to leave it out.</summary>
    public static (Mesh Mesh, Matrix4x4 Placement)? Farthest(Mesh mesh, in Matrix4x4 placement, bool seeThrough = false) =>
        Width(placement) < FarthestWidth ? null : StandIn(mesh, placement, seeThrough, FarthestDetail, RoughSphere, RoughCylinder, RoughCone);

    private static (Mesh Mesh, Matrix4x4 Placement)? StandIn(Mesh mesh, in Matrix4x4 placement, bool seeThrough, float detail, Mesh sphere, Mesh cylinder, Mesh cone)
    {
        if (mesh.Bounds.SphereAfter(placement).Radius < detail) return null;
        if (IsPebble(mesh, placement)) return (RoughSphere, placement);
        if (ReferenceEquals(mesh, Primitives.Sphere)) return (sphere, placement);
        if (!seeThrough && FlatOnGround(mesh, placement) && TopOf(mesh) is { } top) return (top, placement);
        if (ReferenceEquals(mesh, Primitives.Cylinder)) return (Grounded(cylinder, placement, seeThrough), placement);
        if (ReferenceEquals(mesh, Primitives.Cone)) return (cone, placement);
        if (ReferenceEquals(mesh, Primitives.Box) && ThinAxis(placement) is { } thin) return (Primitives.Plate, FacingZ(thin) * placement);
        return (Grounded(mesh, placement, seeThrough), placement);
    }

    /// <summary><paramref name="mesh"/> without its underside when it stands upright on the ground, unless that shows through.</summary>
    private static Mesh Grounded(Mesh mesh, in Matrix4x4 placement, bool seeThrough)
    {
        var (centre, _, halfHeight) = mesh.Bounds.SphereAfter(placement);
        if (seeThrough || !Upright(placement) || centre.Y - halfHeight > Ground) return mesh;
        foreach (var (closed, open) in Undersides)
            if (ReferenceEquals(mesh, closed)) return open;
        return mesh;
    }

    private static Mesh WithoutUnderside(Mesh mesh) => Keeping(mesh, static normal => normal.Y >= -0.99f, mesh.Name + " Open");

    private static Mesh TopFaces(Mesh mesh) => Keeping(mesh, static normal => normal.Y > 0.99f, mesh.Name + " Top");

    /// <summary>The faces of a faceted <paramref name="mesh"/> whose normal <paramref name="keep"/> accepts.</summary>
    private static Mesh Keeping(Mesh mesh, Func<Vector3, bool> keep, string name)
    {
        var builder = new MeshBuilder();
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var indices = mesh.Indices;
        for (int t = 0; t < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            if (!keep(normals[a])) continue;
            builder.AddTriangle(positions[a], positions[b], positions[c], normals[a], uvA: uvs[a], uvB: uvs[b], uvC: uvs[c]);
        }
        return builder.Build(name);
    }

    private static Mesh? TopOf(Mesh mesh) =>
        ReferenceEquals(mesh, Primitives.Box) ? BoxTop : ReferenceEquals(mesh, Primitives.Cylinder) ? CylinderTop : null;

    /// <summary>The part's second-longest side: how wide a long thin part looks.</summary>
    private static float Width(in Matrix4x4 m)
    {
        float a = Row(m, 0).Length(), b = Row(m, 1).Length(), c = Row(m, 2).Length();
        return MathF.Max(MathF.Min(a, b), MathF.Min(MathF.Max(a, b), c));
    }

    /// <summary>Whether the part lies flat and upright with its top low: nothing but its top can show from above.</summary>
    private static bool FlatOnGround(Mesh mesh, in Matrix4x4 m)
    {
        var (centre, _, halfHeight) = mesh.Bounds.SphereAfter(m);
        return Flat(m) && centre.Y + halfHeight <= LowTop;
    }

    /// <summary>Whether the part is upright and at most a quarter as high as it is across.</summary>
    private static bool Flat(in Matrix4x4 m) => Upright(m) && Row(m, 1).Length() * 4f <= Across(m);

    private static bool Upright(in Matrix4x4 m) => Row(m, 1).Y >= 0.98f * Row(m, 1).Length();

    private static float Across(in Matrix4x4 m) => MathF.Min(Row(m, 0).Length(), Row(m, 2).Length());

    // Axis rows of the placement are the part's scaled sides.
    private static int? ThinAxis(in Matrix4x4 m)
    {
        Span<float> sides = [Row(m, 0).Length(), Row(m, 1).Length(), Row(m, 2).Length()];
        int thin = 0;
        for (int i = 1; i < 3; i++)
            if (sides[i] < sides[thin]) thin = i;
        float other = MathF.Min(sides[(thin + 1) % 3], sides[(thin + 2) % 3]);
        return sides[thin] <= Sheet || (sides[thin] <= Thin && sides[thin] * 4f <= other) ? thin : null;
    }

    private static Vector3 Row(in Matrix4x4 m, int row) => row switch
    {
        0 => new Vector3(m.M11, m.M12, m.M13),
        1 => new Vector3(m.M21, m.M22, m.M23),
        _ => new Vector3(m.M31, m.M32, m.M33),
    };

    /// <summary>Turns a unit box's Z onto <paramref name="axis"/> (the others follow round), so the plate's faces lie across it.</summary>
    private static Matrix4x4 FacingZ(int axis) => axis switch
    {
        0 => new Matrix4x4(0, 1, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 0, 1),
        1 => new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1),
        _ => Matrix4x4.Identity,
    };
}
