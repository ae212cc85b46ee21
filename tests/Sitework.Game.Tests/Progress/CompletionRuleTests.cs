using Sitework.Game.Progress;

namespace Sitework.Game.Tests.Progress;

public class CompletionRuleTests
{
    private const string U = "unlockLevel", A = "already_level_unlocked";

    [Theory]
    [InlineData("Level1", null, null, 2, 2)]      // fresh store: the marker reads as 1 in this row only
    [InlineData("Level1", 1, 1, 2, 2)]
    [InlineData("Level2", 2, 2, 3, 3)]
    [InlineData("Level3", 3, 3, 4, 4)]
    [InlineData("Level4", 4, 4, 5, 5)]
    [InlineData("Level5", 5, 5, 6, 6)]
    [InlineData("Level7", 6, 6, 7, 7)]            // marker 6 belongs to "Level7"
    [InlineData("Level8", 7, 7, 8, 8)]
    [InlineData("Level9", 8, 8, 9, 9)]
    [InlineData("Level10", 9, 9, 10, 10)]
    [InlineData("Level11", 10, 10, 12, 11)]       // from here the unlocked count runs one ahead
    [InlineData("Level12", 11, 12, 13, 12)]
    [InlineData("Level13", 12, 13, 14, 13)]
    [InlineData("Level14", 13, 14, 15, 14)]
    [InlineData("Level15", 14, 14, 16, 15)]       // U at exactly 14 still advances
    public void An_advancing_completion_writes_the_rows_new_values(string scene, int? marker, int? unlocked, int newUnlocked, int newMarker)
    {
        using var fixture = new StoreFixture().With("Level1Tasks=done", "Level2Tasks=done");
        if (marker is { } a) fixture.Store.SetInt(A, a);
        if (unlocked is { } u) fixture.Store.SetInt(U, u);

        var result = CompletionRule.Apply(fixture.Store, scene);

        Assert.True(result.Advanced);
        Assert.Equal(newUnlocked, fixture.Store.GetInt(U));
        Assert.Equal(newMarker, fixture.Store.GetInt(A));
    }

    [Theory]
    [InlineData("Level4", 4, "unlockWorld2")]
    [InlineData("Level10", 9, "unlockWorld3")]
    public void The_last_mission_of_a_world_opens_the_next_world(string scene, int marker, string worldFlag)
    {
        using var fixture = new StoreFixture().With($"{A}={marker}", $"{U}={marker}");

        CompletionRule.Apply(fixture.Store, scene);

        Assert.Equal("yes", fixture.Store.GetString(worldFlag));
        Assert.Equal(1, CountSetWorlds(fixture));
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
    public void Progress_moves_one_row_at_a_time_and_replays_change_nothing()
    {
        using var fixture = new StoreFixture().With("Level1Tasks=done", "Level2Tasks=done");
        string[] played = ["Level1", "Level1", "Level2", "Level3", "Level2", "Level4", "Level5", "Level6", "Level7"];
        foreach (var scene in played) CompletionRule.Apply(fixture.Store, scene);

        Assert.Equal(7, fixture.Store.GetInt(U));
        Assert.Equal(7, fixture.Store.GetInt(A));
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
