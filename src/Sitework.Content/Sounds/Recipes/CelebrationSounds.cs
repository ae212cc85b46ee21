/*
 * Renders two one-shot effects into float sample buffers, drawing on wavetable instruments,
 * filtered noise and percussion hits. Each method sizes its buffer, creates a noise source with a
 * fixed seed and layers sounds into a mix. That one source supplies both the noise and the random
 * choices, so the result repeats from run to run, but adding, removing or reordering a draw
 * changes everything drawn after it.
 */
using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>A cheering crowd and fireworks.</summary>
internal static class CelebrationSounds
{
    // A voice's buzz: harmonics falling off like a sawtooth, few enough for the highest voice.
    private static readonly Wavetable VocalBuzz = Wavetable.FromHarmonics(
        Enumerable.Range(1, 20).Select(h => 1f / h).ToArray());
    private static readonly Instrument Voice = new(VocalBuzz, Attack: 0.15, Decay: 0.8, Sustain: 0.6f, Release: 0.45, VibratoHz: 6, VibratoDepth: 0.02);
    private static readonly Instrument Whistle = new(Wavetable.Sine, Attack: 0.05, Decay: 1, Sustain: 1, Release: 0.05, VibratoHz: 11, VibratoDepth: 0.01);

    /// <summary>Two dozen voices shouting "yeah!", rising at the end, over claps and a murmur, all through an open "ah".</summary>
    public static float[] Crowd()
    {
        const double Seconds = 3.0;
        int length = SynthFormat.Samples(Seconds);
        var noise = new NoiseSource(0xC40BD000u);
        // Voices get a buffer of their own because they alone pass through the three formant
        // filters below; the murmur has a separate band, and the claps go straight into the mix.
        var voices = new MixBuffer(length, wraps: false);
        for (int v = 0; v < 24; v++)
        {
            double start = noise.Between(0, 0.6), held = noise.Between(1.2, 2.2);
            Voice.Play(voices, start, noise.Between(170, 380), held, (float)noise.Between(0.5, 1), bendTo: noise.Between(1.05, 1.2));
        }
        // Filters carry state from one sample to the next, so each is created once and fed the
        // samples in order.
        var firstFormant = Biquad.BandPass(750, 4);
        var secondFormant = Biquad.BandPass(1200, 5);
        var thirdFormant = Biquad.BandPass(2600, 7);
        var murmur = Biquad.BandPass(1400, 0.7);
        var mix = new MixBuffer(length, wraps: false);
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SynthFormat.SampleRate;
            float v = voices.Samples[i];
            // Shapes the murmur: it rises from 0 to 1 over the first 0.35 s, holds until 1.6 s,
            // then sinks to 0.2 at the end.
            float swell = (float)(Envelope.Smoothstep(0, 0.35, t) * (1 - 0.8 * Envelope.Smoothstep(1.6, Seconds, t)));
            mix.Samples[i] = firstFormant.Process(v) + 0.7f * secondFormant.Process(v) + 0.3f * thirdFormant.Process(v)
                + 0.8f * swell * murmur.Process(noise.Next());
        }
        // Claps stop 0.2 s before the end, leaving the last 8 ms burst room to die away. Each gets
        // a new filter, so no ringing carries over from the one before.
        for (double t = noise.Between(0, 0.2); t < Seconds - 0.2; t += noise.Between(0.005, 0.04))
            Percussion.NoiseBurst(mix, t, Biquad.BandPass(noise.Between(1100, 2200), 1.5), 0.008, (float)noise.Between(0.5, 1.6), ref noise);
        return mix.Samples;
    }

    /// <summary>Four shells: a whistle up for one, then each bursts with a boom and a shower of crackles.</summary>
    public static float[] Fireworks()
    {
        int length = SynthFormat.Samples(4.0);
        var noise = new NoiseSource(0xF12E0000u);
        var mix = new MixBuffer(length, wraps: false);
        // Starts at 0.05 s, holds for 0.55 s and releases in 0.05 s, so it falls silent at 0.65 s,
        // just as the first shell bursts. The pitch climbs from 1400 to 2240 Hz.
        Whistle.Play(mix, 0.05, 1400, 0.55, 0.12f, bendTo: 1.6);
        foreach (double burst in (double[])[0.65, 1.3, 2.05, 2.6])
        {
            Percussion.NoiseBurst(mix, burst, Biquad.LowPass(1600, 0.7), 0.12, 1.3f, ref noise);
            Percussion.Hit(mix, burst, 110, 45, 0.05, 0.2, 0.9f);
            // Crackles trail their boom by 0.15 to 0.3 s. The last shell's end by 2.6 + 1.2 = 3.8
            // s, inside the 4 s buffer.
            for (double t = burst + noise.Between(0.15, 0.3); t < burst + 1.2; t += noise.Between(0.004, 0.03))
                Percussion.NoiseBurst(mix, t, Biquad.HighPass(2500, 0.7), noise.Between(0.0008, 0.0025), (float)noise.Between(0.15, 0.6), ref noise);
        }
        return mix.Samples;
    }
}
