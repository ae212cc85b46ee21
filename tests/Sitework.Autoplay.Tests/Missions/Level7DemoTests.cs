using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Missions;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Mission 7 played by the demo with only a player's inputs: every tar patch rolled flat on the
/// way, the roller parked on the final spot, the completion recorded; and the roller driven
/// off the end of the ground fails the mission.
/// </summary>
public class Level7DemoTests
{
    private const int Patches = 13;

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    // Only driving: even a very slow window gets through it.
    [InlineData(5)]
    public void The_roller_rolls_every_patch_and_parks_to_the_completion_panel(int framesPerSecond)
    {
        RollingMissionRun.Play("Level7", framesPerSecond, markerBefore: 6, unlockBefore: 6)
            .AssertCompletedWithEveryPatchRolled(Patches, unlock: 7, unlocked: 7);
    }

    [Fact]
    public void Driving_the_roller_off_the_south_edge_of_the_ground_shows_the_failure_panel()
    {
        var data = Directory.CreateTempSubdirectory("sitework-fall-");
        try
        {
            var offTheEdge = new DemoScript("Level7, off the edge",
            [
                .. Play.Close("objective", c => c.objective_dailoug),
                Play.WaitForDriving(),
                Play.Drive("back the roller round and drive south past the closure", RoadRollingDemo.RoadRoller, _ => new Vector3(0f, 0f, -100f)),
                Play.Drive("drive on south, over the ring road and off the end of the ground", RoadRollingDemo.RoadRoller, _ => new Vector3(0f, 0f, -320f)),
            ]);
            float rollerHeight = float.NaN;

            var run = MissionRun.Play("Level7", data.FullName, demo: new DemoPlayer(_ => offTheEdge),
                atEnd: game => rollerHeight = game.FindWithTag(RoadRollingDemo.RoadRoller)!.Transform.Position.Y);

            Assert.True(run.Demo.Result == DemoResult.Failed, run.Story);
            Assert.Contains("ad: LogScreen User Failed = Level7", run.Log);
            Assert.True(rollerHeight < -10f, $"the roller stands at height {rollerHeight}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
