namespace Sitework.Content.Sounds.Synthesis;

/// <summary>One note of a <see cref="NotePattern"/>, timed in beats.</summary>
internal readonly record struct PatternNote(double StartBeats, int Midi, double LengthBeats);
