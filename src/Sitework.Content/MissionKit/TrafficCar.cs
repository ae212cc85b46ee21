/*
 * Builds one traffic car through Add, the only way to make one because the constructor is private.
 * Add places the car on its starting point facing the next one, then gives it wheels, body, a
 * solid collider, a trigger sensor and a path follower. The returned object keeps the car,
 * follower and sensor within reach of the caller.
 */
using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Story;
using Sitework.Game.Vehicles;

namespace Sitework.Content.MissionKit;

/// <summary>
/// A background car on a looping path: its four wheels are its first four children (each with
/// a wheel spinner), a sensor in front of it stops it behind whatever vehicle it meets, and a
/// kinematic body lets it push through trigger volumes like the machines.
/// </summary>
public sealed class TrafficCar
{
    public const string Tag = "Traffic Cars";
    public const float WheelSpin = 420f;

    private TrafficCar(SceneObject car, PathFollower follower, Simple_TrafficSystem sensor)
    {
        Object = car;
        Follower = follower;
        Sensor = sensor;
    }

    public SceneObject Object { get; }
    public PathFollower Follower { get; }
    public Simple_TrafficSystem Sensor { get; }

    internal static TrafficCar Add(Scene scene, string name, IReadOnlyList<Vector3> path, Colour body, float speed, int startPoint)
    {
        var car = scene.Create(name, Tag);
        int count = path.Count;
        // Wraps any start index, negative ones too, into the path: with 4 points, -1 gives 3 and 5
        // gives 1. The path must not be empty, since a remainder by zero throws.
        int start = ((startPoint % count) + count) % count;
        car.Transform.Position = path[start];
        var next = path[(start + 1) % count] - path[start];
        car.Transform.Rotation = Transform.LookRotation(next, Vector3.UnitY);

        // Runs before the body and the sensor are added, so that the wheels keep the first child
        // places.
        foreach (var wheel in CarShapes.WheelPositions)
        {
            var spinner = car.CreateChild(name + " Wheel").AddComponent<WheelRoation_ForCar>();
            spinner.speed = WheelSpin;
            spinner.Transform.LocalPosition = wheel;
            spinner.SceneObject.AddComponent<MeshRenderer>().Show(CarShapes.Wheel, VehiclesPaint.Tyre);
        }
        CarShapes.AddBody(car, VehiclesPaint.CarBody(body));

        var rigid = car.AddComponent<RigidBody>();
        rigid.Mass = 1200f;
        rigid.IsKinematic = true;
        var solid = car.AddComponent<BoxCollider>();
        solid.Size = CarShapes.BodySize;
        solid.Center = new Vector3(0f, CarShapes.BodySize.Y * 0.5f + 0.25f, 0f);

        var sensorObject = car.CreateChild(name + " Sensor");
        // With the volume centred here and 4.6 long, its near face lies 2.6 - 2.3 = 0.3 ahead of
        // the body's front.
        sensorObject.Transform.LocalPosition = new Vector3(0f, 1f, CarShapes.BodySize.Z * 0.5f + 2.6f);
        var sensorVolume = sensorObject.AddComponent<BoxCollider>();
        sensorVolume.Size = new Vector3(2.4f, 1.6f, 4.6f);
        sensorVolume.IsTrigger = true;
        var sensor = sensorObject.AddComponent<Simple_TrafficSystem>();

        var follower = car.AddComponent<PathFollower>();
        // Starts after the point the car stands on and ends with it: from 2 of 4 points the order
        // is 3, 0, 1, 2.
        for (int i = 1; i <= count; i++) follower.Points.Add(path[(start + i) % count]);
        follower.Loop = true;
        follower.Speed = speed;
        return new TrafficCar(car, follower, sensor);
    }
}
