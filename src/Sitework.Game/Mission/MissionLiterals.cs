/*
 * Gives the mission code compile-time names for scenes, sounds and store entries. The store keys
 * and flag values alias ProgressKeys, so their spelling is decided there, while scene names are
 * spelled here and must equal the "Level" plus number that CompletionRow builds.
 */
using Sitework.Game.Progress;

namespace Sitework.Game.Mission;

/// <summary>Scene names, sound objects and store values that the mission controller uses in several places.</summary>
internal static class MissionLiterals
{
    public const string Level1 = "Level1";
    public const string Level2 = "Level2";
    public const string Level4 = "Level4";
    public const string Level8 = "Level8";
    public const string Level9 = "Level9";
    public const string Level10 = "Level10";
    public const string Level11 = "Level11";
    public const string Level15 = "Level15";
    public const string MainMenu = "Main_Menu";

    public const string ButtonSound = "Button Sound";
    public const string RainSound = "Rain";
    public const string ThunderSound = "ThunderStorm";

    public const string Level1Part1 = ProgressKeys.Level1Part1;
    /// <summary>
    /// CompletionRule writes "done" here when Level2 is completed while PlayLevel2 reads "yes",
    /// then deletes that choice.
    /// </summary>
    public const string Level1Part2 = ProgressKeys.Level1Part2;
    public const string Level1Tasks = ProgressKeys.Level1Tasks;
    public const string PlayLevel1 = ProgressKeys.PlayLevel1;
    public const string PlayLevel2 = ProgressKeys.PlayLevel2;
    public const string CutSceneLevel11Seen = ProgressKeys.CutSceneLevel11;

    public const string Done = ProgressKeys.Done;
    public const string Yes = ProgressKeys.Yes;
}
