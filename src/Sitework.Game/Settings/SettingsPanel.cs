/*
 * Links the widgets of the settings screen to GameSettings. Sliders and toggles only write to the
 * settings; the Changed event then runs Refresh, which redraws both pages from the stored values,
 * so the widgets hold no state of their own. Rebinding is a small state machine: StartCapture
 * notes the action, FrameUpdate looks for a press on later frames, and CancelCapture ends the wait
 * before the new input is bound. Changes apply at once, but Close is what saves them.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Settings;

/// <summary>
/// The settings screen: its two pages (general, keys), sliders and switches that change the
/// settings at once, and the key bindings with their clashes marked. Choosing a binding waits
/// for the next key or pad button (Escape cancels); while it waits, the keys do not move the focus.
/// The file is written when the screen closes.
/// </summary>
public sealed class SettingsPanel : Component
{
    public const string On = "开", Off = "关", Automatic = "自动", FourSamples = "4x";

    public Slider? master, music, effects, scale;
    public Text? masterValue, musicValue, effectsValue, scaleValue;
    public Text? fullScreenState, languageState, keyCapsState, antiAliasingState, automaticScaleState;
    public Image? fullScreenFace, keyCapsFace, antiAliasingFace, automaticScaleFace;
    public Colour onFace, offFace;
    public SceneObject? generalPage, keysPage;
    public Image? generalTab, keysTab;
    public Colour tabFace, activeTabFace, bindingFace, clashFace;
    public Colour boundInk, fixedInk;
    /// <summary>
    /// These four arrays are indexed by the number of the BoundAction, so their order must follow
    /// the enum. Refresh skips actions beyond the end of an array.
    /// </summary>
    public Text[] keyTexts = [];
    public Text[] padTexts = [];
    public Image[] keyFaces = [];
    public Image[] padFaces = [];
    public SceneObject? capture;
    public Text? captureText;

    /// <summary>
    /// Kept because Enum.GetValues builds a new array on each call and FrameUpdate walks the list
    /// while it waits. When two inputs go down in the same frame, the earlier in this list wins.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();

    private GameSettings? _settings;
    /// <summary>
    /// Null means no capture is running; _capturingPad and _captureFrame have meaning only while
    /// this is set.
    /// </summary>
    private BoundAction? _capturing;
    private bool _capturingPad;
    /// <summary>
    /// The press that started the capture may still count as pressed in this frame. Skipping the
    /// frame keeps Enter, used to choose a row, from becoming the new binding.
    /// </summary>
    private long _captureFrame;

    private GameSettings Settings => _settings ??= Runtime.GetSystem<GameSettings>();

    public void Open()
    {
        SceneObject.SetActive(true);
        ShowGeneral();
    }

    /// <summary>
    /// Hiding the panel in another way ends a capture through OnDisabled but does not save, so
    /// leave the screen through here.
    /// </summary>
    public void Close()
    {
        CancelCapture();
        Settings.Save();
        SceneObject.SetActive(false);
    }

    public void ShowGeneral() => ShowPage(general: true);
    public void ShowKeys() => ShowPage(general: false);

    public void ToggleFullScreen() => Settings.FullScreen = !Settings.FullScreen;
    public void ToggleKeyCaps() => Settings.ShowKeyCaps = !Settings.ShowKeyCaps;
    public void ToggleAutomaticScale() => Settings.AutomaticResolution = !Settings.AutomaticResolution;

    /// <summary>Steps through automatic, off and four samples.</summary>
    public void ToggleAntiAliasing() => Settings.AntiAliasing = Settings.AntiAliasing switch
    {
        AntiAliasing.Auto => AntiAliasing.Off,
        AntiAliasing.Off => AntiAliasing.Msaa4x,
        _ => AntiAliasing.Auto,
    };

    /// <summary>
    /// Assigns one of the two languages outright, so this button cannot bring back the state where
    /// the player has not chosen.
    /// </summary>
    public void ToggleLanguage() =>
        Settings.Language = Settings.Language == Language.English ? Language.Chinese : Language.English;

    /// <summary>
    /// Restores keys and pad buttons together, reported by the bindings as one change.
    /// </summary>
    public void ResetBindings() => Settings.Bindings.ResetToDefaults();

    public void CaptureKey(BoundAction action) => StartCapture(action, pad: false, "按下新的按键");
    public void CapturePad(BoundAction action) => StartCapture(action, pad: true, "按下新的手柄按钮");

    /// <summary>
    /// Serves success as well as cancelling, and may be called at any time: without a running
    /// capture it returns early and leaves NavigationHeld untouched.
    /// </summary>
    public void CancelCapture()
    {
        if (_capturing is null) return;
        _capturing = null;
        capture?.SetActive(false);
        Runtime.GetSystem<WidgetSystem>().NavigationHeld = false;
    }

    /// <summary>
    /// The sliders are wired here and not in OnEnabled, where each opening would add another
    /// handler.
    /// </summary>
    protected override void Initialise()
    {
        Wire(master, v => Settings.MasterVolume = v);
        Wire(music, v => Settings.MusicVolume = v);
        Wire(effects, v => Settings.EffectsVolume = v);
        Wire(scale, v => Settings.ResolutionScale = v);
    }

    protected override void OnEnabled()
    {
        Settings.Changed += Refresh;
        // Changes made while the panel was disabled were not heard, so it catches up here.
        Refresh();
    }

    protected override void OnDisabled()
    {
        // Uses the field and not the property, so disabling never has to look the settings up.
        // CancelCapture follows so that focus movement is not left held by a hidden panel.
        _settings?.Changed -= Refresh;
        CancelCapture();
    }

    protected override void FrameUpdate()
    {
        if (_capturing is not { } action || Time.FrameCount == _captureFrame) return;
        var input = Runtime.GetSystem<InputSystem>();
        if (_capturingPad)
        {
            // Start and Select are passed over, so pressing them neither binds nor ends the wait.
            foreach (var button in PadButtons)
                if (button is not (GamepadButton.Start or GamepadButton.Select) && input.IsGamepadButtonPressed(button))
                {
                    // The capture ends before the binding changes, so whatever reacts to the
                    // change finds the focus released. The action was copied out above and
                    // survives the reset.
                    CancelCapture();
                    Settings.Bindings.BindPad(action, button);
                    return;
                }
            // Keeps the keyboard loop from running, so a key press cannot answer a wait for a pad
            // button.
            return;
        }
        // Escape and the three function keys cannot be bound here; the wait goes on past them.
        foreach (var key in Keys)
            if (key is not (Key.Escape or Key.F1 or Key.F11 or Key.F12) && input.IsKeyPressed(key))
            {
                CancelCapture();
                Settings.Bindings.BindKey(action, key);
                return;
            }
    }

    /// <summary>
    /// Starting again during a wait just moves it to the new action.
    /// </summary>
    private void StartCapture(BoundAction action, bool pad, string prompt)
    {
        _capturing = action;
        _capturingPad = pad;
        _captureFrame = Time.FrameCount;
        if (captureText is not null) captureText.Content = prompt;
        capture?.SetActive(true);
        Runtime.GetSystem<WidgetSystem>().NavigationHeld = true;
    }

    private void ShowPage(bool general)
    {
        generalPage?.SetActive(general);
        keysPage?.SetActive(!general);
        if (generalTab is not null) generalTab.Color = general ? activeTabFace : tabFace;
        if (keysTab is not null) keysTab.Color = general ? tabFace : activeTabFace;
    }

    private void Refresh()
    {
        var values = Settings.Values;
        Show(master, masterValue, values.MasterVolume);
        Show(music, musicValue, values.MusicVolume);
        Show(effects, effectsValue, values.EffectsVolume);
        Show(scale, scaleValue, values.ResolutionScale);
        Switch(fullScreenState, fullScreenFace, values.FullScreen);
        Switch(keyCapsState, keyCapsFace, values.ShowKeyCaps);
        Switch(automaticScaleState, automaticScaleFace, values.AutomaticResolution);
        Switch(antiAliasingState, antiAliasingFace, values.AntiAliasing != AntiAliasing.Off);
        // Must follow the Switch above, which has just written the plain "on" text. For Auto the
        // text ends as Automatic while the face keeps its "on" colour; in the other order the word
        // would be lost.
        if (values.AntiAliasing != AntiAliasing.Off) SetText(antiAliasingState, values.AntiAliasing == AntiAliasing.Auto ? Automatic : FourSamples);
        SetText(languageState, Settings.Language == Language.English ? "English" : "中文");
        var bindings = Settings.Bindings;
        for (int i = 0; i < KeyBindings.Count; i++)
        {
            var action = (BoundAction)i;
            if (i < keyTexts.Length) SetText(keyTexts[i], InputNames.Of(bindings.KeyFor(action)));
            // The axis is null for an action worked by buttons alone.
            if (i < padTexts.Length) ShowPad(padTexts[i], bindings.PadFor(action), PadAxes.Of(action)?.Axis);
            if (i < keyFaces.Length) keyFaces[i].Color = bindings.KeyClashes(action) ? clashFace : bindingFace;
            if (i < padFaces.Length) padFaces[i].Color = bindings.PadClashes(action) ? clashFace : bindingFace;
        }
    }

    // A fixed axis alone shows in the soft ink: it always works, and a button may be bound beside it.
    private void ShowPad(Text text, GamepadButton? button, GamepadAxis? axis)
    {
        string shown = InputNames.OfPad(button, axis);
        SetText(text, shown == "" ? InputNames.None : shown);
        text.Color = button is null && axis is not null ? fixedInk : boundInk;
    }

    private void Switch(Text? state, Image? face, bool on)
    {
        SetText(state, on ? On : Off);
        if (face is not null) face.Color = on ? onFace : offFace;
    }

    private static void Wire(Slider? slider, Action<float> set)
    {
        if (slider is not null) slider.ValueChanged += set;
    }

    private static void Show(Slider? slider, Text? value, float level)
    {
        if (slider is not null) slider.Value = level;
        // The level is a share of one, so 0.8 shows as "80%".
        SetText(value, $"{MathF.Round(level * 100f)}%");
    }

    /// <summary>
    /// Refresh rewrites the whole screen on each change, so texts that stay the same are not
    /// assigned again.
    /// </summary>
    private static void SetText(Text? text, string content)
    {
        if (text is not null && text.Content != content) text.Content = content;
    }
}
