using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// World 1 played through on one store the way a player goes: part 1 of mission 1 chosen in the
/// menu, then from each completion panel the next button and, on the level selection, the
/// next mission's button, up to mission 4's completion.
/// </summary>
public class WorldOneJourneyTests
{
    private static readonly string[] PartsInOrder =
        ["Level1 part 1", "Level1 part 2", "Level2 part 1", "Level2 part 2", "Level3", "Level4"];

    [Fact]
    public void World_one_played_in_order_unlocks_mission_five_and_world_two()
    {
        using var data = new TempFolder();
        var run = MissionRun.Play("Level1", data.Path, new Dictionary<string, string> { ["playLevel1"] = "yes" },
            new DemoPlayer { PlayOn = true });

        Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
        var played = run.Log.Where(l => l.StartsWith("autoplay: playing ")).Select(l => l["autoplay: playing ".Length..l.LastIndexOf(',')]);
        Assert.Equal(PartsInOrder, played);

        var store = new ProgressStore(data.Path, _ => { });
        Assert.Equal(5, store.GetInt("unlockLevel"));
        Assert.Equal(5, store.GetInt("already_level_unlocked"));
        Assert.Equal("yes", store.GetString("unlockWorld2"));
        // The rating prompt came once, after mission 3, and was declined on the way on.
        Assert.Equal(1, store.GetInt("rate_dialoug"));
        Assert.Single(run.Log, l => l == "ad: LogScreen User Choose not to Rate");
    }
}
