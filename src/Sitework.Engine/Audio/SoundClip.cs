namespace Sitework.Engine.Audio;

/// <summary>
/// A sound asset: its name, its length in seconds and, when synthesised, its mono samples.
/// Logic only needs the length (a source is "playing" until its clip has run out), so a clip
/// without samples is valid and plays silently, and a synthesised clip makes its samples only
/// when they are first read (by an audio device), never in a run without one.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]?> _samples;

    public SoundClip(string name, float lengthSeconds, float[]? samples = null, int sampleRate = 0)
        : this(name, lengthSeconds, new Lazy<float[]?>(samples), sampleRate)
    {
    }

    private SoundClip(string name, float lengthSeconds, Lazy<float[]?> samples, int sampleRate)
    {
        if (lengthSeconds < 0f || float.IsNaN(lengthSeconds))
            throw new ArgumentOutOfRangeException(nameof(lengthSeconds), lengthSeconds, "clip length must be zero or more seconds");
        Name = name;
        Length = lengthSeconds;
        _samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>A clip built from samples; its length follows from them.</summary>
    public static SoundClip FromSamples(string name, float[] samples, int sampleRate) =>
        new(name, LengthOf(samples.Length, sampleRate), samples, sampleRate);

    /// <summary>
    /// A clip of <paramref name="sampleCount"/> samples that <paramref name="synthesise"/> makes on
    /// first read, once. Synthesis giving another number of samples is a fault in the sound and
    /// throws on every read.
    /// </summary>
    public static SoundClip Synthesised(string name, int sampleCount, int sampleRate, Func<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        ArgumentNullException.ThrowIfNull(synthesise);
        return new SoundClip(name, LengthOf(sampleCount, sampleRate), new Lazy<float[]?>(() =>
        {
            var samples = synthesise();
            if (samples.Length != sampleCount)
                throw new InvalidOperationException($"clip '{name}': synthesis gave {samples.Length} samples, {sampleCount} were declared");
            return samples;
        }, LazyThreadSafetyMode.ExecutionAndPublication), sampleRate);
    }

    public string Name { get; }
    public float Length { get; }
    /// <summary>Mono samples in −1..1, or null for a silent stand-in.</summary>
    public float[]? Samples => _samples.Value;
    public int SampleRate { get; }

    private static float LengthOf(int sampleCount, int sampleRate) => sampleRate > 0 ? sampleCount / (float)sampleRate : 0f;
}
