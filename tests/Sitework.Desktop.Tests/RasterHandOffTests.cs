/*
 * Feeds RasterHandOff the triangle counts of a pass and records when it calls back to flush. Begin
 * takes the pass's total, then Drawn reports each draw in order; Now flushes outside that count.
 */
using Sitework.Desktop.Rendering;

namespace Sitework.Desktop.Tests;

public class RasterHandOffTests
{
    // Triangles per draw of one pass, and after which draws a part is handed off.
    [Theory]
    [InlineData(new long[] { 100, 100, 100, 100, 100, 100 }, "3")]
    [InlineData(new long[] { 100, 100, 100, 110 }, "3")]  // 200 of 410 is not yet half
    [InlineData(new long[] { 500, 10, 10, 10 }, "1")]
    [InlineData(new long[] { 10, 10, 10, 500 }, "4")]
    [InlineData(new long[] { 300 }, "1")]
    [InlineData(new long[] { 0, 0 }, "")]
    public void The_first_half_of_a_pass_is_handed_off_once_at_the_draw_that_completes_it(long[] draws, string handedOffAfter)
    {
        var after = new List<int>();
        int draw = 0;
        // The callback captures the loop variable, so it records the 1-based draw being reported.
        // For 100, 100, 100, 110 the half is 205: 200 falls short, 300 passes, giving "3".
        var handOff = new RasterHandOff(() => after.Add(draw));
        // The second round shows that Begin rearms the hand-off.
        for (int frame = 0; frame < 2; frame++)
        {
            after.Clear();
            handOff.Begin(draws.Sum());
            for (draw = 1; draw <= draws.Length; draw++) handOff.Drawn(draws[draw - 1]);
            Assert.Equal(handedOffAfter, string.Join(' ', after));
        }
    }

    [Fact]
    public void Handing_off_now_flushes_at_once_and_only_where_a_rasteriser_waits_for_it()
    {
        int flushes = 0;
        var handOff = new RasterHandOff(() => flushes++);
        handOff.Now();
        Assert.True(handOff.Active);
        Assert.Equal(1, flushes);

        var onGpu = new RasterHandOff(softwareRasteriser: false);
        onGpu.Now();
        Assert.False(onGpu.Active);
    }
}
