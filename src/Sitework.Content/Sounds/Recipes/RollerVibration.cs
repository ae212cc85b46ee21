using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>The roller's vibrating drum: a low eccentric buzz and the rattle it shakes out of the frame.</summary>
internal static class RollerVibration
{
    private static readonly Wavetable Buzz = Wavetable.FromHarmonics([1f, 0.5f, 0.3f, 0.15f, 0.08f]);

    /// <summary>Renders <see cref="LoopSeam.RenderLength"/> samples, not yet crossfaded.</summary>
    public static float[] Render(double hz, int loopSamples, uint seed)
    {
        double vibrationHz = LoopSeam.WholeCycles(hz, loopSamples);
        var noise = new NoiseSource(seed);
        var rattle = Biquad.BandPass(1400, 2.5);
        var phase = new Phasor();
        var samples = new float[LoopSeam.RenderLength(loopSamples)];
        for (int i = 0; i < samples.Length; i++)
        {
            double p = phase.Next(vibrationHz);
            // The frame rattles hardest as the eccentric weight swings through the bottom.
            float shake = Wavetable.Sine.At(p) * 0.5f + 0.5f;
            samples[i] = Buzz.At(p) + 1.6f * shake * shake * rattle.Process(noise.Next());
        }
        return samples;
    }
}
