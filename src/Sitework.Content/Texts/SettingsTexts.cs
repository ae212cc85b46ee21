/*
 * Gives the settings screen its English: tab and row captions, switch states, capture prompts and
 * the names of the bindable actions. SettingsScreen passes the Chinese captions to its labels and
 * buttons, and these entries, added through GameTexts.Build, supply the wording for the other
 * language.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the settings screen and its key bindings.</summary>
public static class SettingsTexts
{
    /// <summary>
    /// Keep the English short: a caption on the General page has a label 250 units wide, and an
    /// action name on the Keys page has 260 (690 - 40 - 150 - 230 - 10).
    /// </summary>
    public static void Register(TextCatalogue catalogue) => catalogue
        .Add("设置", "Settings")
        .Add("通用", "General")
        .Add("按键", "Controls")
        .Add("总音量", "Master volume")
        .Add("音乐", "Music")
        .Add("音效", "Effects")
        .Add("3D 分辨率", "3D resolution")
        .Add("全屏", "Full screen")
        .Add("按键提示", "Key caps")
        .Add("抗锯齿", "Anti-aliasing")
        .Add("开", "On")
        .Add("关", "Off")
        .Add("键盘", "Keyboard")
        .Add("手柄", "Gamepad")
        .Add("恢复默认", "Reset all")
        .Add("按下新的按键", "Press the new key")
        .Add("按下新的手柄按钮", "Press the new pad button")
        .Add("油门", "Accelerate")
        .Add("倒车", "Reverse")
        .Add("左转", "Steer left")
        .Add("右转", "Steer right")
        .Add("刹车", "Brake")
        .Add("操纵杆一 上", "Stick 1 up")
        .Add("操纵杆一 下", "Stick 1 down")
        .Add("操纵杆一 左", "Stick 1 left")
        .Add("操纵杆一 右", "Stick 1 right")
        .Add("操纵杆二 上", "Stick 2 up")
        .Add("操纵杆二 下", "Stick 2 down")
        .Add("操纵杆二 左", "Stick 2 left")
        .Add("操纵杆二 右", "Stick 2 right")
        .Add("工作按钮", "Work button")
        .Add("泵送", "Pump")
        .Add("挖掘机模式", "Excavator mode")
        .Add("视角", "Camera angle")
        .Add("切换镜头", "Change camera")
        .Add("扶正机器", "Reset machine");
}
