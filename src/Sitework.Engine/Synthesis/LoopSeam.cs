namespace Sitework.Engine.Synthesis;

/// <summary>
/// Makes continuous sounds loop without a jump: render a little past the loop length, then
/// crossfade that overrun into the head. The last sample then runs straight on into the first.
/// </summary>
public static class LoopSeam
{
    public static readonly int CrossfadeSamples = SynthFormat.Samples(0.1);

    /// <summary>How many samples to render for a loop of <paramref name="loopSamples"/>.</summary>
    public static int RenderLength(int loopSamples) => loopSamples + CrossfadeSamples;

    public static float[] CrossfadeTail(float[] rendered, int loopSamples)
    {
        if (rendered.Length < RenderLength(loopSamples))
            throw new ArgumentException($"a loop of {loopSamples} samples needs {RenderLength(loopSamples)} rendered, got {rendered.Length}", nameof(rendered));
        var loop = rendered[..loopSamples];
        for (int i = 0; i < CrossfadeSamples; i++)
        {
            float head = i / (float)CrossfadeSamples;
            loop[i] = loop[i] * head + rendered[loopSamples + i] * (1 - head);
        }
        return loop;
    }

    /// <summary>The frequency nearest <paramref name="hz"/> that fits a whole number of cycles into the loop.</summary>
    public static double WholeCycles(double hz, int loopSamples)
    {
        double seconds = loopSamples / (double)SynthFormat.SampleRate;
        return Math.Max(1, Math.Round(hz * seconds)) / seconds;
    }
}
