/*
 * Pairs a distinct key with the Chinese text for each special control, as shared instances that
 * the mission steps pass to ObjectiveCues.Step. The key letters are plain words in the text, so a
 * changed key binding has to be matched here by hand.
 */
using Sitework.Game.Guidance;

namespace Sitework.Content.Objectives;

/// <summary>The first-time hints for the machines' special controls.</summary>
internal static class ControlHints
{
    public static readonly ControlHint ExcavatorSticks = new("excavatorSticks", "方向键控制大臂和转台，I J K L 控制小臂和铲斗。");
    public static readonly ControlHint ExcavatorMode = new("excavatorMode", "按 E 键（或点挖掘按钮）在行驶和挖掘之间切换。");
    public static readonly ControlHint Tipper = new("tipper", "按 T 键（或点翻斗按钮）升起或放下车斗。");
    public static readonly ControlHint Pour = new("pour", "按 T 键（或点倒料按钮）倒出混凝土。");
    public static readonly ControlHint Pump = new("pump", "按 P 键（或点泵送按钮）泵送混凝土。");
    public static readonly ControlHint CraneSticks = new("craneSticks", "方向键旋转吊臂、移动小车，I J K L 升降吊钩。");
    public static readonly ControlHint BusDoors = new("busDoors", "按 T 键（或点车门按钮）开关车门。");
    public static readonly ControlHint CameraView = new("cameraView", "按 V 键（或点相机按钮）换到下一个视角。");
}
