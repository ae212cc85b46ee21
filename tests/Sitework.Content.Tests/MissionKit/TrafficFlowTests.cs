using Sitework.Content.MissionKit;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Story;

namespace Sitework.Content.Tests.MissionKit;

/// <summary>
/// The background traffic of every mission that has some, left alone for five minutes: a car
/// stands still only while a vehicle body is in its sensor, or until its resume delay after the
/// last one left.
/// </summary>
public class TrafficFlowTests
{
    private const float Minutes = 5f;
    // The resume delay of the stop rule and one frame.
    private const float AllowedAfterExit = 2f + 1f / 60f + 0.001f;

    private static readonly string[] VehicleTags =
        ["Escavator", "Dump_Truck", "Mixer Truck", "Pickup Bus", "Road Painter", "Road Roller", "Traffic Cars"];

    /// <summary>Keeps count of the vehicle bodies (not sensors) inside the sensor it sits on.</summary>
    private sealed class SensorWatch : Component
    {
        private readonly HashSet<Collider> _inside = [];
        public double LastExitAt = double.NegativeInfinity;
        public bool AnyInside => _inside.Count > 0;

        protected override void OnTriggerEnter(Collider other)
        {
            if (IsVehicleBody(other)) _inside.Add(other);
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (_inside.Remove(other)) LastExitAt = Time.TimeAsDouble;
        }

        private static bool IsVehicleBody(Collider other) => !other.IsTrigger && Array.IndexOf(VehicleTags, other.SceneObject.Root.Tag) >= 0;
    }

    public static TheoryData<string> ScenesWithTraffic =>
        ["Level1", "Level2", "Level3", "Level5", "Level6", "Level7", "Level8", "Level9", "Level10", "Level11", "Level12", "Level13", "Level14", "Level15"];

    [Theory]
    [MemberData(nameof(ScenesWithTraffic))]
    public void Over_five_minutes_no_car_stands_still_without_a_vehicle_in_front_of_it(string scene)
    {
        using var game = new MissionGame(scene);
        var cars = new List<(SceneObject Car, PathFollower Follower, SensorWatch Watch)>();
        var sensors = new List<SceneObject>();
        game.Runtime.FindAllWithTag(TrafficCar.Tag, sensors);
        foreach (var car in sensors)
        {
            var sensor = Sensor(car);
            cars.Add((car, car.GetComponent<PathFollower>()!, sensor.AddComponent<SensorWatch>()));
        }
        Assert.NotEmpty(cars);

        int frames = (int)(Minutes * 60f / game.Host.FrameSeconds);
        for (int frame = 0; frame < frames; frame++)
        {
            game.Run(game.Host.FrameSeconds);
            double now = game.Runtime.Time.TimeAsDouble;
            foreach (var (car, follower, watch) in cars)
            {
                bool allowed = follower.IsMoving || watch.AnyInside || now - watch.LastExitAt <= AllowedAfterExit;
                Assert.True(allowed, $"{car.Name} stands still at {now:0.00} s with no vehicle in front of it since {watch.LastExitAt:0.00} s");
            }
        }
    }

    private static SceneObject Sensor(SceneObject car)
    {
        for (int i = 0; i < car.ChildCount; i++)
            if (car.GetChild(i).GetComponent<Simple_TrafficSystem>() is not null) return car.GetChild(i);
        throw new Xunit.Sdk.XunitException($"{car.Name} has no sensor");
    }
}
