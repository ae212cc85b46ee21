using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Missions;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Mission 8 played headless with only a player's inputs: the painter tutorial, the camera
/// button that ends it, every dash of the centre line, the lay-by; and the painter driven off
/// the edge of the ground fails the mission.
/// </summary>
public class Level8DemoTests
{
    // West from the start, over the grass and past the ground's edge 260 m out.
    private static readonly Vector3 OntoTheGrass = new(-30f, 0f, -68f);
    private static readonly Vector3 PastTheWestEdge = new(-300f, 0f, -70f);

    [Theory]
    [InlineData(60, "")]
    [InlineData(15, "")]
    [InlineData(10, "")]
    // The tutorial runs once per installation: a second play paints without it.
    [InlineData(60, "painter_Tut")]
    public void The_mission_is_played_to_its_completion_panel(int framesPerSecond, string tutorialSeen)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var prefs = tutorialSeen == "" ? null : new Dictionary<string, string> { [tutorialSeen] = "1" };
            int tutorial = 0;
            var run = MissionRun.Play("Level8", data.FullName, prefs, frameSeconds: 1f / framesPerSecond,
                atEnd: game => tutorial = game.Store.GetInt("painter_Tut"));
            // Completing at all means a painter held by the tutorial was let go again.
            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
            Assert.Equal(1, tutorial);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void Driving_the_road_painter_off_the_edge_of_the_ground_shows_the_failure_panel()
    {
        var data = Directory.CreateTempSubdirectory("sitework-fall-");
        try
        {
            var offTheEdge = new DemoScript("Level8, off the edge",
            [
                .. Play.Close("objective", c => c.objective_dailoug),
                Play.WaitForDriving(),
                Play.Drive("drive the road painter off the road onto the grass", Level8.RoadPainter, _ => OntoTheGrass),
                Play.Drive("drive west on off the end of the ground", Level8.RoadPainter, _ => PastTheWestEdge),
            ]);
            float height = float.NaN;

            var run = MissionRun.Play("Level8", data.FullName, demo: new DemoPlayer(_ => offTheEdge),
                atEnd: game => height = game.FindWithTag(Level8.RoadPainter)!.Transform.Position.Y);

            Assert.True(run.Demo.Result == DemoResult.Failed, run.Story);
            Assert.Contains("ad: LogScreen User Failed = Level8", run.Log);
            Assert.True(height < -10f, $"the painter stands at height {height}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
