using System.Runtime.InteropServices;
using Raylib_cs;
using Sitework.Engine.Audio;

namespace Sitework.Desktop.Audio;

/// <summary>
/// Raylib's copy of each clip, by clip name: a sound for one-shots and a looping music stream
/// for looping sources. Streams read their WAV bytes for as long as they live, so those bytes
/// stay in native memory until the stream is unloaded.
/// </summary>
internal sealed unsafe class ClipSounds : IDisposable
{
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Music Music, IntPtr Bytes)> _loops = new(StringComparer.Ordinal);

    public bool TrySound(SoundClip clip, out Sound sound)
    {
        if (_sounds.TryGetValue(clip.Name, out sound)) return true;
        if (!TryWave(clip, out var wav)) return false;
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        _sounds.Add(clip.Name, sound);
        return true;
    }

    public bool TryLoop(SoundClip clip, out Music music)
    {
        if (_loops.TryGetValue(clip.Name, out var entry))
        {
            music = entry.Music;
            return true;
        }
        music = default;
        if (!TryWave(clip, out var wav)) return false;
        var bytes = (IntPtr)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>((void*)bytes, wav.Length));
        fixed (byte* extension = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)extension, (byte*)bytes, wav.Length);
        music.Looping = true;
        _loops.Add(clip.Name, (music, bytes));
        return true;
    }

    private static bool TryWave(SoundClip clip, out byte[] wav)
    {
        wav = [];
        if (clip.Samples is not { Length: > 0 } samples || clip.SampleRate <= 0) return false;
        wav = WaveFile.Encode(samples, clip.SampleRate);
        return true;
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        foreach (var (music, bytes) in _loops.Values)
        {
            Raylib.UnloadMusicStream(music);
            NativeMemory.Free((void*)bytes);
        }
        _sounds.Clear();
        _loops.Clear();
    }
}
