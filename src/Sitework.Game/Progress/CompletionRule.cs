using Sitework.Engine.Storage;
using static Sitework.Game.Progress.ProgressKeys;

namespace Sitework.Game.Progress;

/// <summary>
/// How a finished mission advances the stored progress. On the way through the missions in order
/// each row finds the marker written by the previous one, so progress moves one mission at a
/// time and replays change nothing. A gift or reward may have opened missions ahead of the
/// marker: finishing one of those still advances when that moves the unlocked count on, and no
/// completion ever lowers either count, so nothing open closes again. There is deliberately no
/// "Level6" row: once the marker is 6 it is "Level7" that advances it, and from "Level11" on the
/// unlocked count runs one ahead of the marker.
/// </summary>
public static class CompletionRule
{
    /// <summary>No row applies once this many missions are unlocked.</summary>
    private const int HighestAdvancingUnlock = 14;

    public static IReadOnlyList<CompletionRow> Rows { get; } =
    [
        new(1, 1, 1, Level1Tasks, 2, 2),
        new(2, 2, 0, Level2Tasks, 3, 3),
        new(3, 3, 0, null, 4, 4, OffersRating: true),
        new(4, 4, 0, null, 5, 5),
        new(5, 5, 0, null, 6, 6),
        new(7, 6, 0, null, 7, 7),
        new(8, 7, 0, null, 8, 8),
        new(9, 8, 0, null, 9, 9),
        new(10, 9, 0, null, 10, 10),
        new(11, 10, 0, null, 12, 11),
        new(12, 11, 0, null, 13, 12),
        new(13, 12, 0, null, 14, 13),
        new(14, 13, 0, null, 15, 14),
        new(15, 14, 0, null, 16, 15),
    ];

    /// <summary>A part-1 choice of missions 1 and 2 that a completion turns into its "done" flag.</summary>
    private static readonly (string Scene, string ChoiceKey, string DoneKey)[] PartOneChoices =
    [
        ("Level1", PlayLevel1, Level1Tasks),
        ("Level2", PlayLevel2, Level1Part2),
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
            if (store.GetInt(UnlockLevel, 0) < row.NewUnlocked) store.SetInt(UnlockLevel, row.NewUnlocked);
            if (store.GetInt(AlreadyLevelUnlocked, row.MarkerWhenMissing) < row.NewMarker) store.SetInt(AlreadyLevelUnlocked, row.NewMarker);
            UnlockedWorlds.OpenAllReached(store);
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

    /// <summary>
    /// The row's marker is found (the missions played in order), or the mission was open and its
    /// row would open more than the stored count does (it was reached by a gift or reward).
    /// </summary>
    private static bool Applies(ProgressStore store, CompletionRow row)
    {
        int unlocked = store.GetInt(UnlockLevel, 0);
        if (unlocked > HighestAdvancingUnlock) return false;
        if (row.RequiredDoneFlag is not null && store.GetString(row.RequiredDoneFlag) != Done) return false;
        if (store.GetInt(AlreadyLevelUnlocked, row.MarkerWhenMissing) == row.RequiredMarker) return true;
        return MissionUnlocks.HighestOpen(unlocked) >= row.Mission && unlocked < row.NewUnlocked;
    }
}
