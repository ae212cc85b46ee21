using System.Numerics;
using Jitter2.Dynamics;

namespace Sitework.Engine.Physics;

/// <summary>
/// Collects the first touches of solid colliders that Jitter announces while it steps (a new
/// contact pair, of which one body is dynamic) and reports them to both sides after the step.
/// </summary>
internal sealed class ContactReporter
{
    // Room for a scene's shapes up front, so shapes built in play (a collider coming live) do not grow it.
    private readonly Dictionary<ulong, ColliderShape> _shapes = new(1024);
    private readonly List<ContactStart> _pending = [];
    private readonly Collision _report = new();

    public ContactReporter() => OnBeginCollide = BeginCollide;

    /// <summary>The handler every simulated Jitter body is subscribed with.</summary>
    public Action<Arbiter> OnBeginCollide { get; }

    /// <summary>Room for so many shapes at once, made while a scene loads.</summary>
    public void Reserve(int shapes) => _shapes.EnsureCapacity(shapes);

    /// <summary>Room for so many contacts beginning in one step (a landslide's stones landing together), made while a scene loads.</summary>
    public void ReserveStarts(int contacts) => _pending.EnsureCapacity(contacts);

    public void Register(ColliderShape shape) => _shapes[shape.ShapeId] = shape;
    public void Unregister(ColliderShape shape) => _shapes.Remove(shape.ShapeId);

    public void Deliver()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var start = _pending[i];
            Fill(start.Second, start.SecondBody, start.Point, start.Normal, start.RelativeVelocity);
            PhysicsMessages.CollisionEnter(start.First, start.FirstBody, _report);
            Fill(start.First, start.FirstBody, start.Point, -start.Normal, -start.RelativeVelocity);
            PhysicsMessages.CollisionEnter(start.Second, start.SecondBody, _report);
        }
        _pending.Clear();
        _report.Collider = null!;
        _report.RigidBody = null;
    }

    private void Fill(Collider other, RigidBody? otherBody, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        _report.Collider = other;
        _report.RigidBody = otherBody;
        _report.Point = point;
        _report.Normal = normal;
        _report.RelativeVelocity = relativeVelocity;
    }

    private void BeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var key = data.Key;
        // Jitter raises the event on both bodies of the pair, one after the other.
        if (_pending.Count > 0 && _pending[^1].Key.Equals(key)) return;
        if (!_shapes.TryGetValue(key.Key1, out var first) || !_shapes.TryGetValue(key.Key2, out var second)) return;

        Vector3 point, normal;
        if ((data.UsageMask & ContactData.MaskContact0) != 0)
        {
            point = (arbiter.Body1.Position + data.Contact0.RelativePosition1).ToNumerics();
            normal = data.Contact0.Normal.ToNumerics();
        }
        else
        {
            point = ((arbiter.Body1.Position + arbiter.Body2.Position) * 0.5f).ToNumerics();
            normal = Vector3.Normalize((arbiter.Body2.Position - arbiter.Body1.Position).ToNumerics());
        }
        var relative = (arbiter.Body1.Velocity - arbiter.Body2.Velocity).ToNumerics();
        // Jitter's normal points from the first body towards the second.
        _pending.Add(new ContactStart(key, first.Collider, first.Collider.BoundBody, second.Collider, second.Collider.BoundBody,
            point, -normal, relative));
    }

    /// <summary>One new contact pair; <see cref="Normal"/> points from <see cref="Second"/> towards <see cref="First"/>, <see cref="RelativeVelocity"/> is the first's minus the second's.</summary>
    private readonly record struct ContactStart(ArbiterKey Key, Collider First, RigidBody? FirstBody, Collider Second,
        RigidBody? SecondBody, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
}
