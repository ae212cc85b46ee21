/*
 * Turns one physics report into direct calls on game components, keeping no state between reports.
 * The two entry points choose one or two target objects, and the private loops call the handlers
 * there in component order, before control returns to the caller. Only the receiver's side is
 * told; the other side needs a call of its own.
 */
using Sitework.Engine.Core;

namespace Sitework.Engine.Physics;

/// <summary>
/// Hands trigger and collision reports to every enabled component on the collider's own object
/// and, when that is a different object, on the object of the body the collider belongs to.
/// </summary>
internal static class PhysicsMessages
{
    public static void Trigger(TriggerPhase phase, Collider receiver, RigidBody? receiverBody, Collider other)
    {
        TriggerTo(phase, receiver.SceneObject, other);
        // With the collider on a child and the body on its parent, the child hears first, then the
        // parent; when both share one object, the reference check prevents a second delivery.
        if (receiverBody is not null && !ReferenceEquals(receiverBody.SceneObject, receiver.SceneObject))
            TriggerTo(phase, receiverBody.SceneObject, other);
    }

    public static void CollisionEnter(Collider receiver, RigidBody? receiverBody, Collision report)
    {
        CollisionTo(receiver.SceneObject, report);
        if (receiverBody is not null && !ReferenceEquals(receiverBody.SceneObject, receiver.SceneObject))
            CollisionTo(receiverBody.SceneObject, report);
    }

    private static void TriggerTo(TriggerPhase phase, SceneObject target, Collider other)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Tested right before each call, so a component that an earlier handler disabled
            // misses this report.
            if (!component.IsActiveAndEnabled) continue;
            switch (phase)
            {
                case TriggerPhase.Enter: component.OnTriggerEnter(other); break;
                case TriggerPhase.Stay: component.OnTriggerStay(other); break;
                case TriggerPhase.Exit: component.OnTriggerExit(other); break;
            }
        }
    }

    private static void CollisionTo(SceneObject target, Collision report)
    {
        var components = target.Components;
        // An index, unlike a list's enumerator, stays usable if a handler adds or removes
        // components.
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled) components[i].OnCollisionEnter(report);
    }
}
