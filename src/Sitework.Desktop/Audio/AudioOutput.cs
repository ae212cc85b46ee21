/*
 * Brings raylib's playback into line with the engine's audio sources once per Mirror call. Open
 * readies the device and loads the clips ahead, then Mirror walks the sources, giving each
 * one-shot its own alias and folding looping sources into one stream per clip name. Voices whose
 * source was missing from the walk are dropped after it. Streams are updated last, because their
 * volume is known only when the whole walk is done.
 */
using Raylib_cs;
using Sitework.Engine.Audio;

namespace Sitework.Desktop.Audio;

/// <summary>
/// Plays the engine's sources through raylib's audio device, mirroring their logical state each
/// frame: a new play starts the sound, a source that stopped (or left) stops it, looping
/// sources stream without a seam, and the volume follows the listener, pause and global volume.
/// Without a device there is nothing to do: the logical state alone keeps the game right.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    private readonly ClipSounds _clips = new();
    private readonly Dictionary<AudioSource, Voice> _voices = [];
    private readonly Dictionary<string, LoopState> _loops = new(StringComparer.Ordinal);
    private readonly List<AudioSource> _gone = [];
    private long _frame;

    private sealed class Voice
    {
        public Sound Alias;
        public bool HasAlias;
        /// <summary>
        /// The source's play count at the last mirrored frame; a difference from the source's own
        /// count means a new play.
        /// </summary>
        public int PlayCount;
        public long SeenFrame;
    }

    private sealed class LoopState(Music music)
    {
        public Music Music = music;
        public bool Playing;
        /// <summary>
        /// Below zero means no playing source asked for this loop in the current frame; zero is a
        /// loop that plays on silently.
        /// </summary>
        public float Volume = -1f;
        public float Pitch = 1f;
    }

    private AudioOutput() { }

    /// <summary>Opens the default audio device, or returns null when there is none.</summary>
    public static AudioOutput? Open(IEnumerable<(SoundClip Clip, bool Looping)> preload, Action<string> log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log("audio: no device; sounds keep their play state silently");
            return null;
        }
        var output = new AudioOutput();
        foreach (var (clip, looping) in preload)
        {
            if (looping) output._clips.TryLoop(clip, out _);
            else output._clips.TrySound(clip, out _);
        }
        return output;
    }

    public void Mirror(AudioSystem audio)
    {
        _frame++;
        foreach (var loop in _loops.Values) loop.Volume = -1f;
        var sources = audio.Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            // A source without a clip is not stamped with this frame, so StopVanished drops its
            // voice as well.
            if (source.Clip is not { } clip) continue;
            if (!_voices.TryGetValue(source, out var voice))
            {
                // A source first met while playing must look newly started: with a play count of 3
                // the voice begins at 2, and the mismatch starts the sound. An idle one begins at
                // 3 and stays quiet.
                voice = new Voice { PlayCount = source.PlayCount - (source.IsPlaying ? 1 : 0) };
                _voices.Add(source, voice);
            }
            voice.SeenFrame = _frame;
            float volume = audio.EffectiveVolume(source);
            if (source.Loop) MirrorLoop(source, clip, volume);
            else MirrorOneShot(source, clip, voice, volume);
            // Stored only after MirrorOneShot has compared the two counts, or no new play would be
            // noticed.
            voice.PlayCount = source.PlayCount;
        }
        StopVanished();
        foreach (var loop in _loops.Values) UpdateLoop(loop);
    }

    private void MirrorOneShot(AudioSource source, SoundClip clip, Voice voice, float volume)
    {
        if (!source.IsPlaying)
        {
            if (voice.HasAlias && Raylib.IsSoundPlaying(voice.Alias)) Raylib.StopSound(voice.Alias);
            return;
        }
        if (!voice.HasAlias)
        {
            if (!_clips.TrySound(clip, out var sound)) return;
            voice.Alias = Raylib.LoadSoundAlias(sound);
            voice.HasAlias = true;
        }
        Raylib.SetSoundVolume(voice.Alias, volume);
        Raylib.SetSoundPitch(voice.Alias, Math.Clamp(source.Pitch, 0.1f, 4f));
        // Comparing counts rather than play state lets a source replayed while still sounding
        // start again.
        if (voice.PlayCount != source.PlayCount) Raylib.PlaySound(voice.Alias);
    }

    // Sources looping the same clip share one stream, heard as loud as the loudest of them.
    private void MirrorLoop(AudioSource source, SoundClip clip, float volume)
    {
        if (!source.IsPlaying) return;
        if (!_loops.TryGetValue(clip.Name, out var loop))
        {
            if (!_clips.TryLoop(clip, out var music)) return;
            loop = new LoopState(music);
            _loops.Add(clip.Name, loop);
        }
        // With sources at 0.3 and 0.8 the loop ends at 0.8 with the second one's pitch; on a tie
        // the earlier source keeps its pitch. Even volume 0 beats the -1 reset.
        if (volume > loop.Volume)
        {
            loop.Volume = volume;
            loop.Pitch = Math.Clamp(source.Pitch, 0.1f, 4f);
        }
    }

    private static void UpdateLoop(LoopState loop)
    {
        if (loop.Volume < 0f)
        {
            if (!loop.Playing) return;
            Raylib.StopMusicStream(loop.Music);
            loop.Playing = false;
            return;
        }
        if (!loop.Playing)
        {
            Raylib.PlayMusicStream(loop.Music);
            loop.Playing = true;
        }
        Raylib.SetMusicVolume(loop.Music, loop.Volume);
        Raylib.SetMusicPitch(loop.Music, loop.Pitch);
        // Raylib refills a stream's buffers only in this call, so a playing loop needs it every
        // frame or it runs dry.
        Raylib.UpdateMusicStream(loop.Music);
    }

    /// <summary>
    /// Gathers the stale voices first, so none is removed while the dictionary is being enumerated;
    /// the list is kept between frames for reuse.
    /// </summary>
    private void StopVanished()
    {
        foreach (var (source, voice) in _voices)
            if (voice.SeenFrame != _frame) _gone.Add(source);
        for (int i = 0; i < _gone.Count; i++)
        {
            var voice = _voices[_gone[i]];
            if (voice.HasAlias)
            {
                Raylib.StopSound(voice.Alias);
                Raylib.UnloadSoundAlias(voice.Alias);
            }
            _voices.Remove(_gone[i]);
        }
        _gone.Clear();
    }

    /// <summary>
    /// Aliases share the sample data of the sounds they were made from, so they go before the
    /// clips, and the device closes last. The loop streams belong to the clips and are unloaded
    /// there.
    /// </summary>
    public void Dispose()
    {
        foreach (var voice in _voices.Values)
            if (voice.HasAlias) Raylib.UnloadSoundAlias(voice.Alias);
        _voices.Clear();
        _clips.Dispose();
        Raylib.CloseAudioDevice();
    }
}
