using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Tasks;

/// <summary>Freezing a machine: its rigid body (on the object or above it) turns kinematic, so forces and input no longer move it.</summary>
internal static class MachineBody
{
    public static void SetFrozen(Component owner, SceneObject? machine, bool frozen)
    {
        if (machine is null) return;
        var body = machine.GetComponentInParent<RigidBody>();
        if (body is null) ScenePart.Report(owner, machine, "has no rigid body to " + (frozen ? "freeze" : "unfreeze"));
        else body.IsKinematic = frozen;
    }
}
