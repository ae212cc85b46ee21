using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes.Level06;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Tasks.Earthworks;
using static Sitework.Content.Scenes.Level10.Level10Layout;

namespace Sitework.Content.Scenes.Level10;

/// <summary>
/// Mission 10's three machines in the order they work: the tar truck (driving at the start),
/// the road roller and the road painter (waiting, frozen, in the compound until the machine
/// before them has parked). Each has its driving panel, its cameras in the controller's slots
/// and the parking task that hands the work on. Child 14 of the truck is its tar detector and
/// child 11 of the roller its flattening volume: the painter's hand-over switches both off.
/// </summary>
internal sealed class Level10Machines
{
    public const string TruckPanelName = "Dumper Controls";
    public const string RollerPanelName = "Road Roller Controls";
    public const string PainterPanelName = "Road Painter Controls";
    public const string RearViewName = "Tar Rear View Camera";

    public Level10Machines(MissionScene mission)
    {
        var scene = mission.Scene;
        Truck = DumpTruck.Build(scene, TruckStart, 0f);
        Roller = RoadRoller.Build(scene, RollerStart, 0f);
        Painter = RoadPainter.Build(scene, PainterStart, 0f);
        Painter.Detector.paintColor_Yellow = true;
        Wait(Roller.Body, Roller.Driving);
        Wait(Painter.Body, Painter.Driving);

        Truck.Tipper.Part("Tar Load", DumpTruckShapes.SandHeap(0.9f, 0.2f, DumpTruckShapes.BedLength - 0.2f), Level6Paint.Tar);
        // The camera button's first stop looks back at the tail, where the tar goes down.
        var rearView = mission.AddCamera(RearViewName, TruckStart + new Vector3(5.5f, 5.5f, -1.5f),
            TruckStart + new Vector3(0f, 0.5f, -8.5f), Truck.Object);                   // 13
        TarDetector = TarTruckKit.AddDetector(Truck, mission.Hub);                      // 14

        var controls = mission.Hud.Controls;
        var truckPanel = controls.AddPanel(TruckPanelName, visible: true);
        controls.AddDriving(truckPanel, Truck.Driving);
        TipperButton = TarTruckKit.WireTipper(mission, Truck, truckPanel);
        var rollerPanel = controls.AddPanel(RollerPanelName, visible: false);
        controls.AddDriving(rollerPanel, Roller.Driving);
        var painterPanel = controls.AddPanel(PainterPanelName, visible: false);
        controls.AddDriving(painterPanel, Painter.Driving);
        mission.Switcher.dumperMovementControls = truckPanel;
        mission.Switcher.roadRollerMovementControls = rollerPanel;
        mission.Switcher.roadPainterMovementControls = painterPanel;
        mission.Hub.using_dumper_truck = true;

        var controller = mission.Controller;
        controller.truck = Truck.Object;
        mission.SetCameraSlots(rearView, Truck.HighCamera);
        controller.second_camera_temp = Roller.CabCamera;
        controller.third_camera_temp = Roller.HighCamera;
        controller.second_camera_temp2 = Painter.GunCamera;
        controller.third_camera_temp2 = Painter.HighCamera;
    }

    public DumpTruck Truck { get; }
    public RoadRoller Roller { get; }
    public RoadPainter Painter { get; }
    public TarDumper_Detector TarDetector { get; }
    public SceneObject TipperButton { get; }

    /// <summary>
    /// The parking task on each machine, all wired alike: whichever machine parks, the stage the
    /// controller keeps decides whether the roller or the painter takes over, or the mission ends.
    /// </summary>
    public void AddParking(MissionScene mission, Level10Road road, SceneObject painterHint, SceneObject endCamera)
    {
        foreach (var machine in new[] { Truck.Object, Roller.Object, Painter.Object })
        {
            var parking = machine.AddComponent<Parking_Truck>();
            parking.levelNumber_10 = true;
            parking.green = SitePaint.SpotParked;
            parking.red = SitePaint.SpotWaiting;
            parking.dumperTipperButton = TipperButton;
            parking.levelCompleteCamera = endCamera;
            parking.dumperTruck = Truck.Object;
            parking.roadRoller = Roller.Object;
            parking.roadPainter = Painter.Object;
            parking.painterHint = painterHint;
            parking.roadPatches = road.Patches;
            parking.roadForPainting = road.ForPainting;
            parking.csh = mission.Switcher;
            parking.gsh = mission.Controller;
            parking.vcs = mission.Hub;
        }
    }

    // Parked where it stands, deaf to the controls, until its turn comes.
    private static void Wait(RigidBody body, Sitework.Game.Vehicles.DrivingInput driving)
    {
        body.IsKinematic = true;
        driving.Enabled = false;
    }
}
