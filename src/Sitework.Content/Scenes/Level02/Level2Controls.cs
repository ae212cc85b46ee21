using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.Scenes.Level02;

/// <summary>
/// Mission 2's screen: the mixer truck's panel (driving and the pour button, which only works
/// at the pump), the concrete gauges, the pump's own panel (send button and gauge, outside the
/// gameplay groups because reaching the pump hides those), and the help offer with its dialogue.
/// </summary>
internal sealed class Level2Controls
{
    /// <summary>A full drum, in the gauges' units.</summary>
    public const float FullDrum = 100f;

    /// <summary>
    /// The pump's gauge drains 0.15 each frame of pumping, and the ten bays take 101 frames each
    /// (100 growing, one moving on); so this much concrete runs out as the last bay fills.
    /// </summary>
    public const float PumpLoad = 0.15f * 101f * PumpLayout.SectionCount;

    public const string HelpText = "把搅拌车开进区域里，不要开走，等待混凝土装好。";

    private static readonly Colour ConcreteGrey = Colour.FromHex(0xB9B6AE);

    public Level2Controls(MissionScene mission, DrivingInput driving)
    {
        var controls = mission.Hud.Controls;
        MixerPanel = controls.AddPanel("Mixer Truck Controls", visible: true);
        controls.AddDriving(MixerPanel, driving);
        var pour = controls.AddWorkButton(MixerPanel, "Pour Button", HudIcons.Pour, mission.Hub.mixerDumping_Controls, DesktopControl.Work,
            UiLayout.BottomRight, new Vector2(-50f, 60f + ControlPanels.RoundButton * 1.45f + 40f));
        pour.Interactable = false;
        PourButton = pour.SceneObject;
        mission.Switcher.mixerTruckMovement = MixerPanel;

        var gp3 = mission.Hud.Gp3;
        DrumGauge = Level2Gauge.Add(gp3, "Drum Fill Gauge", UiLayout.Top, new Vector2(0f, -50f), Level2Icons.MixerTruck, UiPalette.Green,
            FullDrum, 0f, visible: false).SceneObject;
        TruckGauge = Level2Gauge.Add(gp3, "Truck Concrete Gauge", UiLayout.Top, new Vector2(-290f, -50f), Level2Icons.MixerTruck, ConcreteGrey,
            FullDrum, FullDrum, visible: false).SceneObject;
        PumpIntakeGauge = Level2Gauge.Add(gp3, "Pump Intake Gauge", UiLayout.Top, new Vector2(290f, -50f), Level2Icons.Pump, UiPalette.Yellow,
            FullDrum, 0f, visible: false).SceneObject;

        PumpPanel = mission.Hud.Canvas.Stretch("Pump Controls");
        PumpButton = controls.AddWorkButton(PumpPanel, "Pump Button", Level2Icons.Pump, mission.Hub.mixerPump_Controls, DesktopControl.Pump,
            UiLayout.BottomRight, new Vector2(-60f, 60f), ControlPanels.RoundButton * 1.2f).SceneObject;
        PumpGauge = Level2Gauge.Add(PumpPanel, "Pump Gauge", UiLayout.Top, new Vector2(0f, -50f), Level2Icons.Pump, UiPalette.Yellow,
            PumpLoad, PumpLoad, visible: true).SceneObject;
        PumpPanel.SetActive(false);

        HelpButtonObject = gp3.AddRoundButton("Help Button", UiLayout.TopLeft, new Vector2(40f + 124f + 30f, -40f), 124f,
            UiPalette.Blue, Icons.Info, null).SceneObject;
        HelpButtonObject.SetActive(false);
        (HelpDialogue, _helpClose) = AddHelpDialogue(mission.Hud.DialogueCanvas);
    }

    private readonly Button _helpClose;

    public SceneObject MixerPanel { get; }
    public SceneObject PourButton { get; }
    public SceneObject DrumGauge { get; }
    public SceneObject TruckGauge { get; }
    public SceneObject PumpIntakeGauge { get; }
    public SceneObject PumpPanel { get; }
    public SceneObject PumpButton { get; }
    public SceneObject PumpGauge { get; }
    public SceneObject HelpButtonObject { get; }
    public SceneObject HelpDialogue { get; }

    /// <summary>The help button opens the dialogue (and holds the truck), its close button closes it.</summary>
    public void BindHelp(Hint_Displayer_HelpUser hint)
    {
        HelpButtonObject.GetComponent<Button>()!.OnClick.Add(() => hint.hintDisplay(1));
        _helpClose.OnClick.Add(() => hint.hintDisplay(2));
    }

    /// <summary>The help: the words, and the same in pictures (truck, stop, full gauge).</summary>
    private static (SceneObject Dialogue, Button Close) AddHelpDialogue(SceneObject canvas)
    {
        var dialogue = canvas.Shade("Mixer Help");
        var card = dialogue.Card("Mixer Help Card", UiLayout.Centre, new Vector2(0f, 30f), new Vector2(1160f, 520f), UiPalette.Cream, 34f);
        card.Icon("Mixer Help Truck", Level2Icons.MixerTruck, UiLayout.Top, new Vector2(-260f, -40f), 150f, UiPalette.Orange);
        card.Icon("Mixer Help Stop", HudIcons.Brake, UiLayout.Top, new Vector2(0f, -50f), 130f, UiPalette.Red);
        card.Icon("Mixer Help Full", Icons.Check, UiLayout.Top, new Vector2(260f, -50f), 130f, UiPalette.Green);
        card.Label("Mixer Help Text", HelpText, UiLayout.Centre, new Vector2(0f, -20f), new Vector2(1040f, 140f), 48f, UiPalette.Ink);
        var close = card.AddButton("Mixer Help OK Button", UiLayout.Bottom, new Vector2(0f, 34f), new Vector2(300f, 120f), ButtonStyle.Accept,
            Icons.Check, "确定", null);
        KeyShortcuts.Ok(close);
        return (dialogue.Hidden(), close);
    }
}
