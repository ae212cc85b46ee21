/*
 * Builds a scene in which an excavator can scoop sand at a pile and tip it into a named target
 * volume, and offers the moves a test needs. The constructor wires the detector on the pile, the
 * dumper on the bucket, the parked truck and the shared controller and hub. A load then runs in a
 * fixed order: dip into the pile, turn over at the target, wait, level and leave. Each move shifts
 * the whole excavator and steps the scene, so reactions come from physics contacts and not from
 * direct calls.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Tasks.Earthworks;

/// <summary>
/// An excavator whose bucket ("Hand", on the arm) is filled at a sand pile and emptied into the
/// truck's tipper volume or a mudslide volume; the bucket is carried there by moving the machine.
/// </summary>
internal sealed class SandRig : IDisposable
{
    /// <summary>
    /// With y = 2 a 4 m volume spans 0 to 4 and stands on the ground. The 20 m between pile and
    /// target keeps the bucket from touching both at once.
    /// </summary>
    public static readonly Vector3 PileAt = new(0f, 2f, 0f);
    public static readonly Vector3 TargetAt = new(20f, 2f, 0f);
    /// <summary>
    /// Holds the bucket 5 m ahead of the machine, so the 2 m body stays outside the 4 m volume that
    /// the bucket enters.
    /// </summary>
    private static readonly Vector3 BucketOffset = new(0f, 0f, 5f);

    public SandRig(string sceneName, string targetName, Action<Hand_Over_Dump_Truck>? configure = null)
    {
        Scene = new TaskScene(sceneName, scene =>
        {
            Controller = MissionKit.Controller(scene);
            Hub = MissionKit.Hub(scene);

            Excavator = TaskScene.Machine(scene, "Escavator");
            var arm = Excavator.CreateChild("Arm");
            arm.AddComponent<MeshCollider>().SetPoints(BoxPoints(0.3f));
            Bucket = arm.CreateChild("Hand");
            Bucket.Transform.LocalPosition = BucketOffset;
            Bucket.AddComponent<MeshCollider>().SetPoints(BoxPoints(0.5f));
            SandInBucket = TaskScene.Hidden(Bucket.CreateChild("Sand In Bucket"));
            FallingSand = TaskScene.Hidden(Bucket.CreateChild("Falling Sand"));
            Dumper = Bucket.AddComponent<Hand_Over_Dump_Truck>();
            // The dumper starts disabled and the rig itself does not enable it, so a test can tell
            // whether the run did.
            Dumper.Enabled = false;

            Pile = TaskScene.Volume(scene, "Sand Pile", PileAt);
            Sand = Pile.AddComponent<Escavator_Hand_Sand_Detector>();
            Sand.vcs = Hub;
            Sand.inHandSand = SandInBucket;
            Sand.turn_on_hand_dumper_Script = true;

            // The dumper gets no reference to this volume; the name passed in is what sets one
            // kind of target apart from another.
            TaskScene.Volume(scene, targetName, TargetAt);

            // Parked far from both volumes, so the truck's own body touches neither.
            Truck = TaskScene.Machine(scene, "Dumper Truck", at: new Vector3(40f, 1f, 40f));
            Truck.AddComponent<DrivingInput>();
            Parking = Truck.AddComponent<Parking_Truck>();
            Parking.gsh = Controller;
            Parking.finalParkingStuff = TaskScene.Hidden(scene.Create("Tipping Spot Group"));

            Dumper.gsh = Controller;
            Dumper.pt = Parking;
            Dumper.inDumpTruck = true;
            Dumper.levelCompleteCamera = TaskScene.Hidden(scene.Create("Level Complete Camera"));
            Dumper.sandDumped_Tipper = TaskScene.Hidden(scene.Create("Full Load"));
            Dumper.mudFall = TaskScene.Hidden(scene.Create("Mud Fall"));
            Dumper.mudPatch = scene.Create("Mud Patch");
            for (int i = 0; i < 3; i++) Dumper.sands_InDumpTruck.Add(TaskScene.Hidden(scene.Create($"Partial Load {i}")));
            // Runs last, so a test can override the defaults above. The Scene property is still
            // unset at this point.
            configure?.Invoke(Dumper);
        });
    }

    public TaskScene Scene { get; }
    public Gameplay_Script_Handler Controller { get; private set; } = null!;
    public Vehicle_Controls_Selected Hub { get; private set; } = null!;
    public SceneObject Excavator { get; private set; } = null!;
    public SceneObject Bucket { get; private set; } = null!;
    public SceneObject SandInBucket { get; private set; } = null!;
    public SceneObject FallingSand { get; private set; } = null!;
    public SceneObject Pile { get; private set; } = null!;
    public SceneObject Truck { get; private set; } = null!;
    public Escavator_Hand_Sand_Detector Sand { get; private set; } = null!;
    public Hand_Over_Dump_Truck Dumper { get; private set; } = null!;
    public Parking_Truck Parking { get; private set; } = null!;

    /// <summary>
    /// Counts partial loads by their own active flag: 0 after the build, at most 3 with the default
    /// list.
    /// </summary>
    public int LoadsShown => Dumper.sands_InDumpTruck.Count(load => load!.ActiveSelf);

    /// <summary>Puts the bucket inside the pile with the given last bucket motion, then out again.</summary>
    public void DipIntoPile(bool curledUp)
    {
        // The flags are set before the move because the contact happens during the frames that the
        // move steps. They keep their values afterwards.
        Hub.hand_up = curledUp;
        Hub.hand_down = !curledUp;
        CarryBucketTo(PileAt);
        CarryBucketTo(TaskScene.Away);
    }

    /// <summary>Turns the bucket to <paramref name="xAngle"/> about its own x axis inside the target volume.</summary>
    public void TurnOverAtTarget(float xAngle)
    {
        // Turned before the carry, so the bucket arrives already tilted; it keeps that angle until
        // Level is called.
        Bucket.Transform.LocalEulerAngles = new Vector3(xAngle, 0f, 0f);
        CarryBucketTo(TargetAt);
    }

    public void Level()
    {
        // No frame runs between the two lines, so physics sees the level bucket only once it is
        // away from the target.
        Bucket.Transform.LocalEulerAngles = Vector3.Zero;
        CarryBucketTo(TaskScene.Away);
    }

    /// <summary>One full bucket tipped into the target, waiting out the emptying.</summary>
    public void OneLoad()
    {
        DipIntoPile(curledUp: true);
        // 300 degrees is the same attitude as -60. The bucket then stays in the target for the
        // whole wait, and ends level and away, ready for another load.
        TurnOverAtTarget(300f);
        Scene.Seconds(2.2f);
        Level();
    }

    public void Dispose() => Scene.Dispose();

    /// <summary>
    /// Holds while the excavator is unrotated and the arm sits at its origin. For the pile, (0, 2,
    /// 0) less (0, 0, 5) puts the machine at (0, 2, -5).
    /// </summary>
    private void CarryBucketTo(Vector3 bucketPosition) => Scene.Move(Excavator, bucketPosition - BucketOffset);

    /// <summary>
    /// Eight corners of a cube centred on the object, so a half size of 0.5 gives a 1 m bucket.
    /// </summary>
    private static Vector3[] BoxPoints(float half) =>
    [
        new(-half, -half, -half), new(half, -half, -half), new(-half, half, -half), new(half, half, -half),
        new(-half, -half, half), new(half, -half, half), new(-half, half, half), new(half, half, half),
    ];
}
