using Sitework.Engine.Storage;

namespace Sitework.Game.Progress;

/// <summary>
/// How a finished mission advances the stored progress. Each row needs the marker written by the
/// previous one, so progress moves one mission at a time and replays change nothing. There is
/// deliberately no "Level6" row: once the marker is 6 it is "Level7" that advances it, and from
/// "Level11" on the unlocked count runs one ahead of the marker.
/// </summary>
public static class CompletionRule
{
    private const string UnlockLevel = "unlockLevel";
    private const string Marker = "already_level_unlocked";
    private const string RateDialogue = "rate_dialoug";
    private const string Done = "done";
    private const string Yes = "yes";

    /// <summary>No row applies once this many missions are unlocked.</summary>
    private const int HighestAdvancingUnlock = 14;

    public static IReadOnlyList<CompletionRow> Rows { get; } =
    [
        new("Level1", 1, 1, "Level1Tasks", 2, 2),
        new("Level2", 2, 0, "Level2Tasks", 3, 3),
        new("Level3", 3, 0, null, 4, 4, OffersRating: true),
        new("Level4", 4, 0, null, 5, 5, OpensWorld: "unlockWorld2"),
        new("Level5", 5, 0, null, 6, 6),
        new("Level7", 6, 0, null, 7, 7),
        new("Level8", 7, 0, null, 8, 8),
        new("Level9", 8, 0, null, 9, 9),
        new("Level10", 9, 0, null, 10, 10, OpensWorld: "unlockWorld3"),
        new("Level11", 10, 0, null, 12, 11),
        new("Level12", 11, 0, null, 13, 12),
        new("Level13", 12, 0, null, 14, 13),
        new("Level14", 13, 0, null, 15, 14),
        new("Level15", 14, 0, null, 16, 15),
    ];

    /// <summary>A part-1 choice of missions 1 and 2 that a completion turns into its "done" flag.</summary>
    private static readonly (string Scene, string ChoiceKey, string DoneKey)[] PartOneChoices =
    [
        ("Level1", "playLevel1", "Level1Tasks"),
        ("Level2", "playLevel2", "Level1Part2"),
    ];

    /// <summary>Applies the rule for a completion of <paramref name="scene"/>.</summary>
    public static CompletionResult Apply(ProgressStore store, string scene)
    {
        var row = RowOf(scene);
        bool advanced = false, showRating = false;
        if (row is not null && Applies(store, row))
        {
            if (row.OffersRating && store.GetInt(RateDialogue, 0) == 0)
            {
                store.SetInt(RateDialogue, 1);
                showRating = true;
            }
            store.SetInt(UnlockLevel, row.NewUnlocked);
            store.SetInt(Marker, row.NewMarker);
            if (row.OpensWorld is not null) store.SetString(row.OpensWorld, Yes);
            advanced = true;
        }

        foreach (var (choiceScene, choiceKey, doneKey) in PartOneChoices)
        {
            if (choiceScene != scene || store.GetString(choiceKey) != Yes) continue;
            store.DeleteKey(choiceKey);
            store.SetString(doneKey, Done);
        }
        return new CompletionResult(advanced, showRating);
    }

    public static CompletionRow? RowOf(string scene)
    {
        foreach (var row in Rows)
            if (row.Scene == scene) return row;
        return null;
    }

    private static bool Applies(ProgressStore store, CompletionRow row) =>
        store.GetInt(Marker, row.MarkerWhenMissing) == row.RequiredMarker
        && store.GetInt(UnlockLevel, 0) <= HighestAdvancingUnlock
        && (row.RequiredDoneFlag is null || store.GetString(row.RequiredDoneFlag) == Done);
}
