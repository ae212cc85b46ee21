namespace Sitework.Engine.Synthesis;

/// <summary>One note of a <see cref="NotePattern"/>, timed in beats.</summary>
public record struct PatternNote(double StartBeats, int Midi, double LengthBeats);
