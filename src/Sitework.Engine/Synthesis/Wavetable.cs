namespace Sitework.Engine.Synthesis;

/// <summary>
/// One precomputed cycle of a waveform, read by phase with linear interpolation. Sounds build
/// their harmonic spectra once here instead of summing sines per harmonic per sample.
/// </summary>
public sealed class Wavetable
{
    // A power of two, so a wrapped phase becomes an index with a mask.
    private const int Size = 4096;
    private readonly float[] _samples;

    private Wavetable(float[] samples) => _samples = samples;

    public static Wavetable Sine { get; } = FromHarmonics([1f]);

    /// <summary>
    /// Sum of sines: amplitudes[k] and phases[k] (radians) belong to harmonic k + 1.
    /// The cycle is scaled to a peak of 1; keep the top harmonic below Nyquist for the pitches played.
    /// </summary>
    public static Wavetable FromHarmonics(ReadOnlySpan<float> amplitudes, ReadOnlySpan<float> phases = default)
    {
        var sum = new double[Size];
        for (int k = 0; k < amplitudes.Length; k++)
        {
            double amplitude = amplitudes[k];
            if (amplitude == 0) continue;
            // Rotate a unit phasor instead of calling Math.Sin for every sample of every harmonic.
            double step = 2 * Math.PI * (k + 1) / Size;
            double stepCos = Math.Cos(step), stepSin = Math.Sin(step);
            double start = phases.IsEmpty ? 0 : phases[k];
            double c = Math.Cos(start), s = Math.Sin(start);
            for (int i = 0; i < Size; i++)
            {
                sum[i] += amplitude * s;
                double nextC = c * stepCos - s * stepSin;
                s = s * stepCos + c * stepSin;
                c = nextC;
            }
        }
        double peak = 0;
        foreach (double v in sum) peak = Math.Max(peak, Math.Abs(v));
        double scale = peak > 0 ? 1 / peak : 0;
        return new Wavetable(Close(i => sum[i] * scale));
    }

    /// <summary>Any periodic shape, given as a function of phase in 0..1; values are kept as given.</summary>
    public static Wavetable FromShape(Func<double, double> shape) => new(Close(i => shape(i / (double)Size)));

    /// <summary>The waveform at <paramref name="phase"/> in cycles; any real phase wraps.</summary>
    public float At(double phase)
    {
        double position = (phase - Math.Floor(phase)) * Size;
        int index = (int)position;
        float fraction = (float)(position - index);
        index &= Size - 1;
        float a = _samples[index];
        return a + (_samples[index + 1] - a) * fraction;
    }

    // One guard sample repeating the first, so interpolation never needs to wrap.
    private static float[] Close(Func<int, double> value)
    {
        var samples = new float[Size + 1];
        for (int i = 0; i < Size; i++) samples[i] = (float)value(i);
        samples[Size] = samples[0];
        return samples;
    }
}
