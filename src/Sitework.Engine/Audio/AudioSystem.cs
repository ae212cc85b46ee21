using Sitework.Engine.Core;

namespace Sitework.Engine.Audio;

/// <summary>
/// The listener side of sound: global volume, pause, and the live sources that a device
/// backend mirrors. The audio clock runs on real time and stands still while paused.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioSource> _sources = [];
    private float _volume = 1f, _master = 1f, _music = 1f, _effects = 1f;
    private int _listeners, _enabledListeners;

    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>Real seconds of unpaused audio since the runtime started.</summary>
    public double Clock { get; private set; }

    public bool Paused { get; set; }

    /// <summary>A switched-off listener hears nothing; sources keep their play state.</summary>
    public bool ListenerEnabled { get; set; } = true;

    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? _volume : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The player's own levels on top of the game's volume: master, music and effects, each 0..1.</summary>
    public float MasterLevel { get => _master; set => _master = Level(value, _master); }
    public float MusicLevel { get => _music; set => _music = Level(value, _music); }
    public float EffectsLevel { get => _effects; set => _effects = Level(value, _effects); }

    /// <summary>Silences everything while set (the window lost focus); sources keep their play state.</summary>
    public bool Muted { get; set; }

    /// <summary>The loudness a device should use for <paramref name="source"/> right now.</summary>
    public float EffectiveVolume(AudioSource source) =>
        ListenerEnabled && !Paused && !Muted ? _volume * _master * (source.IsMusic ? _music : _effects) * source.Volume : 0f;

    private static float Level(float value, float current) => float.IsNaN(value) ? current : Math.Clamp(value, 0f, 1f);

    // Listener components drive ListenerEnabled: a scene that has listeners is heard while at
    // least one of them is enabled; a scene without any is heard as before.
    internal void CountListeners(int existing, int enabled)
    {
        _listeners += existing;
        _enabledListeners += enabled;
        ListenerEnabled = _listeners <= 0 || _enabledListeners > 0;
    }

    internal void Register(AudioSource source) => _sources.Add(source);
    internal void Unregister(AudioSource source) => _sources.RemoveReference(source);

    protected internal override void FrameStart()
    {
        if (!Paused) Clock += Runtime.Time.RealDeltaTime;
    }
}
