namespace Sitework.Game.Progress;

/// <summary>
/// One mission's line of the completion rule: the progress marker it expects, what it writes,
/// and the extra flag or rating prompt that comes with it.
/// </summary>
/// <param name="Mission">The mission number; its scene is "Level" followed by it.</param>
/// <param name="RequiredMarker">The marker <see cref="ProgressKeys.AlreadyLevelUnlocked"/> reads exactly this on the way through the missions in order.</param>
/// <param name="MarkerWhenMissing">The default the marker is read with.</param>
/// <param name="RequiredDoneFlag">A string key that must read "done", or null.</param>
/// <param name="NewUnlocked">Written to <see cref="ProgressKeys.UnlockLevel"/> unless it is already higher.</param>
/// <param name="NewMarker">Written to the marker unless it is already higher.</param>
/// <param name="OffersRating">Whether the rating prompt may be shown first.</param>
public sealed record CompletionRow(
    int Mission, int RequiredMarker, int MarkerWhenMissing, string? RequiredDoneFlag,
    int NewUnlocked, int NewMarker, bool OffersRating = false)
{
    public string Scene { get; } = "Level" + Mission;
}
