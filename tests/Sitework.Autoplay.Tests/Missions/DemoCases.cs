/*
 * Holds the table of demo runs: the scene to open, the store entries to start from, the frame
 * rates and, for some, a check of the result. A check works in two stages: called with the game,
 * it copies what it needs into locals, and the action it returns asserts on those copies and on
 * the MissionRun. Code that plays the cases looks them up by key in All; FrameRateDemoTests takes
 * only the scene and store entries from them and brings its own clocks.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>Every mission and mission part the demo plays, by name, with what each must leave behind.</summary>
internal static class DemoCases
{
    /// <summary>
    /// Both the tarring and the rolling checks find their patches by this tag.
    /// </summary>
    private const string PatchTag = "Road Tar Patch";
    private static readonly int[] Steady = [60, 15, 10];
    // Driving only: even a very slow window gets through it.
    private static readonly int[] EvenVerySlow = [60, 15, 10, 5];
    // What components and animators write when a scene wired them wrongly.
    private static readonly string[] Complaints = ["has no", "ignored", "unhandled"];

    /// <summary>
    /// Static fields are initialised in the order they are written, so the frame rate arrays must
    /// stay above this table; below it, the cases would receive null. The keys also serve as test
    /// case names.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, DemoCase> All = new Dictionary<string, DemoCase>
    {
        ["Level1 part 1"] = new("Level1", Steady, Prefs(("playLevel1", "yes"))),
        ["Level1 part 2"] = new("Level1", EvenVerySlow, Prefs(("Level1Part1", "done"))),
        ["Level2 part 1"] = new("Level2", EvenVerySlow, Prefs(("playLevel2", "yes"))),
        ["Level2 part 2"] = new("Level2", EvenVerySlow, Prefs(("Level1Part2", "done"))),
        ["Level3"] = new("Level3", Steady),
        ["Level4"] = new("Level4", Steady),
        ["Level5"] = new("Level5", Steady, Check: EveryWorkerCarried),
        ["Level6"] = new("Level6", EvenVerySlow, Prefs(("unlockLevel", "6"), ("already_level_unlocked", "6")),
            EveryPatchTarred(patches: 8, unlock: 6, unlocked: 6)),
        ["Level7"] = new("Level7", EvenVerySlow, Prefs(("already_level_unlocked", "6"), ("unlockLevel", "6")),
            EveryPatchRolled(patches: 13, unlock: 7, unlocked: 7)),
        ["Level8"] = new("Level8", Steady, Check: TutorialSeen),
        // The tutorial runs once per installation: a second play paints without it.
        ["Level8, tutorial seen"] = new("Level8", [60], Prefs(("painter_Tut", "1")), TutorialSeen),
        ["Level9"] = new("Level9", Steady),
        ["Level10"] = new("Level10", Steady, Prefs(("already_level_unlocked", "9"), ("unlockLevel", "9")), RoadFinishedByThreeMachines),
        ["Level11"] = new("Level11", Steady),
        ["Level12"] = new("Level12", Steady, Prefs(("unlockLevel", "12"), ("already_level_unlocked", "11")),
            EveryPatchTarred(patches: 9, unlock: 13, unlocked: 12)),
        ["Level13"] = new("Level13", Steady, Prefs(("already_level_unlocked", "12"), ("unlockLevel", "13")),
            EveryPatchRolled(patches: 10, unlock: 14, unlocked: 13)),
        ["Level14"] = new("Level14", Steady),
        ["Level15"] = new("Level15", Steady),
    };

    /// <summary>
    /// A key given twice makes ToDictionary throw, which would fail the initialisation of the whole
    /// class.
    /// </summary>
    private static Dictionary<string, string> Prefs(params (string Key, string Value)[] entries) =>
        entries.ToDictionary(e => e.Key, e => e.Value);

    /// <summary>
    /// An entry missing from the store reads as 0, so a mission that recorded nothing fails the
    /// comparison.
    /// </summary>
    private static (int Unlock, int Unlocked) Progress(GameRuntime game) =>
        (game.Store.GetInt("unlockLevel", 0), game.Store.GetInt("already_level_unlocked", 0));

    /// <summary>
    /// False when the object has no MeshRenderer or a disabled one. It looks at the object's own
    /// renderer, not its children's, and does not ask whether the object is active.
    /// </summary>
    private static bool Drawn(SceneObject obj) => obj.GetComponent<MeshRenderer>() is { Enabled: true };

    private static List<SceneObject> Patches(GameRuntime game)
    {
        var patches = new List<SceneObject>();
        game.FindAllWithTag(PatchTag, patches);
        return patches;
    }

    /// <summary>
    /// Expects the given number of patches, each with its own renderer enabled, and the two unlock
    /// numbers in the store. For Level6 that means 8 patches and (6, 6).
    /// </summary>
    private static Func<GameRuntime, Action<MissionRun>> EveryPatchTarred(int patches, int unlock, int unlocked) => game =>
    {
        var found = Patches(game);
        var bare = found.Where(p => !Drawn(p)).Select(p => p.Name).ToList();
        var progress = Progress(game);
        return _ =>
        {
            Assert.Equal(patches, found.Count);
            // Names the patches that were missed, which a bare count would not.
            Assert.True(bare.Count == 0, "left bare: " + string.Join(", ", bare));
            Assert.Equal((unlock, unlocked), progress);
        };
    };

    /// <summary>Every patch shows rolled asphalt (its first child) and no longer the tar, and the store records the new unlocks.</summary>
    private static Func<GameRuntime, Action<MissionRun>> EveryPatchRolled(int patches, int unlock, int unlocked) => game =>
    {
        var found = Patches(game);
        // A patch adds to Rolled through its first child and to StillTar through its own renderer.
        // Level7 must give (13, 0); a patch showing both surfaces would make it (13, 1).
        var surfaces = (Rolled: found.Count(p => Drawn(p.GetChild(0))), StillTar: found.Count(Drawn));
        var progress = Progress(game);
        return _ =>
        {
            Assert.Equal((patches, 0), surfaces);
            Assert.Equal((unlock, unlocked), progress);
        };
    };

    /// <summary>
    /// Follows each of the four workers through three objects, found by name and number: the
    /// waiting one must be gone, the seated one must be gone, and the arriving one must stand clear
    /// of the bus door.
    /// </summary>
    private static Action<MissionRun> EveryWorkerCarried(GameRuntime game)
    {
        const int workers = 4;
        var door = game.Find("Bus Door Step")!.Transform.Position;
        var boarded = Enumerable.Range(1, workers).Count(i => game.Find($"Waiting Worker {i}") is null);
        var stillSeated = Enumerable.Range(1, workers).Where(i => game.Find($"Seated Worker {i}") is not null).ToList();
        // OfType drops the workers that were not found, so the list can be shorter than four; the
        // count assertion below catches that before the distances are judged.
        var offTheBus = Enumerable.Range(1, workers).Select(i => game.Find($"Arriving Worker {i}"))
            .OfType<SceneObject>().Select(off => Vector3.Distance(off.Transform.Position, door)).ToList();
        return run =>
        {
            Assert.Equal(workers, boarded);
            Assert.Empty(stillSeated);
            Assert.Equal(workers, offTheBus.Count);
            Assert.All(offTheBus, away => Assert.True(away > 3f, $"a worker is only {away} m from the door"));
            // A run can complete although a component complained, so every log line is searched
            // for the complaint words, in any letter case.
            foreach (string line in run.Log)
                foreach (string complaint in Complaints)
                    Assert.False(line.Contains(complaint, StringComparison.OrdinalIgnoreCase), line);
        };
    }

    /// <summary>Completing at all means a painter held by the tutorial was let go again; the tutorial is then marked seen.</summary>
    private static Action<MissionRun> TutorialSeen(GameRuntime game)
    {
        // The plain Level8 case supplies no store entries, so there the 1 must come from play; the
        // case that starts with 1 shows only that it is kept.
        int tutorial = game.Store.GetInt("painter_Tut");
        return _ => Assert.Equal(1, tutorial);
    }

    /// <summary>
    /// Checks the work left on the road, ten rolled patches and ten painted dashes, as well as the
    /// stage flags and the unlocks.
    /// </summary>
    private static Action<MissionRun> RoadFinishedByThreeMachines(GameRuntime game)
    {
        const int patches = 10, dashes = 10;
        var yellow = new List<SceneObject>();
        game.FindAllWithTag("Paint_Yellow", yellow);
        // Goes by the flag on each dash, not by what is drawn.
        int painted = yellow.Count(d => d.GetComponent<IsRoadPaintingHintPainted>()!.isHintCompleted);
        // The patches are hidden once the painter has the road; what the roller left stays on them.
        var roadPatches = game.FindWithTag("Road Painter")!.GetComponent<Parking_Truck>()!.roadPatches!;
        // Works on hidden patches because Drawn reads the renderer's Enabled and not the object's
        // active state.
        int rolled = roadPatches.Children.Count(p => Drawn(p.GetChild(0)));
        var controller = game.Find("Gameplay_Script")!.GetComponent<Gameplay_Script_Handler>()!;
        var stages = (controller.roadRollerState, controller.painterStateDone);
        // The case starts with unlockLevel at 9, so the 10 expected below has to be written during
        // play.
        var unlock = (game.Store.GetInt("unlockLevel", 0), game.Store.GetString("unlockWorld3"));
        return _ =>
        {
            Assert.Equal((patches, dashes), (rolled, painted));
            Assert.Equal((true, true), stages);
            Assert.Equal((10, "yes"), unlock);
        };
    }
}
