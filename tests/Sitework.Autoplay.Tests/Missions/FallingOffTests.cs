using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Missions;
using Sitework.Autoplay.Skills;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>A machine driven off the edge of the ground, with the driving keys, fails the mission.</summary>
public class FallingOffTests
{
    // Mission 2's ground ends 180 m out; the road east from the plant runs on past its end.
    private static readonly Vector3 OutOfThePlantGate = new(62f, 0f, 6f);
    private static readonly Vector3 PastTheEastEdge = new(260f, 0f, -2f);

    [Fact]
    public void Driving_the_mixer_truck_off_the_edge_of_the_ground_shows_the_failure_panel()
    {
        var data = Directory.CreateTempSubdirectory("sitework-fall-");
        try
        {
            var offTheEdge = new DemoScript("Level2 part 2, off the edge",
            [
                .. Play.Close("pouring objective", c => c.secDialoug),
                Play.WaitForDriving(),
                Play.Drive("drive the mixer truck out of the plant gate", Play.MixerTruck, _ => OutOfThePlantGate),
                Play.Drive("drive east along the road and on off the end of the ground", Play.MixerTruck, _ => PastTheEastEdge),
            ]);
            float truckHeight = float.NaN;

            var run = MissionRun.Play("Level2", data.FullName, new Dictionary<string, string> { ["Level1Part2"] = "done" },
                new DemoPlayer(_ => offTheEdge), atEnd: game => truckHeight = game.FindWithTag(Play.MixerTruck)!.Transform.Position.Y);

            Assert.True(run.Demo.Result == DemoResult.Failed, run.Story);
            Assert.Contains("ad: LogScreen User Failed = Level2", run.Log);
            Assert.True(truckHeight < -10f, $"the truck stands at height {truckHeight}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
