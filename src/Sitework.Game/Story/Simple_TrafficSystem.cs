using System.Collections;
using System.Runtime.CompilerServices;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Story;

/// <summary>
/// Sensor in front of a traffic car (a child of the car, whose first four children are its
/// wheels): a listed vehicle entering stops the car shortly after, one leaving lets it drive on
/// a little later. Only vehicle bodies count, never another car's sensor. No count is kept;
/// whichever routine ends last decides.
/// </summary>
public sealed class Simple_TrafficSystem : Component, IPreparesAtLoad
{
    public const int WheelCount = 4;
    private const float StopDelaySeconds = 0.5f;
    private const float ResumeDelaySeconds = 2f;

    private static readonly string[] VehicleTags =
        ["Escavator", "Dump_Truck", "Mixer Truck", "Pickup Bus", "Road Painter", "Road Roller", "Traffic Cars"];

    public List<SceneObject> wheels = [];

    // Made with the class, which a scene's loading makes: a lambda at the call would be made the first time a car stops.
    private static readonly Action<Simple_TrafficSystem> Stop = static sensor => sensor.Hold(true);
    private static readonly Action<Simple_TrafficSystem> Resume = static sensor => sensor.Hold(false);

    private PathFollower? _follower;

    public void PrepareAtLoad() => RuntimeHelpers.RunClassConstructor(typeof(Simple_TrafficSystem).TypeHandle);

    protected override void FirstRun()
    {
        wheels.Clear();
        var car = SceneObject.Parent;
        if (car is null)
        {
            Log($"{nameof(Simple_TrafficSystem)} on '{Name}': the sensor has no car above it");
            return;
        }
        _follower = car.GetComponent<PathFollower>();
        int count = Math.Min(WheelCount, car.ChildCount);
        for (int i = 0; i < count; i++) wheels.Add(car.GetChild(i));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsVehicle(other)) delayedStop();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsVehicle(other)) delayedResume();
    }

    // Another car's sensor is a trigger, not a body: reacting to it lets two cars hold each other for good.
    private static bool IsVehicle(Collider other) => !other.IsTrigger && Array.IndexOf(VehicleTags, other.SceneObject.Root.Tag) >= 0;

    // Delayed calls rather than routines: cars meet vehicles all mission long, and that allocates nothing.
    private void delayedStop() => CallAfter(StopDelaySeconds, Stop, this);

    private void delayedResume() => CallAfter(ResumeDelaySeconds, Resume, this);

    private void Hold(bool still)
    {
        if (still) _follower?.Pause();
        else _follower?.Resume();
        SetWheelsStill(still);
    }

    private void SetWheelsStill(bool still)
    {
        for (int i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i].GetComponent<WheelRoation_ForCar>();
            if (wheel is not null) wheel.stopRotation = still;
        }
    }
}
