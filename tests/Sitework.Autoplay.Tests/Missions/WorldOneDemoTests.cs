namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The demo player finishes every world-1 mission headless, with only a player's inputs, at
/// the steady frame rate and in slow windows: machines move by fixed steps per frame, driving
/// by time, so a slow window needs more time for the work and more care on the road.
/// </summary>
public class WorldOneDemoTests
{
    [Theory]
    [InlineData("Level1", "playLevel1", "yes", 60)]
    [InlineData("Level1", "Level1Part1", "done", 60)]
    [InlineData("Level2", "playLevel2", "yes", 60)]
    [InlineData("Level2", "Level1Part2", "done", 60)]
    [InlineData("Level3", "", "", 60)]
    [InlineData("Level4", "", "", 60)]
    [InlineData("Level1", "playLevel1", "yes", 15)]
    [InlineData("Level1", "Level1Part1", "done", 15)]
    [InlineData("Level2", "playLevel2", "yes", 15)]
    [InlineData("Level2", "Level1Part2", "done", 15)]
    [InlineData("Level3", "", "", 15)]
    [InlineData("Level4", "", "", 15)]
    [InlineData("Level1", "playLevel1", "yes", 10)]
    [InlineData("Level1", "Level1Part1", "done", 10)]
    [InlineData("Level2", "playLevel2", "yes", 10)]
    [InlineData("Level2", "Level1Part2", "done", 10)]
    [InlineData("Level3", "", "", 10)]
    [InlineData("Level4", "", "", 10)]
    // Driving only: at 5 frames a second the work of the excavator and the crane outlasts the time allowed.
    [InlineData("Level1", "Level1Part1", "done", 5)]
    [InlineData("Level2", "playLevel2", "yes", 5)]
    [InlineData("Level2", "Level1Part2", "done", 5)]
    public void Each_mission_part_is_played_to_its_completion_panel(string scene, string key, string value, int framesPerSecond)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var prefs = key == "" ? null : new Dictionary<string, string> { [key] = value };
            var run = MissionRun.Play(scene, data.FullName, prefs, frameSeconds: 1f / framesPerSecond);
            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
