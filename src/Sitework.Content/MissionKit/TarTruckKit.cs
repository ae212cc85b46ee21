using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What turns the dump truck into the tar truck of a road repair: the tipper button on its
/// driving panel wired into the control hub with its two pictures, a tar stream dense enough to
/// read as a curtain, and the tar detector under the tail that tars the patches it passes.
/// </summary>
public static class TarTruckKit
{
    public const string TipperButtonName = "Tipper Button";
    public const string TarDetectorName = "Tar Detector";
    public const float TipperButtonSize = 190f;
    private const float TarDropsPerSecond = 90f;

    /// <summary>Under the tail, where the tar comes down: a patch counts once this has passed over it.</summary>
    public static readonly Vector3 DetectorPlace = new(0f, 0.6f, -3.6f);
    public static readonly Vector3 DetectorSize = new(1.6f, 0.8f, 0.8f);

    /// <summary>Adds the tipper button to <paramref name="panel"/> and hands the hub the truck's tar tipper; returns the button.</summary>
    public static SceneObject WireTipper(MissionScene mission, DumpTruck truck, SceneObject panel)
    {
        var hub = mission.Hub;
        var button = mission.Hud.Controls.AddPictureButton(panel, TipperButtonName, HudIcons.TipperButtonDown, hub.dumperTruck_ControllerRoadPatcher,
            DesktopControl.Work, UiLayout.BottomRight, new Vector2(-60f, 500f), TipperButtonSize).SceneObject;
        hub.dumperTruck_WithAnimatorController = truck.Object;
        hub.tarParticles = truck.TarStream;
        hub.dumperButton = button;
        hub.dumper_down = HudIcons.TipperButtonDown;
        hub.dumper_up = HudIcons.TipperButtonUp;
        truck.TarStream.GetComponent<ParticleEmitter>()!.Rate = TarDropsPerSecond;
        return button;
    }

    /// <summary>The tar detector, as the next child of the truck, reading the hub's tipper state.</summary>
    public static TarDumper_Detector AddDetector(DumpTruck truck, Vehicle_Controls_Selected hub)
    {
        var detector = truck.Object.CreateChild(TarDetectorName);
        detector.Transform.LocalPosition = DetectorPlace;
        var volume = detector.AddComponent<BoxCollider>();
        (volume.Size, volume.IsTrigger) = (DetectorSize, true);
        var task = detector.AddComponent<TarDumper_Detector>();
        task.vcs = hub;
        return task;
    }
}
