using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Physics;

/// <summary>
/// The report of a first touch between two solid colliders, as one side sees it. The engine
/// reuses one instance for every report: read it during the call, keep copies of what you need.
/// </summary>
public sealed class Collision
{
    internal Collision() { }

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The other side's rigid body; null when it is static.</summary>
    public RigidBody? RigidBody { get; internal set; }

    /// <summary>A world point of the first contact.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>The contact normal, pointing from the other side towards the receiver.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>The receiver's velocity minus the other side's when they met.</summary>
    public Vector3 RelativeVelocity { get; internal set; }
}
