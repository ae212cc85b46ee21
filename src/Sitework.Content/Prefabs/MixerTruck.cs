using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The concrete mixer truck: a six-wheeled chassis with its cab, the turning drum, the
/// charging hopper and the pouring chute, driven by the vehicle physics and the on-screen
/// driving input. Its object is named "Mixer Truck" (the name the brake's stop sound knows) and
/// tagged "Mixer Truck" (what the chase camera, the tasks and the fall volumes look for); the
/// drum's animation controller, the mixer task and the pump hand-over sit on it.
/// </summary>
public static class MixerTruck
{
    public const string Name = "Mixer Truck";
    public const string Tag = "Mixer Truck";
    public const string DrumState = "turning";

    private const float Mass = 9000f;
    private static readonly Vector3 BodySize = new(2.5f, 2.9f, 8.7f);
    private static readonly Vector3 BodyCentre = new(0f, 2.2f, -0.35f);
    private const float WheelRadius = 0.55f;

    public static MixerTruckParts Build(Scene scene, Vector3 position, float yawDegrees)
    {
        var truck = Vehicles.AddMachine(scene, Name, Tag, position, yawDegrees, Mass, BodySize, BodyCentre, new DrivingFeel(7.5f, 2.4f, 30f));
        var physics = truck.GetComponent<VehiclePhysics>()!;
        AddWheels(truck, physics);
        truck.Part(Name + " Body", MixerTruckBody.Mesh, VehiclesPaint.Vertex);
        truck.Part(Name + " Beacon", Primitives.Cylinder, VehiclesPaint.Beacon, new Vector3(0.7f, 3.42f, 2.75f))
            .Transform.LocalScale = new Vector3(0.22f, 0.2f, 0.22f);

        var mount = truck.CreateChild("Drum Mount");
        mount.Transform.LocalPosition = MixerTruckBody.DrumCentre;
        mount.Transform.LocalEulerAngles = new Vector3(MixerTruckBody.DrumTilt, 0f, 0f);
        var drum = mount.Part("Drum", MixerDrum.Mesh, VehiclesPaint.Vertex);
        truck.AddComponent<Animator>().AddState(DrumState, MixerDrum.TurningClip(mount.Name + "/" + drum.Name));

        var stream = truck.CreateChild("Concrete Pour");
        stream.Transform.LocalPosition = MixerTruckBody.ChuteLip;
        MixerConcreteStream.Fill(stream, 0.75f);
        stream.SetActive(false);

        var lights = truck.CreateChild("Reverse Lights");
        foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            lights.Part("Reverse Lamp", Primitives.Box, VehiclesPaint.ReverseLamp, new Vector3(x, 1.2f, -4.64f))
                .Transform.LocalScale = new Vector3(0.26f, 0.16f, 0.05f);
        lights.SetActive(false);

        var driving = truck.GetComponent<DrivingInput>()!;
        driving.breatLights = lights;
        var task = truck.AddComponent<ParkingTruck_Mixer>();
        task.MixerTruck = truck;
        var feed = truck.AddComponent<DumpingForStation_Mixer>();
        GroundShadow.Add(truck, new Vector2(BodySize.X + 1.4f, BodySize.Z + 1.6f), new Vector2(0f, BodyCentre.Z));

        return new MixerTruckParts(truck, drum, stream,
            MixerCameras.Add(truck, "Pour Camera", new Vector3(-5.4f, 3.8f, -10f), new Vector3(-1.9f, 1.0f, -4.6f)),
            lights,
            MixerCameras.Add(truck, "Cab Camera", new Vector3(-0.5f, 2.95f, 3.6f), new Vector3(-0.5f, 2.1f, 25f)),
            MixerCameras.Add(truck, "High Camera", new Vector3(0f, 10f, -15f), new Vector3(0f, 1f, 6f)),
            truck.GetComponent<RigidBody>()!, physics, driving, task, feed);
    }

    /// <summary>A steered front axle and a driven rear tandem of twin tyres.</summary>
    private static void AddWheels(SceneObject truck, VehiclePhysics physics)
    {
        var wheels = truck.CreateChild("Wheels");
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            string name = side < 0f ? "Left" : "Right";
            Vehicles.AddWheel(wheels, physics, "Front " + name, new Vector3(side * 1.1f, WheelRadius, 3.1f), true,
                WheelRadius, 0.42f, VehiclesPaint.Tyre, VehiclesPaint.Hub);
            Vehicles.AddWheel(wheels, physics, "Middle " + name, new Vector3(side * 1.02f, WheelRadius, -1.85f), false,
                WheelRadius, 0.62f, VehiclesPaint.Tyre, VehiclesPaint.Hub);
            Vehicles.AddWheel(wheels, physics, "Rear " + name, new Vector3(side * 1.02f, WheelRadius, -3.2f), false,
                WheelRadius, 0.62f, VehiclesPaint.Tyre, VehiclesPaint.Hub);
        }
    }
}
