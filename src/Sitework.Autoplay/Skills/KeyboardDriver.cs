using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Input;
using Sitework.Engine.Physics;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Drives a machine towards a point with the driving keys (W, S, A, D), the way a player does
/// with full-lock steering: it looks where the machine points and how fast it goes, steers
/// towards the point, eases off before it and brakes with reverse. A point inside the turning
/// circle, or close behind, is reached by backing up with the wheels turned the other way
/// first; a machine that stops moving while it should is backed off and tried again. In a slow
/// window it drives slower, so the machine never rolls far between two looks and keeps to its
/// lane (out of the traffic's).
/// </summary>
internal sealed class KeyboardDriver
{
    private const float SteerDeadBand = 2.5f;        // degrees either side of straight ahead
    private const float SlowForTurnsAbove = 20f;     // degrees of heading error
    private const float TurningSpeed = 2.5f;         // metres per second while turning hard
    private const float StoppingDeceleration = 2f;   // m/s², what the reverse brake surely gives
    private const float Standing = 0.3f;             // m/s that counts as standing still
    private const float BackUpAbove = 120f;          // degrees: a point this far round is backed towards
    private const float ForwardAgainBelow = 70f;     // degrees: backing ends once the point is this far ahead
    private const double LongestBacking = 4, ShortestBacking = 0.6, StuckAfter = 2, UnstickFor = 1.5;
    private const float LongestRollPerFrame = 0.3f;  // metres between two looks
    private const float SteadyFrameSeconds = 1f / 60f, ShortestFrameSeconds = 1f / 240f;
    private const float FrameSmoothing = 0.1f;       // share of the newest frame in the running frame time
    private const float WheelsBackSeconds = 0.1f;    // how long the machine goes on turning once the key is let go

    private enum Gear { Forward, Backing, Unsticking }

    private Gear _gear;
    private double _gearSince, _slowSince;
    private float _frameSeconds = SteadyFrameSeconds;

    public void Reset(double now)
    {
        _frameSeconds = SteadyFrameSeconds;
        _gear = Gear.Forward;
        _gearSince = now;
        _slowSince = double.NaN;
    }

    /// <summary>
    /// One frame towards <paramref name="point"/>; with <paramref name="stopThere"/>, true once the
    /// machine stands within <paramref name="within"/> of it, otherwise once it passes that close.
    /// <paramref name="steerAt"/>, when given, is a point on a line to keep to, steered at instead
    /// and with the turn already under way allowed for, so the machine does not weave about the line.
    /// </summary>
    public bool Towards(DemoContext demo, VehiclePhysics vehicle, Vector3 point, float within, bool stopThere, float cruise, Vector3? steerAt = null)
    {
        var transform = vehicle.Transform;
        var position = Bearing.Flat(transform.Position);
        var forward = Vector2.Normalize(Bearing.Flat(transform.Forward) + new Vector2(0f, 1e-6f));
        var toPoint = Bearing.Flat(point) - position;
        float distance = toPoint.Length();
        float error = Bearing.Turn(forward, steerAt is { } aim ? Bearing.Flat(aim) - position : toPoint);
        float speed = vehicle.ForwardSpeed;
        double now = demo.Now;
        float frameSeconds = RunningFrameSeconds(demo);
        cruise = MathF.Min(cruise, LongestRollPerFrame / frameSeconds);

        if (distance <= within)
        {
            if (!stopThere) return true;
            return Stop(demo, vehicle);
        }

        bool unreachable = OutOfReach(vehicle, position, forward, toPoint, error, within);
        switch (_gear)
        {
            case Gear.Forward:
                if (unreachable || (MathF.Abs(error) > BackUpAbove && distance < 3f * TurningRadius(vehicle))) Shift(Gear.Backing, now);
                break;
            case Gear.Backing:
                double backing = now - _gearSince;
                bool ahead = MathF.Abs(error) < ForwardAgainBelow && !unreachable;
                if (backing > LongestBacking || (backing > ShortestBacking && ahead)) Shift(Gear.Forward, now);
                break;
            case Gear.Unsticking:
                if (now - _gearSince > UnstickFor) Shift(Gear.Forward, now);
                break;
        }

        if (_gear == Gear.Forward) Forward(demo.Hands, error, steerAt is null ? error : Ahead(vehicle, error, frameSeconds), speed, StopSpeed(distance, within, stopThere, cruise), now);
        else Backward(demo.Hands, _gear == Gear.Backing ? error : 0f, speed, now);
        return false;
    }

