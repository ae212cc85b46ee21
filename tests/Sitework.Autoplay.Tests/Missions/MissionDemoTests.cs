namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Every mission played headless with only a player's inputs, at the steady frame rate and in
/// slow windows, to its completion panel, and what it leaves behind checked.
/// </summary>
public class MissionDemoTests
{
    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var (name, demo) in DemoCases.All)
            foreach (int framesPerSecond in demo.FrameRates) cases.Add(name, framesPerSecond);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_demo_plays_the_mission_to_its_completion_panel(string name, int framesPerSecond)
    {
        var demo = DemoCases.All[name];
        Action<MissionRun>? check = null;
        var run = MissionRun.Play(demo.Scene, prefs: demo.Prefs, frameSeconds: 1f / framesPerSecond,
            atEnd: game => check = demo.Check?.Invoke(game));
        Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
        check?.Invoke(run);
    }
}
