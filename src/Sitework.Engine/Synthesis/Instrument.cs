namespace Sitework.Engine.Synthesis;

/// <summary>
/// A pitched voice: a timbre, an attack-decay-sustain-release shape and optional vibrato.
/// Jingles, music, beeps, the horn and the crowd's voices are all notes played on one of these.
/// </summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Decay">Time constant, in seconds, of the fall from full level to <paramref name="Sustain"/>.</param>
/// <param name="Sustain">Level held while the note lasts, 0..1.</param>
/// <param name="Release">Seconds to fade out after the note ends.</param>
/// <param name="VibratoDepth">Pitch swing as a fraction of the frequency.</param>
public sealed record Instrument(
    Wavetable Timbre, double Attack, double Decay, float Sustain, double Release,
    double VibratoHz = 0, double VibratoDepth = 0)
{
    /// <summary>
    /// Adds a note of <paramref name="seconds"/> (plus its release); its pitch glides from
    /// <paramref name="hz"/> to <paramref name="hz"/> × <paramref name="bendTo"/> over the note.
    /// </summary>
    public void Play(MixBuffer dest, double startSeconds, double hz, double seconds, float gain, double bendTo = 1)
    {
        int start = SynthFormat.Samples(startSeconds);
        if (!dest.Reaches(start)) return;
        int held = Math.Max(1, SynthFormat.Samples(seconds));
        int attack = Math.Max(1, SynthFormat.Samples(Attack));
        int release = Math.Max(1, SynthFormat.Samples(Release));
        float decayStep = (float)Math.Exp(-1 / (Math.Max(Decay, 1e-4) * SynthFormat.SampleRate));
        double bendStep = Math.Pow(bendTo, 1.0 / held);

        var tone = new Phasor();
        var vibrato = new Phasor();
        double frequency = hz;
        float envelope = 0;
        for (int i = 0; i < held + release; i++)
        {
            float level;
            if (i < held)
            {
                envelope = i < attack ? i / (float)attack : Sustain + (envelope - Sustain) * decayStep;
                level = envelope;
                frequency *= bendStep;
            }
            else level = envelope * (1 - (i - held) / (float)release);
            double wobble = VibratoDepth == 0 ? 1 : 1 + VibratoDepth * Wavetable.Sine.At(vibrato.Next(VibratoHz));
            dest.Add(start + i, gain * level * Timbre.At(tone.Next(frequency * wobble)));
        }
    }
}
