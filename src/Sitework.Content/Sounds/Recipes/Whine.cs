using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>
/// A machine whine: a harmonic tone with slow vibrato over a band of hiss. Hydraulic pumps,
/// electric motors and the excavator's hydraulic undertone are all tunings of this.
/// </summary>
/// <param name="Harmonics">Amplitudes of harmonics 1, 2, 3…</param>
/// <param name="VibratoDepth">Pitch swing as a fraction of the frequency.</param>
/// <param name="HissLevel">Level of the hiss against the tone (peak 1).</param>
/// <param name="HissHz">Centre of the hiss band.</param>
internal sealed record Whine(
    double FundamentalHz, float[] Harmonics, double VibratoHz, double VibratoDepth,
    float HissLevel, double HissHz, uint Seed)
{
    /// <summary>
    /// Renders <see cref="LoopSeam.RenderLength"/> samples, not yet crossfaded; tone and vibrato
    /// are nudged to whole cycles of the loop so its head and tail are in phase.
    /// </summary>
    public float[] RenderLoop(int loopSamples) => Render(
        LoopSeam.RenderLength(loopSamples),
        LoopSeam.WholeCycles(FundamentalHz, loopSamples),
        LoopSeam.WholeCycles(VibratoHz, loopSamples),
        static _ => 1);

    /// <summary>A one-shot whose pitch follows <paramref name="pitchAt"/>: seconds → multiple of the fundamental.</summary>
    public float[] RenderSweep(int length, Func<double, double> pitchAt) =>
        Render(length, FundamentalHz, VibratoHz, pitchAt);

    private float[] Render(int length, double fundamentalHz, double vibratoHz, Func<double, double> pitchAt)
    {
        var table = Wavetable.FromHarmonics(Harmonics);
        var noise = new NoiseSource(Seed);
        var hiss = Biquad.BandPass(HissHz, 0.8);
        var tone = new Phasor();
        var vibrato = new Phasor();
        var samples = new float[length];
        for (int i = 0; i < length; i++)
        {
            double wobble = 1 + VibratoDepth * Wavetable.Sine.At(vibrato.Next(vibratoHz));
            double hz = fundamentalHz * wobble * pitchAt(i / (double)SynthFormat.SampleRate);
            samples[i] = table.At(tone.Next(hz)) + HissLevel * hiss.Process(noise.Next());
        }
        return samples;
    }
}
