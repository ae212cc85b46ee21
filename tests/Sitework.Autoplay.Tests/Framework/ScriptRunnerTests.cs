using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Framework;

public class ScriptRunnerTests
{
    /// <summary>
    /// A step limited to 1 s gives up after 1 s of frame time, but never before 60 frames: a slow
    /// window, whose machines move fewer fixed steps per second, gets the frames a steady one would.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(120, 120)]
    [InlineData(15, 60)]
    [InlineData(4, 60)]
    public void A_step_is_given_up_once_its_seconds_and_their_frames_have_passed(int framesPerSecond, int framesToGiveUp)
    {
        using var host = new HeadlessHost(_ => { }, 1f / framesPerSecond);
        var demo = new DemoContext(host.Runtime);
        var runner = new ScriptRunner(new DemoScript("test", new WaitUntil("wait for nothing", _ => false).Within(1f)));

        int frames = 0;
        while (!runner.GaveUp && frames < 1000)
        {
            runner.Tick(demo);
            host.RunFrames(1);
            frames++;
        }

        Assert.InRange(frames, framesToGiveUp, framesToGiveUp + 2);
    }
}
