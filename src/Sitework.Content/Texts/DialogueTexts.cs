using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the mission's dialogues and panels: messages, pause, completion, failure, rating, the contract and the paint panels.</summary>
public static class DialogueTexts
{
    public static void Register(TextCatalogue texts) => texts
        .Add("确定", "OK")
        .Add("休息一下", "Paused")
        .Add("继续", "Resume")
        .Add("重新开始", "Restart")
        .Add("任务完成", "Mission complete")
        .Add("下一关", "Next")
        .Add("任务未完成", "Mission failed")
        .Add("好玩吗？", "Enjoying it?")
        .Add("好", "Yes!")
        .Add("以后", "Later")
        .Add("合同", "Contract")
        .Add("建筑 合作 协议", "Building Agreement")
        .Add("同意", "Agreed")
        .Add("接受", "Accept")
        .Add("颜色", "Colours")
        .Add("完成", "Done");
}
