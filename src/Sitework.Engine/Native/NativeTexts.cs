/*
 * Holds the Chinese strings that NativeHostView puts into its fixed labels and buttons, and that
 * NativeBridge and NativeHostLayer pass on for toasts, notices and the countdown.
 */
namespace Sitework.Engine.Native;

/// <summary>What the host layer says on screen.</summary>
public static class NativeTexts
{
    public const string ExitQuestion = "确定退出游戏吗？";
    public const string Yes = "确定";
    public const string No = "取消";
    public const string Close = "关闭";
    public const string MoreGames = "更多好玩的游戏，敬请期待！";

    public const string PrivacyTitle = "隐私政策";
    public const string PrivacyBody =
        "本游戏只在本机保存游戏进度（已解锁的关卡和世界、完成的任务、声音开关等设置）。" +
        "游戏不收集、不上传任何个人信息，也不与任何第三方共享数据。";

    public const string AgeTitle = "适龄提示";
    public static string AgeBody(int age) => $"本游戏适合{age}岁及以上的用户。请合理安排游戏时间，注意休息。";

    public const string VideoTitle = "激励视频";
    /// <summary>
    /// NativeHostLayer calls this with 5 down to 1, so zero is not shown.
    /// </summary>
    public static string VideoCountdown(int seconds) => $"{seconds} 秒后获得奖励";
}
