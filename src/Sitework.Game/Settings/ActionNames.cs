/*
 * Turns actions and controls into fixed Chinese labels through two separate switches that hold no
 * state. Of names a single bound action, so each stick direction has its own label, while
 * DescriptionOf gives a whole stick one line. Both end in a catch-all arm, so an unlisted value
 * gets that arm's text and raises no error.
 */
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Game.Settings;

/// <summary>What the settings screen and the controls card call each action and control (Chinese; English from the text catalogue).</summary>
public static class ActionNames
{
    /// <summary>
    /// ResetMachine has no arm of its own and takes the last one. A member added to BoundAction
    /// needs an arm here, or it would be shown under ResetMachine's label.
    /// </summary>
    public static string Of(BoundAction action) => action switch
    {
        BoundAction.Accelerate => "油门",
        BoundAction.Reverse => "倒车",
        BoundAction.SteerLeft => "左转",
        BoundAction.SteerRight => "右转",
        BoundAction.Brake => "刹车",
        BoundAction.FirstStickUp => "操纵杆一 上",
        BoundAction.FirstStickDown => "操纵杆一 下",
        BoundAction.FirstStickLeft => "操纵杆一 左",
        BoundAction.FirstStickRight => "操纵杆一 右",
        BoundAction.SecondStickUp => "操纵杆二 上",
        BoundAction.SecondStickDown => "操纵杆二 下",
        BoundAction.SecondStickLeft => "操纵杆二 左",
        BoundAction.SecondStickRight => "操纵杆二 右",
        BoundAction.Work => "工作按钮",
        BoundAction.Pump => "泵送",
        BoundAction.ExcavatorMode => "挖掘机模式",
        BoundAction.CameraButton => "视角",
        BoundAction.CameraView => "切换镜头",
        _ => "扶正机器",
    };

    /// <summary>One line on what <paramref name="control"/> does, for the controls card.</summary>
    public static string DescriptionOf(DesktopControl control) => control switch
    {
        DesktopControl.Brake => "刹车，停稳机器",
        DesktopControl.Accelerator => "踩油门向前开",
        DesktopControl.Reverse => "倒车，向前开时减速",
        DesktopControl.SteerLeft => "向左转",
        DesktopControl.SteerRight => "向右转",
        DesktopControl.StickH => "第一操纵杆（左下）",
        DesktopControl.StickV => "第二操纵杆（右下）",
        DesktopControl.Work => "工作：翻斗、浇筑或开关车门",
        DesktopControl.Pump => "泵送混凝土",
        DesktopControl.ExcavatorMode => "切换行驶和挖掘",
        DesktopControl.CameraButton => "改变跟随视角",
        _ => "切换镜头",
    };
}
