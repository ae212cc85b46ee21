/*
 * Checks how a DemoPlayer ends: with which result and exit code, after how much time, and with its
 * keys let go. Mission sets up a headless host with a controller and two hidden outcome panels,
 * and its Play method steps the loop until the demo stops it. The step used holds W and never
 * finishes, so a demo can end only through a panel, a time limit or a missing script. Times are
 * compared with a tolerance of a few frames.
 */
using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Game.Mission;
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Framework;

public class DemoPlayerTests
{
    public enum Ending { CompletionPanel, FailurePanel, Nothing, StepOverruns, NoScript }

    /// <summary>A scene with a mission controller and its two outcome panels; the demo holds W until the outcome.</summary>
    private sealed class Mission : IDisposable
    {
        public readonly HeadlessHost Host;
        public Gameplay_Script_Handler Controller = null!;

        public Mission() => Host = new HeadlessHost(scene =>
        {
            Controller = scene.Create("Gameplay_Script").AddComponent<Gameplay_Script_Handler>();
            Controller.level_complete = scene.Create("Completion Panel");
            Controller.level_fail = scene.Create("Failure Panel");
            // Both panels start hidden, so no outcome is on show until a test activates one.
            Controller.level_complete.SetActive(false);
            Controller.level_fail.SetActive(false);
        });

        /// <summary>Plays frames the way the desktop does until the demo is over; the frames it took.</summary>
        public int Play(DemoPlayer demo, int maxFrames, Action<int>? atFrame = null)
        {
            Host.Loop.Demo = demo.Frame;
            for (int frame = 0; frame < maxFrames; frame++)
            {
                // Called before the step: a panel shown at frame 120 has 120 frames, or 2 s at
                // sixty a second, behind it.
                atFrame?.Invoke(frame);
                if (!Host.Loop.Step(Host.FrameSeconds)) return frame;
            }
            // A demo that never stops the loop fails the test here and doesn't pass for a normal
            // end.
            throw new TimeoutException($"the demo did not end within {maxFrames} frames");
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(Ending.CompletionPanel, DemoResult.Completed, 0)]
    [InlineData(Ending.FailurePanel, DemoResult.Failed, 1)]
    [InlineData(Ending.Nothing, DemoResult.TimedOut, 1)]
    [InlineData(Ending.StepOverruns, DemoResult.GaveUp, 1)]
    [InlineData(Ending.NoScript, DemoResult.NoScript, 1)]
    public void Ends_on_the_outcome_with_its_exit_code_and_lets_go_of_the_keys(Ending ending, DemoResult result, int exitCode)
    {
        using var mission = new Mission();
        var hold = new HoldKeyUntilOutcome();
        // The step's 3 s run out well before the demo's 10 s, so the result is GaveUp and not
        // TimedOut.
        if (ending == Ending.StepOverruns) hold.Within(3f);
        var demo = new DemoPlayer(_ => ending == Ending.NoScript ? null : new DemoScript("test", hold), timeoutSeconds: 10);

        int frames = mission.Play(demo, 60 * 30, frame =>
        {
            if (frame != 120) return;
            if (ending == Ending.CompletionPanel) mission.Controller.level_complete!.SetActive(true);
            if (ending == Ending.FailurePanel) mission.Controller.level_fail!.SetActive(true);
        });

        Assert.Equal(result, demo.Result);
        Assert.Equal(exitCode, demo.ExitCode);
        double played = ending switch
        {
            Ending.CompletionPanel or Ending.FailurePanel => 2.0,
            Ending.Nothing => 10.0,
            Ending.StepOverruns => 3.0,
            _ => 0.0,
        };
        Assert.Equal(played, demo.PlayedSeconds, 0.05);
        // For a panel shown at 2 s this allows 119 to 122 frames.
        Assert.InRange(demo.PlayedFrames, played * 60 - 1, played * 60 + 2);
        // The loop runs on for LingerSeconds after the outcome, so the frames stepped cover more
        // time than the demo counts as played.
        Assert.Equal(played + DemoPlayer.LingerSeconds, frames * mission.Host.FrameSeconds, 0.05);
        // The key is read one frame after the demo's last.
        mission.Host.RunFrames(1);
        Assert.False(mission.Host.Runtime.GetSystem<InputSystem>().IsKeyHeld(Key.W));
        Assert.Contains(mission.Host.LogLines, l => l.StartsWith($"autoplay: {result.ToString().ToLowerInvariant()} after"));
    }

    [Theory]
    [InlineData(144, 10.0)]
    [InlineData(60, 10.0)]
    // 10 s hold 600 frames at 60 frames a second; at 10 a second those take 60 s.
    [InlineData(10, 60.0)]
    public void The_time_allowed_is_its_seconds_and_as_many_frames_as_they_hold_at_sixty_a_second(int framesPerSecond, double secondsPlayed)
    {
        using var mission = new Mission();
        mission.Host.FrameSeconds = 1f / framesPerSecond;
        var demo = new DemoPlayer(_ => new DemoScript("test", new HoldKeyUntilOutcome()), timeoutSeconds: 10);

        // Ninety seconds of frames leave room for the slowest case, which plays for 60 s. At 144
        // frames a second the 600 frames are over after about 4.2 s, so there the 10 seconds
        // decide.
        mission.Play(demo, framesPerSecond * 90);

        Assert.Equal(DemoResult.TimedOut, demo.Result);
        // Two frames of tolerance, which is 0.2 s at ten frames a second.
        Assert.Equal(secondsPlayed, demo.PlayedSeconds, 2.0 / framesPerSecond);
    }

    /// <summary>Holds W down and never finishes, so only the demo's ending lets go of it.</summary>
    private sealed class HoldKeyUntilOutcome() : DemoStep("hold W")
    {
        protected internal override bool Tick(DemoContext demo)
        {
            // Set again on each tick, and false keeps the step unfinished.
            demo.Hands.SetKey(Key.W, true);
            return false;
        }
    }
}
