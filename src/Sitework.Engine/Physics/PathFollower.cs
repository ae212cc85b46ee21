using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Physics;

/// <summary>
/// Moves its object along waypoints at <see cref="Speed"/>, facing the way it goes: first towards
/// the first point, then from point to point, and round again with <see cref="Loop"/>. The points
/// are the world positions of the children of <see cref="PathObject"/> (in child order) when it is
/// set, otherwise <see cref="Points"/>. Enabling the component sets it moving; <see cref="Pause"/>
/// holds it until <see cref="Resume"/>, which goes on from where it stopped. A rigid body on the
/// object is made kinematic, so the object still pushes bodies and passes through trigger volumes.
/// </summary>
public sealed class PathFollower : Component
{
    private bool _warnedEmpty;

    /// <summary>World points, used when <see cref="PathObject"/> is not set.</summary>
    public List<Vector3> Points { get; } = [];

    public SceneObject? PathObject { get; set; }

    /// <summary>Metres per second (scaled time).</summary>
    public float Speed { get; set; } = 5f;

    public bool Loop { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>True once the last point of a path without <see cref="Loop"/> was reached.</summary>
    public bool Finished { get; private set; }

    /// <summary>Index of the point being driven to.</summary>
    public int TargetIndex { get; private set; }

    public bool IsMoving => IsActiveAndEnabled && !IsPaused && !Finished;

    /// <summary>Stops here; nothing but <see cref="Resume"/> moves it on.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected internal override void OnEnabled()
    {
        IsPaused = false;
        if (GetComponent<RigidBody>() is { IsKinematic: false } body) body.IsKinematic = true;
    }

    protected internal override void FrameUpdate()
    {
        if (IsPaused || Finished) return;
        float step = float.IsFinite(Speed) && Speed > 0f ? Speed * Time.DeltaTime : 0f;
        if (step > 0f) Advance(step);
    }

    private int PointCount => PathObject?.ChildCount ?? Points.Count;
    private Vector3 PointAt(int index) => PathObject is { } path ? path.GetChild(index).Transform.Position : Points[index];

    private void Advance(float distance)
    {
        int count = PointCount;
        if (count == 0)
        {
            if (!_warnedEmpty) Log($"{PhysicsLog.Describe(this)} has no points to follow");
            _warnedEmpty = true;
            return;
        }
        _warnedEmpty = false;
        if (TargetIndex >= count) TargetIndex = 0;

        var position = Transform.Position;
        // Each pass reaches at most one point; a loop of coincident points must not spin forever.
        for (int pass = 0; pass <= count && distance > 0f; pass++)
        {
            var target = PointAt(TargetIndex);
            var toTarget = target - position;
            float gap = toTarget.Length();
            if (gap > 1e-5f) Face(toTarget);
            if (gap > distance)
            {
                position += toTarget * (distance / gap);
                break;
            }
            position = target;
            distance -= gap;
            if (TargetIndex + 1 < count) TargetIndex++;
            else if (Loop) TargetIndex = 0;
            else
            {
                Finished = true;
                break;
            }
        }
        Transform.Position = position;
    }

    private void Face(Vector3 direction) => Transform.Rotation = Transform.LookRotation(direction, Vector3.UnitY);
}
