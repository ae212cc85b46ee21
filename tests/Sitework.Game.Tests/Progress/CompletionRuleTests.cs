using Sitework.Engine.Storage;
using Sitework.Game.Progress;
using Sitework.Game.Tests.Mission;

namespace Sitework.Game.Tests.Progress;

public class CompletionRuleTests
{
    private const string U = "unlockLevel", A = "already_level_unlocked";

    private static readonly string[] StoreKeys = typeof(ProgressKeys).GetFields()
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (string)field.GetRawConstantValue()!)
        .ToArray();

    /// <summary>What every key of the store holds, to see that a completion wrote nothing.</summary>
    private static string Snapshot(ProgressStore store) =>
        string.Join(',', StoreKeys.Select(key => $"{key}={(store.HasKey(key) ? store.GetString(key, store.GetInt(key).ToString()) : "")}"));

    /// <summary>Finishes mission <paramref name="mission"/> the way its scene does: missions 1 and 2 at part 2.</summary>
    private static CompletionResult Finish(ProgressStore store, int mission)
    {
        if (mission == 1) StoreEntries.Write(store, "playLevel1=no,Level1Part1=done,Level1Tasks=done");
        if (mission == 2) StoreEntries.Write(store, "playLevel2=no,Level1Part2=done,Level2Tasks=done");
        return CompletionRule.Apply(store, "Level" + mission);
    }

    // What each mission's completion leaves in the store when the missions are played in order.
    public static TheoryData<int, string> InOrder => new()
    {
        { 1, "unlockLevel=2,already_level_unlocked=2,unlockWorld2=,unlockWorld3=" },
        { 2, "unlockLevel=3,already_level_unlocked=3" },
        { 3, "unlockLevel=4,already_level_unlocked=4,rate_dialoug=1" },
        { 4, "unlockLevel=5,already_level_unlocked=5,unlockWorld2=yes,unlockWorld3=" },
        { 5, "unlockLevel=6,already_level_unlocked=6" },
        { 6, "unlockLevel=6,already_level_unlocked=6" },      // no row: mission 7 moves on from marker 6
        { 7, "unlockLevel=7,already_level_unlocked=7" },
        { 8, "unlockLevel=8,already_level_unlocked=8" },
        { 9, "unlockLevel=9,already_level_unlocked=9" },
        { 10, "unlockLevel=10,already_level_unlocked=10,unlockWorld3=yes" },
        { 11, "unlockLevel=12,already_level_unlocked=11" },    // from here the unlocked count runs one ahead
        { 12, "unlockLevel=13,already_level_unlocked=12" },
        { 13, "unlockLevel=14,already_level_unlocked=13" },
        { 14, "unlockLevel=15,already_level_unlocked=14" },
        { 15, "unlockLevel=15,already_level_unlocked=14" },    // U at 15: nothing advances
    };

    [Theory]
    [MemberData(nameof(InOrder))]
    public void Played_in_order_each_mission_writes_the_next_counts_and_replays_write_nothing(int upTo, string expected)
    {
        using var fixture = new StoreFixture();
        for (int mission = 1; mission <= upTo; mission++) Finish(fixture.Store, mission);
        StoreEntries.AssertHolds(fixture.Store, expected);

        string before = Snapshot(fixture.Store);
        for (int mission = 1; mission <= upTo; mission++) Assert.False(Finish(fixture.Store, mission).Advanced, $"replay of mission {mission}");
        Assert.Equal(before, Snapshot(fixture.Store));
    }

    public static TheoryData<int> Missions() => new(Enumerable.Range(1, MissionUnlocks.MissionCount));

    /// <summary>
    /// Over every stored count that has the mission open, with markers at, next to and far from
    /// the mission's (whatever gifts, rewards and earlier completions left): finishing it never
    /// lowers a count, and it opens the next mission.
    /// </summary>
    [Theory]
    [MemberData(nameof(Missions))]
    public void Finishing_an_open_mission_opens_the_next_and_lowers_nothing(int mission)
    {
        // Each write goes to disk, so one store serves every state; the flags a finish leaves do not change the counts.
        using var fixture = new StoreFixture();
        int[] markers = new[] { 0, mission - 1, mission, 16 }.Distinct().ToArray();
        for (int unlocked = MissionUnlocks.CountOpening(mission); unlocked <= 16; unlocked++)
        {
            foreach (int marker in markers)
            {
                fixture.With($"{U}={unlocked}", $"{A}={marker}");
                Finish(fixture.Store, mission);

                string state = $"mission {mission} at U {unlocked}, A {marker}";
                Assert.True(fixture.Store.GetInt(U) >= unlocked, state);
                Assert.True(fixture.Store.GetInt(A) >= marker, state);
                int next = Math.Min(mission + 1, MissionUnlocks.MissionCount);
                Assert.True(MissionUnlocks.HighestOpen(fixture.Store.GetInt(U)) >= next, state);
            }
        }
    }

    [Theory]
    [InlineData("Level1", "Level1Tasks=done", "unlockLevel=2,already_level_unlocked=2")]       // fresh store: the marker reads as 1 in this row only
    [InlineData("Level15", "unlockLevel=14,already_level_unlocked=14", "unlockLevel=16,already_level_unlocked=15")] // U at exactly 14 still advances
    [InlineData("Level2", "unlockLevel=4,already_level_unlocked=2,Level2Tasks=done", "unlockLevel=4,already_level_unlocked=3")] // rewards opened more: kept
    [InlineData("Level4", "unlockLevel=4,already_level_unlocked=3", "unlockLevel=5,already_level_unlocked=5,unlockWorld2=yes")] // mission 3 skipped
    [InlineData("Level10", "unlockLevel=9,already_level_unlocked=9", "unlockLevel=10,already_level_unlocked=10,unlockWorld2=yes,unlockWorld3=yes")]
    [InlineData("Level3", "unlockLevel=2,already_level_unlocked=3", "unlockLevel=4,already_level_unlocked=4")] // a store left by the first gift of old
    public void An_advancing_completion_writes_these_counts(string scene, string before, string after)
    {
        using var fixture = new StoreFixture().With(before.Split(','));
        Assert.True(CompletionRule.Apply(fixture.Store, scene).Advanced);
        StoreEntries.AssertHolds(fixture.Store, after);
    }

    [Theory]
    [InlineData("Level6", "already_level_unlocked=6", "unlockLevel=6")]          // no row for mission 6
    [InlineData("Level1")]                                                        // part 2 not done yet
    [InlineData("Level1", "Level1Tasks=Done")]                                    // flags are exact, letter case included
    [InlineData("Level2", "already_level_unlocked=2", "unlockLevel=2")]          // pouring site not reached
    [InlineData("Level2", "Level2Tasks=done")]                                    // marker missing reads 0 outside "Level1"
    [InlineData("Level3", "already_level_unlocked=5", "unlockLevel=5")]          // replay of an earlier mission
    [InlineData("Level5", "already_level_unlocked=4", "unlockLevel=4")]          // a mission ahead of the marker
    [InlineData("Level14", "already_level_unlocked=13", "unlockLevel=15")]       // U at 15: nothing advances
    [InlineData("Level15", "already_level_unlocked=14", "unlockLevel=15")]       // after "Level14" advanced
    [InlineData("Level1", "Level1Tasks=done", "unlockLevel=20")]
    [InlineData("Main_Menu", "already_level_unlocked=1")]
    public void Without_a_matching_row_no_progress_is_written(string scene, params string[] entries)
    {
        using var fixture = new StoreFixture().With(entries);
        bool hadU = fixture.Store.HasKey(U), hadA = fixture.Store.HasKey(A);
        int u = fixture.Store.GetInt(U), a = fixture.Store.GetInt(A);

        var result = CompletionRule.Apply(fixture.Store, scene);

        Assert.False(result.Advanced);
        Assert.Equal((hadU, u), (fixture.Store.HasKey(U), fixture.Store.GetInt(U)));
        Assert.Equal((hadA, a), (fixture.Store.HasKey(A), fixture.Store.GetInt(A)));
        Assert.Equal(0, CountSetWorlds(fixture));
        Assert.False(fixture.Store.HasKey("rate_dialoug"));
    }

    [Fact]
    public void The_rating_prompt_comes_once_with_the_first_advancing_completion_of_mission_3()
    {
        using var fixture = new StoreFixture().With($"{A}=3", $"{U}=3", "rate_dialoug=0");

        Assert.True(CompletionRule.Apply(fixture.Store, "Level3").ShowRating);
        Assert.Equal(1, fixture.Store.GetInt("rate_dialoug"));
        Assert.False(CompletionRule.Apply(fixture.Store, "Level3").ShowRating);

        using var seen = new StoreFixture().With($"{A}=3", $"{U}=3", "rate_dialoug=1");
        var result = CompletionRule.Apply(seen.Store, "Level3");
        Assert.Equal((true, false), (result.Advanced, result.ShowRating));
    }

    [Theory]
    [InlineData("Level1", "playLevel1", "Level1Tasks")]
    [InlineData("Level2", "playLevel2", "Level1Part2")]
    public void Finishing_a_chosen_part_one_turns_the_choice_into_its_done_flag(string scene, string choice, string doneFlag)
    {
        using var fixture = new StoreFixture().With($"{choice}=yes");

        var result = CompletionRule.Apply(fixture.Store, scene);

        Assert.False(fixture.Store.HasKey(choice));
        Assert.Equal("done", fixture.Store.GetString(doneFlag));
        // The progress row is looked at before the flag is written, so part 1 alone never advances.
        Assert.False(result.Advanced);
        Assert.False(fixture.Store.HasKey(U));
        Assert.False(fixture.Store.HasKey(A));
    }

    [Theory]
    [InlineData("Level1", "playLevel1=no")]
    [InlineData("Level1", "playLevel1=Yes")]
    [InlineData("Level2", "playLevel1=yes")]
    [InlineData("Level1", "playLevel2=yes")]
    public void Any_other_choice_is_left_alone(string scene, string entry)
    {
        using var fixture = new StoreFixture().With(entry);
        var (key, value) = (entry[..entry.IndexOf('=')], entry[(entry.IndexOf('=') + 1)..]);

        CompletionRule.Apply(fixture.Store, scene);

        Assert.Equal(value, fixture.Store.GetString(key));
        Assert.False(fixture.Store.HasKey("Level1Tasks"));
        Assert.False(fixture.Store.HasKey("Level1Part2"));
    }

    private static int CountSetWorlds(StoreFixture fixture) =>
        (fixture.Store.GetString("unlockWorld2") == "yes" ? 1 : 0) + (fixture.Store.GetString("unlockWorld3") == "yes" ? 1 : 0);
}
