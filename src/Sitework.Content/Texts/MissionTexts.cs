/*
 * Maps the Chinese mission lines to English for the shared catalogue that GameTexts.Build fills
 * once. The entries are fixed sentences keyed by their whole Chinese text, so they hold no mission
 * logic and only have to agree with the wording the missions use. Several Chinese lines have
 * nearly the same English, since each wording needs a key of its own.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the missions' objectives and secondary lines, in mission order.</summary>
public static class MissionTexts
{
    /// <summary>
    /// Punctuation belongs to the key. The line-painter text is entered twice, with and without the
    /// closing 。, and its English keeps or drops the full stop to match; taking one out as a
    /// duplicate would leave that spelling without its entry.
    /// </summary>
    public static void Register(TextCatalogue texts) => texts
        .Add("开自卸车到挖掘机，装上沙子。", "Drive the dump truck to the excavator and load sand.")
        .Add("使用挖掘机把沙子装到车上", "Load the sand onto the truck with the excavator")
        .Add("将沙子倾倒在指定位置", "Tip the sand on the marked spot")
        .Add("将沙子倒出，以产生混凝土", "Tip out the sand to make concrete")
        .Add("现在将沙子倒入混合区域，制成混凝土", "Now tip the sand into the mixing area to make concrete")
        .Add("把混凝土装到搅拌车里。", "Load concrete into the mixer truck.")
        .Add("把搅拌车开进区域里，不要开走，等待混凝土装好。", "Drive the mixer into the area and stay there until it is full of concrete.")
        .Add("将混凝土倾倒在施工现场。", "Pour the concrete on the building site.")
        .Add("使用起重机将混凝土移动到房子。", "Use the crane to move the concrete to the house.")
        .Add("使用起重机将瓦片放在屋顶上", "Use the crane to put the tiles on the roof")
        .Add("根据需要选择颜色方案。", "Pick the colours you like.")
        .Add("把道路施工人运送到越野区域。", "Take the road crew out to the off-road area.")
        .Add("将道路施工人员运送到建筑区域。", "Take the road crew to the building area.")
        .Add("将焦油倾倒在混凝土上以开始铺设路面。", "Tip tar on the concrete to start paving the road.")
        .Add("使用压路机压平焦油。", "Flatten the tar with the road roller.")
        .Add("使用压路机铺设和改善道路", "Lay and smooth the road with the road roller")
        .Add("使用工具绘制道路指示线。", "Paint the road lines with the line painter.")
        .Add("使用工具绘制道路指示线", "Paint the road lines with the line painter")
        .Add("使用挖掘机清除正在修建的道路。", "Clear the new road with the excavator.")
        .Add("越野路径遭到破坏，需要建成连接两个城市的完整道路。", "The off-road track is wrecked. Build a whole road between the two towns.")
        .Add("重要城市已经受到严重破坏，你需要通过首先清理道路以重新建造来恢复这座城市。", "A big city is badly damaged. Clear its roads first so it can be rebuilt.")
        .Add("使用自卸车将焦油倾倒在受损的道路上，开始重建的第一阶段。", "Tip tar on the damaged road with the dump truck to start the rebuild.")
        .Add("使用压路机在路上铺上焦油。", "Spread the tar on the road with the road roller.")
        .Add("清除受损道路上的沙堆。", "Clear the sand piles off the damaged road.");
}
