using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Guidance;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The mission screen. One canvas holds the three gameplay button groups: <c>gp_1</c> the
/// machine panels (driving, sticks, work buttons), <c>gp_2</c> the camera buttons (with an
/// animator scenes may use to draw attention), <c>gp_3</c> pause and the parking gauge. A
/// canvas above it holds the dialogues and outcome panels, and the loading screen covers all.
/// Everything is wired into the controller as it is made.
/// </summary>
public sealed class MissionHud
{
    public const string Gp1Name = "gp_1", Gp2Name = "gp_2", Gp3Name = "gp_3";
    public const string CameraButtonName = "Camera Button";
    public const string ViewButtonName = "Camera View Button";
    public const string PauseButtonName = "Pause Button";
    public const string ParkingGaugeName = "Parking Gauge";

    private const int PlaySortOrder = 0, DialogueSortOrder = 10, LoadingSortOrder = 20;
    private const float TopButton = 124f;

    internal MissionHud(MissionScene mission)
    {
        var scene = mission.Scene;
        var controller = mission.Controller;
        Canvas = UiPanels.Canvas(scene, "Gameplay Canvas", PlaySortOrder);
        // Here the arrows, Space and the pad drive the machine; the menu focus stays on the dialogues.
        Canvas.GetComponent<Canvas>()!.KeyboardNavigation = false;
        Gp1 = Canvas.Stretch(Gp1Name);
        Gp2 = Canvas.Stretch(Gp2Name);
        Gp2.AddComponent<Animator>();
        Gp3 = Canvas.Stretch(Gp3Name);
        controller.gp_1 = Gp1;
        controller.gp_2 = Gp2;
        controller.gp_3 = Gp3;

        CameraButton = Gp2.AddRoundButton(CameraButtonName, UiLayout.TopRight, new Vector2(-40f, -40f), TopButton,
            UiPalette.SlateLight, HudIcons.Camera, controller.change_camera_prespective);
        KeyCaps.Add(CameraButton.SceneObject, DesktopControl.CameraView);
        ViewButton = Gp2.AddRoundButton(ViewButtonName, UiLayout.TopRight, new Vector2(-40f - TopButton - 30f, -40f), TopButton,
            UiPalette.SlateLight, HudIcons.View, mission.Chase.doMouseOrbit_EscavatorCamera);
        KeyCaps.Add(ViewButton.SceneObject, DesktopControl.CameraButton);

        PauseButton = Gp3.AddRoundButton(PauseButtonName, UiLayout.TopLeft, new Vector2(40f, -40f), TopButton,
            UiPalette.SlateLight, HudIcons.Pause, controller.pause_game_play);
        KeyShortcuts.Back(PauseButton);
        PauseButton.SceneObject.AddComponent<PressOnFocusLoss>();
        ParkingGauge = MissionGauge.Add(Gp3, ParkingGaugeName);
        controller.parkingImage = ParkingGauge;
        Objectives = ObjectiveHud.Add(Gp3, mission.ControllerObject);

        DialogueCanvas = UiPanels.Canvas(scene, "Dialogue Canvas", DialogueSortOrder);
        Dialogues = new MissionDialogues(DialogueCanvas, mission);
        LoadingScreen = MissionLoadingScreen.Add(UiPanels.Canvas(scene, "Loading Canvas", LoadingSortOrder), mission.Setup.Mission);
        controller.loadingScreenObject = LoadingScreen;
        Controls = new ControlPanels(Gp1);
    }

    /// <summary>The gameplay canvas; <see cref="Gp1"/> to <see cref="Gp3"/> stretch over it.</summary>
    public SceneObject Canvas { get; }

    /// <summary>The machine panels live here.</summary>
    public SceneObject Gp1 { get; }

    /// <summary>Camera buttons; carries an animator.</summary>
    public SceneObject Gp2 { get; }

    /// <summary>Pause and the parking gauge.</summary>
    public SceneObject Gp3 { get; }

    public SceneObject DialogueCanvas { get; }
    public MissionDialogues Dialogues { get; }
    public SceneObject LoadingScreen { get; }
    public Button CameraButton { get; }
    public Button ViewButton { get; }
    public Button PauseButton { get; }
    public Image ParkingGauge { get; }

    /// <summary>The objective line and target marker; the scene adds its mission's steps.</summary>
    public ObjectiveTracker Objectives { get; }

    /// <summary>Builders for the machine panels under <see cref="Gp1"/>.</summary>
    public ControlPanels Controls { get; }
}
