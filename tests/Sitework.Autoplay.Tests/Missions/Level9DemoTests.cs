namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The demo player watches the landslide, drives the excavator up to the mud and throws three
/// bucketfuls onto the verge, headless, at the steady frame rate and in a slow window.
/// </summary>
public class Level9DemoTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void The_mudslide_is_cleared_to_the_completion_panel(int framesPerSecond)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var run = MissionRun.Play("Level9", data.FullName, frameSeconds: 1f / framesPerSecond);
            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
