/*
 * Synthesises a seamless rain loop and a one-shot thunderclap from seeded noise. Rain lays down a
 * continuous wash, scatters drops and drips over it, and crossfades the tail into the head.
 * Thunder first builds a loudness curve from overlapping rolls, then shapes filtered noise with
 * it, adds the opening cracks and soft-clips the sum. In both, the loop that assigns the samples
 * must come before the percussion that is mixed in.
 */
using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>Rain and thunder.</summary>
internal static class WeatherSounds
{
    private static readonly int RainLoop = SynthFormat.Samples(3.0);

    /// <summary>A wash of distant rain with nearby drops ticking and the odd plink of a drip.</summary>
    public static float[] Rain()
    {
        int length = LoopSeam.RenderLength(RainLoop);
        double seconds = length / (double)SynthFormat.SampleRate;
        var noise = new NoiseSource(0x5A1A0000u);
        var low = Biquad.HighPass(450, 0.7);
        var high = new OnePole(5000);
        var gusts = new OnePole(0.6);
        var mix = new MixBuffer(length, wraps: false);
        for (int i = 0; i < length; i++)
        {
            // Noise smoothed at 0.6 Hz drifts slowly around a level of 1, like gusts.
            float swell = 1 + 2.5f * gusts.LowPass(noise.Next());
            mix.Samples[i] = 0.35f * swell * high.LowPass(low.Process(noise.Next()));
        }
        // Drops fall 1 to 8 ms apart, so 125 to 1000 a second.
        for (double t = 0; t < seconds; t += noise.Between(0.001, 0.008))
            Percussion.NoiseBurst(mix, t, Biquad.BandPass(noise.Between(1500, 6000), 3), noise.Between(0.0008, 0.003), (float)noise.Between(0.05, 0.35), ref noise);
        for (double t = 0; t < seconds; t += noise.Between(0.08, 0.4))
        {
            // Each drip glides upwards, for example from 1000 to 1800 Hz.
            double hz = noise.Between(900, 1600);
            Percussion.Hit(mix, t, hz, hz * 1.8, 0.012, 0.015, (float)noise.Between(0.05, 0.18));
        }
        return LoopSeam.CrossfadeTail(mix.Samples, RainLoop);
    }

    /// <summary>A crack overhead, then rumbles that roll in and out as the sound comes back from far away.</summary>
    public static float[] Thunder()
    {
        int length = SynthFormat.Samples(4.0);
        var noise = new NoiseSource(0x7800DE80u);
        // Holds a loudness curve, not sound; overlapping rolls add up in it.
        var rolls = new float[length];
        for (int k = 0; k < 7; k++)
        {
            double at = noise.Between(0.05, 2.4), rise = noise.Between(0.1, 0.4), fall = noise.Between(0.4, 1.0);
            // Later rolls are weaker: one starting at 1.5 s is scaled by about 0.37, one at 2.4 s
            // by about 0.2.
            float strength = (float)noise.Between(0.4, 1.0) * (float)Math.Exp(-at / 1.5);
            int start = SynthFormat.Samples(at);
            for (int i = start; i < length; i++)
                rolls[i] += strength * (float)Envelope.Percussive((i - start) / (double)SynthFormat.SampleRate, rise, fall);
        }
        // Whatever is still rolling dies away by the end.
        for (int i = 0; i < length; i++) rolls[i] *= 1 - (float)Envelope.Smoothstep(2.6, 4.0, i / (double)SynthFormat.SampleRate);
        var rumble = Biquad.LowPass(160, 0.8);
        var deeper = new OnePole(70);
        // Below this a speaker only wastes headroom on it.
        var subsonic = Biquad.HighPass(35, 0.7);
        var crackle = Biquad.BandPass(600, 1.5);
        var mix = new MixBuffer(length, wraps: false);
        for (int i = 0; i < length; i++)
        {
            float body = rumble.Process(noise.Next());
            // The deeper filter works on the already filtered body, adding weight at the very
            // bottom.
            float low = subsonic.Process(2.2f * body + 6f * deeper.LowPass(body));
            mix.Samples[i] = rolls[i] * (low + 0.35f * crackle.Process(noise.Next()));
        }
        // These two cracks bypass the rolls curve, so they hit at full level while the first rolls
        // are still rising.
        Percussion.NoiseBurst(mix, 0.02, Biquad.LowPass(3500, 0.6), 0.09, 1.2f, ref noise);
        Percussion.NoiseBurst(mix, 0.11, Biquad.LowPass(1800, 0.6), 0.15, 0.8f, ref noise);
        // Runs last so that it rounds off the peaks of all layers together.
        SoftClip.Apply(mix.Samples, 1.5f);
        return mix.Samples;
    }
}
