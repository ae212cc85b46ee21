/*
 * Creates the working objects of mission 1 and hands references to them to the controller, the hub
 * and the parking task. The constructor does everything in one pass: machines first, then the
 * pile, heap, spots and cameras, then the panels, and the wiring last because it reads all of
 * those. Afterwards the object serves as a set of references; Level1Scene uses it to tie the
 * tipping group to the second route. Positions come from Level1Layout, and most of the digging and
 * loading set-up is delegated to ExcavatorDigging and SandTruckLoading.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;
using static Sitework.Content.Scenes.Level01.Level1Layout;

namespace Sitework.Content.Scenes.Level01;

/// <summary>
/// Mission 1's machines and what they work with: the dump truck with its parking task and
/// driving panel, the excavator with its digging panel, the sand pile, the loading spot by the
/// excavator and the tipping spot at the mixing area, the heap the tipper leaves, and the
/// cameras of each step. Everything is wired into the controller, the hub and the tasks here.
/// </summary>
public sealed class Level1Machines
{
    public const string SandPileName = "Sand Pile";
    /// <summary>
    /// Taken from the helper class instead of being retyped, so the name has a single definition.
    /// The same goes for the other forwarded names below.
    /// </summary>
    public const string SandHeapName = SandTruckLoading.SandHeapName;
    public const string LoadingGroupName = "Loading Spot Group";
    public const string TippingGroupName = "Tipping Spot Group";
    public const string TipperButtonName = SandTruckLoading.TipperButtonName;
    public const string DumperPanelName = SandTruckLoading.DumperPanelName;
    public const string ExcavatorPanelsName = ExcavatorDigging.PanelsName;
    public const string ExcavatorDrivePanelName = ExcavatorDigging.DrivePanelName;
    public const string ExcavatorDigPanelName = ExcavatorDigging.DigPanelName;

    /// <summary>Degrees per frame of the turntable, boom and fore-arm, and of the bucket.</summary>
    public const float ArmStep = 0.6f, BucketStep = 1.2f;

    public Level1Machines(MissionScene mission)
    {
        var scene = mission.Scene;
        // Stands at the part 1 start. The part 2 start is a separate marker object, which
        // Level1Scene gives to the controller.
        Truck = DumpTruck.Build(scene, TruckStart, 0f);
        // The position is written with its class name because this class has a property called
        // Excavator too, which would hide the imported layout field. LoadingSpot and TippingSpot
        // are qualified below for the same reason.
        Excavator = Excavator.Build(scene, Level1Layout.Excavator, 0f);
        // The excavator only digs here: frozen, its arm can reach into the ground without lifting it.
        Excavator.Body.IsKinematic = true;
        // Goes with driving: false in AddPanels: in this mission the excavator stays at its place
        // beside the loading spot.
        Excavator.Driving.Enabled = false;

        // The pile lies 7.6 m north of the excavator, and the loading spot is offset by 7.4 m east
        // and 1.2 m north, about 7.5 m away. Both are thus at nearly the same reach; moving one of
        // the three points in the layout changes that balance.
        Pile = ExcavatorDigging.AddPile(mission, null, SandPileName, SandPile, SandTruckLoading.PileShape, SitePaint.Sand, Excavator);
        Heap = SandTruckLoading.AddHeap(scene);

        // Each spot is parented to a group object, and it is the group that other code receives,
        // so a spot is shown or hidden with whatever else is put under its group.
        LoadingGroup = scene.Create(LoadingGroupName);
        LoadingSpot = mission.AddParkingSpot("Parking Spot", Level1Layout.LoadingSpot, 0f, new Vector2(4.2f, 9.6f), LoadingGroup);
        TippingGroup = scene.Create(TippingGroupName);
        TippingSpot = mission.AddParkingSpot("Parking Spot Final", Level1Layout.TippingSpot, TippingYaw, new Vector2(4.2f, 9.6f), TippingGroup);
        // Hidden at first so that only the loading spot shows. The group is handed to the parking
        // task, and Level1Scene also links it to the route to the mixing area.
        TippingGroup.SetActive(false);

        LoadingCamera = mission.AddCamera("Loading Camera", new Vector3(-31f, 12.5f, 24f), new Vector3(-16f, 1.5f, 39f));
        LoadedCamera = mission.AddCamera("Loaded Truck Camera", new Vector3(-2f, 6f, 27f), new Vector3(-13f, 2f, 37f));
        PartOneEndCamera = mission.AddCamera("Part One End Camera", new Vector3(-1f, 9f, 52f), new Vector3(-14f, 1.5f, 37f));
        PartTwoEndCamera = mission.AddCamera("Part Two End Camera", new Vector3(10f, 7f, 34f), new Vector3(19f, 1f, 18f));

        // Panels come before wiring: Wire passes on TipperButton and both excavator panels, which
        // are still null until AddPanels has run.
        AddPanels(mission);
        Wire(mission);
    }

    public DumpTruck Truck { get; }
    public Excavator Excavator { get; }
    public SceneObject Pile { get; }
    public SceneObject Heap { get; }
    public SceneObject LoadingGroup { get; }
    public ParkingSpot LoadingSpot { get; }
    public SceneObject TippingGroup { get; }
    public ParkingSpot TippingSpot { get; }
    public SceneObject LoadingCamera { get; }
    public SceneObject LoadedCamera { get; }
    public SceneObject PartOneEndCamera { get; }
    public SceneObject PartTwoEndCamera { get; }
    /// <summary>
    /// Set in Wire, and the panel properties below in AddPanels, which is why they need a private
    /// setter. The null! only quiets the compiler; they hold real objects once the constructor
    /// returns.
    /// </summary>
    public Parking_Truck Parking { get; private set; } = null!;
    public SceneObject DumperPanel { get; private set; } = null!;
    public SceneObject ExcavatorPanels { get; private set; } = null!;
    public SceneObject ExcavatorDrivePanel { get; private set; } = null!;
    public SceneObject ExcavatorDigPanel { get; private set; } = null!;
    public SceneObject TipperButton { get; private set; } = null!;

    private void AddPanels(MissionScene mission)
    {
        (DumperPanel, TipperButton) = SandTruckLoading.AddDumperPanel(mission, Truck, visible: true);
        (ExcavatorPanels, ExcavatorDrivePanel, ExcavatorDigPanel) = ExcavatorDigging.AddPanels(mission, Excavator, driving: false);
    }

    private void Wire(MissionScene mission)
    {
        var hub = mission.Hub;
        hub.using_dumper_truck = true;
        SandTruckLoading.WireTipper(mission, Truck, TipperButton, Heap, PartTwoEndCamera);
        ExcavatorDigging.Wire(mission, Excavator, ExcavatorDrivePanel, ExcavatorDigPanel, ArmStep, BucketStep);

        var switcher = mission.Switcher;
        var controller = mission.Controller;
        controller.truck = Truck.Object;
        controller.mudOnTruck = Truck.SandLoad;
        // The same group is also given to the parking task as initailParking, so both must be
        // changed together if the loading spot is ever replaced.
        controller.parkingSpot_withEscavator = LoadingGroup;
        controller.escavatorSand = Pile;
        mission.SetCameraSlots(Truck.CabCamera, Truck.HighCamera);
        controller.main_camera_temp = LoadingCamera;
        controller.second_camera_temp = Excavator.DiggingCamera;
        controller.third_camera_temp = Excavator.CabCamera;
        controller.second_camera_temp2 = LoadedCamera;
        controller.third_camera_temp2 = Truck.HighCamera;

        // Added to the truck's own object, and before WireLoading, which takes the finished task
        // as an argument.
        Parking = Truck.Object.AddComponent<Parking_Truck>();
        Parking.levelNumber_1 = true;
        Parking.green = SitePaint.SpotParked;
        Parking.red = SitePaint.SpotWaiting;
        Parking.truckCamera = LoadingCamera;
        Parking.dumperTipperButton = TipperButton;
        Parking.finalParkingStuff = TippingGroup;
        Parking.initailParking = LoadingGroup;
        Parking.csh = switcher;
        Parking.gsh = controller;
        Parking.vcs = hub;
        Parking.tds = Truck.TipperDetector;

        SandTruckLoading.WireLoading(mission, Excavator, Truck, Parking, PartOneEndCamera);
    }
}
