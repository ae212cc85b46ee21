/*
 * Turns an edge-length setting into a Jitter box; changing it drops the built shape, so
 * CreateShape runs again.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sitework.Engine.Physics;

/// <summary>A box of <see cref="Size"/> (full edge lengths) around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => SetShapeSetting(ref _size, value);
    }

    internal override RigidBodyShape CreateShape(out Vector3 offset)
    {
        offset = Vector3.Zero;
        // Size keeps the raw value; only the shape is corrected: an edge of -2 builds as 2, and 0
        // or NaN as 1.
        return new BoxShape(Extent(_size.X, 1f, "width"), Extent(_size.Y, 1f, "height"), Extent(_size.Z, 1f, "length"));
    }
}
