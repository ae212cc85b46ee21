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
    [InlineData(10)]
    public void The_mudslide_is_cleared_to_the_completion_panel(int framesPerSecond) =>
        MissionRun.AssertCompletes("Level9", framesPerSecond);
}
