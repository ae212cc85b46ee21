namespace Sitework.Engine.Audio;

/// <summary>
/// A sound asset: its name, its length in seconds and, when synthesised, its mono samples.
/// Logic only needs the length (a source is "playing" until its clip has run out), so a clip
/// without samples is valid and plays silently.
/// </summary>
public sealed class SoundClip
{
    public SoundClip(string name, float lengthSeconds, float[]? samples = null, int sampleRate = 0)
    {
        if (lengthSeconds < 0f || float.IsNaN(lengthSeconds))
            throw new ArgumentOutOfRangeException(nameof(lengthSeconds), lengthSeconds, "clip length must be zero or more seconds");
        Name = name;
        Length = lengthSeconds;
        Samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>A clip built from samples; its length follows from them.</summary>
    public static SoundClip FromSamples(string name, float[] samples, int sampleRate) =>
        new(name, sampleRate > 0 ? samples.Length / (float)sampleRate : 0f, samples, sampleRate);

    public string Name { get; }
    public float Length { get; }
    /// <summary>Mono samples in −1..1, or null for a silent stand-in.</summary>
    public float[]? Samples { get; }
    public int SampleRate { get; }
}
