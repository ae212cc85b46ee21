using Sitework.Game.Guidance;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.Objectives;

/// <summary>The first-time hints for the machines' special controls.</summary>
internal static class ControlHints
{
    public static readonly ControlHint ExcavatorSticks = new("excavatorSticks", new KeyedText("{0}控制大臂和转台，{1} 控制小臂和铲斗。", DesktopControl.StickH, DesktopControl.StickV));
    public static readonly ControlHint ExcavatorMode = new("excavatorMode", new KeyedText("按 {0} 键（或点挖掘按钮）在行驶和挖掘之间切换。", DesktopControl.ExcavatorMode));
    public static readonly ControlHint Tipper = new("tipper", new KeyedText("按 {0} 键（或点翻斗按钮）升起或放下车斗。", DesktopControl.Work));
    public static readonly ControlHint Pour = new("pour", new KeyedText("按 {0} 键（或点倒料按钮）倒出混凝土。", DesktopControl.Work));
    public static readonly ControlHint Pump = new("pump", new KeyedText("按 {0} 键（或点泵送按钮）泵送混凝土。", DesktopControl.Pump));
    public static readonly ControlHint CraneSticks = new("craneSticks", new KeyedText("{0}旋转吊臂、移动小车，{1} 升降吊钩。", DesktopControl.StickH, DesktopControl.StickV));
    public static readonly ControlHint BusDoors = new("busDoors", new KeyedText("按 {0} 键（或点车门按钮）开关车门。", DesktopControl.Work));
    public static readonly ControlHint CameraView = new("cameraView", new KeyedText("按 {0} 键（或点相机按钮）换到下一个视角。", DesktopControl.CameraView));
}
