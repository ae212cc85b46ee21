using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sitework.Engine.Physics;

/// <summary>
/// A collider's volume inside its Jitter body: the collider's own shape placed by the collider
/// object's pose (and world scale) relative to that body. Knowing its collider lets tree queries,
/// ray hits and contacts map straight back to the scene.
/// </summary>
internal sealed class ColliderShape(RigidBodyShape shape, in JVector translation, in JMatrix linear, Collider collider, bool isTrigger)
    : TransformedShape(shape, translation, linear)
{
    public Collider Collider { get; } = collider;

    /// <summary>Whether the collider was a trigger when this shape was built (a change rebuilds it).</summary>
    public bool IsTrigger { get; } = isTrigger;
}
