namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// Which mission's lock cover each entry of the menu's lock list takes away. The unlocked count
/// moves on one entry per advancing completion, but mission 6 advances nothing (mission 7 is
/// the one that moves on from the same marker) and mission 11 moves it on by two. So missions 6
/// and 7 open together on one entry and mission 12 holds two: every mission then opens as soon
/// as the one before it is finished, and never earlier.
/// </summary>
internal static class MissionLockEntries
{
    /// <summary>The mission whose cover each entry holds, in entry order.</summary>
    public static readonly int[] MissionOfEntry = [1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12, 12, 13, 14, 15];

    /// <summary>Mission 7 has no entry of its own: its cover goes with mission 6's.</summary>
    public const int SharesEntryOfPrevious = 7;
}
