/*
 * Turns note names into MIDI numbers and those into hertz; NotePattern stores the numbers, so it
 * can transpose by adding semitones before the conversion.
 */
namespace Sitework.Engine.Synthesis;

/// <summary>Equal-tempered pitch: MIDI note numbers and names such as "C5", "F#4" or "Bb3".</summary>
public static class Pitch
{
    /// <summary>
    /// Twelve semitones double the frequency: 69 gives 440, 81 gives 880.
    /// </summary>
    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static int Midi(string name)
    {
        int semitone = char.ToUpperInvariant(name.Length > 0 ? name[0] : '?') switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name"),
        };
        int octaveAt = 1;
        if (name.Length > 1 && name[1] == '#') { semitone++; octaveAt++; }
        else if (name.Length > 1 && name[1] == 'b') { semitone--; octaveAt++; }
        if (!int.TryParse(name.AsSpan(octaveAt), out int octave))
            throw new FormatException($"'{name}' has no octave number");
        // C4 gives 12 * 5 + 0 = 60; Cb4 gives 59, the same number as B3.
        return 12 * (octave + 1) + semitone;
    }
}
