/*
 * Checks how a traffic car stops for machines that enter the sensor in front of it and drives on
 * after they leave. Street builds one car with wheels, a path follower and a sensor carrying
 * Simple_TrafficSystem, and each test adds its own machines, parked far away. Enter and Leave move
 * a machine by hand, and running the host turns the move into a trigger report. The tests then
 * follow two delays, 0.5 s from entry to stop and 2 s from exit to resume, through the Stopped and
 * Driving properties.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Story;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Story;

public class TrafficTests
{
    // One physics step per frame keeps the trigger reports on a simple clock.
    private const float Frame = 0.02f;
    /// <summary>
    /// The point serves both as the sensor's local position and as a world position for machines.
    /// The two agree because the car stays at the origin, unturned.
    /// </summary>
    private static readonly Vector3 SensorCentre = new(0f, 0f, 3f);

    private sealed class Street : IDisposable
    {
        public Street(Action<Scene> addMachines)
        {
            Host = new HeadlessHost(scene =>
            {
                var car = scene.Create("Traffic Car", "Traffic Cars");
                car.AddComponent(new RigidBody { IsKinematic = true });
                // Zero speed keeps the car and its sensor in place, so stopping is judged by the
                // follower's pause flag and not by movement.
                Follower = car.AddComponent(new PathFollower { Speed = 0f });
                Follower.Points.Add(new Vector3(0f, 0f, 50f));
                // The wheels must be created before the other children, because the sensor takes
                // its car's first four children as wheels.
                for (int i = 0; i < 4; i++) Wheels.Add(car.CreateChild($"Wheel {i}").AddComponent<WheelRoation_ForCar>());
                // A fifth child is not one of the car's wheels.
                car.CreateChild("Spare Wheel").AddComponent<WheelRoation_ForCar>();
                var sensor = car.CreateChild("Sensor");
                sensor.Transform.LocalPosition = SensorCentre;
                Bodies.Volume(sensor, new Vector3(3f, 2f, 3f));
                Traffic = sensor.AddComponent<Simple_TrafficSystem>();
                addMachines(scene);
            }, Frame);
            // The first frame runs with the machines still outside, so a later Enter counts as an
            // entry.
            Host.RunFrames(1);
        }

        public HeadlessHost Host { get; }
        public PathFollower Follower { get; private set; } = null!;
        public List<WheelRoation_ForCar> Wheels { get; } = [];
        public Simple_TrafficSystem Traffic { get; private set; } = null!;

        /// <summary>
        /// Both properties ask the follower and the wheels to agree. If the path paused while a
        /// wheel kept turning, Stopped and Driving would both be false, so a half-done change fails
        /// either assertion.
        /// </summary>
        public bool Stopped => Follower.IsPaused && Wheels.All(w => w.stopRotation);
        public bool Driving => !Follower.IsPaused && Wheels.All(w => !w.stopRotation);

        /// <summary>
        /// Machines are looked up by name, so the name must match one that the test's callback
        /// created.
        /// </summary>
        public void Enter(string machine) => Host.Runtime.Find(machine)!.Transform.Position = SensorCentre;
        public void Leave(string machine) => Host.Runtime.Find(machine)!.Transform.Position = Bodies.FarAway;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_sensor_takes_the_first_four_children_of_its_car_as_wheels()
    {
        using var street = new Street(_ => { });
        Assert.Equal(street.Wheels.Select(w => w.SceneObject), street.Traffic.wheels);
    }

    /// <summary>
    /// From the entry at 0 s: the machine leaves at 0.2 s, the car still drives at 0.4 s, stands at
    /// 0.6 s and at 2.1 s, and drives again by 2.3 s. Leaving early does not cancel the stop, and
    /// the resume counts from the exit.
    /// </summary>
    [Fact]
    public void A_machine_passing_in_under_half_a_second_stops_the_car_then_lets_it_go_two_seconds_after_it_left()
    {
        using var street = new Street(scene => Bodies.Frozen(scene, "Truck", "Dump_Truck"));
        street.Enter("Truck");
        street.Host.RunSeconds(0.2f);
        street.Leave("Truck");

        street.Host.RunSeconds(0.2f);
        Assert.True(street.Driving);
        street.Host.RunSeconds(0.2f);
        Assert.True(street.Stopped);
        street.Host.RunSeconds(1.5f);
        Assert.True(street.Stopped);
        street.Host.RunSeconds(0.2f);
        Assert.True(street.Driving);
    }

    [Fact]
    public void The_car_drives_on_when_one_of_two_machines_leaves()
    {
        using var street = new Street(scene =>
        {
            Bodies.Frozen(scene, "Truck", "Dump_Truck");
            Bodies.Frozen(scene, "Bus", "Pickup Bus");
        });
        street.Enter("Truck");
        street.Enter("Bus");
        street.Host.RunSeconds(1f);
        Assert.True(street.Stopped);

        // The truck is still in the sensor, yet the bus's exit alone brings the resume 2 s later:
        // exits are not weighed against machines that remain.
        street.Leave("Bus");
        street.Host.RunSeconds(2.1f);
        Assert.True(street.Driving);
    }

    /// <summary>
    /// From the truck's entry at 0 s: it leaves at 1 s, so the resume is due at 3 s. The roller
    /// enters at 2 s and stops the car at 2.5 s, seen at 2.7 s. At 3.2 s the car drives, and it
    /// still does at 5.2 s with the roller inside.
    /// </summary>
    [Fact]
    public void A_stop_that_ends_before_a_pending_resume_leaves_the_car_driving()
    {
        using var street = new Street(scene =>
        {
            Bodies.Frozen(scene, "Truck", "Dump_Truck");
            Bodies.Frozen(scene, "Roller", "Road Roller");
        });
        street.Enter("Truck");
        street.Host.RunSeconds(1f);
        street.Leave("Truck");
        street.Host.RunSeconds(1f);
        street.Enter("Roller");

        // The stop lands 0.5 s after the entry, the resume 2 s after the exit.
        street.Host.RunSeconds(0.7f);
        Assert.True(street.Stopped);
        street.Host.RunSeconds(0.5f);
        Assert.True(street.Driving);
        street.Host.RunSeconds(2f);
        Assert.True(street.Driving);
    }

    [Fact]
    public void Pending_stops_wait_while_the_game_is_paused()
    {
        using var street = new Street(scene => Bodies.Frozen(scene, "Truck", "Dump_Truck"));
        street.Enter("Truck");
        street.Host.RunSeconds(0.1f);
        // The pause comes 0.1 s into the 0.5 s delay. Two seconds of frames at scale 0 add nothing
        // to it, and 0.5 s at normal scale brings the total to 0.6 s.
        street.Host.Runtime.Time.Scale = 0f;
        street.Host.RunSeconds(2f);
        Assert.True(street.Driving);
        street.Host.Runtime.Time.Scale = 1f;
        street.Host.RunSeconds(0.5f);
        Assert.True(street.Stopped);
    }

    [Fact]
    public void Another_cars_sensor_reaching_into_this_one_does_not_stop_the_car()
    {
        using var street = new Street(scene =>
        {
            // A car whose body stays away and only its sensor volume overlaps this car's sensor.
            var other = scene.Create("Other Car", "Traffic Cars");
            // The body is moved before the sensor is placed, since moving the parent afterwards
            // would carry the child along.
            other.Transform.Position = Bodies.FarAway;
            other.AddComponent(new RigidBody { IsKinematic = true });
            var sensor = other.CreateChild("Other Sensor");
            // The tag "Traffic Cars" would stop the car if a solid collider brought it, as the
            // theory below shows. Here just a trigger volume overlaps, and that must not count.
            sensor.Transform.Position = SensorCentre;
            Bodies.Volume(sensor, new Vector3(3f, 2f, 3f));
        });
        street.Host.RunSeconds(1f);
        Assert.True(street.Driving);
    }

    /// <summary>
    /// The rows show that the match is exact, as "road painter" in lower case does not stop the
    /// car, and that the root decides: a collider tagged "Dump_Truck" under another root has no
    /// effect. The story's arrival trigger works the other way and reads the collider's tag.
    /// </summary>
    [Theory]
    [InlineData("Escavator", null, true)]
    [InlineData("Mixer Truck", null, true)]
    [InlineData("Road Painter", null, true)]
    [InlineData("Traffic Cars", null, true)]
    [InlineData("Player", null, false)]
    [InlineData("", null, false)]
    [InlineData("road painter", null, false)]
    [InlineData("", "Dump_Truck", false)]
    public void Only_listed_vehicles_stop_the_car_by_the_tag_of_their_root(string rootTag, string? colliderTag, bool stops)
    {
        using var street = new Street(scene => Bodies.Frozen(scene, "Visitor", rootTag, colliderTag));
        street.Enter("Visitor");
        // One second is twice the stop delay, so a car still driving now has no stop pending from
        // this entry.
        street.Host.RunSeconds(1f);
        // Both properties are checked because either could be false in a half-stopped state.
        Assert.Equal(stops, street.Stopped);
        Assert.Equal(!stops, street.Driving);
    }
}
