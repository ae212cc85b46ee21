namespace Sitework.Engine.Physics;

/// <summary>
/// Two colliders in contact, the one registered first as <see cref="First"/>. Equality looks at the
/// colliders only; the bodies they reported to ride along, so a pair that ends still reaches the
/// objects it reached while it lasted.
/// </summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>, IComparable<ColliderPair>
{
    private ColliderPair(Collider first, RigidBody? firstBody, Collider second, RigidBody? secondBody)
    {
        First = first;
        FirstBody = firstBody;
        Second = second;
        SecondBody = secondBody;
    }

    public Collider First { get; }
    public RigidBody? FirstBody { get; }
    public Collider Second { get; }
    public RigidBody? SecondBody { get; }

    public static ColliderPair Of(Collider a, Collider b) =>
        a.Id < b.Id ? new ColliderPair(a, a.BoundBody, b, b.BoundBody) : new ColliderPair(b, b.BoundBody, a, a.BoundBody);

    public bool Equals(ColliderPair other) => ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second);
    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(First.Id, Second.Id);

    /// <summary>Registration order of the first collider, then of the second: the order reports go out in.</summary>
    public int CompareTo(ColliderPair other)
    {
        int first = First.Id.CompareTo(other.First.Id);
        return first != 0 ? first : Second.Id.CompareTo(other.Second.Id);
    }
}
