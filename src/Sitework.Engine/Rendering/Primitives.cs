using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>
/// Shared unit solids. Scenes scale them through transforms, so the renderer sees the same mesh
/// many times and can draw all of them in one batch.
/// </summary>
public static class Primitives
{
    /// <summary>1 × 1 × 1, centred.</summary>
    public static Mesh Box { get; } = new MeshBuilder().AddBox(Vector3.Zero, Vector3.One).Build("Box");

    /// <summary>Radius 0.5, height 1, centred, upright.</summary>
    public static Mesh Cylinder { get; } = new MeshBuilder().AddCylinder(Vector3.Zero, 0.5f, 1f).Build("Cylinder");

    /// <summary>Radius 0.5, centred.</summary>
    public static Mesh Sphere { get; } = new MeshBuilder().AddSphere(Vector3.Zero, 0.5f).Build("Sphere");

    /// <summary>Base radius 0.5 at y = −0.5, tip at y = 0.5.</summary>
    public static Mesh Cone { get; } = new MeshBuilder().AddCone(Vector3.Zero, 0.5f, 1f).Build("Cone");

    /// <summary>Radius 0.5, full height 2, centred, upright.</summary>
    public static Mesh Capsule { get; } = new MeshBuilder().AddCapsule(Vector3.Zero, 0.5f, 2f).Build("Capsule");

    /// <summary><see cref="Sphere"/> with fewer facets, for far away.</summary>
    public static Mesh CoarseSphere { get; } = new MeshBuilder().AddSphere(Vector3.Zero, 0.5f, segments: 8, rings: 6).Build("Coarse Sphere");

    /// <summary><see cref="Cylinder"/> with fewer facets, for far away.</summary>
    public static Mesh CoarseCylinder { get; } = new MeshBuilder().AddCylinder(Vector3.Zero, 0.5f, 1f, segments: 8).Build("Coarse Cylinder");

    /// <summary><see cref="Cone"/> with fewer facets, for far away.</summary>
    public static Mesh CoarseCone { get; } = new MeshBuilder().AddCone(Vector3.Zero, 0.5f, 1f, segments: 8).Build("Coarse Cone");

    /// <summary>The two ±Z faces of <see cref="Box"/>: a thin box seen from afar, whose edges are too narrow to show.</summary>
    public static Mesh Plate { get; } = new MeshBuilder()
        .AddQuad(new Vector3(-0.5f, -0.5f, 0.5f), new Vector3(0.5f, -0.5f, 0.5f), new Vector3(0.5f, 0.5f, 0.5f), new Vector3(-0.5f, 0.5f, 0.5f), Vector3.UnitZ)
        .AddQuad(new Vector3(-0.5f, -0.5f, -0.5f), new Vector3(0.5f, -0.5f, -0.5f), new Vector3(0.5f, 0.5f, -0.5f), new Vector3(-0.5f, 0.5f, -0.5f), -Vector3.UnitZ)
        .Build("Plate");

    /// <summary>1 × 1 in the XZ plane, facing +Y.</summary>
    public static Mesh Plane { get; } = new MeshBuilder().AddPlane(Vector3.Zero, Vector2.One).Build("Plane");
}
