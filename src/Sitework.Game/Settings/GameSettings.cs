using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Settings;

/// <summary>
/// The player's settings of one runtime, read from the data folder when first asked for. A change
/// takes effect at once (sound levels, language, key caps, bindings) and is written to disk a
/// moment later, so dragging a slider does not rewrite the file every frame.
/// </summary>
public sealed class GameSettings : EngineSystem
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

    public float MasterVolume { get => Values.MasterVolume; set => Change(() => Values.MasterVolume = Math.Clamp(value, 0f, 1f)); }
    public float MusicVolume { get => Values.MusicVolume; set => Change(() => Values.MusicVolume = Math.Clamp(value, 0f, 1f)); }
    public float EffectsVolume { get => Values.EffectsVolume; set => Change(() => Values.EffectsVolume = Math.Clamp(value, 0f, 1f)); }
    public bool FullScreen { get => Values.FullScreen; set => Change(() => Values.FullScreen = value); }
    public bool ShowKeyCaps { get => Values.ShowKeyCaps; set => Change(() => Values.ShowKeyCaps = value); }
    public bool AntiAliasing { get => Values.AntiAliasing; set => Change(() => Values.AntiAliasing = value); }

    public float ResolutionScale
    {
        get => Values.ResolutionScale;
        set => Change(() => Values.ResolutionScale = Math.Clamp(value, SettingsValues.LowestScalePercent / 100f, 1f));
    }

    /// <summary>The language in use: the player's choice once made.</summary>
    public Language Language
    {
        get => Runtime.GetSystem<WidgetSystem>().Language;
        set => Change(() => Values.Language = value);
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
    }

    protected override void FrameEnd()
    {
        if (_unsaved && Runtime.Time.RealTime - _changedAt >= SaveDelaySeconds) Save();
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
        if (Values.Language is { } language) LanguageChoice.Apply(Runtime, language);
    }
}
