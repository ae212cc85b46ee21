namespace Sitework.Content.Scenes.MainMenu;

/// <summary>The worlds and missions as the menu shows them: names, which world holds which missions.</summary>
internal static class MainMenuMissions
{
    public const int MissionCount = 15;

    public static readonly string[] WorldNames = ["建设家园", "连接两城", "灾后重建"];

    /// <summary>Missions of world 1, 2, 3: first and last.</summary>
    public static readonly (int First, int Last)[] WorldMissions = [(1, 4), (5, 10), (11, 15)];

    /// <summary>A mission's number as its title cards write it ("关卡 3").</summary>
    public static string MissionNumber(int mission) => $"关卡 {mission}";

    public static readonly string[] MissionTitles =
    [
        "装运沙土", "浇筑混凝土", "吊装建房", "粉刷房屋",
        "接送工人", "铺设沥青", "压实路面", "绘制路线", "清理泥石流", "全面修路",
        "清理废墟", "运走碎石", "修复道路", "重建房屋", "焕然一新",
    ];

    /// <summary>Missions 1 and 2 are played in two parts, each with its own button.</summary>
    public static bool HasTwoParts(int mission) => mission is 1 or 2;

    public static int WorldOf(int mission)
    {
        for (int world = 0; world < WorldMissions.Length; world++)
            if (mission <= WorldMissions[world].Last) return world + 1;
        return WorldMissions.Length;
    }
}
