using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Physics;

/// <summary>
/// Drives the rigid body on its object like a heavy wheeled machine. Driving code sets
/// <see cref="Steering"/>, <see cref="Throttle"/>, <see cref="Brake"/> and <see cref="Handbrake"/>
/// each physics step. Each wheel casts a ray down to the ground and pushes the body with a
/// spring-damper suspension, sideways grip, drive (rear wheels), brakes and rolling resistance;
/// the grip and drive forces act at the height of the centre of mass, so cornering and braking
/// do not tip the machine. Front wheels steer with Ackermann geometry; steering −1 turns left.
/// The machine is kept awake while this component is enabled.
/// </summary>
public sealed class VehiclePhysics : Component
{
    private const float SteerRate = 60f;           // degrees per second, wheel turn speed
    private const float RollingResistance = 0.4f;  // m/s² of deceleration
    private const float EngineBraking = 0.15f;     // per second, slowing a coasting machine
    private const float TyreGrip = 1f;             // friction coefficient of tyre on ground
    private const float LateralStiffness = 0.6f;   // share of sideways slip taken out each step
    private const float SuspensionDamping = 0.6f;  // damping ratio
    private const float AntiRoll = 0.5f;           // anti-roll bar, as a share of spring stiffness
    private const float TopSpeedTaper = 0.1f;      // drive fades out over the last tenth of top speed
    private const float AirborneSpinDecay = 0.98f; // per step
    private const float ResetLift = 1f;

    private readonly List<VehicleWheel> _wheels = [];
    private RigidBody? _body;
    private float _steering, _throttle, _brake, _handbrake;
    private float _topSpeed = 6.9f, _acceleration = 2.5f, _brakeDeceleration = 6f, _maxSteerAngle = 20f;
    private float _wheelbase, _measuredWheelbase;
    private float _steerAngle;
    private bool _warned;

    /// <summary>−1 full left … 1 full right.</summary>
    public float Steering { get => _steering; set => _steering = Input(value, -1f); }

    /// <summary>−1 full reverse … 1 full forward.</summary>
    public float Throttle { get => _throttle; set => _throttle = Input(value, -1f); }

    /// <summary>0 … 1, on every wheel.</summary>
    public float Brake { get => _brake; set => _brake = Input(value, 0f); }

    /// <summary>0 … 1, on the rear wheels; it also takes the drive away.</summary>
    public float Handbrake { get => _handbrake; set => _handbrake = Input(value, 0f); }

    /// <summary>Metres per second, forwards and in reverse.</summary>
    public float TopSpeed { get => _topSpeed; set => _topSpeed = Setting(value, _topSpeed, nameof(TopSpeed)); }

    /// <summary>Metres per second² of full throttle on flat ground, before rolling resistance.</summary>
    public float Acceleration { get => _acceleration; set => _acceleration = Setting(value, _acceleration, nameof(Acceleration)); }

    /// <summary>Metres per second² of a full brake.</summary>
    public float BrakeDeceleration { get => _brakeDeceleration; set => _brakeDeceleration = Setting(value, _brakeDeceleration, nameof(BrakeDeceleration)); }

    /// <summary>Degrees of a full steer, for a wheel on the centre line.</summary>
    public float MaxSteerAngle { get => _maxSteerAngle; set => _maxSteerAngle = Setting(value, _maxSteerAngle, nameof(MaxSteerAngle)); }

    /// <summary>Axle distance for the steering geometry; 0 (the default) measures it from the wheels.</summary>
    public float Wheelbase
    {
        get => _wheelbase > 0f ? _wheelbase : _measuredWheelbase;
        set => _wheelbase = value == 0f ? 0f : Setting(value, _wheelbase, nameof(Wheelbase));
    }

    public IReadOnlyList<VehicleWheel> Wheels => _wheels;

    /// <summary>Signed speed along the machine's forward axis, metres per second; negative in reverse.</summary>
    public float ForwardSpeed => BodyOf() is { } body ? Vector3.Dot(body.Velocity, Transform.Forward) : 0f;

