namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The demo player finishes every mission at the frame rates of real windows: a fast steady one
/// and slow ones whose frames vary in length from one to the next, as a busy window's do.
/// </summary>
public class FrameRateDemoTests
{
    public enum Clock { Steady144, Uneven20, Uneven11 }

    public static TheoryData<string, Clock> Missions()
    {
        var cases = new TheoryData<string, Clock>();
        for (int mission = 1; mission <= 15; mission++)
            foreach (var clock in Enum.GetValues<Clock>()) cases.Add("Level" + mission, clock);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void Every_mission_is_played_to_its_completion_panel(string scene, Clock clock)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            // Missions 1 and 2 open on their first part when the menu's play flag is set.
            var prefs = scene is "Level1" or "Level2" ? new Dictionary<string, string> { ["play" + scene] = "yes" } : null;
            var run = MissionRun.Play(scene, data.FullName, prefs, frameSeconds: 1f / 144f, frameClock: FrameClock(clock));
            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Each frame at 0.6 to 1.4 times the nominal frame rate, from a fixed seed.</summary>
    private static Func<float>? FrameClock(Clock clock)
    {
        if (clock == Clock.Steady144) return null;
        double framesPerSecond = clock == Clock.Uneven20 ? 20 : 11;
        var random = new Random(7);
        return () => (float)(1.0 / (framesPerSecond * (0.6 + 0.8 * random.NextDouble())));
    }
}
