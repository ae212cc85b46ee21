using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Vehicles.KeyboardControls;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// Mission 9's machine: the excavator on the hill road with its driving panel and digging
/// panel (a mode button on each swaps them), the bucket's mud and the mud falling from it, the
/// heap it fills at and the spoil area it empties into, and the camera that shows the cleared
/// road. Everything is wired into the controller, the hub and the tasks here.
/// </summary>
internal sealed class Level9Machines
{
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
        debris.AddHeap(mission, Excavator);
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

    /// <summary>The excavator's panels, driving first, each with a mode button that swaps to the other.</summary>
    private void AddPanels(MissionScene mission)
    {
        (_, DrivePanel, DigPanel) = ExcavatorDigging.AddPanels(mission, Excavator, driving: true);
        var controls = mission.Hud.Controls;
        controls.AddWorkButton(DrivePanel, DigModeButtonName, HudIcons.Dig, mission.Controller.changeEscavatorControls,
            DesktopControl.ExcavatorMode, UiLayout.BottomRight, new Vector2(-50f, 500f));
        controls.AddWorkButton(DigPanel, DriveModeButtonName, HudIcons.Drive, mission.Controller.changeEscavatorControls,
            DesktopControl.ExcavatorMode, UiLayout.BottomRight, new Vector2(-50f, 500f));
    }

    private void Wire(MissionScene mission, Level9Debris debris)
    {
        ExcavatorDigging.Wire(mission, Excavator, DrivePanel, DigPanel, ArmStep, BucketStep);
        mission.SetCameraSlots(Excavator.CabCamera, Excavator.HighCamera);

        var throwing = Excavator.Loading;
        throwing.level9 = true;
        throwing.mudFall = FallingMud;
        throwing.mudPatch = debris.MudPatch;
        throwing.levelCompleteCamera = ClearedRoadCamera;
        throwing.gsh = mission.Controller;

        var progress = debris.Object.AddComponent<Level9ClearingProgress>();
        progress.Throwing = throwing;
        progress.SpoilHeap = debris.SpoilHeap;
        progress.RoadMud = debris.RoadMud;
        progress.FullSpoilScale = Level9Debris.FullSpoilHeap;
    }
}
