namespace Sitework.Engine.Synthesis;

/// <summary>Tanh saturation: rounds off peaks and adds the grit of an overdriven machine.</summary>
public static class SoftClip
{
    public static void Apply(Span<float> samples, float drive)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * drive);
    }
}
