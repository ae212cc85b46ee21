/*
 * Supplies the English for the host's own notices and questions as part of GameTexts.Build, with
 * fixed entries for whole sentences and patterns for those that carry a number.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the host layer's own screens: the exit question, notices and the rewarded-video stand-in.</summary>
public static class HostTexts
{
    /// <summary>
    /// {0} takes the number in both languages: with 12, the age line reads "aged 12 and over". Keep
    /// it on both sides of a pattern.
    /// </summary>
    public static void Register(TextCatalogue texts) => texts
        .Add("确定退出游戏吗？", "Quit the game?")
        .Add("取消", "Cancel")
        .Add("关闭", "Close")
        .Add("更多好玩的游戏，敬请期待！", "More fun games are on the way!")
        .Add("本游戏只在本机保存游戏进度（已解锁的关卡和世界、完成的任务、声音开关等设置）。游戏不收集、不上传任何个人信息，也不与任何第三方共享数据。",
            "The game saves its progress only on this computer (unlocked missions and worlds, finished tasks, and settings such as sound). It never collects or sends any personal data and shares nothing with anyone.")
        .AddPattern("本游戏适合{0}岁及以上的用户。请合理安排游戏时间，注意休息。", "This game suits players aged {0} and over. Plan your playing time and take breaks.")
        .Add("激励视频", "Reward video")
        .AddPattern("{0} 秒后获得奖励", "Reward in {0} s");
}
