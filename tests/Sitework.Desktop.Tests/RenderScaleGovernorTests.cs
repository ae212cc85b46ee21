/*
 * Drives RenderScaleGovernor with made-up frame times and checks the scale it settles on. The
 * governor judges frames by the window and keeps its state between calls, so each Run continues
 * from the last.
 */
using Sitework.Desktop.Rendering;

namespace Sitework.Desktop.Tests;

public class RenderScaleGovernorTests
{
    private const float Long = 1f / 30f, AtBudget = 1f / 60f, Short = 1f / 120f;

    private static float Run(RenderScaleGovernor governor, float seconds, int windows)
    {
        for (int i = 0; i < windows * RenderScaleGovernor.WindowFrames; i++) governor.Frame(seconds);
        return governor.Scale;
    }

    /// <summary>
    /// A long window takes off 0.1: three bring 1 to 0.7, and twenty stop at 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, Long, 1, 0.9f)]
    [InlineData(1f, Long, 3, 0.7f)]
    [InlineData(1f, Long, 20, 0.5f)]
    [InlineData(1f, AtBudget, 20, 1f)]
    [InlineData(1f, Short, 20, 1f)]
    [InlineData(0.75f, Long, 1, 0.65f)]
    [InlineData(0.75f, Short, 20, 0.75f)]
    public void Long_frames_lower_the_scale_a_step_a_window_down_to_the_floor_and_never_above_the_ceiling(float ceiling, float seconds, int windows, float expected)
    {
        var governor = new RenderScaleGovernor(ceiling);
        Assert.Equal(expected, Run(governor, seconds, windows), 3);
    }

    [Fact]
    public void Short_frames_raise_it_back_and_frames_in_the_dead_band_keep_it()
    {
        var governor = new RenderScaleGovernor(1f);
        Run(governor, Long, 3);
        // About 18 ms is slightly over the 16.7 ms budget, yet still within the band that changes
        // nothing.
        Assert.Equal(0.7f, Run(governor, 1f / 55f, 1), 3);
        Assert.Equal(0.7f, Run(governor, 1f / 70f, 2), 3);
        Assert.Equal(0.9f, Run(governor, Short, 2), 3);
        Assert.Equal(1f, Run(governor, Short, 5), 3);
    }

    [Fact]
    public void Frames_held_at_the_budget_try_a_step_up_and_a_failed_try_waits_twice_as_long()
    {
        var governor = new RenderScaleGovernor(1f);
        Run(governor, Long, 2);
        Assert.Equal(0.8f, governor.Scale, 3);
        Assert.Equal(0.8f, Run(governor, AtBudget, 3), 3);
        Assert.Equal(0.9f, Run(governor, AtBudget, 1), 3);
        Assert.Equal(0.8f, Run(governor, Long, 1), 3);
        // The first try came in the fourth window at budget; after it fails, seven windows pass
        // without one and the eighth tries again.
        Assert.Equal(0.8f, Run(governor, AtBudget, 7), 3);
        Assert.Equal(0.9f, Run(governor, AtBudget, 1), 3);
    }
}
