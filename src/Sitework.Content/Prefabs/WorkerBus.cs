using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The site workers' minibus: object "Bus" (the name the bus task is found by and the brake's
/// stop sound knows), tag "Pickup Bus" (what the chase camera, the workers, the traffic and the
/// fall volumes look for). A yellow shell with an orange band, windows the seated workers show
/// through, four turning wheels, and a two-leaf door at the front of the right side whose
/// leaves the animator's "bus_door_state" swings open (1) and shut (2). It carries the step the
/// workers walk to, the seats they take, head and reverse lamps and its cameras.
/// </summary>
public sealed class WorkerBus : DrivenMachine
{
    public const string Name = "Bus";
    public const string Tag = "Pickup Bus";
    public const string DoorParameter = "bus_door_state";
    public const string DoorStepName = "Bus Door Step";
    public const float Mass = 6500f;
    public const float DoorSwingDegrees = 84f;
    public const float DoorSwingSeconds = 0.8f;

    /// <summary>The doorway in the bus's own space: its side (x) and its ends, front and back (z).</summary>
    public const float DoorwaySide = WorkerBusShapes.HalfWidth, DoorwayFront = WorkerBusShapes.DoorFront, DoorwayBack = WorkerBusShapes.DoorBack;

    /// <summary>Where the seated workers sit, front pairs first: the front edge of each seat, on the floor.</summary>
    public static readonly Vector3[] Seats =
    [
        new(0.75f, WorkerBusShapes.Floor, 1.55f), new(-0.75f, WorkerBusShapes.Floor, 1.55f),
        new(0.75f, WorkerBusShapes.Floor, 0.45f), new(-0.75f, WorkerBusShapes.Floor, 0.45f),
        new(0.75f, WorkerBusShapes.Floor, -0.65f), new(-0.75f, WorkerBusShapes.Floor, -0.65f),
    ];

    // Clearer than the machines' cab glass, so the seated workers show from outside.
    private static readonly Material Windows = new("bus windows", Colour.FromHex(0xA6D4EA, 0.4f)) { DoubleSided = true };

    private static readonly Vector3 BodySize = new(2.4f, 2.5f, 8.4f);
    private static readonly Vector3 BodyCentre = new(0f, 1.7f, 0f);

    private WorkerBus(SceneObject root) : base(root) { }

    public Animator DoorAnimator => Object.GetComponent<Animator>()!;
    public SceneObject FrontDoorLeaf { get; private set; } = null!;
    public SceneObject RearDoorLeaf { get; private set; } = null!;

    /// <summary>Just outside the doorway, on the ground: the boarding workers walk to it.</summary>
    public SceneObject DoorStep { get; private set; } = null!;
    public SceneObject HeadLamps { get; private set; } = null!;
    public SceneObject ReverseLights { get; private set; } = null!;
    public SceneObject DoorCamera { get; private set; } = null!;
    public SceneObject CabCamera { get; private set; } = null!;
    public SceneObject HighCamera { get; private set; } = null!;

    /// <summary>Builds the bus standing at <paramref name="position"/>, facing <paramref name="yawDegrees"/>, doors shut, lamps off.</summary>
    public static WorkerBus Build(Scene scene, Vector3 position, float yawDegrees)
    {
        var root = Vehicles.AddMachine(scene, Name, Tag, position, yawDegrees, Mass, BodySize, BodyCentre, new DrivingFeel(9f, 2.8f, 32f));
        var bus = new WorkerBus(root);
        var physics = bus.Physics;

        root.Part("Bus Body", WorkerBusShapes.Body, VehiclesPaint.Vertex);
        root.Part("Bus Windows", WorkerBusShapes.Glass, Windows);
        AddWheels(root, physics);
        AddDoors(bus);
        bus.DoorStep = root.CreateChild(DoorStepName);
        bus.DoorStep.Transform.LocalPosition = new Vector3(WorkerBusShapes.HalfWidth + 0.2f, 0f, (WorkerBusShapes.DoorFront + WorkerBusShapes.DoorBack) * 0.5f);

        bus.HeadLamps = root.Part("Head Lamps", WorkerBusShapes.HeadLamps, VehiclesPaint.Lamp);
        bus.HeadLamps.SetActive(false);
        bus.ReverseLights = root.Part("Reverse Lights", WorkerBusShapes.ReverseLamps, VehiclesPaint.ReverseLamp);
        bus.ReverseLights.SetActive(false);
        bus.Driving.breatLights = bus.ReverseLights;

        bus.DoorCamera = MixerCameras.Add(root, "Bus Door Camera", new Vector3(7.4f, 3.8f, -3.2f), new Vector3(1.4f, 1.1f, 3.4f), depth: 0f);
        bus.CabCamera = MixerCameras.Add(root, "Bus Cab Camera", new Vector3(-0.65f, 2.25f, 3.4f), new Vector3(-0.65f, 1.6f, 25f), depth: 0f);
        bus.HighCamera = MixerCameras.Add(root, "Bus High Camera", new Vector3(0f, 13f, -14f), new Vector3(0f, 0f, 5f), depth: 0f);
        GroundShadow.Add(root, new Vector2(BodySize.X + 1.2f, BodySize.Z + 1.2f));

        var engine = root.AddComponent<AudioSource>();
        engine.Clip = MissionSounds.Clip("engine_bus");
        engine.Loop = true;
        engine.Volume = 0.3f;
        engine.PlayOnEnable = true;
        return bus;
    }

