/*
 * Plays the scene Level5 headless through MissionRun.Play and judges each run by what the scene
 * and the log hold when the demo ends. One test lets the default demo player finish the mission
 * and counts worker objects by name; the other passes in its own short script, which ends in a
 * fall. Both read the scene inside the atEnd callback, because Play disposes its host before
 * returning, and assert afterwards on the captured locals. Each test has its own temporary data
 * folder, deleted even when an assertion throws.
 */
using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Missions;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Mission 5 played by the demo with only a player's inputs: the workers really walk into the
/// bus at the stop and out of it at the works, and driving the bus off the ground fails.
/// </summary>
public class Level5DemoTests
{
    private const int Workers = 4;

    // What components and animators write when the scene wired them wrongly.
    private static readonly string[] Complaints = ["has no", "ignored", "unhandled"];

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    public void The_demo_carries_every_worker_from_the_stop_to_the_works(int framesPerSecond)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var boarded = new List<string>();
            var stillSeated = new List<string>();
            var offTheBus = new List<float>();
            var run = MissionRun.Play("Level5", data.FullName, frameSeconds: 1f / framesPerSecond, atEnd: game =>
            {
                var door = game.Find("Bus Door Step")!.Transform.Position;
                for (int i = 1; i <= Workers; i++)
                {
                    // Boarding is judged by absence: the waiting object can no longer be found.
                    // The names, numbered 1 to 4, must therefore match the scene exactly.
                    if (game.Find($"Waiting Worker {i}") is null) boarded.Add($"worker {i}");
                    if (game.Find($"Seated Worker {i}") is not null) stillSeated.Add($"worker {i}");
                    if (game.Find($"Arriving Worker {i}") is { } off) offTheBus.Add(Vector3.Distance(off.Transform.Position, door));
                }
            });

            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
            Assert.Equal(Workers, boarded.Count);
            Assert.Empty(stillSeated);
            Assert.Equal(Workers, offTheBus.Count);
            // Standing at the door is not enough: each arriving worker must end more than 3 m from
            // the step, so 2.9 m fails.
            Assert.All(offTheBus, away => Assert.True(away > 3f, $"a worker is only {away} m from the door"));
            foreach (string line in run.Log)
                foreach (string complaint in Complaints)
                    Assert.False(line.Contains(complaint, StringComparison.OrdinalIgnoreCase), line);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void Driving_the_bus_off_the_southern_edge_of_the_ground_shows_the_failure_panel()
    {
        var data = Directory.CreateTempSubdirectory("sitework-fall-");
        try
        {
            var offTheEdge = new DemoScript("Level5, off the edge",
            [
                .. Play.Close("objective", c => c.objective_dailoug),
                Play.WaitForDriving(),
                Play.Drive("drive the bus south across the fields and on off the end of the ground", Level5.Bus, _ => new Vector3(-62f, 0f, -330f)),
            ]);
            // NaN compares false with everything, so the height check below fails unless the
            // callback has stored a real height.
            float busHeight = float.NaN;

            var run = MissionRun.Play("Level5", data.FullName, demo: new DemoPlayer(_ => offTheEdge),
                atEnd: game => busHeight = game.FindWithTag(Level5.Bus)!.Transform.Position.Y);

            Assert.True(run.Demo.Result == DemoResult.Failed, run.Story);
            Assert.Contains("ad: LogScreen User Failed = Level5", run.Log);
            Assert.True(busHeight < -10f, $"the bus stands at height {busHeight}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
