namespace Sitework.Engine.Synthesis;

/// <summary>The one format every synthesised clip uses: mono at 22050 Hz.</summary>
public static class SynthFormat
{
    public const int SampleRate = 22050;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
