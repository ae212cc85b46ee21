using System.Numerics;
using Jitter2.Collision.Shapes;
using Sitework.Engine.Core;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Sitework.Engine.Physics;

/// <summary>
/// A volume of its object, sized in the object's local space and scaled with its world scale.
/// It belongs to <see cref="AttachedBody"/> (the rigid body on its own object or the nearest parent);
/// without one it is static. A trigger collider does not push anything; it reports the bodies that
/// overlap it, and the bodies report it, through the trigger messages of <see cref="Component"/>.
/// Its shape is built while its scene loads and kept until a setting it is built from changes,
/// so that it comes live in play, or moves to another body, without making anything.
/// </summary>
public abstract class Collider : Component, IPreparesAtLoad
{
    private bool _isTrigger;
    private Vector3 _center;
    private ColliderShape? _built;
    private Vector3 _builtOffset;

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            BindAgain();
        }
    }

    /// <summary>Offset of the volume from the object origin, in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            if (!PhysicsLog.IsFinite(value) || value == _center) return;
            _center = value;
            BindAgain();
        }
    }

    /// <summary>The enabled rigid body on this object or its nearest parent that has one; null for a static collider.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                var body = node.GetComponent<RigidBody>();
                if (body is { Enabled: true }) return body;
            }
            return null;
        }
    }

    /// <summary>Registration order in the physics world; it orders reports.</summary>
    internal int Id { get; set; }

    internal ColliderShape? Shape { get; set; }

    /// <summary>The body carrying <see cref="Shape"/>, or null while the collider is static (or not bound).</summary>
    internal RigidBody? BoundBody { get; set; }

    /// <summary>The Jitter body of its own that a static collider lives in.</summary>
    internal JBody? StaticBody { get; set; }

    /// <summary>Where <see cref="Shape"/>'s own centre lies relative to <see cref="Center"/>, as its collider built it.</summary>
    internal Vector3 ShapeOffset { get; set; }

    /// <summary>What the placement of <see cref="Shape"/> in its body was worked out from.</summary>
    internal BodyPlacement Placement { get; } = new();

    internal int SyncedVersion { get; set; }
    internal bool NeedsRebuild { get; set; }
    internal bool Registered { get; set; }

    /// <summary>
    /// The unscaled volume in the object's local space, centred on the origin, and where its centre
    /// lies relative to <see cref="Center"/>; null when the settings give no usable volume.
    /// </summary>
    internal abstract RigidBodyShape? CreateShape(out Vector3 offset);

    /// <summary>
    /// The shape as last built (built now if the settings changed since), unbound and to be placed
    /// by its binder, and the offset <see cref="CreateShape"/> gave; null when the settings give no usable volume.
    /// </summary>
    internal ColliderShape? BuiltShape(out Vector3 offset)
    {
        if (_built is null && CreateShape(out _builtOffset) is { } local) _built = new ColliderShape(local, this);
        offset = _builtOffset;
        return _built;
    }

    public void PrepareAtLoad() => Runtime.GetSystem<PhysicsWorld>().Prepare(this);

    /// <summary>A usable extent: bad values are replaced (and logged) so a collider never breaks the simulation.</summary>
    protected float Extent(float value, float fallback, string what)
    {
        const float smallest = 1e-3f;
        if (float.IsFinite(value) && value >= smallest) return value;
        float used = float.IsFinite(value) && MathF.Abs(value) >= smallest ? MathF.Abs(value) : fallback;
        PhysicsLog.Warn(this, $"{PhysicsLog.Describe(this)}: {what} {value} is not a usable size, using {used}");
        return used;
    }

    /// <summary>Stores a setting the shape is built from; a new value has the shape built again.</summary>
    protected void SetShapeSetting<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        ShapeChanged();
    }

    /// <summary>Settings changed: the shape is built again before the next physics step or query.</summary>
    protected void ShapeChanged()
    {
        _built = null;
        BindAgain();
    }

    /// <summary>Its place or kind changed: the shape is bound again before the next physics step or query.</summary>
    private void BindAgain()
    {
        if (Registered) Runtime.GetSystem<PhysicsWorld>().Rebuild(this);
    }

    protected internal override void OnEnabled() => Runtime.GetSystem<PhysicsWorld>().Add(this);

    protected internal override void OnDisabled()
    {
        if (Registered) Runtime.GetSystem<PhysicsWorld>().Remove(this);
    }
}
