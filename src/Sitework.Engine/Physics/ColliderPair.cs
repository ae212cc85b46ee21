namespace Sitework.Engine.Physics;

/// <summary>
/// Two colliders in contact, the one registered first as <see cref="First"/>. Equality looks at the
/// colliders only; the bodies they reported to ride along, so a pair that ends still reaches the
/// objects it reached while it lasted.
/// </summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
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
    public sealed class Order : IComparer<ColliderPair>
    {
        public static readonly Order Instance = new();

        public int Compare(ColliderPair x, ColliderPair y)
        {
            int first = x.First.Id.CompareTo(y.First.Id);
            return first != 0 ? first : x.Second.Id.CompareTo(y.Second.Id);
        }
    }
}
