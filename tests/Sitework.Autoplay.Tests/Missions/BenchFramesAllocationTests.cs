using Sitework.Content;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>Runs alone: missions played at the same time on other threads of the process made some of its frames allocate.</summary>
[CollectionDefinition(nameof(BenchFramesAllocationTests), DisableParallelization = true)]
public class BenchFramesAllocationCollection;

/// <summary>
/// The frames the window benchmark measures allocate nothing in any mission: no per-frame
/// cost, and nothing made in play that a scene's loading could have made.
/// </summary>
[Collection(nameof(BenchFramesAllocationTests))]
public class BenchFramesAllocationTests
{
    // The frames the window benchmark measures: after half a second of settling in, five seconds
    // of the demo, where missions begin, dialogues open, buttons are first pressed, traffic meets
    // the machines and resting bodies first fall asleep.
    private const int SettlingFrames = 30;
    private const int BenchFrames = 300;

    // The runtime's own tables (casts, virtual generic calls) are shared with the test runner's
    // threads, and under load their use made one frame of a play allocate now and then, in any
    // mission, at any frame. The game's frames are the same in every play, and so are their
    // allocations: a play that allocates is played again, and the test fails if none is clean.
    private const int MeasuredPlays = 3;

    // The first play is not measured: it compiles the code (the game ships precompiled, tests
    // do not) and makes what a process makes once.
    [Theory]
    [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)]
    [InlineData(6)] [InlineData(7)] [InlineData(8)] [InlineData(9)] [InlineData(10)]
    [InlineData(11)] [InlineData(12)] [InlineData(13)] [InlineData(14)] [InlineData(15)]
    public void The_first_seconds_of_each_mission_demo_allocate_nothing(int mission) => AssertFramesAllocateNothing(mission, BenchFrames);

    // Further into a demo, past the benchmark's frames: parts that come live in play (the boards
    // the crane lays and the panels they leave in place, in mission 3).
    [Theory]
    [InlineData(3, 1100)]
    public void The_frames_in_which_hidden_parts_come_live_allocate_nothing(int mission, int frames) => AssertFramesAllocateNothing(mission, frames);

    private static void AssertFramesAllocateNothing(int mission, int frames)
    {
        string scene = $"Level{mission}";
        // As the game opens: the runtime's cast cache, shared by every thread of the process, at its
        // full size, so another thread's casts cannot make it grow during a measured frame.
        CastCacheWarmUp.Start(AppDomain.CurrentDomain.GetAssemblies());
        Assert.Null(CastCacheWarmUp.Finish());
        PlayBenchFrames(scene, frames, new List<(int, long)>(frames));
        var plays = new List<string>(MeasuredPlays);
        for (int play = 0; play < MeasuredPlays; play++)
        {
            var allocating = new List<(int Frame, long Bytes)>(frames);
            PlayBenchFrames(scene, frames, allocating);
            if (allocating.Count == 0) return;
            plays.Add(string.Join(", ", allocating.Select(a => $"frame {a.Frame}: {a.Bytes} B")));
        }
        Assert.Fail("every play allocated: " + string.Join(" | ", plays));
    }

    private static void PlayBenchFrames(string scene, int frames, List<(int Frame, long Bytes)> allocating)
    {
        using var folder = new TempFolder();
        // As the game runs it with --autoplay: no listener on the log, which would make each line a string.
        using var runtime = new GameRuntime(GameBuild.CreateCatalogue(), folder.Path, new DebugLog(toConsole: false));
        runtime.Store.SetString($"play{scene}", "yes");
        GameBuild.Start(runtime, scene);
        var loop = new FrameLoop(runtime) { Demo = new DemoPlayer().Frame };
        for (int i = 0; i <= SettlingFrames; i++) Assert.True(loop.Step(HeadlessHost.DefaultFrameSeconds), $"the demo of {scene} ended while settling in");
        for (int i = 0; i < frames; i++)
        {
            // (A message made for an assertion would be counted in the frame.)
            if (!loop.Step(HeadlessHost.DefaultFrameSeconds)) Assert.Fail($"the demo of {scene} ended in the measured frames");
            long bytes = GC.GetAllocatedBytesForCurrentThread() - loop.AllocatedAtStart;
            if (bytes > 0) allocating.Add((SettlingFrames + 1 + i, bytes));
        }
    }
}