    /// <summary>
    /// Adds a wheel. <paramref name="localPosition"/> is its centre in this object's local space with the
    /// machine resting on flat ground; the suspension can rise and drop half of <paramref name="suspensionTravel"/> from there.
    /// </summary>
    public VehicleWheel AddWheel(Vector3 localPosition, bool isFront, float radius = 0.5f, float suspensionTravel = 0.3f)
    {
        if (!PhysicsLog.IsFinite(localPosition))
        {
            PhysicsLog.Warn(this, $"{PhysicsLog.Describe(this)}: wheel position {localPosition} is not finite, using the origin");
            localPosition = Vector3.Zero;
        }
        var wheel = new VehicleWheel(localPosition, isFront, Setting(radius, 0.5f, "wheel radius"),
            Setting(suspensionTravel, 0.3f, "suspension travel"));
        _wheels.Add(wheel);
        MeasureAxles();
        return wheel;
    }

    /// <summary>Stands the machine upright on its current heading, a little higher, at rest.</summary>
    public void ResetUpright()
    {
        var forward = Transform.Forward;
        float yaw = forward.X * forward.X + forward.Z * forward.Z > 1e-8f ? MathF.Atan2(forward.X, forward.Z) : 0f;
        Transform.SetPositionAndRotation(Transform.Position + Vector3.UnitY * ResetLift, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        if (BodyOf() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        _steerAngle = 0f;
    }

    protected internal override void OnEnabled() => Runtime.GetSystem<PhysicsWorld>().Add(this);
    protected internal override void OnDisabled() => Runtime.GetSystem<PhysicsWorld>().Remove(this);

    /// <summary>Adds this step's wheel forces to the body, just before the world steps.</summary>
    internal void ApplyForces(PhysicsWorld world, float dt)
    {
        var body = BodyOf();
        if (body?.Body is not { } jitterBody || _wheels.Count == 0)
        {
            if (!_warned) Log($"{PhysicsLog.Describe(this)} needs a live RigidBody on its object and at least one wheel; it does not drive");
            _warned = true;
            return;
        }
        _steerAngle = MoveTowards(_steerAngle, _steering * _maxSteerAngle, SteerRate * dt);
        if (body.IsKinematic)
        {
            for (int i = 0; i < _wheels.Count; i++) _wheels[i].SpinRate = 0f;
            return;
        }
        body.WakeUp();

        var rotation = jitterBody.Orientation.ToNumerics();
        var frame = new Frame(
            Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation),
            jitterBody.Position.ToNumerics(),
            jitterBody.Velocity.ToNumerics(),
            jitterBody.AngularVelocity.ToNumerics(),
            body.Mass);

        FindGround(world, body, frame.Up);
        for (int i = 0; i < _wheels.Count; i++) PushUp(body, _wheels[i], frame);
        Pull(body, frame, dt);
        for (int i = 0; i < _wheels.Count; i++) Spin(_wheels[i], dt);
    }

    private RigidBody? BodyOf() => _body ??= IsAttached ? GetComponent<RigidBody>() : null;

    private void FindGround(PhysicsWorld world, RigidBody body, Vector3 up)
    {
        for (int i = 0; i < _wheels.Count; i++)
        {
            var wheel = _wheels[i];
            var top = Transform.TransformPoint(wheel.LocalPosition) + up * (wheel.SuspensionTravel * 0.5f);
            float reach = wheel.SuspensionTravel + wheel.Radius;
            if (world.Raycast(top, -up, reach, body, hitTriggers: false, out var hit))
            {
                wheel.IsGrounded = true;
                wheel.Compression = reach - hit.Distance;
                wheel.ContactPoint = hit.Point;
                wheel.GroundNormal = hit.Normal.LengthSquared() > 0.5f ? hit.Normal : up;
            }
            else
            {
                wheel.IsGrounded = false;
                wheel.Compression = 0f;
                wheel.Load = 0f;
            }
        }
    }

    /// <summary>Suspension: a spring that carries a quarter of the weight at half travel, a damper, and the anti-roll bar.</summary>
    private void PushUp(RigidBody body, VehicleWheel wheel, in Frame frame)
    {
        if (!wheel.IsGrounded) return;
        float wheelMass = frame.Mass / _wheels.Count;
        float stiffness = wheelMass * -PhysicsWorld.Gravity.Y / (0.5f * wheel.SuspensionTravel);
        float damping = 2f * SuspensionDamping * MathF.Sqrt(stiffness * wheelMass);
        float partner = wheel.Partner >= 0 ? _wheels[wheel.Partner].Compression : wheel.Compression;
        var velocity = frame.VelocityAt(wheel.ContactPoint);
        float force = stiffness * wheel.Compression - damping * Vector3.Dot(velocity, frame.Up)
                      + stiffness * AntiRoll * (wheel.Compression - partner);
        wheel.Load = MathF.Max(0f, force);
        body.AddForceAtPosition(frame.Up * wheel.Load, wheel.ContactPoint);
    }

    /// <summary>Grip, drive and braking of every wheel on the ground, limited by its load.</summary>
    private void Pull(RigidBody body, in Frame frame, float dt)
    {
        int driven = 0, drivenOnGround = 0, onGround = 0;
        for (int i = 0; i < _wheels.Count; i++)
        {
            var wheel = _wheels[i];
            if (!wheel.IsFront) driven++;
            if (!wheel.IsGrounded) continue;
            onGround++;
            if (!wheel.IsFront) drivenOnGround++;
        }
        float steer = _steerAngle * (MathF.PI / 180f);
        float wheelbase = Wheelbase;
        for (int i = 0; i < _wheels.Count; i++)
            _wheels[i].SteerAngle = _wheels[i].IsFront ? WheelSteer(_wheels[i], steer, wheelbase) * (180f / MathF.PI) : 0f;
        if (onGround == 0) return;

        float speed = Vector3.Dot(frame.Velocity, frame.Forward);
        float drive = _throttle * frame.Mass * _acceleration * SpeedFactor(speed) * (1f - _handbrake);
        float drivePerWheel = drivenOnGround > 0 ? drive / drivenOnGround : 0f;
        bool coasting = MathF.Abs(_throttle) < 0.01f;

        // Rolling and braking act as one: the machine's roll is stopped as far as the wheels can
        // resist, each resisting in proportion to its own limit (so a braked machine holds on a slope).
        float resistTotal = 0f;
        for (int i = 0; i < _wheels.Count; i++)
            if (_wheels[i].IsGrounded) resistTotal += Resistance(_wheels[i], frame.Mass, driven, coasting, speed);
        float gravityAlong = Vector3.Dot(PhysicsWorld.Gravity, frame.Forward);
        float stopping = -frame.Mass * (speed / dt + gravityAlong) - (drivenOnGround > 0 ? drive : 0f);
        float share = resistTotal > 0f ? Math.Clamp(stopping / resistTotal, -1f, 1f) : 0f;

        float wheelMass = frame.Mass / _wheels.Count;
        for (int i = 0; i < _wheels.Count; i++)
        {
            var wheel = _wheels[i];
            if (!wheel.IsGrounded) continue;
            var heading = Vector3.Transform(frame.Forward, Quaternion.CreateFromAxisAngle(frame.Up, wheel.SteerAngle * (MathF.PI / 180f)));
            var normal = wheel.GroundNormal;
            var along = heading - normal * Vector3.Dot(heading, normal);
            if (along.LengthSquared() < 1e-6f) continue;
            along = Vector3.Normalize(along);
            var side = Vector3.Normalize(Vector3.Cross(normal, along));
            var velocity = frame.VelocityAt(wheel.ContactPoint);

            float lateral = -wheelMass * (Vector3.Dot(velocity, side) / dt + Vector3.Dot(PhysicsWorld.Gravity, side)) * LateralStiffness;
            float longitudinal = (wheel.IsFront ? 0f : drivePerWheel) + share * Resistance(wheel, frame.Mass, driven, coasting, speed);
            float grip = TyreGrip * wheel.Load;
            float total = MathF.Sqrt(lateral * lateral + longitudinal * longitudinal);
            if (total > grip)
            {
                float scale = total > 0f ? grip / total : 0f;
                lateral *= scale;
                longitudinal *= scale;
            }
            var at = wheel.ContactPoint + frame.Up * Vector3.Dot(frame.Centre - wheel.ContactPoint, frame.Up);
            body.AddForceAtPosition(along * longitudinal + side * lateral, at);
            wheel.SpinRate = Vector3.Dot(velocity, along) / wheel.Radius;
        }
    }

    /// <summary>How hard a wheel can resist rolling: rolling resistance, engine braking when coasting, brake and handbrake.</summary>
    private float Resistance(VehicleWheel wheel, float mass, int driven, bool coasting, float speed)
    {
        float share = mass / _wheels.Count;
        float resistance = share * (RollingResistance + (coasting ? EngineBraking * MathF.Abs(speed) : 0f) + _brake * _brakeDeceleration);
        if (!wheel.IsFront && driven > 0) resistance += _handbrake * mass * _brakeDeceleration / driven;
        return resistance;
    }

    /// <summary>Full drive until near top speed in the direction of travel; none beyond it.</summary>
    private float SpeedFactor(float speed)
    {
        if (_throttle * speed <= 0f) return 1f;
        return Math.Clamp((_topSpeed - MathF.Abs(speed)) / (_topSpeed * TopSpeedTaper), 0f, 1f);
    }

    /// <summary>Ackermann: each front wheel points at the centre of the turn of the rear axle.</summary>
    private static float WheelSteer(VehicleWheel wheel, float steer, float wheelbase)
    {
        if (MathF.Abs(steer) < 1e-4f || wheelbase <= 0f) return steer;
        float radius = wheelbase / MathF.Tan(steer);
        return MathF.Atan(wheelbase / (radius - wheel.LocalPosition.X));
    }

    private static void Spin(VehicleWheel wheel, float dt)
    {
        if (!wheel.IsGrounded) wheel.SpinRate *= AirborneSpinDecay;
        float angle = (wheel.SpinAngle + wheel.SpinRate * dt * (180f / MathF.PI)) % 360f;
        wheel.SpinAngle = angle < 0f ? angle + 360f : angle;
    }

    /// <summary>Wheelbase from the axle positions, and the anti-roll partner of each wheel (same axle, other side).</summary>
    private void MeasureAxles()
    {
        float frontZ = 0f, rearZ = 0f;
        int fronts = 0, rears = 0;
        foreach (var wheel in _wheels)
        {
            if (wheel.IsFront) { frontZ += wheel.LocalPosition.Z; fronts++; }
            else { rearZ += wheel.LocalPosition.Z; rears++; }
        }
        _measuredWheelbase = fronts > 0 && rears > 0 ? MathF.Abs(frontZ / fronts - rearZ / rears) : 0f;

        for (int i = 0; i < _wheels.Count; i++)
        {
            var wheel = _wheels[i];
            wheel.Partner = -1;
            float best = float.MaxValue;
            for (int j = 0; j < _wheels.Count; j++)
            {
                var other = _wheels[j];
                if (i == j || other.IsFront != wheel.IsFront || MathF.Sign(other.LocalPosition.X) == MathF.Sign(wheel.LocalPosition.X)) continue;
                float gap = MathF.Abs(other.LocalPosition.Z - wheel.LocalPosition.Z);
                if (gap >= best) continue;
                best = gap;
                wheel.Partner = j;
            }
        }
    }

    private static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;

    private static float Input(float value, float min) => float.IsFinite(value) ? Math.Clamp(value, min, 1f) : 0f;

    private float Setting(float value, float fallback, string name)
    {
        if (float.IsFinite(value) && value > 0f) return value;
        PhysicsLog.Warn(this, $"{PhysicsLog.Describe(this)}: {name} {value} ignored, keeping {fallback}");
        return fallback;
    }

    /// <summary>The body's pose and motion at the start of the step.</summary>
    private readonly record struct Frame(Vector3 Up, Vector3 Forward, Vector3 Centre, Vector3 Velocity, Vector3 AngularVelocity, float Mass)
    {
        public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Centre);
    }
}
