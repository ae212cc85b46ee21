using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Content.Prefabs;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles.KeyboardControls;
using static Sitework.Content.Scenes.Level9Layout;

namespace Sitework.Content.Scenes;

/// <summary>
/// Mission 9's machine: the excavator on the hill road with its driving panel and digging
/// panel (a mode button on each swaps them), the bucket's mud and the mud falling from it, the
/// heap it fills at and the spoil area it empties into, and the camera that shows the cleared
/// road. Everything is wired into the controller, the hub and the tasks here.
/// </summary>
internal sealed class Level9Machines
{
    public const string PanelsName = "Excavator Controls";
    public const string DrivePanelName = "Excavator Drive Controls";
    public const string DigPanelName = "Excavator Dig Controls";
    public const string DigModeButtonName = "Dig Mode Button";
    public const string DriveModeButtonName = "Drive Mode Button";
    public const string FallingMudName = "Falling Mud";

    /// <summary>Degrees per frame of the turntable, boom and fore-arm, and of the bucket.</summary>
    public const float ArmStep = 0.6f, BucketStep = 1.2f;

    public Level9Machines(MissionScene mission, Level9Debris debris)
    {
        Excavator = Excavator.Build(mission.Scene, ExcavatorStart, 0f);
        Excavator.SandInBucket.GetComponent<MeshRenderer>()!.Material = Level9EarthFlow.Mud;
        FallingMud = AddFallingMud(Excavator.Bucket);
        ClearedRoadCamera = mission.AddCamera("Cleared Road Camera", new Vector3(13f, 8.5f, -3f), new Vector3(-1f, 0.5f, 19f));
        AddPanels(mission);
        Wire(mission, debris);
    }

    public Excavator Excavator { get; }
    public SceneObject FallingMud { get; }
    public SceneObject ClearedRoadCamera { get; }
    public SceneObject DrivePanel { get; private set; } = null!;
    public SceneObject DigPanel { get; private set; } = null!;

    /// <summary>Wet earth pouring from the bucket's lip, shown while a bucketful goes onto the spoil.</summary>
    private static SceneObject AddFallingMud(SceneObject bucket)
    {
        var falling = bucket.CreateChild(FallingMudName);
        // Where the prefab's own falling sand leaves the bucket (its child 1).
        falling.Transform.LocalPosition = bucket.GetChild(1).Transform.LocalPosition;
        falling.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        falling.AddComponent<ParticleEmitter>().Preset = ParticlePreset.Dust;
        falling.CreateChild("Falling Mud Clods").AddComponent<ParticleEmitter>().Preset = ParticlePreset.Sand;
        falling.SetActive(false);
        return falling;
    }

    private void AddPanels(MissionScene mission)
    {
        var controls = mission.Hud.Controls;
        var group = controls.AddPanel(PanelsName, visible: true);
        DrivePanel = controls.AddPanel(DrivePanelName, visible: true, group);
        controls.AddDriving(DrivePanel, Excavator.Driving);
        controls.AddWorkButton(DrivePanel, DigModeButtonName, HudIcons.Dig, mission.Controller.changeEscavatorControls,
            DesktopControl.ExcavatorMode, UiLayout.BottomRight, new Vector2(-50f, 500f));
        DigPanel = controls.AddPanel(DigPanelName, visible: false, group);
        var (h, v) = controls.AddSticks(DigPanel, "Stick H", "Stick V");
        controls.AddWorkButton(DigPanel, DriveModeButtonName, HudIcons.Drive, mission.Controller.changeEscavatorControls,
            DesktopControl.ExcavatorMode, UiLayout.BottomRight, new Vector2(-50f, 500f));
        mission.Hub.simpleJoystick_Horizontal = h;
        mission.Hub.simpleJoystick_Vertical = v;
    }

    private void Wire(MissionScene mission, Level9Debris debris)
    {
        var hub = mission.Hub;
        hub.escavatorBody = Excavator.Turntable;
        hub.escavatorArm = Excavator.Boom;
        hub.escavatorForeArm = Excavator.ForeArm;
        hub.escavatorHand = Excavator.Bucket;
        hub.escavator_escavateCamera = Excavator.DiggingCamera;
        hub.rotationValue = ArmStep;
        hub.rotationValueArm = BucketStep;

        var switcher = mission.Switcher;
        switcher.escavatorMovementControls = DrivePanel;
        switcher.escavatorEscavatingControls = DigPanel;

        var controller = mission.Controller;
        controller.escavatorMovementControls = DrivePanel;
        controller.escavatorEscavateControls = DigPanel;
        controller.escavatorObject = Excavator.Object;
        mission.SetCameraSlots(Excavator.CabCamera, Excavator.HighCamera);

        var throwing = Excavator.Loading;
        throwing.level9 = true;
        throwing.mudFall = FallingMud;
        throwing.mudPatch = debris.MudPatch;
        throwing.levelCompleteCamera = ClearedRoadCamera;
        throwing.gsh = controller;

        var progress = debris.Object.AddComponent<Level9ClearingProgress>();
        progress.Throwing = throwing;
        progress.SpoilHeap = debris.SpoilHeap;
        progress.RoadMud = debris.RoadMud;
        progress.FullSpoilScale = Level9Debris.FullSpoilHeap;

        var filling = debris.Heap.AddComponent<Escavator_Hand_Sand_Detector>();
        filling.vcs = hub;
        filling.inHandSand = Excavator.SandInBucket;
        filling.turn_on_hand_dumper_Script = true;
    }
}
