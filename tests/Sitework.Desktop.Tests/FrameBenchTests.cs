/*
 * Feeds FrameBench made-up timings and checks the lines of its report. Because the recorded frames
 * differ in length, a mean shows exactly which of them were counted. The first frame, the warm-up
 * frames and the frames recorded as covered all have to stay out of the figures.
 */
using System.Diagnostics;
using Sitework.Desktop.App;

namespace Sitework.Desktop.Tests;

public class FrameBenchTests
{
    /// <summary>
    /// Record takes Stopwatch ticks, whose length depends on the machine, so the tests scale their
    /// milliseconds by this.
    /// </summary>
    private static readonly long Millisecond = Stopwatch.Frequency / 1000;

    /// <summary>Six frames that take longer the later they come, so what is left out shows in the figures.</summary>
    private static List<string> ReportOfSixFrames(int warmUp)
    {
        var bench = new FrameBench(8, warmUp);
        for (int frame = 1; frame <= 6; frame++)
            bench.Record(0, 0, frame * 10 * Millisecond, 0, drawCalls: 2, presentTicks: frame * Millisecond, triangles: 100 * frame);
        return bench.Report().ToList();
    }

    /// <summary>
    /// Measured frames are what is left after the first and the warm-up: 6 - 1 - 3 = 2. A warm-up
    /// longer than the run gives 0, not a negative count.
    /// </summary>
    [Theory]
    [InlineData(0, "bench: 6 frames (5 measured, the first left out)")]
    [InlineData(3, "bench: 6 frames (2 measured, the first and 3 warm-up frames left out)")]
    [InlineData(10, "bench: 6 frames (0 measured, the first and 10 warm-up frames left out)")]
    public void Warm_up_frames_are_left_out_after_the_first(int warmUp, string header) =>
        Assert.Equal(header, ReportOfSixFrames(warmUp)[0]);

    [Fact]
    public void The_render_time_splits_into_submission_and_present_and_triangles_are_counted_over_measured_frames()
    {
        var report = ReportOfSixFrames(warmUp: 3);
        // Frames 5 and 6 are left: render (50 + 60) / 2 = 55, present (5 + 6) / 2 = 5.5,
        // submission 55 - 5.5 = 49.5, triangles (500 + 600) / 2 = 550.
        Assert.Contains(report, line => line.StartsWith("bench: render ms: mean 55.000,", StringComparison.Ordinal));
        Assert.Contains(report, line => line.StartsWith("bench: render present ms: mean 5.500,", StringComparison.Ordinal));
        Assert.Contains(report, line => line.StartsWith("bench: render submission ms: mean 49.500,", StringComparison.Ordinal));
        Assert.Contains("bench: scene triangles per frame mean 550, max 600", report);
    }

    [Fact]
    public void Frames_with_the_scene_hidden_are_left_out_of_the_figures_and_of_the_warm_up()
    {
        var bench = new FrameBench(8, warmUpFrames: 1);
        // The 1000 ms frame goes as the first, the two of 500 ms as covered and the 40 ms one as
        // warm-up, leaving (10 + 20) / 2 = 15. If covered frames used up the warm-up, the 40 ms
        // frame would be counted and raise the mean.
        bench.Record(0, 0, 1000 * Millisecond, 0);
        for (int frame = 0; frame < 2; frame++) bench.Record(0, 0, 500 * Millisecond, 0, covered: true);
        foreach (int ms in new[] { 40, 10, 20 }) bench.Record(0, 0, ms * Millisecond, 0, drawCalls: 1);

        var report = bench.Report().ToList();
        Assert.Equal("bench: 6 frames (2 measured, the first and 1 warm-up frames left out, and 2 under a full-screen picture)", report[0]);
        Assert.Contains(report, line => line.StartsWith("bench: render ms: mean 15.000,", StringComparison.Ordinal));
    }
}
