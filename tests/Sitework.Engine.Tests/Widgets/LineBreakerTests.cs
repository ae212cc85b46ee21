using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class LineBreakerTests
{
    // Every character half the font size wide: at 20 px, 10 px a character and 0.4 px between two.
    private sealed class EvenAdvances : IGlyphMetrics
    {
        public float Advance(int codepoint) => 0.5f;
    }

    /// <summary>
    /// At 60 px five characters take 5 * 10 + 4 * 0.4 = 51.6, while a sixth would make 62. The
    /// English text breaks at spaces, which belong to neither line.
    /// </summary>
    public static TheoryData<string, float, string[]> Texts => new()
    {
        { "用起重机把墙板从架子吊到房子上", 60f, ["用起重机把", "墙板从架子", "吊到房子上"] },
        { "lift the panel onto the house", 120f, ["lift the", "panel onto", "the house"] },
        { "第一行\n第二行", 300f, ["第一行", "第二行"] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_label_breaks_into_lines_that_point_into_its_text(string text, float width, string[] expected)
    {
        var lines = new List<TextLine>();
        LineBreaker.Break(text, width, 20f, new EvenAdvances(), lines);
        Assert.Equal(expected, lines.Select(l => l.Span.ToString()));
        Assert.All(lines, l => Assert.Same(text, l.Source));
    }

    // A panel growing in over a few frames breaks its label again at every width.
    [Fact]
    public void Breaking_a_wrapped_label_again_at_new_widths_makes_nothing()
    {
        const string text = "用起重机把墙板从架子吊到房子上标出的位置。方向键旋转吊臂，移动小车。";
        var lines = new List<TextLine>(8);
        var metrics = new EvenAdvances();
        // This first call takes one-time costs out of the measurement, and the list has room for
        // eight lines so that it need not grow.
        LineBreaker.Break(text, 100f, 20f, metrics, lines);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (float width = 100f; width <= 300f; width += 7f) LineBreaker.Break(text, width, 20f, metrics, lines);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Even at the last width, 296, the 34 characters do not fit on one line, so wrapping was
        // really measured.
        Assert.True(lines.Count > 1);
        Assert.Equal(0, allocated);
    }
}
