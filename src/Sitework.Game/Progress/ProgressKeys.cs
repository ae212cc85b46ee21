namespace Sitework.Game.Progress;

/// <summary>
/// Every key the game keeps in the progress store, the values its string flags take, and the
/// unlocked counts at which worlds 2 and 3 open. Stored progress depends on these exact
/// spellings, odd ones included ("Level1Part2" is mission 2's flag).
/// </summary>
public static class ProgressKeys
{
    public const string UnlockLevel = "unlockLevel";
    public const string AlreadyLevelUnlocked = "already_level_unlocked";
    /// <summary>Followed by the world number: "unlockWorld2", "unlockWorld3".</summary>
    public const string UnlockWorldPrefix = "unlockWorld";
    public const string UnlockWorld2 = UnlockWorldPrefix + "2";
    public const string UnlockWorld3 = UnlockWorldPrefix + "3";

    public const string Level1Part1 = "Level1Part1";
    public const string PlayLevel1 = "playLevel1";
    public const string Level1Tasks = "Level1Tasks";
    public const string PlayLevel2 = "playLevel2";
    /// <summary>Mission 2's part 1 is finished, whatever the name says.</summary>
    public const string Level1Part2 = "Level1Part2";
    public const string Level2Part1 = "Level2Part1";
    public const string Level2Tasks = "Level2Tasks";

    public const string CutSceneLevel11 = "cut_SceneLevel11";
    public const string CutScene1 = "cut_scene1";
    public const string CutScene9 = "cut_scene9";
    public const string RateDialogue = "rate_dialoug";
    public const string PainterTutorial = "painter_Tut";
    public const string Music = "music";
    public const string Coins = "Coins";
    public const string Privacy = "privacy";
    public const string SkipMenuAd = "Skip_MM_Ad";
    public const string ChartBoastPart = "ChartBoastPart";
    public const string MenuAdCall = "MM_Ad_Call";
    public const string Language = "lang";
    public const string ComingFromGp = "comingFromGp";

    public const string Yes = "yes";
    public const string No = "no";
    public const string Done = "done";

    /// <summary>The unlocked count that opens world 2 (its first mission, 5).</summary>
    public const int World2OpensAt = 5;
    /// <summary>The unlocked count that opens world 3 (its first mission, 11).</summary>
    public const int World3OpensAt = 10;

    public static string UnlockWorld(int world) => world == 2 ? UnlockWorld2 : world == 3 ? UnlockWorld3 : UnlockWorldPrefix + world;
}
