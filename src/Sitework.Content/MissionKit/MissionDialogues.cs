/*
 * Builds the mission's message boxes and panels under one canvas, hides them, and hands each to
 * the mission controller, whose methods the buttons call. Message makes a complete box, while
 * Panel makes only a card with a banner, to which Stars and Row then add their parts. Those
 * helpers and the controller find things by child index, so the order in which children are
 * created matters. The settings screen and controls card come last, and the pause card then gets
 * buttons that open them.
 */
using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;
using Sitework.Game.Settings;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The mission's dialogues and outcome panels, all hidden at the start and wired into the
/// controller: objective and secondary objective (their text is the first child of their
/// first child, where the controller writes it), pause, completion, failure and the rating
/// prompt, with the settings screen and the controls card above them. Escape closes a message or
/// the pause and cancels; it never goes on or starts again, which Enter does (see <see cref="KeyShortcuts"/>).
/// </summary>
public sealed class MissionDialogues
{
    /// <summary>
    /// These names are also the prefixes of the names of the parts inside, and FailName and
    /// RateName decide the button spacing in CountRowSlots.
    /// </summary>
    public const string ObjectiveName = "Objective Dialogue";
    public const string SecondaryName = "Secondary Dialogue";
    public const string PauseName = "Pause Dialogue";
    public const string CompleteName = "Level Complete";
    public const string FailName = "Level Fail";
    public const string RateName = "Rate Us Dialogue";
    public const string OkButtonSuffix = " OK Button";

    private static readonly Vector2 MessageBox = new(1160f, 420f);
    /// <summary>
    /// Three buttons of 300 with two gaps of 30 take 960, so a full row just fits the width of
    /// 1000.
    /// </summary>
    private static readonly Vector2 PanelBox = new(1000f, 620f);
    private static readonly Vector2 WideButton = new(300f, 120f);

    /// <summary>
    /// The controller and setup must be ready beforehand: the objective text is read once here, and
    /// the button handlers are bound to this controller.
    /// </summary>
    internal MissionDialogues(SceneObject canvas, MissionScene mission)
    {
        var controller = mission.Controller;
        Objective = Message(canvas, ObjectiveName, mission.Setup.ObjectiveText, UiPalette.Yellow, controller.Ok_dailoug_pressed);
        Secondary = Message(canvas, SecondaryName, "", UiPalette.Blue, controller.okSecondaryDialoug);
        controller.objective_dailoug = Objective;
        controller.secDialoug = Secondary;

        Pause = Panel(canvas, PauseName, "休息一下", UiPalette.SlateLight, Icons.Gear);
        // Escape opened the pause and closes it again; the focus starts on going on.
        Row(Pause, 0, ButtonStyle.Accept, Icons.Play, "继续", controller.resume_game_play, KeyShortcuts.Back).FocusFirst = true;
        Row(Pause, 1, ButtonStyle.Secondary, Icons.Back, "重新开始", controller.restart_game_play);
        Row(Pause, 2, ButtonStyle.Secondary, Icons.Grid, "返回", controller.home);
        controller.pause_dailoug = Pause;

        Complete = Panel(canvas, CompleteName, "任务完成", UiPalette.Green, Icons.Star);
        Stars(Complete);
        // Going on takes the accept key here; on the failure panel there is no next level, so
        // restarting takes it instead.
        Row(Complete, 0, ButtonStyle.Accept, Icons.Play, "下一关", controller.next_button_pressed, KeyShortcuts.Accept);
        Row(Complete, 1, ButtonStyle.Secondary, Icons.Back, "重新开始", controller.restart_game_play);
        Row(Complete, 2, ButtonStyle.Secondary, Icons.Grid, "返回", controller.home);
        controller.level_complete = Complete;

        Fail = Panel(canvas, FailName, "任务未完成", UiPalette.Red, Icons.Close);
        Row(Fail, 0, ButtonStyle.Accept, Icons.Back, "重新开始", controller.restart_game_play, KeyShortcuts.Accept);
        Row(Fail, 1, ButtonStyle.Secondary, Icons.Grid, "返回", controller.home);
        controller.level_fail = Fail;

        Rate = Panel(canvas, RateName, "好玩吗？", UiPalette.Purple, Icons.Star);
        Stars(Rate);
        Row(Rate, 0, ButtonStyle.Primary with { FontSize = 42f }, Icons.Star, "好", controller.rateUSButton, KeyShortcuts.Accept);
        // Putting the rating off is the cancelling choice, so it takes the back key.
        Row(Rate, 1, ButtonStyle.Secondary, Icons.Close, "以后", controller.not_now_rate, KeyShortcuts.Back);
        controller.rate_us_dialoug = Rate;

        // Both must exist before the pause card's corner buttons are made, since those bind to
        // their Open methods, and after the dialogues, so that they lie above them.
        Settings = SettingsScreen.Add(canvas);
        ControlsCard = ControlsCardPanel.Add(canvas);
        var pauseCard = Pause.GetChild(0);
        pauseCard.AddRoundButton(PauseName + " Settings", UiLayout.TopRight, new Vector2(-36f, -36f), 100f, UiPalette.Blue, Icons.Gear,
            Settings.Open);
        pauseCard.AddButton(PauseName + " Controls", UiLayout.TopLeft, new Vector2(36f, -36f), new Vector2(100f),
            new ButtonStyle(UiPalette.Orange, Colour.White, 50f, 60f), null, "?", ControlsCard.Open);
    }

