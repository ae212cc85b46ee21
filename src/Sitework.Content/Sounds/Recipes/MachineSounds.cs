using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>Working sounds of the machines other than their engines.</summary>
internal static class MachineSounds
{
    // A nine-piston pump: its piston rate is the whine, oil rushing through valves the hiss.
    public static readonly Whine HydraulicPump = new(
        FundamentalHz: 225, Harmonics: [1f, 0.45f, 0.55f, 0.2f, 0.18f, 0.08f, 0.06f],
        VibratoHz: 3, VibratoDepth: 0.004, HissLevel: 1.2f, HissHz: 3200, Seed: 0x4E7A0000u);

    // Mains hum at the bottom, the motor's own note in the middle, gear mesh on top.
    private static readonly Whine CraneDrive = new(
        FundamentalHz: 110, Harmonics: [0.35f, 0.2f, 0.1f, 0.8f, 0.5f, 0.2f, 0f, 0.15f, 0f, 0f, 0f, 0.1f, 0f, 0f, 0f, 0.3f, 0.15f],
        VibratoHz: 0.7, VibratoDepth: 0.002, HissLevel: 0.25f, HissHz: 5000, Seed: 0xC4A7E000u);

    private static readonly Wavetable BeeperTone = Wavetable.FromHarmonics([1f, 0f, 0.33f, 0f, 0.2f, 0f, 0.14f]);
    private static readonly Instrument Beeper = new(BeeperTone, Attack: 0.005, Decay: 1, Sustain: 1, Release: 0.01);

    private static readonly Wavetable BrassyTone = Wavetable.FromHarmonics(
        Enumerable.Range(1, 14).Select(h => MathF.Pow(h, -0.8f)).ToArray());
    private static readonly Instrument AirHorn = new(BrassyTone, Attack: 0.04, Decay: 0.4, Sustain: 0.8f, Release: 0.12, VibratoHz: 7, VibratoDepth: 0.002);

    private static readonly int WhineLoop = SynthFormat.Samples(2.0);
    private static readonly int MotorLoop = SynthFormat.Samples(1.5);

    public static float[] Hydraulic() => LoopSeam.CrossfadeTail(HydraulicPump.RenderLoop(WhineLoop), WhineLoop);

    public static float[] CraneMotor() => LoopSeam.CrossfadeTail(CraneDrive.RenderLoop(MotorLoop), MotorLoop);

    /// <summary>The tipper ram: pressure builds and the pitch climbs, the body grinds on its hinge, a clunk at the end stop.</summary>
    public static float[] Tipper()
    {
        const double Seconds = 2.1, StopAt = 1.75;
        int length = SynthFormat.Samples(Seconds);
        var ram = (HydraulicPump with { FundamentalHz = 170 }).RenderSweep(length, t => 0.85 + 0.3 * Envelope.Smoothstep(0, StopAt, t));
        var noise = new NoiseSource(0x71BBE400u);
        var grind = Biquad.BandPass(420, 1.5);
        var scrape = Biquad.BandPass(1800, 6);
        var roughness = new OnePole(30);
        var mix = new MixBuffer(length, wraps: false);
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SynthFormat.SampleRate;
            float running = (float)(Envelope.Smoothstep(0, 0.15, t) * (1 - Envelope.Smoothstep(StopAt - 0.05, StopAt + 0.08, t)));
            float rasp = Math.Abs(roughness.LowPass(noise.Next())) * 6;
            mix.Samples[i] = running * (0.5f * ram[i] + rasp * (2.2f * grind.Process(noise.Next()) + 0.8f * scrape.Process(noise.Next())));
        }
        Percussion.Hit(mix, StopAt, 140, 60, 0.02, 0.08, 0.9f);
        Percussion.NoiseBurst(mix, StopAt, Biquad.LowPass(900, 0.7), 0.04, 0.8f, ref noise);
        return mix.Samples;
    }

    /// <summary>One reversing beep a second; the loop is exactly one period, silent at both ends.</summary>
    public static float[] ReverseBeep()
    {
        var loop = new MixBuffer(SynthFormat.Samples(1.0), wraps: true);
        Beeper.Play(loop, 0, 1050, 0.45, 1f);
        return loop.Samples;
    }

    /// <summary>A two-tone air horn.</summary>
    public static float[] Horn()
    {
        var mix = new MixBuffer(SynthFormat.Samples(1.1), wraps: false);
        AirHorn.Play(mix, 0, 311, 0.9, 1f);
        AirHorn.Play(mix, 0, 370, 0.9, 0.8f);
        SoftClip.Apply(mix.Samples, 1.4f);
        return mix.Samples;
    }

    /// <summary>Air brakes letting go: a chuff, then a hiss that falls in pitch as the pressure drops.</summary>
    public static float[] BrakeStop()
    {
        int length = SynthFormat.Samples(0.8);
        var noise = new NoiseSource(0xB4A6E500u);
        var edge = Biquad.HighPass(1500, 0.7);
        var band = Biquad.BandPass(5500, 1.2);
        var mix = new MixBuffer(length, wraps: false);
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SynthFormat.SampleRate;
            if (i % 16 == 0) band.Retune(2600 + 2900 * Math.Exp(-t / 0.25), 1.2);
            float hiss = edge.Process(noise.Next());
            float level = (float)(Envelope.Percussive(t, 0.006, 0.22) + 0.15 * Math.Exp(-t / 0.6) * Envelope.Smoothstep(0, 0.01, t));
            mix.Samples[i] = level * (0.4f * hiss + 1.4f * band.Process(hiss));
        }
        Percussion.NoiseBurst(mix, 0, Biquad.LowPass(600, 0.7), 0.03, 1.5f, ref noise);
        return mix.Samples;
    }
}
