/*
 * Checks how `TextCatalogue` turns Chinese texts into English, through whole entries or patterns
 * with numbered holes, and how `WidgetSystem.Shown` applies it to labels. The conversion tests
 * share one catalogue, while those on refused entries build their own. Two tests also measure
 * allocations, after first showing the texts they measure so that whatever is kept per text
 * already exists.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class TextCatalogueTests
{
    /// <summary>
    /// Shared by the tests below, so an entry added here can change the result of a row that
    /// expects its text to be unknown.
    /// </summary>
    private static readonly TextCatalogue Texts = new TextCatalogue()
        .Add("返回", "Back")
        .Add("建设家园", "Build a Home")
        .AddPattern("第 {0}–{1} 关", "Missions {0}–{1}")
        .AddPattern("世界 {0} · {1}", "World {0}: {1}")
        .AddPattern("{0} 秒后获得奖励", "Reward in {0} s")
        .AddPattern("{0}对{1}", "{1} against {0}");

    [Theory]
    [InlineData("返回", "Back")]
    [InlineData("第 1–4 关", "Missions 1–4")]
    [InlineData("15 秒后获得奖励", "Reward in 15 s")]
    [InlineData("世界 1 · 建设家园", "World 1: Build a Home")]   // a Chinese name in a hole is translated too
    [InlineData("甲对乙", "乙 against 甲")]                        // holes may swap places
    [InlineData("世界 2 · 没有的名字", "World 2: 没有的名字")]     // an unknown hole shows as written
    [InlineData("没有的文字", "没有的文字")]                       // an unknown text shows as written, never blank
    [InlineData("秒后获得奖励", "秒后获得奖励")]                   // a hole is never empty
    [InlineData("", "")]
    public void English_comes_from_an_entry_or_a_pattern(string chinese, string english)
    {
        Assert.Equal(english, Texts.Show(chinese, Language.English));
        Assert.Equal(chinese, Texts.Show(chinese, Language.Chinese));
        // `Has` must be true exactly when the English differs. A matched pattern counts even if a
        // hole stays Chinese, as with `World 2`, while an unmatched or empty text does not.
        Assert.Equal(english != chinese, Texts.Has(chinese));
    }

    /// <summary>
    /// The first pair has no hole at all, and the second uses `{1}` in English although the Chinese
    /// supplies only `{0}`.
    /// </summary>
    [Theory]
    [InlineData("没有洞", "No hole")]
    [InlineData("有{0}个", "{0} and {1}")]
    public void A_pattern_whose_holes_do_not_match_is_refused(string chinese, string english) =>
        Assert.Throws<ArgumentException>(() => new TextCatalogue().AddPattern(chinese, english));

    [Fact]
    public void A_text_with_two_different_english_texts_is_refused()
    {
        var texts = new TextCatalogue().Add("确定", "OK");
        // Repeating an identical pair is accepted; only a different English text for the same
        // Chinese throws.
        texts.Add("确定", "OK");
        Assert.Throws<ArgumentException>(() => texts.Add("确定", "Yes"));
    }

    [Fact]
    public void The_widget_system_shows_the_language_in_use_and_a_steady_label_costs_no_allocation()
    {
        using var stage = new WidgetStage(1280, 720);
        var label = stage.Add<Text>("Countdown", 0, 0, 300, 80);
        label.Content = "15 秒后获得奖励";
        stage.Widgets.Texts = Texts;
        Assert.Equal("15 秒后获得奖励", stage.Widgets.Shown(label));

        stage.Widgets.Language = Language.English;
        // This call also warms up the label, so the hundred calls below repeat a text already
        // worked out.
        Assert.Equal("Reward in 15 s", stage.Widgets.Shown(label));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) stage.Widgets.Shown(label);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // New content and a new language both show on the next call, without a frame in between,
        // so whatever is kept for a label must not outlive either change.
        label.Content = "14 秒后获得奖励";
        Assert.Equal("Reward in 14 s", stage.Widgets.Shown(label));
        stage.Widgets.Language = Language.Chinese;
        Assert.Equal("14 秒后获得奖励", stage.Widgets.Shown(label));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void A_label_going_back_and_forth_between_values_it_has_shown_costs_no_allocation(Language language)
    {
        using var stage = new WidgetStage(1280, 720);
        var label = stage.Add<Text>("Countdown", 0, 0, 300, 80);
        stage.Widgets.Texts = Texts;
        stage.Widgets.Language = language;
        // The texts a component keeps, one per value, as a distance or countdown does.
        var values = new string[16];
        // The strings are built before measuring, since joining them inside the loop would itself
        // allocate.
        for (int i = 0; i < values.Length; i++) values[i] = i + " 秒后获得奖励";
        var lines = new List<TextLine>();
        var metrics = new EvenAdvances();

        void Show(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                // 7 and 16 share no factor, so sixteen frames visit each value once, in the order
                // 0, 7, 14, 5 and so on. The warm-up of `values.Length` frames therefore shows all
                // of them, and neighbouring frames always differ.
                label.Content = values[frame * 7 % values.Length];
                // As the painter does: what shows in the language, broken into lines for the label.
                LineBreaker.Break(stage.Widgets.Shown(label), 300f, 24f, metrics, lines);
            }
        }
        Show(values.Length);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Show(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The same list is passed to each call, so a single line at the end also shows that
        // breaking replaces the old lines instead of adding to them.
        Assert.Single(lines);
        Assert.Equal(stage.Widgets.Shown(label), lines[0].Span.ToString());
        Assert.Equal(0, allocated);
    }

    private sealed class EvenAdvances : IGlyphMetrics
    {
        /// <summary>
        /// One advance for all codepoints keeps the breaking independent of any font.
        /// </summary>
        public float Advance(int codepoint) => 0.5f;
    }
}