    public SceneObject Objective { get; }
    public SceneObject Secondary { get; }
    public SceneObject Pause { get; }
    public SceneObject Complete { get; }
    public SceneObject Fail { get; }
    public SceneObject Rate { get; }
    public SettingsPanel Settings { get; }
    public ControlsCard ControlsCard { get; }

    /// <summary>A message box: child 0 is the box, whose child 0 is the text; an OK button below it.</summary>
    private static SceneObject Message(SceneObject canvas, string name, string text, Colour accent, Action onOk)
    {
        var dialogue = canvas.Shade(name);
        // The box must stay the dialogue's first child and the text the box's first child, or the
        // controller would write the objective into the wrong object. Add further parts after the
        // text.
        var box = dialogue.Area(name + " Box", UiLayout.Centre, new Vector2(0f, 40f), MessageBox);
        box.Fill(UiPalette.Cream, 34f);
        box.Stretch(name + " Text", new Vector4(70f, 150f, 70f, 60f)).Label(text, 52f, UiPalette.Ink);
        // The strip covers the top 4 % of the box, about 17 of its 420 units, and lets pointers
        // through.
        box.Band(name + " Accent", new Vector2(0f, 0.96f), Vector2.One).Fill(accent, 0f, blocksPointers: false);
        box.Icon(name + " Icon", Icons.Flag, UiLayout.Top, new Vector2(0f, 56f), 96f, accent);
        var ok = box.AddButton(name + OkButtonSuffix, UiLayout.Bottom, new Vector2(0f, 34f), WideButton, ButtonStyle.Accept,
            Icons.Check, "确定", onOk);
        KeyShortcuts.Ok(ok);
        return dialogue.Hidden();
    }

    private static SceneObject Panel(SceneObject canvas, string name, string title, Colour accent, Sprite badge)
    {
        var panel = canvas.Shade(name);
        // The card must be the panel's first child, because Row, Stars and the pause buttons reach
        // it with GetChild(0).
        var card = panel.Card(name + " Card", UiLayout.Centre, Vector2.Zero, PanelBox, UiPalette.Cream, 40f);
        var banner = card.Area(name + " Banner", UiLayout.Top, new Vector2(0f, 60f), new Vector2(720f, 150f));
        banner.Fill(accent, 40f);
        banner.Icon(name + " Badge", badge, UiLayout.Left, new Vector2(30f, 0f), 96f, Colour.White);
        banner.Title(name + " Title", title, UiLayout.Centre, new Vector2(40f, 0f), new Vector2(560f, 140f), 72f, Colour.White);
        // The panel is hidden before its stars and buttons are added, so those are built under an
        // inactive parent.
        return panel.Hidden();
    }

    /// <summary>
    /// Three fixed stars at x = -150, 0 and 150, the middle one larger and 20 units higher. No
    /// score feeds into them. Needs a panel made by Panel.
    /// </summary>
    private static void Stars(SceneObject panel)
    {
        var card = panel.GetChild(0);
        for (int i = 0; i < 3; i++)
            card.Icon($"{panel.Name} Star {i}", Icons.Star, UiLayout.Top, new Vector2((i - 1) * 150f, -130f - (i == 1 ? 0f : 20f)),
                i == 1 ? 150f : 120f, UiPalette.Yellow);
    }

    /// <summary>A button on the panel's card, in slot <paramref name="slot"/> of the row along its bottom.</summary>
    private static Button Row(SceneObject panel, int slot, ButtonStyle style, Sprite icon, string caption, Action onClick,
        Func<Button, Button>? key = null)
    {
        var card = panel.GetChild(0);
        int slots = CountRowSlots(panel.Name);
        // Centres the row on the card with a step of 330: three slots stand at -330, 0 and 330,
        // two at -165 and 165.
        float x = (slot - (slots - 1) * 0.5f) * (WideButton.X + 30f);
        // The caption is part of the object's name, so changing the wording renames the button,
        // and captions within one panel must differ to keep the names distinct.
        var button = card.AddButton($"{panel.Name} {caption}", UiLayout.Bottom, new Vector2(x, 60f), WideButton, style with { FontSize = 40f },
            icon, caption, onClick);
        // Without a key the plain button is returned, so callers can go on setting it up, as the
        // pause does with FocusFirst.
        return key?.Invoke(button) ?? button;
    }

    /// <summary>
    /// Must match the number of Row calls for each panel. A third button on the failure panel,
    /// still counted as two, would be centred at 495 and stick out past the card's half-width of
    /// 500.
    /// </summary>
    private static int CountRowSlots(string panelName) => panelName is FailName or RateName ? 2 : 3;
}
