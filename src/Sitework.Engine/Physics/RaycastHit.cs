using System.Numerics;

namespace Sitework.Engine.Physics;

/// <summary>Where a ray met a collider: the world point, the surface normal there and the distance from the ray origin.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
