/*
 * Checks routines and delayed calls, both started from a component and moved on by the host's
 * frames. Runner writes a line when a routine starts and one with the frame number when it or a
 * delayed call ends, so tests can tell in which frame something finished. Build uses frames of
 * 0.02 s, and the waits and frame counts in the tests are worked out from that. The last test
 * measures allocation instead of reading the journal.
 */
using System.Collections;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Journal { get; } = [];

        /// <summary>
        /// An iterator, so nothing in it runs until StartRoutine advances it. The first line is
        /// written before the wait and the second, with the frame number, after it; a journal with
        /// one line means the wait is still going on or was ended.
        /// </summary>
        public IEnumerator Steps(Wait wait, string label)
        {
            Journal.Add($"{label}:start");
            yield return wait;
            Journal.Add($"{label}:end@{Runtime.Time.FrameCount}");
        }

        // As the game calls it: a static lambda, the runner passed as the argument.
        public void Later(float seconds) => CallAfter(seconds, static runner => runner.Journal.Add($"call@{runner.Runtime.Time.FrameCount}"), this);
    }

    /// <summary>
    /// The scene is built inside the host's constructor, so node is set by the time the runner is
    /// added to it. The caller must dispose the host.
    /// </summary>
    private static (HeadlessHost Host, Runner Runner, SceneObject Node) Build(float frameSeconds = 0.02f)
    {
        SceneObject? node = null;
        var host = new HeadlessHost(scene => node = scene.Create("Runner"), frameSeconds);
        var runner = node!.AddComponent<Runner>();
        return (host, runner, node);
    }

    [Fact]
    public void Steps_up_to_the_first_wait_run_inside_the_starting_call()
    {
        var (host, runner, _) = Build();
        using var _h = host;
        runner.StartRoutine(runner.Steps(Wait.ForSeconds(1f), "r"));
        Assert.Equal(["r:start"], runner.Journal);
    }

    /// <summary>
    /// At scale 0.5, 150 frames are 3 s of real time but 1.5 s of game time, so only the real-time
    /// wait of 2 s ends.
    /// </summary>
    [Theory]
    // frames of 0.02 s: a 2 s wait ends in frame 100 at scale 1; held entirely at scale 0 unless it is real time
    [InlineData(1f, false, 100, true)]
    [InlineData(0f, false, 150, false)]
    [InlineData(0f, true, 150, true)]
    [InlineData(0.5f, false, 150, false)]
    [InlineData(0.5f, true, 150, true)]
    public void A_two_second_wait_follows_its_clock(float scale, bool realTime, int frames, bool ended)
    {
        var (host, runner, _) = Build();
        using var _h = host;
        host.Runtime.Time.Scale = scale;
        runner.StartRoutine(runner.Steps(realTime ? Wait.ForRealSeconds(2f) : Wait.ForSeconds(2f), "w"));
        host.RunFrames(frames);
        Assert.Equal(ended, runner.Journal.Count == 2);
    }

    [Fact]
    public void A_wait_ends_in_the_first_frame_in_which_its_time_has_passed()
    {
        var (host, runner, _) = Build();
        using var _h = host;
        runner.StartRoutine(runner.Steps(Wait.ForSeconds(2f), "w"));
        host.RunFrames(100);
        Assert.Equal("w:end@100", runner.Journal[^1]);
    }

    [Fact]
    public void A_one_frame_wait_resumes_in_the_next_frame_not_the_current_one()
    {
        var (host, runner, _) = Build();
        using var _h = host;
        // Moves the count to 3 first, so the resumption must show frame 4.
        host.RunFrames(3);
        runner.StartRoutine(runner.Steps(Wait.OneFrame, "f"));
        host.RunFrames(1);
        Assert.Equal("f:end@4", runner.Journal[^1]);
    }

    [Theory]
    [InlineData(true, false, false)]   // deactivating the object ends the routine
    [InlineData(false, false, true)]   // disabling the component alone does not
    [InlineData(true, true, false)]    // the same for a delayed call
    [InlineData(false, true, true)]
    public void Deactivation_ends_a_routine_but_disabling_does_not(bool deactivate, bool delayedCall, bool expectEnded)
    {
        var (host, runner, node) = Build();
        using var _h = host;
        if (delayedCall) runner.Later(0.1f);
        else runner.StartRoutine(runner.Steps(Wait.ForSeconds(0.1f), "d"));
        // Done before any frame has run, so the 0.1 s wait, 5 frames long, is still pending.
        if (deactivate) node.SetActive(false);
        else runner.Enabled = false;
        host.RunFrames(10);
        // Switching the object on again does not bring the ended routine back, which the further
        // 10 frames would show.
        if (deactivate) node.SetActive(true);
        host.RunFrames(10);
        // Both write their frame when they get to the end.
        Assert.Equal(expectEnded, runner.Journal.Exists(line => line.Contains('@')));
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine()
    {
        var (host, runner, _) = Build();
        using var _h = host;
        IEnumerator Outer()
        {
            // Yielding a started routine holds the outer one until the inner is finished. The
            // inner wait of 0.1 s takes 5 frames, hence "inner:end@5" before "outer:end".
            yield return runner.StartRoutine(runner.Steps(Wait.ForSeconds(0.1f), "inner"));
            runner.Journal.Add("outer:end");
        }
        runner.StartRoutine(Outer());
        host.RunFrames(10);
        Assert.Equal(["inner:start", "inner:end@5", "outer:end"], runner.Journal);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_delayed_call_runs_in_the_frame_a_routine_with_the_same_wait_ends(float scale)
    {
        var (host, runner, _) = Build();
        using var _h = host;
        host.Runtime.Time.Scale = scale;
        // Started before the delayed call, so its line comes first when both end in the same
        // frame.
        runner.StartRoutine(runner.Steps(Wait.ForSeconds(1f), "r"));
        runner.Later(1f);
        // At scale 0.5 the one-second wait takes 100 frames, so 120 are enough for both cases.
        host.RunFrames(120);
        Assert.Equal(3, runner.Journal.Count);
        string frame = runner.Journal[1].Split('@')[1];
        Assert.Equal(["r:start", "r:end@" + frame, "call@" + frame], runner.Journal);
    }

    [Fact]
    public void Delayed_calls_allocate_nothing_once_a_few_have_run()
    {
        var (host, runner, _) = Build();
        using var _h = host;
        // The marker is a separate object: turning off the runner's own object would end the calls
        // still pending on it.
        var node = host.Runtime.Scenes.ActiveScene!.Create("Route marker");
        // The calls the game makes: a route marker turned off a moment after it is passed.
        Action<SceneObject> turnOff = static marker => marker.SetActive(false);
        // An unmeasured round with as many calls pending at once as the measured ones, so
        // first-time allocations are over before counting starts.
        for (int i = 0; i < 3; i++) runner.CallAfter(0.1f, turnOff, node);
        host.RunFrames(10);
        node.SetActive(true);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 5; round++)
        {
            for (int i = 0; i < 3; i++) runner.CallAfter(0.1f, turnOff, node);
            host.RunFrames(10);
            // Turned on again so that each round has a marker to turn off, like the first.
            node.SetActive(true);
        }
        // The count also includes the frames run between the calls, so an allocation on this
        // thread anywhere in RunFrames fails the test as well.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
