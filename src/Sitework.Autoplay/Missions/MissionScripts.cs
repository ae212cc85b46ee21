using Sitework.Autoplay.Framework;
using Sitework.Engine.Storage;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Which demo plays in the scene that opened. Missions 1 and 2 play the part the store selects,
/// by the rule the mission controller starts them with (a finished part 1 and no request to
/// play it again means part 2).
/// </summary>
public static class MissionScripts
{
    public static DemoScript? For(DemoContext demo) => For(demo.Eyes.SceneName, demo.Runtime.Store);

    public static DemoScript? For(string scene, ProgressStore store) => scene switch
    {
        "Level1" => PartTwoOfLevel1(store) ? Level1PartTwo.Script() : Level1PartOne.Script(),
        "Level2" => PartTwoOfLevel2(store) ? Level2PartTwo.Script() : Level2PartOne.Script(),
        "Level3" => Level3.Script(),
        "Level4" => Level4.Script(),
        _ => null,
    };

    public static bool PartTwoOfLevel1(ProgressStore store) =>
        store.GetString("Level1Part1") == "done" && store.GetString("playLevel1") != "yes";

    public static bool PartTwoOfLevel2(ProgressStore store) =>
        store.GetString("Level1Part2") == "done" && store.GetString("playLevel2") != "yes";
}
