namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The demo player watches the storm opening and clears the street with the tower crane, four
/// containers into the collection yard, headless, at the steady frame rate and in a slow window.
/// </summary>
public class Level11DemoTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    public void The_street_is_cleared_to_the_completion_panel(int framesPerSecond) =>
        MissionRun.AssertCompletes("Level11", framesPerSecond);
}
