using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The tracked excavator "Escavtor" (tag "Escavator"): undercarriage with tracks, a turntable
/// turning about its y axis, boom, fore-arm and the bucket "Escavator Hand" with the sand in
/// the bucket as child 0 and the falling sand as child 1, its digging camera, and the
/// bucket's loading task (switched off until the bucket first fills). The arm parts take the
/// angles the control hub writes: the boom at <see cref="StartBoom"/>, the fore-arm at
/// <see cref="StartForeArm"/>, the bucket at 0.
/// </summary>
public sealed class Excavator : DrivenMachine
{
    public const string Name = "Escavtor";
    public const string Tag = "Escavator";
    public const string BucketName = "Escavator Hand";
    public const float Mass = 14000f;
    public const float StartBoom = 45f;
    public const float StartForeArm = 6f;

    private static readonly Vector3 BodySize = new(3.1f, 1.5f, 4.4f);
    private static readonly Vector3 BodyCentre = new(0f, 1.15f, 0f);

    private Excavator(SceneObject root) : base(root) { }

    public SceneObject Turntable { get; private set; } = null!;
    public SceneObject Boom { get; private set; } = null!;
    public SceneObject ForeArm { get; private set; } = null!;
    public SceneObject Bucket { get; private set; } = null!;
    public SceneObject SandInBucket => Bucket.GetChild(0);
    public SceneObject FallingSand => Bucket.GetChild(1);
    public Hand_Over_Dump_Truck Loading => Bucket.GetComponent<Hand_Over_Dump_Truck>()!;
    public SceneObject DiggingCamera { get; private set; } = null!;
    public SceneObject CabCamera { get; private set; } = null!;
    public SceneObject HighCamera { get; private set; } = null!;

    public static Excavator Build(Scene scene, Vector3 position, float yawDegrees)
    {
        var root = Vehicles.AddMachine(scene, Name, Tag, position, yawDegrees, Mass, BodySize, BodyCentre, new DrivingFeel(3.5f, 1.6f, 28f));
        var excavator = new Excavator(root);
        var physics = excavator.Physics;

        var under = root.Part("Undercarriage", ExcavatorShapes.Tracks, VehiclesPaint.Track);                  // 0
        under.Part("Track Frame", ExcavatorShapes.TrackFrame, VehiclesPaint.DarkSteel);
        // Hidden road wheels under the tracks carry the machine on the vehicle physics.
        foreach (float z in new[] { 1.45f, -1.45f })
            foreach (float x in new[] { -ExcavatorShapes.TrackGauge, ExcavatorShapes.TrackGauge })
                physics.AddWheel(new Vector3(x, 0.42f, z), isFront: z > 0f, radius: 0.42f);

        var turntable = root.CreateChild("Turntable");                                                       // 1
        turntable.Transform.LocalPosition = new Vector3(0f, ExcavatorShapes.TurntableHeight, 0f);
        turntable.Part("House", ExcavatorShapes.House, VehiclesPaint.Yellow);
        turntable.Part("Counterweight", ExcavatorShapes.Counterweight, VehiclesPaint.DarkSteel);
        turntable.Part("Cab", ExcavatorShapes.Cab, VehiclesPaint.Yellow);
        turntable.Part("Cab Glass", ExcavatorShapes.CabGlass, VehiclesPaint.Glass);
        turntable.Part("Details", ExcavatorShapes.Details, VehiclesPaint.Vertex);
        excavator.Turntable = turntable;
        ExcavatorArm.Add(turntable, excavator);

        // Far enough back and up that the whole arm, the pile and what the bucket empties into are in view.
        excavator.DiggingCamera = Camera(turntable, "Digging Camera", new Vector3(-5.2f, 8.2f, -9.6f), new Vector3(0.6f, 0.4f, 6.5f));
        excavator.CabCamera = Camera(turntable, "Excavator Cab Camera", new Vector3(-0.62f, 2.1f, 0.9f), new Vector3(0.4f, 0f, 7f));
        excavator.HighCamera = Camera(root, "Excavator High Camera", new Vector3(7f, 11f, -9f), new Vector3(0f, 1f, 4f));
        GroundShadow.Add(root, new Vector2(BodySize.X + 1.8f, BodySize.Z + 1.8f));

        var engine = root.AddComponent<AudioSource>();
        engine.Clip = MissionSounds.Clip("engine_excavator");
        engine.Loop = true;
        engine.Volume = 0.3f;
        engine.PlayOnEnable = true;
        return excavator;
    }

    internal void SetArm(SceneObject boom, SceneObject foreArm, SceneObject bucket)
    {
        Boom = boom;
        ForeArm = foreArm;
        Bucket = bucket;
    }

    private static SceneObject Camera(SceneObject parent, string name, Vector3 local, Vector3 lookAtLocal)
    {
        var camera = parent.CreateChild(name);
        camera.Transform.LocalPosition = local;
        camera.Transform.LocalRotation = Transform.LookRotation(lookAtLocal - local, Vector3.UnitY);
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 60f;
        lens.Far = 900f;
        camera.SetActive(false);
        return camera;
    }
}