    /// <summary>One frame of braking where the machine is; true once it stands still.</summary>
    public bool Stop(DemoContext demo, VehiclePhysics vehicle)
    {
        float speed = vehicle.ForwardSpeed;
        Brake(demo.Hands, speed);
        return MathF.Abs(speed) < Standing;
    }

    public static void Release(Hands hands)
    {
        hands.SetKey(Key.W, false);
        hands.SetKey(Key.S, false);
        hands.SetKey(Key.A, false);
        hands.SetKey(Key.D, false);
    }

    private void Forward(Hands hands, float error, float errorAhead, float speed, float wanted, double now)
    {
        Steer(hands, errorAhead);
        if (MathF.Abs(error) > SlowForTurnsAbove) wanted = MathF.Min(wanted, TurningSpeed);
        bool accelerate = speed < wanted - 0.2f;
        bool brake = !accelerate && speed > wanted + 0.7f && speed > 0.4f;
        hands.SetKey(Key.S, brake);
        hands.SetKey(Key.W, accelerate);
        WatchForStuck(accelerate && MathF.Abs(speed) < Standing, now);
    }

    private void Backward(Hands hands, float error, float speed, double now)
    {
        // Backing with the wheels turned away from the point swings the nose towards it.
        hands.SetKey(Key.A, error > SteerDeadBand);
        hands.SetKey(Key.D, error < -SteerDeadBand);
        hands.SetKey(Key.W, false);
        hands.SetKey(Key.S, true);
        if (_gear == Gear.Backing) WatchForStuck(MathF.Abs(speed) < Standing && now - _gearSince > ShortestBacking, now);
    }

    private static void Brake(Hands hands, float speed)
    {
        hands.SetKey(Key.A, false);
        hands.SetKey(Key.D, false);
        // Reverse brakes a machine rolling forwards, the accelerator one rolling backwards.
        hands.SetKey(Key.S, speed > Standing);
        hands.SetKey(Key.W, speed < -Standing);
    }

    private static void Steer(Hands hands, float error)
    {
        hands.SetKey(Key.D, error > SteerDeadBand);
        hands.SetKey(Key.A, error < -SteerDeadBand);
    }

    private void WatchForStuck(bool slow, double now)
    {
        if (!slow)
        {
            _slowSince = double.NaN;
            return;
        }
        if (double.IsNaN(_slowSince)) _slowSince = now;
        if (now - _slowSince < StuckAfter) return;
        // Keys let go and pressed again also wake a machine whose buttons were released under it.
        Shift(_gear == Gear.Forward ? Gear.Unsticking : Gear.Forward, now);
    }

    private void Shift(Gear gear, double now)
    {
        _gear = gear;
        _gearSince = now;
        _slowSince = double.NaN;
    }

    /// <summary>
    /// The heading error as it will be once the keys of this frame take hold: the machine keeps
    /// turning for a frame and while its wheels come back, so steering by the error as it is now
    /// overshoots a line, the more the longer the frames.
    /// </summary>
    private static float Ahead(VehiclePhysics vehicle, float error, float frameSeconds)
    {
        if (vehicle.GetComponent<RigidBody>() is not { } body) return error;
        float turning = body.AngularVelocity.Y * 180f / MathF.PI;
        return error - turning * (frameSeconds + WheelsBackSeconds);
    }

    private float RunningFrameSeconds(DemoContext demo)
    {
        float last = MathF.Max(demo.Runtime.Time.RealDeltaTime, ShortestFrameSeconds);
        _frameSeconds += (last - _frameSeconds) * FrameSmoothing;
        return _frameSeconds;
    }

    private static float StopSpeed(float distance, float within, bool stopThere, float cruise) =>
        stopThere ? MathF.Min(cruise, MathF.Sqrt(2f * StoppingDeceleration * MathF.Max(0f, distance - within * 0.5f))) : cruise;

    /// <summary>
    /// Whether even full lock towards the point passes farther from it than <paramref name="within"/>:
    /// the point lies well inside the turning circle on its side.
    /// </summary>
    private static bool OutOfReach(VehiclePhysics vehicle, Vector2 position, Vector2 forward, Vector2 toPoint, float error, float within)
    {
        if (MathF.Abs(error) <= SteerDeadBand) return false;
        float radius = TurningRadius(vehicle);
        var right = new Vector2(forward.Y, -forward.X);
        var centre = position + right * (MathF.Sign(error) * radius);
        return Vector2.Distance(position + toPoint, centre) < radius - within;
    }

    private static float TurningRadius(VehiclePhysics vehicle) =>
        MathF.Max(vehicle.Wheelbase, 1f) / MathF.Tan(MathF.Max(vehicle.MaxSteerAngle, 5f) * MathF.PI / 180f);

}
