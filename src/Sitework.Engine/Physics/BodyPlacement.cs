using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Physics;

/// <summary>
/// What a body-bound collider's place in its body was last worked out from: the local pose of
/// the collider's object and of each parent up to the body's object, and the body's scale. While
/// these stay the same the collider sits where it did in the body, however the body as a whole
/// moved, so the placement need not be worked out again.
/// </summary>
internal sealed class BodyPlacement
{
    private readonly List<Link> _chain = [];
    private Vector3 _bodyScale;

    /// <summary>Room for a chain of so many objects, made while the scene loads.</summary>
    public void Reserve(int links) => _chain.EnsureCapacity(links);

    public void Remember(Collider collider, RigidBody body)
    {
        _chain.Clear();
        // A collider no longer below its body keeps a chain that ends short of it, which never matches.
        for (Transform? node = collider.Transform; node is not null && !ReferenceEquals(node, body.Transform); node = node.Parent)
            _chain.Add(new Link(node, node.LocalPosition, node.LocalRotation, node.LocalScale));
        _bodyScale = body.Transform.LossyScale;
    }

    public bool Unchanged(Collider collider, RigidBody body)
    {
        Transform? node = collider.Transform;
        for (int i = 0; i < _chain.Count; i++, node = node.Parent)
        {
            var link = _chain[i];
            if (node is null || !ReferenceEquals(node, link.Transform) || node.LocalPosition != link.Position ||
                node.LocalRotation != link.Rotation || node.LocalScale != link.Scale) return false;
        }
        return ReferenceEquals(node, body.Transform) && body.Transform.LossyScale == _bodyScale;
    }

    private readonly record struct Link(Transform Transform, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
