using Sitework.Autoplay.Framework;
using Sitework.Engine.Storage;
using Sitework.Game.Progress;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Which demo plays in the scene that opened. Missions 1 and 2 play the part the store selects,
/// by the rule the mission controller starts them with (a finished part 1 and no request to
/// play it again means part 2). Each demo knows how to go on to the next part of world 1.
/// </summary>
public static class MissionScripts
{
    private sealed record WorldOnePart(string Scene, int Mission, int Part, Func<DemoScript> Demo);

    /// <summary>World 1 in the order a player goes through it; part 0 is a mission played in one go.</summary>
    private static readonly WorldOnePart[] WorldOne =
    [
        new("Level1", 1, 1, Level1PartOne.Script),
        new("Level1", 1, 2, Level1PartTwo.Script),
        new("Level2", 2, 1, Level2PartOne.Script),
        new("Level2", 2, 2, Level2PartTwo.Script),
        new("Level3", 3, 0, Level3.Script),
        new("Level4", 4, 0, Level4.Script),
    ];

    public static DemoScript? For(DemoContext demo) => For(demo.Eyes.SceneName, demo.Runtime.Store);

    /// <summary>World-2 and world-3 missions, each played on its own (the journey through world 1 does not run on into them).</summary>
    private static readonly Dictionary<string, Func<DemoScript>> OnTheirOwn = new(StringComparer.Ordinal)
    {
        ["Level5"] = Level5.Script,
        ["Level6"] = Level6.Script,
        ["Level7"] = () => RoadRollingDemo.Script("Level7"),
        ["Level8"] = Level8.Script,
        ["Level9"] = Level9.Script,
        ["Level10"] = Level10.Script,
        ["Level11"] = Level11.Script,
        ["Level12"] = Level12.Script,
        ["Level13"] = () => RoadRollingDemo.Script("Level13"),
        ["Level14"] = Level14.Script,
        ["Level15"] = Level15.Script,
    };

    public static DemoScript? For(string scene, ProgressStore store)
    {
        if (OnTheirOwn.TryGetValue(scene, out var own)) return own();
        int part = scene switch
        {
            "Level1" => PartTwoOfLevel1(store) ? 2 : 1,
            "Level2" => PartTwoOfLevel2(store) ? 2 : 1,
            _ => 0,
        };
        int index = Array.FindIndex(WorldOne, p => p.Scene == scene && p.Part == part);
        if (index < 0) return null;
        var script = WorldOne[index].Demo();
        if (index + 1 >= WorldOne.Length) return script;
        var next = WorldOne[index + 1];
        return new DemoScript(script.Name, script.Steps) { GoOn = OnToNextMission.Script(next.Scene, next.Mission, next.Part) };
    }

    public static bool PartTwoOfLevel1(ProgressStore store) =>
        store.GetString(ProgressKeys.Level1Part1) == ProgressKeys.Done && store.GetString(ProgressKeys.PlayLevel1) != ProgressKeys.Yes;

    public static bool PartTwoOfLevel2(ProgressStore store) =>
        store.GetString(ProgressKeys.Level1Part2) == ProgressKeys.Done && store.GetString(ProgressKeys.PlayLevel2) != ProgressKeys.Yes;
}
