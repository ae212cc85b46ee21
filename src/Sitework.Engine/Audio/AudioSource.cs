using Sitework.Engine.Core;

namespace Sitework.Engine.Audio;

/// <summary>
/// A sound on a scene object. Its play state is logical: a one-shot plays until its clip has
/// run out on the audio clock, a looping one until stopped — with or without an audio device.
/// </summary>
[InitialisationOrder(-1000)] // live before game components, so their start-up code can already play sounds
public sealed class AudioSource : Component
{
    private AudioSystem? _system;
    private double _startedAt = double.NaN;
    private float _volume = 1f;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Heard at the player's music level rather than the effects level.</summary>
    public bool IsMusic { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0..1; other values are held within the range.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? _volume : Math.Clamp(value, 0f, 1f);
    }

    public float Pitch { get; set; } = 1f;

    /// <summary>Grows on every Play, so a backend sees restarts of a sound already playing.</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying
    {
        get
        {
            if (double.IsNaN(_startedAt) || _system is null || Clip is null) return false;
            if (Loop) return true;
            return _system.Clock - _startedAt < Clip.Length / Math.Max(Pitch, 0.01f);
        }
    }

    /// <summary>Seconds since the current play began, on the audio clock.</summary>
    public float PlayPosition => double.IsNaN(_startedAt) || _system is null ? 0f : (float)(_system.Clock - _startedAt);

    public void Play()
    {
        if (!IsActiveAndEnabled || _system is null) return;
        _startedAt = _system.Clock;
        PlayCount++;
    }

    public void Stop() => _startedAt = double.NaN;

    protected internal override void OnEnabled()
    {
        _system = Runtime.GetSystem<AudioSystem>();
        _system.Register(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled()
    {
        Stop();
        _system?.Unregister(this);
    }
}
