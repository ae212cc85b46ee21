using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>
/// Where a mesh renderer's mesh stands in the world, with the sphere used to cull it and the
/// half height of its upright bounding box (what tells a flat ground layer from a standing thing).
/// </summary>
public readonly record struct RenderPose(Matrix4x4 LocalToWorld, Vector3 Centre, float Radius, float HalfHeight, bool Mirrored, bool Degenerate)
{
    public float Bottom => Centre.Y - HalfHeight;
    public float Top => Centre.Y + HalfHeight;
}