    private static void AddWheels(SceneObject root, VehiclePhysics physics)
    {
        var wheels = root.CreateChild("Wheels");
        foreach (var (z, front) in new[] { (WorkerBusShapes.FrontAxle, true), (WorkerBusShapes.RearAxle, false) })
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                Vehicles.AddWheel(wheels, physics, $"Wheel {(front ? "Front" : "Rear")} {(side < 0f ? "Left" : "Right")}",
                    new Vector3(side * WorkerBusShapes.TrackHalf, WorkerBusShapes.WheelRadius, z), front,
                    WorkerBusShapes.WheelRadius, WorkerBusShapes.WheelWidth, VehiclesPaint.Tyre, VehiclesPaint.Hub);
    }

    /// <summary>Two leaves hinged at the ends of the doorway; opening swings both out from the side.</summary>
    private static void AddDoors(WorkerBus bus)
    {
        var root = bus.Object;
        var doors = root.CreateChild("Doors");
        bus.FrontDoorLeaf = doors.Part("Front Door Leaf", WorkerBusShapes.DoorLeaf, VehiclesPaint.Vertex,
            new Vector3(WorkerBusShapes.HalfWidth, 0f, WorkerBusShapes.DoorFront));
        bus.RearDoorLeaf = doors.Part("Rear Door Leaf", WorkerBusShapes.DoorLeaf, VehiclesPaint.Vertex,
            new Vector3(WorkerBusShapes.HalfWidth, 0f, WorkerBusShapes.DoorBack));
        // The rear leaf is the front one mirrored, reaching forwards from its hinge.
        bus.RearDoorLeaf.Transform.LocalScale = new Vector3(1f, 1f, -1f);

        string front = doors.Name + "/" + bus.FrontDoorLeaf.Name, rear = doors.Name + "/" + bus.RearDoorLeaf.Name;
        var shut = new Vector3(0f, 0f, 0f);
        var frontOpen = new Vector3(0f, -DoorSwingDegrees, 0f);
        var rearOpen = new Vector3(0f, DoorSwingDegrees, 0f);
        var animator = root.AddComponent<Animator>();
        animator.AddInteger(DoorParameter);
        animator.AddState("doors opening", Swing("doors opening", front, rear, shut, frontOpen, shut, rearOpen), false,
            AnimatorCondition.Equal(DoorParameter, 1));
        animator.AddState("doors closing", Swing("doors closing", front, rear, frontOpen, shut, rearOpen, shut), false,
            AnimatorCondition.Equal(DoorParameter, 2));
        animator.AddState("doors shut", Swing("doors shut", front, rear, shut, shut, shut, shut));
    }

    private static AnimationClip Swing(string name, string front, string rear, Vector3 frontFrom, Vector3 frontTo, Vector3 rearFrom, Vector3 rearTo)
    {
        var clip = new AnimationClip(name);
        clip.Track(front, AnimatedProperty.LocalEulerAngles).Key(0f, frontFrom).Key(DoorSwingSeconds, frontTo);
        clip.Track(rear, AnimatedProperty.LocalEulerAngles).Key(0f, rearFrom).Key(DoorSwingSeconds, rearTo);
        return clip.Seal();
    }
}
