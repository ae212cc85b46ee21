using Sitework.Content;
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The menu, and a mission played by the demo, allocate nothing in a frame where nothing happens: once the
/// mission is under way, frames that allocate are only the few where something changes (a
/// panel opens, a step begins), never a share that would show a per-frame cost.
/// </summary>
public class SteadyMissionFrameTests
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 600;
    // A cost per frame, or every few frames, makes most frames allocate; events (a panel opens,
    // a step begins, a route marker is passed) are a few in a hundred.
    private const int MostAllocatingFrames = MeasuredFrames / 20;

    [Theory]
    [InlineData("Main_Menu", false)]   // the menu waiting for the player
    [InlineData("Level3", true)]
    [InlineData("Level6", true)]
    [InlineData("Level7", true)]
    [InlineData("Level10", true)]
    [InlineData("Level13", true)]
    public void Frames_allocate_nothing_but_on_events(string scene, bool demo)
    {
        using var host = new HeadlessHost(GameBuild.CreateCatalogue(), scene);
        if (demo) host.Loop.Demo = new DemoPlayer().Frame;
        for (int i = 0; i < WarmUpFrames; i++) Assert.True(host.Loop.Step(host.FrameSeconds), $"the demo of {scene} ended during the warm-up");

        var allocating = new List<(int Frame, long Bytes)>();
        for (int i = 0; i < MeasuredFrames && host.Loop.Step(host.FrameSeconds); i++)
        {
            // The loop takes its figure after the demo's tick: the demo stands in for the player.
            long bytes = GC.GetAllocatedBytesForCurrentThread() - host.Loop.AllocatedAtStart;
            if (bytes > 0) allocating.Add((WarmUpFrames + i, bytes));
        }

        Assert.True(allocating.Count <= MostAllocatingFrames,
            $"{allocating.Count} of {MeasuredFrames} frames allocated: " + string.Join(", ", allocating.Select(a => $"frame {a.Frame}: {a.Bytes} B")));
    }
}
