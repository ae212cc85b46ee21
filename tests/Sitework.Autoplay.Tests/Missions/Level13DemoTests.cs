namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Mission 13 played by the demo with only a player's inputs: every tar patch on the city's
/// streets rolled flat on the way, the roller parked on the final spot, the completion recorded.
/// </summary>
public class Level13DemoTests
{
    private const int Patches = 10;

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    public void The_roller_rolls_every_patch_of_the_city_streets_and_parks_to_the_completion_panel(int framesPerSecond)
    {
        RollingMissionRun.Play("Level13", framesPerSecond, markerBefore: 12, unlockBefore: 13)
            .AssertCompletedWithEveryPatchRolled(Patches, unlock: 14, unlocked: 13);
    }
}
