namespace Sitework.Game.Progress;

/// <summary>
/// One mission's line of the completion rule: the progress marker it needs, what it writes,
/// and the extra flag, world flag or rating prompt that comes with it.
/// </summary>
/// <param name="Scene">The mission scene this row belongs to.</param>
/// <param name="RequiredMarker">"already_level_unlocked" must read exactly this.</param>
/// <param name="MarkerWhenMissing">The default the marker is read with.</param>
/// <param name="RequiredDoneFlag">A string key that must read "done", or null.</param>
/// <param name="NewUnlocked">Written to "unlockLevel".</param>
/// <param name="NewMarker">Written to "already_level_unlocked".</param>
/// <param name="OpensWorld">A world flag written as "yes" after the progress, or null.</param>
/// <param name="OffersRating">Whether the rating prompt may be shown first.</param>
public sealed record CompletionRow(
    string Scene, int RequiredMarker, int MarkerWhenMissing, string? RequiredDoneFlag,
    int NewUnlocked, int NewMarker, string? OpensWorld = null, bool OffersRating = false);
