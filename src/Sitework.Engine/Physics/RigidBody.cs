using System.Numerics;
using Jitter2.LinearMath;
using Sitework.Engine.Core;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Sitework.Engine.Physics;

/// <summary>
/// Makes its object a simulated body. Colliders on this object and on child parts become the
/// body's shapes. A kinematic ("frozen") body is not moved by forces, gravity or contacts and
/// keeps its pose; moving its object moves it. Setting <see cref="IsKinematic"/> back to false
/// resumes the simulation from rest. Forces act over the physics step they are added in (add them
/// from PhysicsStep).
/// </summary>
public sealed class RigidBody : Component, IPreparesAtLoad
{
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _kinematic;
    private Vector3 _centerOfMass;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>The Jitter body while this component is live.</summary>
    internal JBody? Body { get; set; }

    /// <summary>Colliders whose shapes this body carries.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Transform version last exchanged with the simulation; a different one means game code moved the object.</summary>
    internal int SyncedVersion { get; set; }

    internal bool WasActive { get; set; }

    /// <summary>Colliders of its scene, hidden ones too, that it may carry at once, counted as the scene loads.</summary>
    internal int PreparedColliders { get; set; }

    /// <summary>Kilograms; must be positive.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                PhysicsLog.Warn(this, $"{PhysicsLog.Describe(this)}: mass {value} ignored, keeping {_mass}");
                return;
            }
            _mass = value;
            if (Body is not null) PhysicsOf().MassChanged(this);
        }
    }

    public bool IsKinematic
    {
        get => _kinematic;
        set
        {
            if (_kinematic == value) return;
            _kinematic = value;
            if (Body is not null) PhysicsOf().MotionChanged(this);
        }
    }

    /// <summary>Linear drag per second (0 = none).</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = SanitiseDrag(value, _drag); ApplyDamping(); }
    }

    /// <summary>Angular drag per second.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = SanitiseDrag(value, _angularDrag); ApplyDamping(); }
    }

    /// <summary>Centre of mass in this object's local space (scaled with the object); the object origin by default.</summary>
    public Vector3 CenterOfMass
    {
        get => _centerOfMass;
        set
        {
            if (!PhysicsLog.IsFinite(value)) return;
            _centerOfMass = value;
            if (Body is not null) PhysicsOf().FrameChanged(this);
        }
    }

    /// <summary>World velocity in metres per second. A frozen body does not take a new one.</summary>
    public Vector3 Velocity
    {
        get => Body?.Velocity.ToNumerics() ?? _velocity;
        set
        {
            if (!PhysicsLog.IsFinite(value) || _kinematic) return;
            _velocity = value;
            if (Body is null) return;
            Body.Velocity = value.ToJitter();
            WakeUp();
        }
    }

    /// <summary>World angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity.ToNumerics() ?? _angularVelocity;
        set
        {
            if (!PhysicsLog.IsFinite(value) || _kinematic) return;
            _angularVelocity = value;
            if (Body is null) return;
            Body.AngularVelocity = value.ToJitter();
            WakeUp();
        }
    }

    /// <summary>True while the simulation has put this body to rest.</summary>
    public bool IsSleeping => Body is { IsActive: false };

    // Forces act over one physics step and change the velocity before the world steps, as an
    // impulse of force × step. (Jitter's own force accumulator would only act a step later.)

    public void AddForce(Vector3 force)
    {
        if (Body is null || _kinematic || !PhysicsLog.IsFinite(force)) return;
        Body.ApplyImpulse((force * GameTime.PhysicsStepSeconds).ToJitter());
    }

    public void AddForceAtPosition(Vector3 force, Vector3 worldPosition)
    {
        if (Body is null || _kinematic || !PhysicsLog.IsFinite(force) || !PhysicsLog.IsFinite(worldPosition)) return;
        Body.ApplyImpulse((force * GameTime.PhysicsStepSeconds).ToJitter(), worldPosition.ToJitter());
    }

    public void AddTorque(Vector3 torque)
    {
        if (Body is null || _kinematic || !PhysicsLog.IsFinite(torque)) return;
        ref var data = ref Body.Data;
        data.AngularVelocity += JVector.Transform((torque * GameTime.PhysicsStepSeconds).ToJitter(), data.InverseInertiaWorld);
        WakeUp();
    }

    /// <summary>Wakes a sleeping body and restarts its rest timer, so it stays awake at least a while longer.</summary>
    public void WakeUp()
    {
        if (Body is not null && !_kinematic) Body.SetActivationState(true);
    }

    /// <summary>The simulation frame of this body: its centre of mass and its object's world rotation.</summary>
    internal void GetFrame(out Vector3 origin, out Quaternion rotation)
    {
        origin = _centerOfMass == Vector3.Zero ? Transform.Position : Transform.TransformPoint(_centerOfMass);
        rotation = Transform.Rotation;
    }

    /// <summary>The object position for a simulated frame.</summary>
    internal Vector3 ObjectPositionFor(Vector3 frameOrigin, Quaternion rotation) =>
        _centerOfMass == Vector3.Zero ? frameOrigin : frameOrigin - Vector3.Transform(_centerOfMass * Transform.LossyScale, rotation);

    /// <summary>Values given before the body existed; they seed the new Jitter body.</summary>
    internal Vector3 InitialVelocity => _velocity;
    internal Vector3 InitialAngularVelocity => _angularVelocity;

    internal void ApplyDamping()
    {
        if (Body is null) return;
        // Jitter damps by a fraction per step; this matches drag per second at the fixed step.
        float step = GameTime.PhysicsStepSeconds;
        Body.Damping = (_drag * step / (1f + _drag * step), _angularDrag * step / (1f + _angularDrag * step));
    }

    private float SanitiseDrag(float value, float previous)
    {
        if (float.IsFinite(value) && value >= 0f) return value;
        PhysicsLog.Warn(this, $"{PhysicsLog.Describe(this)}: drag {value} ignored, keeping {previous}");
        return previous;
    }

    private PhysicsWorld PhysicsOf() => Runtime.GetSystem<PhysicsWorld>();

    public void PrepareAtLoad() => PhysicsOf().Prepare(this);

    protected internal override void OnEnabled() => PhysicsOf().Add(this);

    protected internal override void OnDisabled()
    {
        if (Body is null) return;
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
        PhysicsOf().Remove(this);
    }
}
