using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;
using static Sitework.Content.Scenes.Level15.Level15Layout;

namespace Sitework.Content.Scenes.Level15;

/// <summary>
/// Mission 15's machines and what they work with: the excavator, in control first, with its
/// driving and digging panels and its own parking task for the digging place; the dump truck,
/// waiting until the excavator stands, with its driving panel, tipper and parking task for the
/// loading spot beside the excavator and the tipping spot in the lot; the sand across the road;
/// and the cameras of each step. Everything is wired into the controller, the hub and the tasks here.
/// </summary>
internal sealed class Level15Machines
{
    public const string DiggingSpotName = "Parking Spot Final (1)";
    public const string LoadingSpotName = "Parking Spot Final (2)";
    public const string TippingSpotName = "Parking Spot Final (3)";
    public const string SandPileName = "Storm Sand";

    /// <summary>Degrees per frame of the turntable, boom and fore-arm, and of the bucket.</summary>
    public const float ArmStep = 0.6f, BucketStep = 1.2f;

    public Level15Machines(MissionScene mission, Level15Routes routes)
    {
        var scene = mission.Scene;
        Excavator = Excavator.Build(scene, ExcavatorStart, 0f);
        Truck = DumpTruck.Build(scene, TruckStart, 0f);
        // The truck waits with its engine off until the excavator stands at the sand.
        Truck.Driving.Enabled = false;

        Pile = ExcavatorDigging.AddPile(mission, null, SandPileName, SandPile, SandTruckLoading.PileShape, SitePaint.Sand, Excavator);
        Pile.Transform.LocalScale = new Vector3(5.4f, 2.6f, 5f);
        Heap = SandTruckLoading.AddHeap(scene);

        DiggingSpot = mission.AddParkingSpot(DiggingSpotName, Level15Layout.DiggingSpot, 0f, SpotSize);
        LoadingSpot = mission.AddParkingSpot(LoadingSpotName, Level15Layout.LoadingSpot, 0f, SpotSize);
        LoadingSpot.Object.SetActive(false);
        LoadingSpot.Object.AddComponent<LinkedActivity>().show.Add(routes.ToExcavator);
        TippingSpot = mission.AddParkingSpot(TippingSpotName, Level15Layout.TippingSpot, TippingYaw, SpotSize);
        TippingSpot.Object.SetActive(false);

        LoadingCamera = mission.AddCamera("Loading Camera", new Vector3(-14f, 11f, -6f), new Vector3(0f, 1.5f, 11f));
        EndCamera = mission.AddCamera("Dumping Lot Camera", new Vector3(12f, 8f, 36f), new Vector3(24f, 1f, 53f));

        var (_, drive, dig) = ExcavatorDigging.AddPanels(mission, Excavator, driving: true);
        var (_, tipper) = SandTruckLoading.AddDumperPanel(mission, Truck, visible: false);
        Wire(mission, routes, drive, dig, tipper);
    }

    public Excavator Excavator { get; }
    public DumpTruck Truck { get; }
    public SceneObject Pile { get; }
    public SceneObject Heap { get; }
    public ParkingSpot DiggingSpot { get; }
    public ParkingSpot LoadingSpot { get; }
    public ParkingSpot TippingSpot { get; }
    public SceneObject LoadingCamera { get; }
    public SceneObject EndCamera { get; }

    private void Wire(MissionScene mission, Level15Routes routes, SceneObject drivePanel, SceneObject digPanel, SceneObject tipperButton)
    {
        var hub = mission.Hub;
        hub.using_escavatorControls = true;
        ExcavatorDigging.Wire(mission, Excavator, drivePanel, digPanel, ArmStep, BucketStep);
        SandTruckLoading.WireTipper(mission, Truck, tipperButton, Heap, EndCamera);

        var controller = mission.Controller;
        mission.SetCameraSlots(Excavator.CabCamera, Excavator.HighCamera);
        controller.second_camera_temp = Truck.CabCamera;
        controller.third_camera_temp = Truck.HighCamera;
        controller.second_camera_temp2 = LoadingCamera;
        controller.third_camera_temp2 = Excavator.CabCamera;

        var excavatorParking = AddParking(mission, Excavator.Object, tipperButton);
        excavatorParking.dumperTruck = Truck.Object;
        excavatorParking.parkingSpot2 = LoadingSpot.Object;

        var truckParking = AddParking(mission, Truck.Object, tipperButton);
        truckParking.tds = Truck.TipperDetector;
        truckParking.parkingSpot3 = TippingSpot.Object;
        truckParking.arrowComing = routes.ToExcavator;
        truckParking.arrowLeaving = routes.ToTipping;
        var clearing = Pile.AddComponent<Level15SandClearing>();
        clearing.Loading = SandTruckLoading.WireLoading(mission, Excavator, Truck, truckParking, EndCamera);
        clearing.FullScale = Pile.Transform.LocalScale;
    }

    /// <summary>A parking task of this mission on <paramref name="machine"/>.</summary>
    private static Parking_Truck AddParking(MissionScene mission, SceneObject machine, SceneObject tipperButton)
    {
        var parking = machine.AddComponent<Parking_Truck>();
        parking.levelNumber_15 = true;
        parking.green = SitePaint.SpotParked;
        parking.red = SitePaint.SpotWaiting;
        parking.dumperTipperButton = tipperButton;
        parking.levelCompleteCamera = mission.Hub.levelCompleteCamera;
        parking.csh = mission.Switcher;
        parking.gsh = mission.Controller;
        parking.vcs = mission.Hub;
        return parking;
    }
}
