using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Sitework.Engine.Physics;

/// <summary>
/// Finds, each physics step, which trigger colliders overlap which other colliders, and turns the
/// change since the last step into enter, stay and exit reports. Jitter's own pair search skips
/// pairs without a dynamic body and pairs of sleeping bodies, so triggers are tested here: the
/// colliders whose boxes meet each trigger's box, then an exact overlap test for each candidate.
/// A trigger on a body asks the tree for them; one without a body can only report colliders on
/// bodies, and there are few of those, so it looks at the bodies' boxes instead of the scenery's.
/// </summary>
internal sealed class TriggerTracker(DynamicTree tree)
{
    // Room for a busy site's overlaps up front, so a machine driving into more of them does not grow the sets.
    private const int ExpectedPairs = 256;
    private const int ExpectedBodies = 64;

    private readonly List<IDynamicTreeProxy> _candidates = new(ExpectedPairs);
    private readonly List<ColliderPair> _touching = new(ExpectedPairs);
    private readonly List<ColliderPair> _ended = new(ExpectedPairs);
    // An array rather than a list of boxes: a list of a value type is compiled at its first use, in play.
    private JBoundingBox[] _bodyBoxes = new JBoundingBox[ExpectedBodies];
    private HashSet<ColliderPair> _previous = new(ExpectedPairs);
    private HashSet<ColliderPair> _current = new(ExpectedPairs);

    /// <summary>Pairs overlapping in the last step, in report order.</summary>
    public List<ColliderPair> Touching => _touching;

    public void Detect(List<Collider> triggers, List<RigidBody> bodies)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        _touching.Clear();
        _ended.Clear();
        bool bodiesMeasured = false;

        for (int t = 0; t < triggers.Count; t++)
        {
            var trigger = triggers[t];
            var shape = trigger.Shape!;
            var box = shape.WorldBoundingBox;
            _candidates.Clear();
            if (trigger.BoundBody is null)
            {
                // Measured once a step, and only in a step that has a trigger without a body.
                if (!bodiesMeasured) MeasureBodies(bodies);
                bodiesMeasured = true;
                GatherBodyShapes(bodies, box);
            }
            else
            {
                var sink = new ProxyCollector(_candidates);
                tree.Query(ref sink, box);
            }

            for (int c = 0; c < _candidates.Count; c++)
            {
                if (_candidates[c] is not ColliderShape other || ReferenceEquals(other, shape)) continue;
                if (!CanReport(trigger, other.Collider)) continue;
                var pair = ColliderPair.Of(trigger, other.Collider);
                if (_current.Contains(pair) || !Overlap(shape, other)) continue;
                _current.Add(pair);
                _touching.Add(pair);
            }
        }

        foreach (var pair in _previous)
            if (!_current.Contains(pair)) _ended.Add(pair);
        // Sorting by the struct's own order: a comparer object would cost a delegate per sort.
        _touching.Sort();
        _ended.Sort();
    }

    /// <summary>Each body's box around all its shapes, as the tree knows them.</summary>
    private void MeasureBodies(List<RigidBody> bodies)
    {
        if (_bodyBoxes.Length < bodies.Count) _bodyBoxes = new JBoundingBox[2 * bodies.Count];
        for (int b = 0; b < bodies.Count; b++)
        {
            var box = JBoundingBox.SmallBox;
            var colliders = bodies[b].Colliders;
            for (int c = 0; c < colliders.Count; c++)
                if (colliders[c].Shape is { } shape) JBoundingBox.CreateMerged(box, shape.WorldBoundingBox, out box);
            _bodyBoxes[b] = box;
        }
    }

    /// <summary>The shapes on bodies whose boxes meet <paramref name="box"/>: what a tree query would find of them.</summary>
    private void GatherBodyShapes(List<RigidBody> bodies, in JBoundingBox box)
    {
        for (int b = 0; b < bodies.Count; b++)
        {
            if (JBoundingBox.Disjoint(_bodyBoxes[b], box)) continue;
            var colliders = bodies[b].Colliders;
            for (int c = 0; c < colliders.Count; c++)
                if (colliders[c].Shape is { } shape && !JBoundingBox.Disjoint(shape.WorldBoundingBox, box)) _candidates.Add(shape);
        }
    }

    /// <summary>Exits first, then for each overlapping pair its enter (first step only) and its stay.</summary>
    public void Deliver()
    {
        for (int i = 0; i < _ended.Count; i++) Send(TriggerPhase.Exit, _ended[i]);
        for (int i = 0; i < _touching.Count; i++)
        {
            var pair = _touching[i];
            if (!_previous.Contains(pair)) Send(TriggerPhase.Enter, pair);
            Send(TriggerPhase.Stay, pair);
        }
    }

    private static void Send(TriggerPhase phase, in ColliderPair pair)
    {
        PhysicsMessages.Trigger(phase, pair.First, pair.FirstBody, pair.Second);
        PhysicsMessages.Trigger(phase, pair.Second, pair.SecondBody, pair.First);
    }

    /// <summary>At least one side must belong to a body, and the two sides to different ones.</summary>
    private static bool CanReport(Collider a, Collider b)
    {
        var bodyA = a.BoundBody;
        var bodyB = b.BoundBody;
        if (bodyA is null && bodyB is null) return false;
        return !ReferenceEquals(bodyA, bodyB);
    }

    private static bool Overlap(ColliderShape a, ColliderShape b)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        JQuaternion orientationA = bodyA.Orientation, orientationB = bodyB.Orientation;
        JVector positionA = bodyA.Position, positionB = bodyB.Position;
        return NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB);
    }

    /// <summary>Gathers a tree query's hits into a list without a delegate.</summary>
    internal readonly struct ProxyCollector(List<IDynamicTreeProxy> into) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => into.Add(item);
    }
}
