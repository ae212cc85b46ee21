using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Settings;

/// <summary>
/// The player's settings of one runtime, read from the data folder when first asked for. A change
/// takes effect at once (sound levels, language, key caps, bindings) and is written to disk a
/// moment later, so dragging a slider does not rewrite the file every frame.
/// </summary>
public sealed class GameSettings : EngineSystem, IDisposable
{
    private const float SaveDelaySeconds = 0.4f;

    private SettingsFile? _file;
    private bool _unsaved;
    private float _changedAt;

    public SettingsValues Values { get; } = new();
    public KeyBindings Bindings => Values.Bindings;

    /// <summary>Raised after any setting changed, bindings included.</summary>
    public event Action? Changed;

    public string FilePath => _file?.FilePath ?? "";

    public float MasterVolume { get => Values.MasterVolume; set => Level(value, Values.MasterVolume, v => Values.MasterVolume = v); }
    public float MusicVolume { get => Values.MusicVolume; set => Level(value, Values.MusicVolume, v => Values.MusicVolume = v); }
    public float EffectsVolume { get => Values.EffectsVolume; set => Level(value, Values.EffectsVolume, v => Values.EffectsVolume = v); }

    public float ResolutionScale
    {
        get => Values.ResolutionScale;
        set => Level(Math.Max(value, SettingsValues.LowestScalePercent / 100f), Values.ResolutionScale, v => Values.ResolutionScale = v);
    }

    public bool FullScreen { get => Values.FullScreen; set { if (value != Values.FullScreen) Change(() => Values.FullScreen = value); } }
    public bool ShowKeyCaps { get => Values.ShowKeyCaps; set { if (value != Values.ShowKeyCaps) Change(() => Values.ShowKeyCaps = value); } }
    public bool AutomaticResolution { get => Values.AutomaticResolution; set { if (value != Values.AutomaticResolution) Change(() => Values.AutomaticResolution = value); } }

    /// <summary>Stored at once; the window takes it when the game next starts.</summary>
    public AntiAliasing AntiAliasing
    {
        get => Values.AntiAliasing;
        set { if (value != Values.AntiAliasing && Enum.IsDefined(value)) Change(() => Values.AntiAliasing = value); }
    }

    /// <summary>The language in use; setting it makes it the player's choice, over this run's --lang too.</summary>
    public Language Language
    {
        get => Runtime.GetSystem<WidgetSystem>().Language;
        set
        {
            var choice = Runtime.GetSystem<LanguageChoice>();
            if (value == Values.Language && choice.RunOverride is null) return;
            Change(() =>
            {
                Values.Language = value;
                choice.RunOverride = null;
            });
        }
    }

    /// <summary>Writes a pending change now (leaving the settings screen, quitting).</summary>
    public void Save()
    {
        if (!_unsaved || _file is null) return;
        _unsaved = false;
        _file.Write(Values);
    }

    protected override void Attached()
    {
        _file = new SettingsFile(Runtime.DataDirectory, Runtime.Log.Write);
        _file.Read(Values);
        Bindings.Changed += () => Change(static () => { });
        Apply();
        // The window's own full-screen key changes it there first.
        var display = Runtime.GetSystem<DisplayPreferences>();
        display.Changed += () => FullScreen = display.FullScreen;
    }

    // However the run ends, a change made just before it is not lost.
    public void Dispose() => Save();

    protected override void FrameEnd()
    {
        if (_unsaved && Runtime.Time.RealTime - _changedAt >= SaveDelaySeconds) Save();
    }

    private void Level(float value, float current, Action<float> set)
    {
        if (float.IsNaN(value)) return;
        value = Math.Clamp(value, 0f, 1f);
        if (value != current) Change(() => set(value));
    }

    private void Change(Action change)
    {
        change();
        _unsaved = true;
        _changedAt = Runtime.Time.RealTime;
        Apply();
        Changed?.Invoke();
    }

    private void Apply()
    {
        var audio = Runtime.GetSystem<AudioSystem>();
        audio.MasterLevel = Values.MasterVolume;
        audio.MusicLevel = Values.MusicVolume;
        audio.EffectsLevel = Values.EffectsVolume;
        var display = Runtime.GetSystem<DisplayPreferences>();
        display.FullScreen = Values.FullScreen;
        display.AntiAliasing = Values.AntiAliasing;
        display.ResolutionScale = Values.ResolutionScale;
        display.AutomaticResolution = Values.AutomaticResolution;
        Runtime.GetSystem<LanguageChoice>().Refresh();
    }
}
