namespace Sitework.Autoplay.Tests.Missions;

/// <summary>The demo player finishes every world-1 mission headless, with only a player's inputs.</summary>
public class WorldOneDemoTests
{
    [Theory]
    [InlineData("Level1", "playLevel1", "yes")]
    [InlineData("Level1", "Level1Part1", "done")]
    [InlineData("Level2", "playLevel2", "yes")]
    [InlineData("Level2", "Level1Part2", "done")]
    [InlineData("Level3", "", "")]
    [InlineData("Level4", "", "")]
    public void Each_mission_part_is_played_to_its_completion_panel(string scene, string key, string value)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var prefs = key == "" ? null : new Dictionary<string, string> { [key] = value };
            var run = MissionRun.Play(scene, data.FullName, prefs);
            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
