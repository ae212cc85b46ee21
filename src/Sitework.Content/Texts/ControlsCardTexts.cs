/*
 * Pairs the Chinese lines of the controls card with their English; GameTexts.Build calls Register
 * once, while it fills the shared catalogue.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the controls card.</summary>
public static class ControlsCardTexts
{
    /// <summary>
    /// The Chinese text is the lookup key, so an entry has to change together with the text that is
    /// looked up.
    /// </summary>
    public static void Register(TextCatalogue catalogue) => catalogue
        .Add("操作说明", "Controls")
        .Add("暂停", "Pause")
        .Add("刹车，停稳机器", "Brake and hold the machine still")
        .Add("踩油门向前开", "Drive forwards")
        .Add("倒车，向前开时减速", "Reverse; slows you down going forwards")
        .Add("向左转", "Steer left")
        .Add("向右转", "Steer right")
        .Add("第一操纵杆（左下）", "First stick (bottom left)")
        .Add("第二操纵杆（右下）", "Second stick (bottom right)")
        .Add("工作：翻斗、浇筑或开关车门", "Work: tip, pour, or open the doors")
        .Add("泵送混凝土", "Pump the concrete")
        .Add("切换行驶和挖掘", "Switch between driving and digging")
        .Add("改变跟随视角", "Change the follow view");
}
