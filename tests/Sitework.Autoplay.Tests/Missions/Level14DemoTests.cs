using Sitework.Autoplay.Framework;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Mission 14 played headless with only a player's inputs: both lines of the two-sided avenue,
/// each dash in its own colour, then one of the two final spots.
/// </summary>
public class Level14DemoTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    public void The_mission_is_played_to_its_completion_panel(int framesPerSecond)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var run = MissionRun.Play("Level14", data.FullName, frameSeconds: 1f / framesPerSecond);
            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
