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

    // The mission is played twice, and the second run measured: the first compiles the code
    // (the game ships precompiled, tests do not) and makes what a process makes once.
    [Theory]
    [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)]
    [InlineData(6)] [InlineData(7)] [InlineData(8)] [InlineData(9)] [InlineData(10)]
    [InlineData(11)] [InlineData(12)] [InlineData(13)] [InlineData(14)] [InlineData(15)]
    public void The_first_seconds_of_each_mission_demo_allocate_nothing(int mission)
    {
        string scene = $"Level{mission}";
        PlayBenchFrames(scene, new List<(int, long)>(BenchFrames));
        var allocating = new List<(int Frame, long Bytes)>(BenchFrames);
        PlayBenchFrames(scene, allocating);

        Assert.True(allocating.Count == 0, string.Join(", ", allocating.Select(a => $"frame {a.Frame}: {a.Bytes} B")));
    }

    private static void PlayBenchFrames(string scene, List<(int Frame, long Bytes)> allocating)
    {
        using var folder = new TempFolder();
        // As the game runs it with --autoplay: no listener on the log, which would make each line a string.
        using var runtime = new GameRuntime(GameBuild.CreateCatalogue(), folder.Path, new DebugLog(toConsole: false));
        runtime.Store.SetString($"play{scene}", "yes");
        GameBuild.Start(runtime, scene);
        var loop = new FrameLoop(runtime) { Demo = new DemoPlayer().Frame };
        for (int i = 0; i <= SettlingFrames; i++) Assert.True(loop.Step(HeadlessHost.DefaultFrameSeconds), $"the demo of {scene} ended while settling in");
        for (int i = 0; i < BenchFrames; i++)
        {
            // (A message made for an assertion would be counted in the frame.)
            if (!loop.Step(HeadlessHost.DefaultFrameSeconds)) Assert.Fail($"the demo of {scene} ended in the measured frames");
            long bytes = GC.GetAllocatedBytesForCurrentThread() - loop.AllocatedAtStart;
            if (bytes > 0) allocating.Add((SettlingFrames + 1 + i, bytes));
        }
    }
}
