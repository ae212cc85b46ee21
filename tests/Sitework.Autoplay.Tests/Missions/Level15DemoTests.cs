namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The demo player drives the excavator to the storm sand, brings the dump truck beside it,
/// loads three bucketfuls and tips them at the dumping lot, headless, at the steady frame rate
/// and in a slow window.
/// </summary>
public class Level15DemoTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    public void The_sand_is_cleared_off_the_street_to_the_completion_panel(int framesPerSecond)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var run = MissionRun.Play("Level15", data.FullName, frameSeconds: 1f / framesPerSecond);
            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
