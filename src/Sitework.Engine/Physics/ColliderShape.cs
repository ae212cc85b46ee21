using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sitework.Engine.Physics;

/// <summary>
/// A collider's volume inside its Jitter body: the collider's own shape placed by the collider
/// object's pose (and world scale) relative to that body, set each time it is bound. Knowing its
/// collider lets tree queries, ray hits and contacts map straight back to the scene.
/// </summary>
internal sealed class ColliderShape(RigidBodyShape shape, Collider collider) : TransformedShape(shape, JMatrix.Identity)
{
    public Collider Collider { get; } = collider;

    /// <summary>Whether the collider was a trigger when this shape was bound (a change binds it again; set only while unbound).</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// Casts the ray at the unplaced shape, which boxes and spheres answer exactly; the general
    /// search on the placed shape took several times as long (every wheel casts one each step).
    /// </summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (!JMatrix.Inverse(Transformation, out var inverse)) return base.LocalRayCast(origin, direction, out normal, out lambda);
        // The direction is mapped, not normalised, so the hit's lambda holds in both spaces.
        var shapeOrigin = JVector.Transform(origin - Translation, inverse);
        var shapeDirection = JVector.Transform(direction, inverse);
        if (!OriginalShape.LocalRayCast(shapeOrigin, shapeDirection, out var shapeNormal, out lambda))
        {
            normal = JVector.Zero;
            return false;
        }
        // Normals map back by the inverse transpose; a ray starting inside has none.
        normal = JVector.TransposedTransform(shapeNormal, inverse);
        float length = normal.Length();
        if (length > 1e-12f) normal *= 1f / length;
        return true;
    }
}
