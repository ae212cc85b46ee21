namespace Sitework.Game.Progress;

/// <summary>What a completion did: whether it advanced the progress, and whether the rating prompt is due.</summary>
public readonly record struct CompletionResult(bool Advanced, bool ShowRating);
