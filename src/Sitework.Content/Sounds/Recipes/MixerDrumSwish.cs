using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>Concrete sloshing round the mixer's turning drum: a swish that swells once per turn.</summary>
internal static class MixerDrumSwish
{
    /// <summary>Renders <see cref="LoopSeam.RenderLength"/> samples, not yet crossfaded.</summary>
    public static float[] Render(double turnsPerSecond, int loopSamples, uint seed)
    {
        double turnHz = LoopSeam.WholeCycles(turnsPerSecond, loopSamples);
        var noise = new NoiseSource(seed);
        var swish = Biquad.BandPass(900, 1.2);
        var slosh = Biquad.LowPass(260, 0.9);
        var turn = new Phasor();
        var samples = new float[LoopSeam.RenderLength(loopSamples)];
        for (int i = 0; i < samples.Length; i++)
        {
            double p = turn.Next(turnHz);
            float rise = 0.5f - 0.5f * Wavetable.Sine.At(p + 0.25);
            // The heavy slosh lands a little after the swish peaks.
            float fall = 0.5f - 0.5f * Wavetable.Sine.At(p + 0.1);
            samples[i] = (0.15f + rise * rise) * swish.Process(noise.Next()) + 0.6f * (0.2f + fall * fall) * slosh.Process(noise.Next());
        }
        return samples;
    }
}
