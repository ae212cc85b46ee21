using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The tandem road roller "Road Roller" (tag "Road Roller"): a yellow frame on two full-width
/// steel drums that turn as it drives (the front one steers), the operator's platform under a
/// ROPS canopy with a turning amber beacon, lamps, and the flattening volume under it that
/// carries <see cref="Detecting_Road_Collider_Under"/> (child 11, the part a hand-over to the
/// painter switches off). Missions wire the task's hints and the parts they use.
/// </summary>
public sealed class RoadRoller : DrivenMachine
{
    public const string Name = "Road Roller";
    public const string Tag = "Road Roller";
    public const string DetectorName = "Road Detector";
    public const int DetectorChild = 11;
    public const float Mass = 8000f;

    /// <summary>
    /// The flattening volume: the rear drum's footprint, from the road up to its axle. A patch
    /// counts as rolled when it leaves this volume, so it turns smooth just as the rear drum rolls off it.
    /// </summary>
    public static readonly Vector3 DetectorSize = new(1.8f, 0.6f, 0.8f);

    private static readonly Vector3 BodySize = new(2.1f, 1.3f, 5f);
    private static readonly Vector3 BodyCentre = new(0f, 1.25f, 0f);

    private RoadRoller(SceneObject root) : base(root) { }

    public SceneObject FrontDrum { get; private set; } = null!;
    public SceneObject RearDrum { get; private set; } = null!;
    public SceneObject Beacon { get; private set; } = null!;
    public SceneObject ReverseLights { get; private set; } = null!;
    public SceneObject CabCamera { get; private set; } = null!;
    public SceneObject HighCamera { get; private set; } = null!;
    public SceneObject SideCamera { get; private set; } = null!;
    public Detecting_Road_Collider_Under Flattening { get; private set; } = null!;

    /// <summary>Builds a roller standing at <paramref name="position"/>, facing <paramref name="yawDegrees"/>.</summary>
    public static RoadRoller Build(Scene scene, Vector3 position, float yawDegrees)
    {
        // A roller creeps: slow, gentle, but it turns tightly on its articulated frame.
        var root = Vehicles.AddMachine(scene, Name, Tag, position, yawDegrees, Mass, BodySize, BodyCentre, new DrivingFeel(5f, 2f, 30f));
        var roller = new RoadRoller(root);
        var physics = roller.Physics;

        var frame = root.Part("Frame", RoadRollerShapes.Frame, VehiclesPaint.Yellow);                      // 0
        frame.Part("Frame Trim", RoadRollerShapes.Trim, VehiclesPaint.Vertex);
        root.Part("Operator Platform", RoadRollerShapes.Platform, VehiclesPaint.Vertex);                 // 1
        var rops = root.Part("ROPS", RoadRollerShapes.Rops, VehiclesPaint.DarkSteel);                    // 2
        rops.Part("Canopy", RoadRollerShapes.Canopy, VehiclesPaint.Yellow);
        rops.Part("Visor", RoadRollerShapes.Visor, VehiclesPaint.Glass);
        roller.Beacon = AddBeacon(root);                                                                  // 3
        roller.FrontDrum = AddDrum(root, physics, "Front Drum", RoadRollerShapes.FrontAxle, front: true); // 4
        roller.RearDrum = AddDrum(root, physics, "Rear Drum", RoadRollerShapes.RearAxle, front: false);   // 5
        var lamps = root.Part("Head Lamps", RoadRollerShapes.HeadLamps, VehiclesPaint.Lamp);             // 6
        lamps.Part("Tail Lamps", RoadRollerShapes.TailLamps, VehiclesPaint.TailLamp);
        roller.ReverseLights = root.Part("Reverse Lights", RoadRollerShapes.ReverseLamps, VehiclesPaint.ReverseLamp); // 7
        roller.ReverseLights.SetActive(false);
        roller.CabCamera = MixerCameras.Add(root, "Cab Camera", new Vector3(0f, 2.75f, -0.3f), new Vector3(0f, 0.8f, 14f));         // 8
        roller.HighCamera = MixerCameras.Add(root, "High Camera", new Vector3(0f, 13f, -12f), new Vector3(0f, 0f, 5f));             // 9
        roller.SideCamera = MixerCameras.Add(root, "Side Camera", new Vector3(7.5f, 2.4f, 5.5f), new Vector3(0f, 1f, 0f));          // 10
        roller.Flattening = AddDetector(root);                                                            // 11
        GroundShadow.Add(root, new Vector2(BodySize.X + 1f, BodySize.Z + 1.4f));

        Vehicles.AddEngineSound(root, "engine_roller");
        roller.Driving.breatLights = roller.ReverseLights;
        return roller;
    }

    /// <summary>
    /// A drum on two physics wheels (left and right), drawn as one mesh that turns with the left
    /// wheel; the front drum also swings as it steers.
    /// </summary>
    private static SceneObject AddDrum(SceneObject root, VehiclePhysics physics, string name, float axle, bool front)
    {
        float radius = RoadRollerShapes.DrumRadius;
        physics.AddWheel(new Vector3(-RoadRollerShapes.DrumHalfTrack, radius, axle), front, radius);
        int turnsWith = physics.Wheels.Count - 1;
        physics.AddWheel(new Vector3(RoadRollerShapes.DrumHalfTrack, radius, axle), front, radius);
        var drum = root.Part(name, RoadRollerShapes.Drum, VehiclesPaint.Vertex, new Vector3(0f, radius, axle));
        var spin = drum.AddComponent<VehiclesWheelSpin>();
        spin.vehicle = physics;
        spin.wheelIndex = turnsWith;
        return drum;
    }

    private static SceneObject AddBeacon(SceneObject root)
    {
        var beacon = root.Part("Beacon", RoadRollerShapes.BeaconBase, VehiclesPaint.Vertex,
            new Vector3(0.62f, RoadRollerShapes.RoofHeight + 0.09f, -0.55f));
        var dome = beacon.Part("Beacon Dome", RoadRollerShapes.BeaconDome, VehiclesPaint.Beacon);
        var turn = new AnimationClip("beacon turn", loop: true);
        turn.Track(dome.Name, AnimatedProperty.LocalEulerAngles)
            .Key(0f, Vector3.Zero).Key(0.4f, new Vector3(0f, 180f, 0f)).Key(0.8f, new Vector3(0f, 360f, 0f));
        beacon.AddComponent<Animator>().AddState("turn", turn.Seal());
        return beacon;
    }

    private static Detecting_Road_Collider_Under AddDetector(SceneObject root)
    {
        var detector = root.CreateChild(DetectorName);
        var volume = detector.AddComponent<BoxCollider>();
        volume.Size = DetectorSize;
        volume.Center = new Vector3(0f, DetectorSize.Y * 0.5f, RoadRollerShapes.RearAxle);
        volume.IsTrigger = true;
        return detector.AddComponent<Detecting_Road_Collider_Under>();
    }
}
