namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The demo player finishes every mission at the frame rates of real windows: a fast steady one
/// and slow ones whose frames vary in length from one to the next, as a busy window's do.
/// </summary>
public class FrameRateDemoTests
{
    public enum Clock { Steady144, Uneven20, Uneven11, Hitching20 }

    public static TheoryData<string, Clock> Cases()
    {
        var cases = new TheoryData<string, Clock>();
        foreach (var name in DemoCases.All.Keys)
            foreach (var clock in Enum.GetValues<Clock>()) cases.Add(name, clock);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_demo_plays_the_mission_to_its_completion_panel(string name, Clock clock)
    {
        var demo = DemoCases.All[name];
        var run = MissionRun.Play(demo.Scene, prefs: demo.Prefs, frameSeconds: 1f / 144f, frameClock: FrameClock(clock));
        Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
    }

    /// <summary>Each frame at 0.6 to 1.4 times the nominal frame rate, from a fixed seed.</summary>
    private static Func<float>? FrameClock(Clock clock)
    {
        if (clock == Clock.Steady144) return null;
        if (clock == Clock.Hitching20)
        {
            // A 20 fps window that now and then hangs for the longest frame the window loop takes.
            var hitches = new Random(7);
            return () => hitches.Next(12) == 0 ? 0.25f : 1f / 20f;
        }
        double framesPerSecond = clock == Clock.Uneven20 ? 20 : 11;
        var random = new Random(7);
        return () => (float)(1.0 / (framesPerSecond * (0.6 + 0.8 * random.NextDouble())));
    }
}
