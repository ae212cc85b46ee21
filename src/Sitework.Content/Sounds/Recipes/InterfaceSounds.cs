/*
 * Synthesises short one-shot interface clips. Each method fills a non-wrapping buffer of fixed
 * length with notes or percussion hits and returns its raw samples, which SoundRecipe then passes
 * to Mastering.Finish. The buffer lengths must agree with the seconds listed in SoundLibrary,
 * because a clip of another length fails when it is read.
 */
using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>Menu and result sounds.</summary>
internal static class InterfaceSounds
{
    private static readonly Instrument SoftBeep = new(Wavetable.FromHarmonics([1f, 0.25f, 0.08f]), Attack: 0.003, Decay: 0.08, Sustain: 0.5f, Release: 0.03);
    private static readonly Instrument Bell = new(Wavetable.FromHarmonics([1f, 0.35f, 0.45f, 0.12f]), Attack: 0.004, Decay: 0.35, Sustain: 0.25f, Release: 0.35);
    private static readonly Instrument Brass = new(Wavetable.FromHarmonics([1f, 0.6f, 0.4f, 0.25f, 0.15f, 0.1f]), Attack: 0.03, Decay: 0.3, Sustain: 0.8f, Release: 0.12, VibratoHz: 5.5, VibratoDepth: 0.012);

    // A quick run up the major chord, then the chord rings with a sparkle on top.
    private static readonly NotePattern Fanfare = NotePattern.Parse("C5:0.5 E5:0.5 G5:0.5 C6:0.5");
    private static readonly NotePattern FanfareChord = NotePattern.Parse("C5:4");
    private static readonly NotePattern Sparkle = NotePattern.Parse("E6:0.5 G6:0.5 C7:1.5");
    // Three sliding steps down and a long, wobbling last note.
    private static readonly NotePattern Letdown = NotePattern.Parse("G4:1 F#4:1 F4:1 E4:4");

    /// <summary>
    /// Seconds per beat: the four half-beat Fanfare notes start 0.11 s apart.
    /// </summary>
    private const double JingleBeat = 0.22;

    public static float[] Beep()
    {
        // The 0.1 s note and its 0.03 s release end at 0.13 s, inside the 0.15 s buffer.
        var mix = new MixBuffer(SynthFormat.Samples(0.15), wraps: false);
        SoftBeep.Play(mix, 0, 988, 0.1, 1f);
        return mix.Samples;
    }

    /// <summary>A tick: a tiny high ping, the snap of the switch and a little body.</summary>
    public static float[] ButtonClick()
    {
        var mix = new MixBuffer(SynthFormat.Samples(0.05), wraps: false);
        // The fixed seed makes every click identical.
        var noise = new NoiseSource(0xC11C0000u);
        Percussion.Hit(mix, 0.002, 3200, 1800, 0.003, 0.004, 0.6f);
        Percussion.Hit(mix, 0.002, 650, 420, 0.005, 0.007, 0.35f);
        Percussion.NoiseBurst(mix, 0.002, Biquad.HighPass(3000, 0.7), 0.0015, 0.8f, ref noise);
        return mix.Samples;
    }

    public static float[] LevelComplete()
    {
        var mix = new MixBuffer(SynthFormat.Samples(2.0), wraps: false);
        Fanfare.Play(Bell, mix, 0, JingleBeat, 0.8f, gate: 1.6);
        // One C5 pattern transposed by 0, 4, 7 and 12 semitones gives C, E, G and the C above, all
        // starting at 0.88 s.
        foreach (int interval in (int[])[0, 4, 7, 12])
            FanfareChord.Play(Bell, mix, 4 * JingleBeat, JingleBeat, 0.45f, gate: 0.85, transpose: interval);
        Sparkle.Play(Bell, mix, 5 * JingleBeat, JingleBeat * 0.6, 0.25f, gate: 1.2);
        return mix.Samples;
    }

    public static float[] LevelFail()
    {
        var mix = new MixBuffer(SynthFormat.Samples(1.5), wraps: false);
        // The pattern is 7 beats long, so at 0.2 s a beat it takes 1.4 s of the 1.5 s buffer.
        Letdown.Play(Brass, mix, 0, 0.2, 0.8f, gate: 0.92);
        return mix.Samples;
    }
}
