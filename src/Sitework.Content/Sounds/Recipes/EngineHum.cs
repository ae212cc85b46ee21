using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>
/// An idling engine. One engine cycle (two crank turns, every cylinder firing once) is built as
/// a band-limited wavetable from the firing pattern, so the loop costs one lookup per sample.
/// </summary>
internal static class EngineHum
{
    private const double HighestToneHz = 5000;
    private const double SubsonicHz = 30;
    // How quickly each firing's clatter dies within its share of the cycle.
    private const double KnockDecay = 6;

    /// <summary>Renders <see cref="LoopSeam.RenderLength"/> samples for a loop of <paramref name="loopSamples"/>, not yet crossfaded.</summary>
    public static float[] Render(EngineCharacter engine, int loopSamples)
    {
        double cycleHz = LoopSeam.WholeCycles(engine.Rpm / 120, loopSamples);
        var tone = CycleTable(engine, cycleHz);
        var firing = FiringGate(engine.FiringStrengths);
        var noise = new NoiseSource(engine.Seed);
        var wander = new OnePole(cycleHz * engine.FiringStrengths.Length / 2);
        var knock = Biquad.BandPass(engine.KnockHz, 0.9);
        var rumble = Biquad.LowPass(engine.RumbleHz, 0.7);
        var cycle = new Phasor();

        var samples = new float[LoopSeam.RenderLength(loopSamples)];
        for (int i = 0; i < samples.Length; i++)
        {
            double phase = cycle.Next(cycleHz);
            float strength = 1 + engine.Roughness * wander.LowPass(noise.Next());
            samples[i] = tone.At(phase) * strength
                + engine.KnockLevel * firing.At(phase) * knock.Process(noise.Next())
                + engine.RumbleLevel * rumble.Process(noise.Next());
        }
        SoftClip.Apply(samples, engine.Drive);
        return samples;
    }

    // Harmonic h of the cycle gets the firing pattern's Fourier coefficient at h, weighted by
    // the engine's spectral shape. Multiples of the cylinder count carry the firing note; the
    // rest only sound when cylinders are unequal.
    private static Wavetable CycleTable(EngineCharacter engine, double cycleHz)
    {
        var strengths = engine.FiringStrengths;
        int count = (int)(HighestToneHz / cycleHz);
        var amplitudes = new float[count];
        var phases = new float[count];
        for (int k = 0; k < count; k++)
        {
            int h = k + 1;
            double re = 0, im = 0;
            for (int c = 0; c < strengths.Length; c++)
            {
                double angle = 2 * Math.PI * h * c / strengths.Length;
                re += strengths[c] * Math.Cos(angle);
                im -= strengths[c] * Math.Sin(angle);
            }
            double f = h * cycleHz;
            double subsonic = f * f / (f * f + SubsonicHz * SubsonicHz);
            double cutoff = f / engine.ToneCutoffHz;
            double offResonance = (f - engine.ResonanceHz) / engine.ResonanceWidthHz;
            double shape = subsonic * (1 / (1 + cutoff * cutoff) + engine.ResonanceGain / (1 + offResonance * offResonance));
            amplitudes[k] = (float)(shape * Math.Sqrt(re * re + im * im));
            phases[k] = (float)(Math.Atan2(im, re) + Math.PI / 2);
        }
        return Wavetable.FromHarmonics(amplitudes, phases);
    }

    // 0..1 over the cycle: a sharp rise at each firing, then a fall, scaled by that cylinder's strength.
    private static Wavetable FiringGate(float[] strengths) => Wavetable.FromShape(phase =>
    {
        double position = phase * strengths.Length;
        int cylinder = Math.Min((int)position, strengths.Length - 1);
        double local = position - cylinder;
        return strengths[cylinder] * Math.Min(local / 0.05, 1) * Math.Exp(-local * KnockDecay);
    });
}
