/*
 * Turns a stored radius into a Jitter sphere; changes go through the base class's SetShapeSetting,
 * and CreateShape reads the radius when called.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sitework.Engine.Physics;

/// <summary>A ball of <see cref="Radius"/> around <see cref="Collider.Center"/>.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => SetShapeSetting(ref _radius, value);
    }

    internal override RigidBodyShape CreateShape(out Vector3 offset)
    {
        // Jitter centres a sphere on its own origin, so the shape adds no offset.
        offset = Vector3.Zero;
        return new SphereShape(Extent(_radius, 0.5f, "radius"));
    }
}
