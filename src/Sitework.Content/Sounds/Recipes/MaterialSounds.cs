/*
 * Synthesises looping noise textures for poured and sprayed material. Each method renders as many
 * samples as LoopSeam.RenderLength gives for its loop, then hands them to LoopSeam.CrossfadeTail
 * to close the seam. All randomness in a method comes from one seeded noise source, so adding,
 * removing or reordering draws changes everything rendered after them.
 */
using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>Sand, concrete and paint leaving the machines.</summary>
internal static class MaterialSounds
{
    /// <summary>
    /// Must match the 2.0 seconds SoundLibrary lists for both pours.
    /// </summary>
    private static readonly int PourLoop = SynthFormat.Samples(2.0);
    private static readonly int SprayLoop = SynthFormat.Samples(1.5);

    /// <summary>Thousands of grains ticking over a soft rush of the falling mass.</summary>
    public static float[] SandPour()
    {
        int length = LoopSeam.RenderLength(PourLoop);
        var noise = new NoiseSource(0x5A4D0000u);
        var rush = Biquad.LowPass(1800, 0.7);
        var floor = Biquad.HighPass(200, 0.7);
        var mix = new MixBuffer(length, wraps: false);
        // This loop assigns the samples, so it has to run before the grains are mixed on top.
        for (int i = 0; i < length; i++) mix.Samples[i] = 0.5f * floor.Process(rush.Process(noise.Next()));
        // Measured from the rendered length rather than PourLoop, so the grains also cover the
        // tail that gets crossfaded.
        double seconds = length / (double)SynthFormat.SampleRate;
        // Gaps of 0.5 to 3 ms give roughly 330 to 2000 grains a second, and the lower bound above
        // zero lets the loop end.
        for (double t = 0; t < seconds; t += noise.Between(0.0005, 0.003))
            Percussion.NoiseBurst(mix, t, Biquad.BandPass(noise.Between(1500, 5000), 2), noise.Between(0.0006, 0.002), (float)noise.Between(0.1, 0.6), ref noise);
        return LoopSeam.CrossfadeTail(mix.Samples, PourLoop);
    }

    /// <summary>A heavy wet slide with bubbles popping up through it and the odd splat.</summary>
    public static float[] ConcretePour()
    {
        int length = LoopSeam.RenderLength(PourLoop);
        var noise = new NoiseSource(0xC0C4E7E0u);
        var body = Biquad.LowPass(380, 0.8);
        var slosh = Biquad.BandPass(850, 2);
        var surge = new OnePole(3);
        var mix = new MixBuffer(length, wraps: false);
        for (int i = 0; i < length; i++)
        {
            // Smoothing noise at 3 Hz leaves a slow, weak drift; the factor 6 enlarges it into
            // audible surges around 0.6.
            float push = 0.6f + 6f * surge.LowPass(noise.Next());
            mix.Samples[i] = 1.4f * body.Process(noise.Next()) + 0.5f * push * slosh.Process(noise.Next());
        }
        double seconds = length / (double)SynthFormat.SampleRate;
        for (double t = 0; t < seconds; t += noise.Between(0.015, 0.07))
        {
            double hz = noise.Between(180, 600);
            // A bubble's pitch rises as it shrinks at the surface.
            Percussion.Hit(mix, t, hz, hz * 1.7, 0.02, noise.Between(0.015, 0.04), (float)noise.Between(0.15, 0.5));
        }
        // The random first start keeps a splat from always landing on the loop's opening sample.
        for (double t = noise.Between(0, 0.3); t < seconds; t += noise.Between(0.2, 0.5))
            Percussion.NoiseBurst(mix, t, Biquad.LowPass(1100, 0.7), 0.035, (float)noise.Between(0.4, 0.9), ref noise);
        return LoopSeam.CrossfadeTail(mix.Samples, PourLoop);
    }

    /// <summary>A steady spray-gun hiss that flutters a little as the paint spits.</summary>
    public static float[] PaintSpray()
    {
        int length = LoopSeam.RenderLength(SprayLoop);
        var noise = new NoiseSource(0x9A1E7000u);
        var hiss = Biquad.HighPass(1800, 0.7);
        var air = Biquad.BandPass(6500, 1.5);
        var soften = new OnePole(9000);
        var flutter = new OnePole(14);
        var samples = new float[length];
        for (int i = 0; i < length; i++)
        {
            // The same filtered sample feeds both the direct hiss and the air band below.
            float h = hiss.Process(noise.Next());
            float spit = 1 + 1.5f * flutter.LowPass(noise.Next());
            // The flutter multiplies after the softening filter, so both layers waver together.
            samples[i] = spit * soften.LowPass(0.5f * h + 1.2f * air.Process(h));
        }
        return LoopSeam.CrossfadeTail(samples, SprayLoop);
    }
}
