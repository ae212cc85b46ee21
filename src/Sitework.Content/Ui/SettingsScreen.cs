/*
 * Builds the objects of the settings screen once and hands the parts that change to a
 * SettingsPanel, which supplies the actions behind the buttons. Add makes the shade, the card, two
 * pages and the key capture pop-up, fills the panel's fields on the way, hides the result and
 * returns the panel. The helpers return the captions, faces and sliders that the panel needs, so a
 * new setting takes a row here and matching fields there. Positions count upwards, so rows go down
 * with negative y.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;

namespace Sitework.Content.Ui;

/// <summary>
/// The settings screen over any canvas (the menu, a mission's dialogues): a card with two tabs.
/// General holds the sound levels, screen, language, key caps and graphics; Keys holds a
/// keyboard and a gamepad binding for every action, a clash shown in red, and a reset.
/// </summary>
public static class SettingsScreen
{
    /// <summary>
    /// Start of the names below and of most objects in Add, so renaming it renames them together.
    /// </summary>
    public const string Name = "Settings Screen";
    public const string BackButtonName = Name + " Back";
    public const string KeysTabName = Name + " Keys Tab";
    public const string GeneralTabName = Name + " General Tab";
    public const string ResetButtonName = Name + " Reset";
    public const string CaptureName = Name + " Capture";

    /// <summary>
    /// Less the side margins of 60 the pages are 1440 wide, enough for two columns of 690 with 60
    /// between them.
    /// </summary>
    private static readonly Vector2 CardSize = new(1560f, 860f);
    private static readonly Colour TabFace = Colour.FromHex(0xE9DFC6);
    private static readonly Colour BindingFace = Colour.FromHex(0xE9DFC6);
    private static readonly Colour Track = Colour.FromHex(0xD9CFB6);

    private const float ColumnWidth = 690f, RowHeight = 100f, KeyRowHeight = 48f;
    /// <summary>
    /// Sets the height of both columns: 5 × 100 = 500, within the 510 that the General page has
    /// (860 - 150 - 200).
    /// </summary>
    private const int GeneralRows = 5;
    // The pad cell holds a button and a fixed axis ("D-Left / L-Stick"), so it is the wider one.
    private const float KeyCellWidth = 150f, PadCellWidth = 230f, CellGap = 10f, KeysPageTop = 200f, KeysPageBottom = 140f, BackButtonLift = 34f;
    /// <summary>
    /// Two columns hold 20 actions; the next one would look for "Keys Column 2", which AddKeys does
    /// not build. The height is used up too: 40 for the headings and 10 × 48 for the rows make the
    /// page's 520 (860 - 140 - 200).
    /// </summary>
    private const int KeyRowsPerColumn = 10;

    /// <summary>Builds the hidden screen under <paramref name="canvas"/>; open it with <see cref="SettingsPanel.Open"/>.</summary>
    public static SettingsPanel Add(SceneObject canvas)
    {
        var root = canvas.Shade(Name);
        var panel = root.AddComponent<SettingsPanel>();
        // The panel keeps the colours for states that change later, so they are set here and not
        // where the tabs, switches and cells are built.
        panel.tabFace = TabFace;
        panel.activeTabFace = UiPalette.Yellow;
        panel.bindingFace = BindingFace;
        panel.clashFace = UiPalette.Red;
        panel.onFace = UiPalette.Yellow;
        panel.offFace = TabFace;
        panel.boundInk = UiPalette.Ink;
        panel.fixedInk = UiPalette.InkSoft;

        var card = root.Card(Name + " Card", UiLayout.Centre, new Vector2(0f, -20f), CardSize, UiPalette.Cream, 40f);
        var banner = card.Area(Name + " Banner", UiLayout.Top, new Vector2(0f, 60f), new Vector2(640f, 140f));
        banner.Fill(UiPalette.Blue, 40f);
        banner.Icon(Name + " Badge", Icons.Gear, UiLayout.Left, new Vector2(30f, 0f), 90f, Colour.White);
        banner.Title(Name + " Title", "设置", UiLayout.Centre, new Vector2(40f, 0f), new Vector2(480f, 130f), 68f, Colour.White);

        // At 300 wide and 170 either side of the middle, the tabs leave 40 between them. They end
        // 100 + 84 = 184 below the card's top, just above the pages at 200.
        panel.generalTab = Tab(card, GeneralTabName, -170f, "通用", panel.ShowGeneral);
        panel.keysTab = Tab(card, KeysTabName, 170f, "按键", panel.ShowKeys);

        // The margins are given as left, bottom, right, top.
        panel.generalPage = card.Stretch(Name + " General", new Vector4(60f, 150f, 60f, 200f));
        AddGeneral(panel.generalPage, panel);
        // The keys page starts under the tabs and ends over the back button.
        panel.keysPage = card.Stretch(Name + " Keys", new Vector4(60f, KeysPageBottom, 60f, KeysPageTop)).Hidden();
        // The page is already hidden at this point, so whatever looks up parts of it has to cope
        // with inactive objects; see CaptionOf.
        AddKeys(panel.keysPage, panel);

        // The button reaches 34 + 100 = 134 above the card's bottom edge and so stays under the
        // Keys page, which ends at 140.
        KeyShortcuts.Back(card.AddButton(BackButtonName, UiLayout.Bottom, new Vector2(0f, BackButtonLift), new Vector2(300f, 100f),
            ButtonStyle.Secondary with { FontSize = 40f }, Icons.Back, "返回", panel.Close));

        // Placed on the root and not on the card, so it does not belong to either page.
        AddCapture(root, panel);
        // Hidden only once it is complete; the caller opens it through the returned panel.
        root.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Returns the button's image, since the panel shows the active tab by changing its face
    /// colour.
    /// </summary>
    private static Image Tab(SceneObject card, string name, float x, string caption, Action onClick)
    {
        var tab = card.AddButton(name, UiLayout.Top, new Vector2(x, -100f), new Vector2(300f, 84f),
            new ButtonStyle(TabFace, UiPalette.Ink, 24f, 40f), null, caption, onClick);
        return tab.GetComponent<Image>()!;
    }

    /// <summary>
    /// Each row's changing parts go straight into the panel's fields. The language row gives up
    /// only its caption: it switches between two languages, has no on or off colour, and keeps the
    /// yellow face it is built with.
    /// </summary>
    private static void AddGeneral(SceneObject page, SettingsPanel panel)
    {
        var left = page.Area("General Left", UiLayout.TopLeft, Vector2.Zero, new Vector2(ColumnWidth, GeneralRows * RowHeight));
        var right = page.Area("General Right", UiLayout.TopRight, Vector2.Zero, new Vector2(ColumnWidth, GeneralRows * RowHeight));
        (panel.master, panel.masterValue) = SliderRow(left, 0, "Master Volume", "总音量");
        (panel.music, panel.musicValue) = SliderRow(left, 1, "Music Volume", "音乐");
        (panel.effects, panel.effectsValue) = SliderRow(left, 2, "Effects Volume", "音效");
        (panel.scale, panel.scaleValue) = SliderRow(left, 3, "Resolution Scale", "3D 分辨率");
        // The setting is a percentage and the slider works in fractions, so 50 would become 0.5.
        // Only this slider gets its own lower limit; the volume sliders keep the one Slider starts
        // with.
        panel.scale.MinValue = SettingsValues.LowestScalePercent / 100f;
        // An eighth for each key press, so 0.5 is followed by 0.625.
        panel.scale.KeyStep = 0.125f;
        (panel.automaticScaleState, panel.automaticScaleFace) = SwitchRow(left, 4, "Automatic Resolution", "自动分辨率", panel.ToggleAutomaticScale);
        (panel.fullScreenState, panel.fullScreenFace) = SwitchRow(right, 0, "Full Screen", "全屏", panel.ToggleFullScreen);
        (panel.languageState, _) = SwitchRow(right, 1, "Language", "语言", panel.ToggleLanguage);
        (panel.keyCapsState, panel.keyCapsFace) = SwitchRow(right, 2, "Key Caps", "按键提示", panel.ToggleKeyCaps);
        (panel.antiAliasingState, panel.antiAliasingFace) = SwitchRow(right, 3, "Anti-aliasing", "抗锯齿", panel.ToggleAntiAliasing,
            "重启游戏后生效");
    }

    /// <summary>A row with its caption, and under it in small print a <paramref name="note"/> on when or how the setting acts.</summary>
    private static SceneObject Row(SceneObject column, int index, string name, string caption, string? note = null)
    {
        // Rows are 100 apart and 84 high, which leaves a gap of 16; index 3 starts 300 below the
        // top.
        var row = column.Area(name + " Row", UiLayout.Top, new Vector2(0f, -index * RowHeight), new Vector2(ColumnWidth, RowHeight - 16f));
        row.Fill(Colour.White.WithAlpha(0.55f), 22f, blocksPointers: false);
        if (note is null)
        {
            row.Label(name + " Label", caption, UiLayout.Left, new Vector2(30f, 0f), new Vector2(250f, 80f), 40f, UiPalette.Ink, TextAlignment.Left);
            return row;
        }
        // With a note, the caption moves up and shrinks to make room in the 84 units. The note
        // ends at 30 + 360 = 390, short of the switch, which starts at 690 - 20 - 260 = 410.
        row.Label(name + " Label", caption, UiLayout.Left, new Vector2(30f, 14f), new Vector2(250f, 48f), 36f, UiPalette.Ink, TextAlignment.Left);
        row.Label(name + " Note", note, UiLayout.Left, new Vector2(30f, -24f), new Vector2(360f, 32f), 24f, UiPalette.InkSoft, TextAlignment.Left);
        return row;
    }

    /// <summary>
    /// Returns the slider and the text beside it, so the panel can keep the shown value in step
    /// with the handle.
    /// </summary>
    private static (Slider, Text) SliderRow(SceneObject column, int index, string name, string caption)
    {
        var row = Row(column, index, name, caption);
        // Runs from 690 - 130 - 280 = 280, where the caption's label ends, to 560; the value's
        // text starts at 570. Widening one of the three makes them overlap.
        var area = row.Area(name + " Slider", UiLayout.Right, new Vector2(-130f, 0f), new Vector2(280f, 46f));
        // Track, fill and handle do not block pointers, so a press on them can reach the slider on
        // the area they lie in.
        area.Band(name + " Track", new Vector2(0f, 0.35f), new Vector2(1f, 0.65f)).Fill(Track, 9f, blocksPointers: false);
        var fill = area.Band(name + " Fill", new Vector2(0f, 0.35f), new Vector2(1f, 0.65f));
        fill.Fill(UiPalette.Yellow, 9f, blocksPointers: false);
        // A band without width, as high as the area; the SizeDelta below widens it to 46. That
        // makes a 46 by 46 square, and the corner radius of 23 turns it into a disc.
        var handle = area.Band(name + " Handle", Vector2.Zero, new Vector2(0f, 1f));
        handle.GetComponent<RectLayout>()!.SizeDelta = new Vector2(46f, 0f);
        handle.Fill(UiPalette.Slate, 23f, blocksPointers: false);
        // An inset of 5 leaves 36 by 36, so a radius of 18 gives a round face inside the darker
        // rim.
        handle.Stretch(name + " Handle Face", 5f).Fill(Colour.White, 18f, blocksPointers: false);
        var slider = area.AddComponent<Slider>();
        // Must be the rectangles inside this area, because the slider lays them out by its value.
        slider.Fill = fill.GetComponent<RectLayout>();
        slider.Handle = handle.GetComponent<RectLayout>();
        var value = row.Label(name + " Value", "100%", UiLayout.Right, new Vector2(-20f, 0f), new Vector2(100f, 70f), 36f, UiPalette.InkSoft,
            TextAlignment.Right);
        return (slider, value);
    }

    /// <summary>
    /// Returns caption and face apart, because the panel changes the word and the colour of a
    /// switch when its setting changes.
    /// </summary>
    private static (Text, Image) SwitchRow(SceneObject column, int index, string name, string caption, Action onClick, string? note = null)
    {
        var row = Row(column, index, name, caption, note);
        var button = row.AddButton(name + " Switch", UiLayout.Right, new Vector2(-20f, 0f), new Vector2(260f, 80f),
            ButtonStyle.Light with { Face = UiPalette.Yellow, FontSize = 38f }, null, SettingsPanel.On, onClick);
        return (CaptionOf(button), button.GetComponent<Image>()!);
    }

    private static void AddKeys(SceneObject page, SettingsPanel panel)
    {
        // The four arrays have one place for each action and are indexed by the action's number;
        // the loop further down fills them completely.
        int count = KeyBindings.Count;
        panel.keyTexts = new Text[count];
        panel.padTexts = new Text[count];
        panel.keyFaces = new Image[count];
        panel.padFaces = new Image[count];
        // The columns come first, because the rows below find theirs by name.
        for (int column = 0; column < 2; column++)
        {
            var anchor = column == 0 ? UiLayout.TopLeft : UiLayout.TopRight;
            var area = page.Area($"Keys Column {column}", anchor, Vector2.Zero, new Vector2(ColumnWidth, 600f));
            // Shifted left by the pad cell and the gap, 230 + 10 = 240, the same as the key
            // buttons, so the heading stands over its cells.
            area.Label($"Keys Column {column} Keyboard", "键盘", UiLayout.TopRight, new Vector2(-PadCellWidth - CellGap, 0f), new Vector2(KeyCellWidth, 40f), 30f, UiPalette.InkSoft);
            area.Label($"Keys Column {column} Pad", "手柄", UiLayout.TopRight, Vector2.Zero, new Vector2(PadCellWidth, 40f), 30f, UiPalette.InkSoft);
        }
        for (int i = 0; i < count; i++)
        {
            // The cast relies on the BoundAction values running from 0 to Count - 1 without gaps.
            var action = (BoundAction)i;
            // Whole-number division picks the column: action 12 goes to column 1.
            var column = page.FindChild($"Keys Column {i / KeyRowsPerColumn}")!;
            // The remainder is taken first and then multiplied: action 12 is row 2, at -40 - 2 ×
            // 48 = -136. The 40 leaves room for the headings.
            var row = column.Area($"Binding {action}", UiLayout.Top, new Vector2(0f, -40f - i % KeyRowsPerColumn * KeyRowHeight),
                new Vector2(ColumnWidth, KeyRowHeight - 6f));
            // Shades every other row. As a column has an even number of rows, both columns start
            // with a shaded one; an odd number would put them out of step.
            if (i % 2 == 0) row.Fill(Colour.White.WithAlpha(0.55f), 12f, blocksPointers: false);
            row.Label($"Binding {action} Label", ActionNames.Of(action), UiLayout.Left, new Vector2(20f, 0f),
                new Vector2(ColumnWidth - 40f - KeyCellWidth - PadCellWidth - CellGap, 44f), 28f,
                UiPalette.Ink, TextAlignment.Left);
            // The click handler captures action, which is new in each turn of the loop. Capturing
            // i instead would give all buttons its final value.
            var key = row.AddButton($"Binding {action} Key", UiLayout.Right, new Vector2(-PadCellWidth - CellGap, 0f), new Vector2(KeyCellWidth, KeyRowHeight - 8f),
                new ButtonStyle(BindingFace, UiPalette.Ink, 12f, 28f), null, "W", () => panel.CaptureKey(action));
            var pad = row.AddButton($"Binding {action} Pad", UiLayout.Right, Vector2.Zero, new Vector2(PadCellWidth, KeyRowHeight - 8f),
                new ButtonStyle(BindingFace, UiPalette.Ink, 12f, 28f), null, InputNames.None, () => panel.CapturePad(action));
            // The same index in all four arrays ties a row's captions and faces to its action.
            panel.keyTexts[i] = CaptionOf(key);
            panel.padTexts[i] = CaptionOf(pad);
            panel.keyFaces[i] = key.GetComponent<Image>()!;
            panel.padFaces[i] = pad.GetComponent<Image>()!;
        }
        // Level with the back button, which sits on the card under the page.
        page.AddButton(ResetButtonName, UiLayout.Bottom, new Vector2(-560f, BackButtonLift - KeysPageBottom), new Vector2(330f, 100f),
            ButtonStyle.Light with { Face = TabFace, FontSize = 36f }, Icons.Back, "恢复默认", panel.ResetBindings);
    }

    /// <summary>
    /// Builds the pop-up that asks for a new key or button. Its text is kept in the panel, because
    /// the wording differs between keyboard and gamepad.
    /// </summary>
    private static void AddCapture(SceneObject root, SettingsPanel panel)
    {
        var capture = root.Shade(CaptureName);
        var card = capture.Card(CaptureName + " Card", UiLayout.Centre, Vector2.Zero, new Vector2(900f, 380f), UiPalette.Cream, 34f);
        // A strip over the top 6 per cent of the card, about 23 units of 380.
        card.Band(CaptureName + " Accent", new Vector2(0f, 0.94f), Vector2.One).Fill(UiPalette.Yellow, 0f, blocksPointers: false);
        panel.captureText = card.Label(CaptureName + " Text", "按下新的按键", UiLayout.Top, new Vector2(0f, -70f), new Vector2(800f, 100f), 52f,
            UiPalette.Ink);
        // Cancel takes Escape as well. The shortcut that appeared last wins, so Escape ends the
        // capture first and leaves the settings screen open.
        KeyShortcuts.Back(card.AddButton(CaptureName + " Cancel", UiLayout.Bottom, new Vector2(0f, 40f), new Vector2(300f, 100f),
            ButtonStyle.Secondary with { FontSize = 40f }, Icons.Close, "取消", panel.CancelCapture));
        // Hidden from the start; opening the settings screen must not bring up the prompt.
        panel.capture = capture.Hidden();
    }

    /// <summary>
    /// Inactive objects are included because the Keys page is hidden before its buttons are made.
    /// The button needs a caption: without a Text the result would be null despite the return type.
    /// </summary>
    private static Text CaptionOf(Button button) => button.SceneObject.GetComponentInChildren<Text>(includeInactive: true)!;
}
