using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>
/// A light, cheerful eight-bar loop: melody, bouncing bass, off-beat chord plucks and drums.
/// Everything is written into a wrapping buffer, so notes ringing past the end sound at the start.
/// </summary>
internal static class MusicLoop
{
    private const double SecondsPerBeat = 0.5; // 120 beats a minute
    private const int BeatsPerBar = 4;

    // Root and triad of each bar: C, Am, F, G, twice.
    private static readonly string[] Chords = ["C", "Am", "F", "G", "C", "Am", "F", "G"];

    private static readonly NotePattern Melody = NotePattern.Parse(
        "G4:0.5 C5:0.5 E5:0.5 G5:0.5 E5:1 C5:1 | A4:0.5 C5:0.5 E5:0.5 A5:0.5 G5:1 E5:1 |" +
        "F4:0.5 A4:0.5 C5:0.5 F5:0.5 E5:0.5 D5:0.5 C5:1 | D5:1 G5:1 B4:1 D5:1 |" +
        "E5:1.5 D5:0.5 C5:1 E5:1 | A5:1.5 G5:0.5 E5:1 C5:1 |" +
        "F5:1 E5:0.5 D5:0.5 C5:1 A4:1 | B4:1 D5:1 G5:1.5 -:0.5");

    // Eighth notes, in semitones above the bar's bass root.
    private static readonly int[] BassSteps = [0, 0, 12, 0, 7, 0, 12, 7];

    private static readonly Instrument Lead = new(Wavetable.FromHarmonics([1f, 0f, 0.3f, 0f, 0.12f, 0f, 0.06f, 0f, 0.03f]),
        Attack: 0.01, Decay: 0.3, Sustain: 0.6f, Release: 0.08, VibratoHz: 5, VibratoDepth: 0.003);
    private static readonly Instrument Bass = new(Wavetable.FromHarmonics([1f, 0.5f, 0.2f, 0.1f, 0.05f]),
        Attack: 0.005, Decay: 0.2, Sustain: 0.5f, Release: 0.05);
    private static readonly Instrument Pluck = new(Wavetable.FromHarmonics([1f, 0.4f, 0.15f, 0.05f]),
        Attack: 0.003, Decay: 0.12, Sustain: 0f, Release: 0.05);

    /// <summary>One pass of the chord sequence.</summary>
    public static double Seconds => Chords.Length * BarSeconds;

    private static double BarSeconds => BeatsPerBar * SecondsPerBeat;

    public static float[] Render()
    {
        int bars = Chords.Length;
        double barSeconds = BarSeconds;
        var loop = new MixBuffer(SynthFormat.Samples(Seconds), wraps: true);
        var drums = new DrumKit(0xD2D20000u);

        Melody.Play(Lead, loop, 0, SecondsPerBeat, 0.3f, gate: 0.85);
        for (int bar = 0; bar < bars; bar++)
        {
            double barStart = bar * barSeconds;
            var (root, triad) = Triad(Chords[bar]);
            for (int step = 0; step < BassSteps.Length; step++)
                Bass.Play(loop, barStart + step * SecondsPerBeat / 2, Pitch.Hz(root - 24 + BassSteps[step]), SecondsPerBeat * 0.4, 0.4f);
            for (int beat = 0; beat < BeatsPerBar; beat++)
            {
                double offBeat = barStart + (beat + 0.5) * SecondsPerBeat;
                foreach (int note in triad) Pluck.Play(loop, offBeat, Pitch.Hz(note), SecondsPerBeat * 0.25, 0.12f);
            }
            PlayDrums(drums, loop, barStart, lastBar: bar == bars - 1);
        }
        SoftClip.Apply(loop.Samples, 1.2f);
        return loop.Samples;
    }

    private static void PlayDrums(DrumKit drums, MixBuffer loop, double barStart, bool lastBar)
    {
        for (int eighth = 0; eighth < 2 * BeatsPerBar; eighth++)
            drums.HiHat(loop, barStart + eighth * SecondsPerBeat / 2, eighth % 2 == 1 ? 0.3f : 0.18f);
        drums.Kick(loop, barStart, 0.9f);
        drums.Kick(loop, barStart + 2 * SecondsPerBeat, 0.9f);
        drums.Snare(loop, barStart + SecondsPerBeat, 0.45f);
        drums.Snare(loop, barStart + 3 * SecondsPerBeat, 0.45f);
        if (!lastBar) return;
        // A little fill to turn the loop round.
        drums.Snare(loop, barStart + 3.5 * SecondsPerBeat, 0.35f);
        drums.Snare(loop, barStart + 3.75 * SecondsPerBeat, 0.4f);
    }

    // Chord symbol ("C", "Am") to its root in the middle octave and the triad's notes.
    private static (int Root, int[] Notes) Triad(string chord)
    {
        bool minor = chord.EndsWith('m');
        int root = Pitch.Midi(chord.TrimEnd('m') + "4");
        return (root, [root, root + (minor ? 3 : 4), root + 7]);
    }
}
