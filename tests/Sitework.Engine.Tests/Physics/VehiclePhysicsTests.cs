/*
 * Drives a whole vehicle on simulated ground and checks its motion: speed, braking, turning
 * circle, wheel angles, freezing, falling, walls, ramps and being set upright. All tests but the
 * one with the frozen machine get a settled machine from OnFlatGround, change its inputs or pose,
 * let the host run, and read speed and pose back. Inputs stay in force until changed, so a test
 * sets one once and runs on. Speeds and places reached while driving are checked against ranges,
 * since they come out of a simulation and not out of a formula.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class VehiclePhysicsTests
{
    /// <summary>
    /// The extra scene content is added after the ground and machine but before the first step. The
    /// one-second run lets the machine drop from 0.05 m and settle, so tests start from rest with x
    /// and z near 0. The host is handed over still usable, and the caller must dispose it, which
    /// each test does with a using on the returned value.
    /// </summary>
    private static (Sitework.Testing.HeadlessHost Host, VehiclePhysics Machine) OnFlatGround(Action<Scene>? more = null, float groundLength = 400f)
    {
        VehiclePhysics? machine = null;
        var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene, length: groundLength);
            machine = PhysicsScene.Machine(scene, new Vector3(0f, 0.05f, 0f));
            more?.Invoke(scene);
        });
        host.RunSeconds(1f);
        return (host, machine!);
    }

    [Fact]
    public void Full_throttle_builds_speed_over_a_few_seconds_up_to_the_top_speed()
    {
        var (host, machine) = OnFlatGround();
        using var _ = host;
        machine.Throttle = 1f;

        host.RunSeconds(1f);
        float afterOne = machine.ForwardSpeed;
        host.RunSeconds(2f);
        float afterThree = machine.ForwardSpeed;
        host.RunSeconds(5f);

        Assert.InRange(afterOne, 1f, 3.5f);
        Assert.InRange(afterThree, afterOne + 2f, 6.9f);
        Assert.InRange(machine.ForwardSpeed, 6.3f, 7.1f);
        Assert.True(machine.Transform.Position.Z > 35f, $"drove forwards (+Z), at {machine.Transform.Position}");
        Assert.InRange(MathF.Abs(machine.Transform.Position.X), 0f, 0.05f);
        Assert.True(machine.Transform.Up.Y > 0.999f);
    }

    [Fact]
    public void Negative_throttle_reverses_with_a_negative_forward_speed()
    {
        var (host, machine) = OnFlatGround();
        using var _ = host;
        machine.Throttle = -1f;

        host.RunSeconds(3f);

        Assert.InRange(machine.ForwardSpeed, -6.9f, -3f);
        Assert.True(machine.Transform.Position.Z < -5f, $"backed up along −Z, at {machine.Transform.Position}");
    }

    public static TheoryData<string, float, float, float> Stops => new()
    {
        // input that stops a machine at top speed, and within how many seconds
        { "coasting", 0f, 0f, 12f },
        { "brake", 1f, 0f, 2.5f },
        { "handbrake", 0f, 1f, 2.5f },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void A_machine_at_top_speed_comes_to_a_stop_and_stays_there(string how, float brake, float handbrake, float withinSeconds)
    {
        var (host, machine) = OnFlatGround();
        using var _ = host;
        machine.Throttle = 1f;
        host.RunSeconds(6f);
        Assert.True(machine.ForwardSpeed > 6f);

        machine.Throttle = 0f;
        machine.Brake = brake;
        machine.Handbrake = handbrake;
        host.RunSeconds(withinSeconds);
        Assert.True(MathF.Abs(machine.ForwardSpeed) < 0.05f, $"{how}: still at {machine.ForwardSpeed} m/s");

        // Near-zero speed at one moment could also be a turning point, so the position is compared
        // again after two more seconds, with 2 cm allowed.
        var stoppedAt = machine.Transform.Position;
        host.RunSeconds(2f);
        Assert.True(Vector3.Distance(stoppedAt, machine.Transform.Position) < 0.02f, $"{how}: crept from {stoppedAt} to {machine.Transform.Position}");
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void Steering_turns_the_machine_that_way_on_a_circle_of_eight_to_twelve_metres(float steering)
    {
        var (host, machine) = OnFlatGround();
        using var _ = host;
        machine.Throttle = 0.6f;
        machine.Steering = steering;

        host.RunSeconds(1.5f);
        // Read early, while the heading cannot have wrapped past 180 degrees: even at 7.1 m/s on
        // an 8 m circle, 1.5 s turns it only about 76 degrees.
        Assert.Equal(MathF.Sign(steering), MathF.Sign(machine.Transform.Yaw()));

        // After the run-up, a full lap at steady speed traces the turning circle.
        host.RunSeconds(6f);
        float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue, lowestUp = 1f;
        for (int i = 0; i < 500; i++)
        {
            host.RunFrames(1);
            var p = machine.Transform.Position;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minZ = MathF.Min(minZ, p.Z); maxZ = MathF.Max(maxZ, p.Z);
            lowestUp = MathF.Min(lowestUp, machine.Transform.Up.Y);
        }
        Assert.InRange((maxX - minX) * 0.5f, 8f, 12f);
        Assert.InRange((maxZ - minZ) * 0.5f, 8f, 12f);
        // Left turns circle to the left (−X) of the start, right turns to the right.
        Assert.Equal(MathF.Sign(steering), MathF.Sign((minX + maxX) * 0.5f));
        Assert.True(lowestUp > 0.98f, $"leaned to up.y = {lowestUp}");
    }

    [Fact]
    public void Steered_front_wheels_follow_the_steering_inner_wheel_more_and_wheels_roll_with_the_ground()
    {
        var (host, machine) = OnFlatGround();
        using var _ = host;
        machine.Steering = -1f;
        host.RunSeconds(1f);
        var frontLeft = machine.Wheels.Single(w => w.IsFront && w.LocalPosition.X < 0f);
        var frontRight = machine.Wheels.Single(w => w.IsFront && w.LocalPosition.X > 0f);
        // Angles to the left are negative, so the inner left wheel, turned further, has the
        // smaller number: −30 and −22 would pass, for instance.
        Assert.True(frontLeft.SteerAngle < frontRight.SteerAngle && frontRight.SteerAngle < -10f,
            $"left {frontLeft.SteerAngle}, right {frontRight.SteerAngle}");
        Assert.All(machine.Wheels.Where(w => !w.IsFront), w => Assert.Equal(0f, w.SteerAngle));

        machine.Steering = 0f;
        machine.Throttle = 1f;
        host.RunSeconds(1f);
        var rear = machine.Wheels.First(w => !w.IsFront);
        float start = machine.Transform.Position.Z, rolled = 0f, last = rear.SpinAngle;
        for (int i = 0; i < 100; i++)
        {
            host.RunFrames(1);
            // Sums the turn of each frame across the wrap of the angle: from 350 to 10 the
            // difference is −340, plus 540 is 200, the remainder by 360 is still 200, and less 180
            // gives 20. This holds while the wheel makes less than half a turn per frame.
            rolled += (rear.SpinAngle - last + 540f) % 360f - 180f;
            last = rear.SpinAngle;
        }
        // Rolling without slip turns the wheel by distance over radius in radians, here made
        // degrees; the machine runs straight along Z, so Z alone gives the distance.
        float expected = (machine.Transform.Position.Z - start) / rear.Radius * 180f / MathF.PI;
        Assert.InRange(rolled, expected * 0.95f, expected * 1.05f);
    }

    [Fact]
    public void A_frozen_machine_holds_its_pose_under_throttle_and_gravity_then_drives_on_when_unfrozen()
    {
        VehiclePhysics? machine = null;
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene);
            machine = PhysicsScene.Machine(scene, new Vector3(3f, 2f, 4f), yawDegrees: 30f);
            machine.GetComponent<RigidBody>()!.IsKinematic = true;
        });
        var body = machine!.GetComponent<RigidBody>()!;
        var position = machine.Transform.Position;
        var rotation = machine.Transform.Rotation;
        machine.Throttle = 1f;
        machine.Steering = 1f;

        host.RunSeconds(2f);
        // Compared exactly, with no tolerance: a frozen machine hanging 2 m up must not drift at
        // all, although throttle and steering are on.
        Assert.Equal(position, machine.Transform.Position);
        Assert.Equal(rotation, machine.Transform.Rotation);
        Assert.Equal(0f, machine.ForwardSpeed);

        body.IsKinematic = false;
        machine.Steering = 0f;
        host.RunSeconds(3f);
        Assert.InRange(machine.Transform.Position.Y, -0.05f, 0.05f);
        Assert.True(machine.ForwardSpeed > 2f, $"speed {machine.ForwardSpeed}");
        var travelled = machine.Transform.Position - position;
        // Distance along the heading it was frozen with. That direction is level, as only yaw was
        // set, so the 2 m drop adds nothing to it.
        Assert.True(Vector3.Dot(travelled, Vector3.Transform(Vector3.UnitZ, rotation)) > 3f, $"moved {travelled}");
    }

    [Fact]
    public void Driving_off_the_end_of_the_ground_the_machine_falls()
    {
        var (host, machine) = OnFlatGround(groundLength: 20f);
        using var _ = host;
        machine.Throttle = 1f;

        host.RunSeconds(6f);

        Assert.True(machine.Transform.Position.Y < -3f, $"at {machine.Transform.Position}");
        Assert.All(machine.Wheels, w => Assert.False(w.IsGrounded));
    }

    [Fact]
    public void A_wall_stops_the_machine_upright()
    {
        var (host, machine) = OnFlatGround(scene =>
        {
            var wall = scene.Create("Wall");
            wall.Transform.LocalPosition = new Vector3(0f, 1.5f, 15f);
            wall.AddComponent(new BoxCollider { Size = new Vector3(20f, 3f, 1f) });
        });
        using var _ = host;
        machine.Throttle = 1f;

        host.RunSeconds(10f);

        // The wall's near face is at z = 14.5, so the machine's origin stops some 2 to 3.5 m short
        // of it; throttle is still full, and the wall alone holds the machine.
        Assert.InRange(machine.Transform.Position.Z, 11f, 12.4f);
        Assert.True(MathF.Abs(machine.ForwardSpeed) < 0.1f);
        Assert.True(machine.Transform.Up.Y > 0.99f);
        Assert.Contains(machine.GetComponent<PhysicsJournal>()!.Reports, r => r is { Kind: "collide", Other: "Wall" });
    }

    [Fact]
    public void The_machine_climbs_a_gentle_ramp()
    {
        const float slope = 6f;
        float rise = MathF.Tan(slope * MathF.PI / 180f);
        var (host, machine) = OnFlatGround(scene =>
        {
            // A slab tilted up towards +Z whose top meets the ground at z = 5.
            var ramp = scene.Create("Ramp");
            ramp.Transform.LocalEulerAngles = new Vector3(-slope, 0f, 0f);
            // At the slab's middle, 20 m past its foot, the top is 20 × tan 6° ≈ 2.10 high; half
            // the 1 m thickness measured upright is 0.5 / cos 6° ≈ 0.50, which puts the centre at
            // about 1.60.
            ramp.Transform.LocalPosition = new Vector3(0f, 20f * rise - 0.5f / MathF.Cos(slope * MathF.PI / 180f), 25f);
            ramp.AddComponent(new BoxCollider { Size = new Vector3(10f, 1f, 40f) });
        });
        using var _ = host;
        machine.Throttle = 1f;

        // Ends at a place and not a time, so the height can be checked 25 m past the foot, where
        // the ramp is about 2.63 m high.
        host.RunUntil(() => machine.Transform.Position.Z >= 30f, maxFrames: 1500);

        Assert.InRange(machine.Transform.Position.Y, 25f * rise - 0.2f, 25f * rise + 0.2f);
        Assert.True(machine.ForwardSpeed > 3f, $"speed {machine.ForwardSpeed}");
    }

    [Fact]
    public void Reset_upright_stands_a_machine_on_its_side_back_on_its_wheels_facing_the_same_way()
    {
        var (host, machine) = OnFlatGround();
        using var _ = host;
        machine.Transform.SetPositionAndRotation(new Vector3(0f, 1.3f, 0f), EulerAngles.ToQuaternion(new Vector3(0f, 40f, 90f)));
        host.RunSeconds(2f);
        // Proves the set-up: had the machine rolled back onto its wheels by itself, the checks
        // after the reset would mean nothing.
        Assert.True(machine.Transform.Up.Y < 0.5f, "lies on its side");

        machine.ResetUpright();
        host.RunSeconds(2f);

        Assert.True(machine.Transform.Up.Y > 0.999f);
        Assert.InRange(machine.Transform.Yaw(), 39f, 41f);
        Assert.All(machine.Wheels, w => Assert.True(w.IsGrounded));
    }
}
