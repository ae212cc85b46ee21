using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What a part of static scenery becomes in the far version of its batch: round solids with
/// fewer facets, thin boxes (window panes, boards, signs) as their two broad faces, and parts
/// too small to make out left out.
/// </summary>
public static class FarParts
{
    /// <summary>Parts whose bounding sphere is smaller than this (metres) are left out far away.</summary>
    private const float Detail = 0.2f;

    /// <summary>A box this thin (metres), and a quarter of its other sides at most, loses its edges far away.</summary>
    private const float Thin = 0.15f;

    /// <summary>The far stand-in of <paramref name="mesh"/> at <paramref name="placement"/>, or null to leave it out.</summary>
    public static (Mesh Mesh, Matrix4x4 Placement)? For(Mesh mesh, in Matrix4x4 placement)
    {
        if (mesh.Bounds.SphereAfter(placement).Radius < Detail) return null;
        if (ReferenceEquals(mesh, Primitives.Sphere)) return (Primitives.CoarseSphere, placement);
        if (ReferenceEquals(mesh, Primitives.Cylinder)) return (Primitives.CoarseCylinder, placement);
        if (ReferenceEquals(mesh, Primitives.Cone)) return (Primitives.CoarseCone, placement);
        if (ReferenceEquals(mesh, Primitives.Box) && ThinAxis(placement) is { } thin) return (Primitives.Plate, FacingZ(thin) * placement);
        return (mesh, placement);
    }

    // Axis rows of the placement are the box's scaled sides.
    private static int? ThinAxis(in Matrix4x4 m)
    {
        Span<float> sides = [Row(m, 0).Length(), Row(m, 1).Length(), Row(m, 2).Length()];
        int thin = 0;
        for (int i = 1; i < 3; i++)
            if (sides[i] < sides[thin]) thin = i;
        float other = MathF.Min(sides[(thin + 1) % 3], sides[(thin + 2) % 3]);
        return sides[thin] <= Thin && sides[thin] * 4f <= other ? thin : null;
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
