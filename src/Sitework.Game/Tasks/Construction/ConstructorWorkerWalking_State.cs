using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// A road worker of the bus mission: walks towards its target once told to, and becomes the
/// seated figure inside the bus when it reaches the bus.
/// </summary>
public sealed class ConstructorWorkerWalking_State : Component
{
    private const string BusTag = "Pickup Bus";

    // Positions closer than this count as the same place.
    private const float SamePlaceSquared = 0.00001f * 0.00001f;

    public bool startWalking;
    public bool onFinalSpot;
    public float walkingSpeed;
    public SceneObject? target;
    public SceneObject? inBusSitting;
    public SceneObject? standingSpawn;

    protected override void FirstRun()
    {
        if (onFinalSpot)
        {
            // A worker getting off first runs when it is shown outside the bus: its seated figure goes.
            standingSpawn = SceneObject;
            inBusSitting?.SetActive(false);
            standingSpawn.SetActive(true);
        }
        TaskWiring.Require(this, (target, nameof(target)));
    }

    /// <summary>Steps along its own facing, then turns to the target: a worker that overshoots turns back.</summary>
    protected override void FrameUpdate()
    {
        if (!startWalking) return;
        var goal = target!.Transform.Position;
        if (Vector3.DistanceSquared(Transform.Position, goal) < SamePlaceSquared) return;
        Transform.Position += Transform.Forward * (walkingSpeed * Time.DeltaTime);
        Transform.LookAt(goal);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Root.Tag != BusTag) return;
        inBusSitting?.SetActive(true);
        SceneObject.SetActive(false);
    }
}
