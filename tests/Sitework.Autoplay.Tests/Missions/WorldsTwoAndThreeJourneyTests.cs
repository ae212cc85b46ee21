using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Worlds 2 and 3 played through in order on one store, from where world 1 leaves it: every
/// mission completes, and the progress after each is what the completion table gives for it
/// (mission 6 writes nothing, mission 11 moves the unlocked count on by two, mission 15 comes
/// after the count has reached 15 and writes nothing).
/// </summary>
public class WorldsTwoAndThreeJourneyTests
{
    private static readonly (string Scene, int Unlocked, int Marker)[] ProgressAfter =
    [
        ("Level5", 6, 6), ("Level6", 6, 6), ("Level7", 7, 7), ("Level8", 8, 8), ("Level9", 9, 9), ("Level10", 10, 10),
        ("Level11", 12, 11), ("Level12", 13, 12), ("Level13", 14, 13), ("Level14", 15, 14), ("Level15", 15, 14),
    ];

    [Fact]
    public void Worlds_two_and_three_played_in_order_advance_the_progress_mission_by_mission()
    {
        using var data = new TempFolder();
        var afterWorldOne = new Dictionary<string, string> { ["unlockLevel"] = "5", ["already_level_unlocked"] = "5", ["unlockWorld2"] = "yes" };
        bool first = true;
        foreach (var (scene, unlocked, marker) in ProgressAfter)
        {
            var run = MissionRun.Play(scene, data.Path, first ? afterWorldOne : null);
            first = false;
            Assert.True(run.Demo.Result == DemoResult.Completed, $"{scene}: {run.Story}");
            var store = new ProgressStore(data.Path, _ => { });
            Assert.Equal((scene, unlocked, marker), (scene, store.GetInt("unlockLevel"), store.GetInt("already_level_unlocked")));
            if (scene == "Level10") Assert.Equal("yes", store.GetString("unlockWorld3"));
        }
    }
}
