namespace Sitework.Game.Progress;

/// <summary>
/// Which missions a stored unlocked count opens: the menu takes the covers off its first
/// <see cref="ProgressKeys.UnlockLevel"/> lock entries, and this is the mission behind each entry. The count moves on one
/// entry per advancing completion, but mission 6 advances nothing (mission 7 is the one that
/// moves on from the same marker) and mission 11 moves it on by two. So missions 6 and 7 open
/// together on one entry and mission 12 holds two: every mission then opens as soon as the one
/// before it is finished, and never earlier. The open missions are always missions 1 to some n.
/// </summary>
public static class MissionUnlocks
{
    public const int MissionCount = 15;

    /// <summary>Mission 7 has no entry of its own: its cover goes with mission 6's.</summary>
    public const int SharesEntryOfPrevious = 7;

    /// <summary>The mission whose cover each entry holds, in entry order.</summary>
    public static IReadOnlyList<int> MissionOfEntry { get; } = [1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12, 12, 13, 14, 15];

    /// <summary>The highest mission open at <paramref name="unlockCount"/> (missions 1 to it are open); the menu shows at least mission 1.</summary>
    public static int HighestOpen(int unlockCount)
    {
        int entries = Math.Clamp(unlockCount, 1, MissionOfEntry.Count);
        int mission = MissionOfEntry[entries - 1];
        return mission == SharesEntryOfPrevious - 1 ? SharesEntryOfPrevious : mission;
    }

    /// <summary>The smallest unlocked count that opens <paramref name="mission"/>.</summary>
    public static int CountOpening(int mission)
    {
        for (int count = 1; count < MissionOfEntry.Count; count++)
            if (HighestOpen(count) >= mission) return count;
        return MissionOfEntry.Count;
    }
}
