/*
 * Drives a MenuPlayer through sequences of moves and checks after each one that the menu still
 * obeys the progress rules. Take plays a single Move, reads the reachable play buttons again and
 * compares them with the list from before. It returns the new list, which the caller hands to the
 * next Take so that each comparison covers one move alone. One test draws its moves from a seeded
 * Random, while the others prepare a player and play a fixed sequence. player.Finished decides
 * which open mission counts as the lowest one left.
 */
using Sitework.Game.Progress;

namespace Sitework.Content.Tests.Scenes;

/// <summary>
/// Whatever the order of completions, mission gifts, world gifts and lock rewards, progress never
/// locks a player out: finishing the lowest open mission not yet finished opens the next one,
/// nothing open ever closes, and a mission gift opens the three missions its text promises.
/// </summary>
public class ProgressLockOutTests
{
    /// <summary>
    /// Five equally likely moves over 24 steps give each kind about five turns per seed.
    /// </summary>
    private const int Steps = 24;
    private const int GiftMissions = 3;

    /// <summary>
    /// Random_completions casts random numbers straight to this enum, so the values must stay
    /// consecutive from zero.
    /// </summary>
    private enum Move { FinishLowest, FinishAny, LevelGift, WorldGift, LockReward }

    public static TheoryData<int> Seeds() => new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_completions_gifts_and_rewards_never_lock_a_player_out(int seed)
    {
        var random = new Random(seed);
        using var player = new MenuPlayer();
        var buttons = player.ReachablePlayButtons();
        for (int step = 0; step < Steps; step++)
        {
            var move = (Move)random.Next(Enum.GetValues<Move>().Length);
            // Take appends the outcome to this text, so a failed assertion names the seed, the
            // step and the mission played.
            string what = $"seed {seed}, step {step}: {move}";
            buttons = Take(player, move, buttons, random, ref what);
        }
    }

    [Fact]
    public void A_gift_on_a_fresh_store_then_missions_1_and_2_open_mission_3()
    {
        using var player = new MenuPlayer();
        string what = "";
        var buttons = Take(player, Move.LevelGift, player.ReachablePlayButtons(), new Random(0), ref what);
        buttons = FinishLowest(player, buttons, ref what);
        FinishLowest(player, buttons, ref what);
        Assert.Contains(3, player.OpenMissions());
    }

    [Theory]
    [InlineData(9, 14)]   // missions 1-9 finished; a gift used to leave 12 / 12 and mission 13 locked for good
    [InlineData(10, 15)]  // missions 1-10 finished; 13 / 13 and mission 14 locked
    public void A_gift_late_in_the_game_then_every_open_mission_finished_opens_the_next(int progress, int opensLast)
    {
        using var player = new MenuPlayer(store =>
        {
            store.SetInt(ProgressKeys.UnlockLevel, progress);
            store.SetInt(ProgressKeys.AlreadyLevelUnlocked, progress);
            store.SetString(ProgressKeys.UnlockWorld2, ProgressKeys.Yes);
            if (progress >= ProgressKeys.World3OpensAt) store.SetString(ProgressKeys.UnlockWorld3, ProgressKeys.Yes);
        });
        // The store alone does not tell Take what was finished. Without these entries it would
        // pick mission 1 as the lowest.
        for (int mission = 1; mission <= progress; mission++) player.Finished.Add(mission);
        string what = "";
        var buttons = Take(player, Move.LevelGift, player.ReachablePlayButtons(), new Random(0), ref what);
        // Stops once a mission numbered opensLast or higher is open. The cap of MissionCount
        // rounds makes a locked-out player fail the assertion below instead of looping for ever.
        for (int finished = 0; finished < MissionUnlocks.MissionCount && buttons.Max(button => button.Mission) < opensLast; finished++)
            buttons = FinishLowest(player, buttons, ref what);
        Assert.Contains(opensLast, player.OpenMissions());
    }

