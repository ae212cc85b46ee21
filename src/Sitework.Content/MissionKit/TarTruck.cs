using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The dump truck of the tar-laying missions, loaded with tar: its driving panel with the tar
/// tipper button (which blinks while a pouring place holds the truck), the tar detector under its
/// tail that tars each patch the truck passes with the tipper raised, a rear view over the tail,
/// and its parking task for the final spot.
/// </summary>
public sealed class TarTruck
{
    public const string DumperPanelName = "Dumper Controls";
    public const string TipperButtonName = TarTruckKit.TipperButtonName;
    public const string TarLoadName = "Tar Load";
    public const string TarDetectorName = TarTruckKit.TarDetectorName;
    public const string RearViewName = "Tar Rear View Camera";

    public TarTruck(MissionScene mission, Vector3 start, float yawDegrees, Material tar)
    {
        Truck = DumpTruck.Build(mission.Scene, start, yawDegrees);
        Truck.Tipper.Part(TarLoadName, DumpTruckShapes.SandHeap(0.9f, 0.2f, DumpTruckShapes.BedLength - 0.2f), tar);
        Detector = TarTruckKit.AddDetector(Truck, mission.Hub);

        var controls = mission.Hud.Controls;
        var panel = controls.AddPanel(DumperPanelName, visible: true);
        controls.AddDriving(panel, Truck.Driving);
        TipperButton = TarTruckKit.WireTipper(mission, Truck, panel);
        AttentionHalo.Add(TipperButton, TarTruckKit.TipperButtonSize);
        mission.Switcher.dumperMovementControls = panel;
        mission.Hub.using_dumper_truck = true;
        mission.Controller.truck = Truck.Object;
        // The camera button's first stop looks from behind and beside the tail, where the tar goes
        // down, along the truck to the patches ahead; far enough out that the raised bed stays clear of it.
        var facing = Truck.Object.Transform.Rotation;
        var rearView = mission.AddCamera(RearViewName, start + Vector3.Transform(new Vector3(5.5f, 6.5f, -13f), facing),
            start + Vector3.Transform(new Vector3(0f, 0.5f, 2f), facing), Truck.Object);
        mission.SetCameraSlots(rearView, Truck.HighCamera);
    }

    public DumpTruck Truck { get; }
    public TarDumper_Detector Detector { get; }
    public SceneObject TipperButton { get; }

    /// <summary>The parking task for the final spot; the scene sets the flag of its mission on it.</summary>
    public Parking_Truck AddParking(MissionScene mission, SceneObject endCamera)
    {
        var parking = Truck.Object.AddComponent<Parking_Truck>();
        parking.green = SitePaint.SpotParked;
        parking.red = SitePaint.SpotWaiting;
        parking.dumperTipperButton = TipperButton;
        parking.levelCompleteCamera = endCamera;
        parking.csh = mission.Switcher;
        parking.gsh = mission.Controller;
        parking.vcs = mission.Hub;
        parking.tds = Truck.TipperDetector;
        return parking;
    }

    /// <summary>Wires the route hints and the final spot the detector moves on as the stretches are tarred.</summary>
    public void WireHints(SceneObject finalParking, SceneObject firstStretch, SceneObject secondStretch, SceneObject firstArrow, SceneObject secondArrow)
    {
        Detector.finalParking = finalParking;
        Detector.hint_1stPart = firstStretch;
        Detector.hint_2ndPart = secondStretch;
        Detector.arrowHint1 = firstArrow;
        Detector.arrowHint2 = secondArrow;
    }
}
