namespace Sitework.Engine.Synthesis;

/// <summary>
/// A melody written as text: "C5:1 E5:0.5 -:0.5 | G5:2" is note:beats, "-" a rest, "|" only
/// marks bars for the reader. Keeps tunes readable as music rather than as number tables.
/// </summary>
public sealed class NotePattern
{
    private NotePattern(IReadOnlyList<PatternNote> notes, double lengthBeats)
    {
        Notes = notes;
        LengthBeats = lengthBeats;
    }

    public IReadOnlyList<PatternNote> Notes { get; }
    public double LengthBeats { get; }

    public static NotePattern Parse(string text)
    {
        var notes = new List<PatternNote>();
        double beat = 0;
        foreach (string token in text.Split([' ', '|', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':');
            if (colon < 0 || !double.TryParse(token.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture, out double beats) || beats <= 0)
                throw new FormatException($"'{token}' is not note:beats");
            string name = token[..colon];
            if (name != "-") notes.Add(new PatternNote(beat, Pitch.Midi(name), beats));
            beat += beats;
        }
        return new NotePattern(notes, beat);
    }

    /// <summary>Plays every note; <paramref name="gate"/> is the part of each note's length that sounds before its release.</summary>
    public void Play(Instrument instrument, MixBuffer dest, double startSeconds, double secondsPerBeat, float gain, double gate = 0.9, int transpose = 0)
    {
        foreach (var note in Notes)
            instrument.Play(dest, startSeconds + note.StartBeats * secondsPerBeat, Pitch.Hz(note.Midi + transpose), note.LengthBeats * secondsPerBeat * gate, gain);
    }
}