    [Fact]
    public void Two_lock_rewards_then_mission_2_keep_mission_4_open()
    {
        using var player = new MenuPlayer(store =>
        {
            store.SetInt(ProgressKeys.UnlockLevel, 2);
            store.SetInt(ProgressKeys.AlreadyLevelUnlocked, 2);
            store.SetString(ProgressKeys.Level1Tasks, ProgressKeys.Done);
        });
        // With mission 1 marked as finished, the FinishLowest below moves on to mission 2 if that
        // is open.
        player.Finished.Add(1);
        string what = "";
        var buttons = Take(player, Move.LockReward, player.ReachablePlayButtons(), new Random(0), ref what);
        buttons = Take(player, Move.LockReward, buttons, new Random(0), ref what);
        Assert.Contains(4, buttons.Select(button => button.Mission));
        FinishLowest(player, buttons, ref what);
        Assert.Contains(4, player.OpenMissions());
    }

    /// <summary>
    /// The Random is drawn from only when no open mission is left unfinished; its fixed seed keeps
    /// that case repeatable.
    /// </summary>
    private static List<(int Mission, int Part)> FinishLowest(MenuPlayer player, List<(int Mission, int Part)> buttons, ref string what) =>
        Take(player, Move.FinishLowest, buttons, new Random(0), ref what);

    /// <summary>Makes one move and checks the rules against the menu before and after it.</summary>
    private static List<(int Mission, int Part)> Take(MenuPlayer player, Move move, List<(int Mission, int Part)> before, Random random, ref string what)
    {
        // A mission can have a button for each part, so the set counts it once.
        var openBefore = before.Select(button => button.Mission).ToHashSet();
        // Gives 0 when every open mission is finished, which no mission number uses. With 1, 2 and
        // 3 open and 1 finished it gives 2.
        int lowest = Enumerable.Range(1, MissionUnlocks.MissionCount).FirstOrDefault(m => openBefore.Contains(m) && !player.Finished.Contains(m));
        switch (move)
        {
            case Move.FinishLowest when lowest > 0:
                player.Finish(lowest);
                what += $" finished {lowest};";
                break;
            // FinishLowest lands here when lowest is 0 and replays a random button instead. The
            // list must not be empty, or the index throws.
            case Move.FinishAny or Move.FinishLowest:
                var (mission, part) = before[random.Next(before.Count)];
                player.Finish(mission, part);
                what += $" finished {mission} part {part};";
                break;
            case Move.LevelGift: player.TakeLevelGift(); what += " gift;"; break;
            case Move.WorldGift: player.TakeWorldGift(); what += " world gift;"; break;
            case Move.LockReward: player.TakeLockReward(); what += " lock reward;"; break;
        }

        var after = player.ReachablePlayButtons();
        var openAfter = after.Select(button => button.Mission).ToHashSet();
        Assert.True(openBefore.IsSubsetOf(openAfter), $"{what} closed {string.Join(",", openBefore.Except(openAfter))}");
        // The last mission has no successor, so it is exempt, as is a replay with lowest at 0.
        if (move == Move.FinishLowest && lowest is > 0 and < MissionUnlocks.MissionCount)
            Assert.True(openAfter.Contains(lowest + 1), $"{what} left {lowest + 1} closed");
        if (move == Move.LevelGift)
        {
            // Near the end fewer missions are left than the gift promises: with two still closed,
            // the promise shrinks to two.
            int promised = Math.Min(GiftMissions, MissionUnlocks.MissionCount - openBefore.Count);
            // The difference counts newly opened missions only because the subset check above has
            // ruled out closed ones.
            int opened = openAfter.Count - openBefore.Count;
            // Missions 6 and 7 share one cover: keeping the promise may take one more.
            Assert.True(opened == promised || opened == promised + 1 && openAfter.Contains(7) && !openBefore.Contains(7),
                $"{what} opened {opened} of {promised}");
        }
        return after;
    }
}
