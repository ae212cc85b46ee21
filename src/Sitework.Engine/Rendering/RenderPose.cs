using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>Where a mesh renderer's mesh stands in the world, with the sphere used to cull it.</summary>
public readonly record struct RenderPose(Matrix4x4 LocalToWorld, Vector3 Centre, float Radius, bool Mirrored, bool Degenerate);
