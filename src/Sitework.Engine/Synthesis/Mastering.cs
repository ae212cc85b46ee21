namespace Sitework.Engine.Synthesis;

/// <summary>The last step for every clip: a set peak level and, for one-shots, click-free edges.</summary>
public static class Mastering
{
    private static readonly int FadeInSamples = SynthFormat.Samples(0.001);
    private static readonly int FadeOutSamples = SynthFormat.Samples(0.010);

    public static float[] Finish(float[] samples, float peak, bool looping)
    {
        float loudest = 0;
        foreach (float v in samples) loudest = Math.Max(loudest, Math.Abs(v));
        if (loudest > 0)
        {
            float gain = peak / loudest;
            for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        }
        // A loop's ends meet each other, so fading them would only put a dip in every repeat.
        if (!looping) FadeEdges(samples);
        return samples;
    }

    private static void FadeEdges(float[] samples)
    {
        int fadeIn = Math.Min(FadeInSamples, samples.Length / 2);
        int fadeOut = Math.Min(FadeOutSamples, samples.Length / 2);
        for (int i = 0; i < fadeIn; i++) samples[i] *= RaisedCosine(i / (float)fadeIn);
        for (int i = 0; i < fadeOut; i++) samples[^(i + 1)] *= RaisedCosine(i / (float)fadeOut);
    }

    private static float RaisedCosine(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);
}
