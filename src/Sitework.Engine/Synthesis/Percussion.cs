namespace Sitework.Engine.Synthesis;

/// <summary>Short struck sounds: pitched hits (kicks, clunks, drops, booms) and filtered noise bursts (snares, crackles, clicks).</summary>
public static class Percussion
{
    private const double AttackSeconds = 0.001;
    // The event is cut once its envelope has fallen below about −60 dB.
    private const double DecaysHeard = 7;

    /// <summary>A sine whose pitch glides from <paramref name="fromHz"/> towards <paramref name="toHz"/> with time constant <paramref name="glideSeconds"/>.</summary>
    public static void Hit(MixBuffer dest, double startSeconds, double fromHz, double toHz, double glideSeconds, double decaySeconds, float gain)
    {
        int start = SynthFormat.Samples(startSeconds);
        if (!dest.Reaches(start)) return;
        int length = SynthFormat.Samples(AttackSeconds + decaySeconds * DecaysHeard);
        var phase = new Phasor();
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SynthFormat.SampleRate;
            double hz = toHz + (fromHz - toHz) * Math.Exp(-t / glideSeconds);
            dest.Add(start + i, gain * (float)Envelope.Percussive(t, AttackSeconds, decaySeconds) * Wavetable.Sine.At(phase.Next(hz)));
        }
    }

    /// <summary>Noise from <paramref name="noise"/> through <paramref name="filter"/> (a fresh copy), with a percussive envelope.</summary>
    public static void NoiseBurst(MixBuffer dest, double startSeconds, Biquad filter, double decaySeconds, float gain, ref NoiseSource noise)
    {
        int start = SynthFormat.Samples(startSeconds);
        if (!dest.Reaches(start)) return;
        int length = SynthFormat.Samples(AttackSeconds + decaySeconds * DecaysHeard);
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SynthFormat.SampleRate;
            dest.Add(start + i, gain * (float)Envelope.Percussive(t, AttackSeconds, decaySeconds) * filter.Process(noise.Next()));
        }
    }
}
