/*
 * Builds the truck as one object tree and returns a typed handle to its parts. Build is the only
 * way in: the shared machine set-up makes the root first, then the parts are hung on it in a fixed
 * order, because other code may find them by child number. The tipper's builder is given the
 * half-made handle, and SetTipperParts lets the loads, loading volume and tar stream be stored on
 * it. Reverse lights, dust and cameras start inactive and wait for other code to switch them on.
 * Meshes and wheel positions come from DumpTruckShapes, so the look and the physics share the same
 * numbers.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The dump truck "Dumper Truck" (tag "Dump_Truck"): six wheels, a yellow cab, an orange tipper
/// that the animator's "Dumper Truck" parameter raises and lowers, the sand load (full and
/// three partial loads), the loading volume the excavator's bucket is emptied into, a tar
/// stream, reverse lights, dust, the heap it leaves and its cameras. Child 3 is what the chase
/// camera follows. Missions wire the parts they use from the properties.
/// </summary>
public sealed class DumpTruck : DrivenMachine
{
    public const string Name = "Dumper Truck";
    public const string Tag = "Dump_Truck";
    public const string TipperParameter = "Dumper Truck";
    public const string LoadingVolumeName = "Sand_Getting_Dump_Truck_Escavator";
    /// <summary>
    /// Must equal the place of "Camera Target" among the root's children as Build creates them; a
    /// new root child made before it shifts the number.
    /// </summary>
    public const int CameraTargetChild = 3;
    public const float Mass = 9000f;
    /// <summary>
    /// Degrees. A positive X angle lowers the +Z end, so a negative one lifts it: about the hinge,
    /// the front of the 4.7 m bed rises by 4.7 × sin 52°, about 3.7 m.
    /// </summary>
    public const float TipAngle = -52f;
    public const float TipSeconds = 2.2f;

    /// <summary>
    /// With the centre below, the box runs from 0.9 to 2.6 m in height and from -4.1 to 3.7 in z.
    /// Its underside stays clear of the ground, which leaves the wheels to meet it.
    /// </summary>
    private static readonly Vector3 BodySize = new(2.5f, 1.7f, 7.8f);
    private static readonly Vector3 BodyCentre = new(0f, 1.75f, -0.2f);

    private DumpTruck(SceneObject root) : base(root) { }

    /// <summary>
    /// Looked up on the root at each access and not stored; a root without an Animator gives null
    /// despite the non-null type.
    /// </summary>
    public Animator TipperAnimator => Object.GetComponent<Animator>()!;
    public SceneObject Tipper { get; private set; } = null!;
    public SceneObject CameraTarget { get; private set; } = null!;

    /// <summary>The full load in the tipper; its animator (off until enabled) slides it out.</summary>
    public SceneObject SandLoad { get; private set; } = null!;
    /// <summary>
    /// Starts as an empty list, not null, so it can be looped over before SetTipperParts has run.
    /// </summary>
    public IReadOnlyList<SceneObject> PartialLoads { get; private set; } = [];
    public SceneObject LoadingVolume { get; private set; } = null!;
    public SceneObject TarStream { get; private set; } = null!;
    public SceneObject ReverseLights { get; private set; } = null!;
    public SceneObject Dust { get; private set; } = null!;
    public SceneObject HeapSpot { get; private set; } = null!;
    public SceneObject TipperCamera { get; private set; } = null!;
    public SceneObject CabCamera { get; private set; } = null!;
    public SceneObject HighCamera { get; private set; } = null!;
    public TipperDetected_State TipperDetector { get; private set; } = null!;

    /// <summary>Builds a truck standing at <paramref name="position"/>, facing <paramref name="yawDegrees"/>, tipper down and empty.</summary>
    public static DumpTruck Build(Scene scene, Vector3 position, float yawDegrees)
    {
        // Has to come first, since Physics and Driving below are read from components on this
        // root. At 3 m/s² the top speed of 8.5 m/s (about 31 km/h) takes just under 3 seconds.
        var root = Vehicles.AddMachine(scene, Name, Tag, position, yawDegrees, Mass, BodySize, BodyCentre, new DrivingFeel(8.5f, 3f, 30f));
        var truck = new DumpTruck(root);
        var physics = truck.Physics;

        // The trailing numbers are child indexes on the root. Mudguards are chained onto the
        // chassis part and so take no index, just as the trim hangs under the cab.
        root.Part("Chassis", DumpTruckShapes.Chassis, VehiclesPaint.DarkSteel)                          // 0
            .Part("Mudguards", DumpTruckShapes.Mudguards, VehiclesPaint.DarkSteel);
        var cab = root.Part("Cab", DumpTruckShapes.Cab, VehiclesPaint.Yellow);                           // 1
        cab.Part("Cab Trim", DumpTruckShapes.CabTrim, VehiclesPaint.Vertex);
        // The truck is passed while still incomplete: the camera target, lights, dust and cameras
        // are null at this point, so the tipper's builder cannot use them.
        truck.Tipper = DumpTruckTipper.Add(root, truck);                                                  // 2
        truck.CameraTarget = root.CreateChild("Camera Target");                                           // 3
        truck.CameraTarget.Transform.LocalPosition = new Vector3(0f, 1.4f, 0.6f);
        AddWheels(root, physics);                                                                          // 4
        truck.ReverseLights = AddReverseLights(root);                                                      // 5
        truck.Dust = AddDust(root);                                                                        // 6
        truck.HeapSpot = root.CreateChild("Sand Heap Spot");                                               // 7
        truck.HeapSpot.Transform.LocalPosition = new Vector3(0f, 0f, -6.6f);
        truck.TipperCamera = Camera(root, "Tipper Camera", new Vector3(7.5f, 5.2f, -10.5f), new Vector3(0f, 1.6f, -4.5f));   // 8
        truck.CabCamera = Camera(root, "Cab Camera", new Vector3(0.45f, 2.75f, 2.9f), new Vector3(0.3f, 2.1f, 20f));          // 9
        truck.HighCamera = Camera(root, "High Camera", new Vector3(0f, 14f, -13f), new Vector3(0f, 0f, 4f));                  // 10
        truck.TipperDetector = AddTipperDetector(root);                                                    // 11
        // Added after the numbered children, so nothing it puts on the root can shift their
        // indexes. It reaches 0.7 m past the body box on each side and 0.8 m at each end.
        GroundShadow.Add(root, new Vector2(BodySize.X + 1.4f, BodySize.Z + 1.6f), new Vector2(0f, BodyCentre.Z));

        var engine = root.AddComponent<AudioSource>();
        engine.Clip = MissionSounds.Clip("engine_truck");
        engine.Loop = true;
        engine.Volume = 0.3f;
        engine.PlayOnEnable = true;
        // Gives the driving input the same object the property holds, so it needs the lights to
        // have been built above.
        truck.Driving.breatLights = truck.ReverseLights;
        return truck;
    }

    private static void AddWheels(SceneObject root, VehiclePhysics physics)
    {
        var wheels = root.CreateChild("Wheels");
        (float Z, bool Front)[] axles = [(DumpTruckShapes.FrontAxle, true), (DumpTruckShapes.MiddleAxle, false), (DumpTruckShapes.RearAxle, false)];
        // Makes left then right for each axle, front to rear. The name turns on z: -1.45 is above
        // -2 and gives "Middle", -2.75 gives "Rear", so moving an axle across -2 renames its
        // wheels. A centre height equal to the radius puts the tread at y = 0.
        foreach (var (z, front) in axles)
            foreach (float side in new[] { -1f, 1f })
                Vehicles.AddWheel(wheels, physics, $"Wheel {(front ? "Front" : z > -2f ? "Middle" : "Rear")} {(side < 0 ? "Left" : "Right")}",
                    new Vector3(side * DumpTruckShapes.TrackHalf, DumpTruckShapes.WheelRadius, z), front,
                    DumpTruckShapes.WheelRadius, DumpTruckShapes.WheelWidth, VehiclesPaint.Tyre, VehiclesPaint.Hub);
    }

    private static SceneObject AddReverseLights(SceneObject root)
    {
        // Stays at the root's origin, so the lamp positions below are in the truck's own space.
        var lights = root.CreateChild("Reverse Lights");
        var lamp = new MeshBuilder()
            .Block(new Vector3(0.95f, 0.95f, -4.17f), new Vector3(0.3f, 0.18f, 0.05f))
            .Block(new Vector3(-0.95f, 0.95f, -4.17f), new Vector3(0.3f, 0.18f, 0.05f))
            .Build("Dump Truck Reverse Lamps");
        lights.AddComponent<MeshRenderer>().Show(lamp, VehiclesPaint.ReverseLamp);
        lights.SetActive(false);
        return lights;
    }

    private static SceneObject AddDust(SceneObject root)
    {
        var dust = root.CreateChild("Dust");
        dust.Transform.LocalPosition = new Vector3(0f, 0.6f, -5.4f);
        dust.Transform.LocalEulerAngles = new Vector3(-60f, 180f, 0f);
        dust.AddComponent<ParticleEmitter>().Preset = ParticlePreset.Dust;
        dust.SetActive(false);
        return dust;
    }

    private static SceneObject Camera(SceneObject root, string name, Vector3 local, Vector3 lookAtLocal)
    {
        var camera = root.CreateChild(name);
        camera.Transform.LocalPosition = local;
        // Both points are in the root's frame, so the difference is a local direction and the view
        // turns with the truck. It must not be vertical, or UnitY could not fix the roll. The high
        // camera looks 17 m ahead and 14 m down, about 39° below level.
        camera.Transform.LocalRotation = Transform.LookRotation(lookAtLocal - local, Vector3.UnitY);
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 58f;
        lens.Far = 900f;
        camera.SetActive(false);
        return camera;
    }

    private static TipperDetected_State AddTipperDetector(SceneObject root)
    {
        var detector = root.CreateChild("Tipper Detector");
        // Fixed to the root, so it does not tilt with the bed. The box spans y 1.75 to 2.25 and z
        // -4.5 to -3.9, behind the resting tail at -3.55. A tail point 0.5 m above the hinge
        // swings to about y 2.03, z -3.94 at full tip, which is inside it.
        detector.Transform.LocalPosition = new Vector3(0f, 2f, -4.2f);
        var volume = detector.AddComponent<BoxCollider>();
        volume.Size = new Vector3(2f, 0.5f, 0.6f);
        volume.IsTrigger = true;
        return detector.AddComponent<TipperDetected_State>();
    }

    /// <summary>
    /// The setters are private, so this is how the tipper's builder can fill these four properties
    /// together; the list is kept by reference, not copied.
    /// </summary>
    internal void SetTipperParts(SceneObject sandLoad, IReadOnlyList<SceneObject> partials, SceneObject loadingVolume, SceneObject tarStream)
    {
        SandLoad = sandLoad;
        PartialLoads = partials;
        LoadingVolume = loadingVolume;
        TarStream = tarStream;
    }
}
