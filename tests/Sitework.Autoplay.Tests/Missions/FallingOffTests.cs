/*
 * Plays a short script of its own in place of the mission's demo: close the first panel, wait
 * until driving is possible, then drive through the legs of a route whose last target lies past
 * the ground's edge. MissionRun plays it, and the test then checks the demo's result, the failure
 * line in the log and the machine's height.
 */
using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Missions;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;
using Sitework.Game.Mission;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>A machine driven off the edge of the ground, with the driving keys, fails the mission.</summary>
public class FallingOffTests
{
    /// <summary>
    /// FirstPanel picks the panel that has to be closed first from the mission's controller. Route
    /// lists the legs in driving order, each with its step description and target position.
    /// </summary>
    private sealed record Fall(string Scene, string Machine, Func<Gameplay_Script_Handler, SceneObject?> FirstPanel,
        IReadOnlyDictionary<string, string>? Prefs, params (string What, Vector3 To)[] Route);

    private static readonly IReadOnlyDictionary<string, Fall> Falls = new Dictionary<string, Fall>
    {
        // Mission 2's ground ends 180 m out; the road east from the plant runs on past its end.
        ["mixer truck, Level2 part 2"] = new("Level2", Play.MixerTruck, c => c.secDialoug, new Dictionary<string, string> { ["Level1Part2"] = "done" },
            ("drive the mixer truck out of the plant gate", new(62f, 0f, 6f)),
            ("drive east along the road and on off the end of the ground", new(260f, 0f, -2f))),
        ["bus, Level5"] = new("Level5", Level5.Bus, c => c.objective_dailoug, null,
            ("drive the bus south across the fields and on off the end of the ground", new(-62f, 0f, -330f))),
        ["road roller, Level7"] = new("Level7", RoadRollingDemo.RoadRoller, c => c.objective_dailoug, null,
            ("back the roller round and drive south past the closure", new(0f, 0f, -100f)),
            ("drive on south, over the ring road and off the end of the ground", new(0f, 0f, -320f))),
        // West from the start, over the grass and past the ground's edge 260 m out.
        ["road painter, Level8"] = new("Level8", Level8.RoadPainter, c => c.objective_dailoug, null,
            ("drive the road painter off the road onto the grass", new(-30f, 0f, -68f)),
            ("drive west on off the end of the ground", new(-300f, 0f, -70f))),
    };

    /// <summary>
    /// Hands over just the names, since the private Fall type cannot appear in a public test
    /// method's signature; the test looks the record up again.
    /// </summary>
    public static TheoryData<string> Machines() => [.. Falls.Keys];

    [Theory]
    [MemberData(nameof(Machines))]
    public void Driving_off_the_edge_of_the_ground_shows_the_failure_panel(string name)
    {
        var fall = Falls[name];
        // The order matters: the opening panel is dealt with before the wait for driving, and the
        // legs follow in the order of the route.
        var offTheEdge = new DemoScript($"{fall.Scene}, off the edge",
        [
            .. Play.Close("first objective", fall.FirstPanel),
            Play.WaitForDriving(),
            .. fall.Route.Select(leg => Play.Drive(leg.What, fall.Machine, _ => leg.To)),
        ]);
        // Every comparison with NaN is false, so the height assertion fails if atEnd never sets a
        // value.
        float height = float.NaN;

        // The player gets this script whatever it is asked for, and atEnd reads the height from
        // the game, which the returned run is not asked for.
        var run = MissionRun.Play(fall.Scene, prefs: fall.Prefs, demo: new DemoPlayer(_ => offTheEdge),
            atEnd: game => height = game.FindWithTag(fall.Machine)!.Transform.Position.Y);

        // Checked first, with the run's story as the message, because a wrong ending explains the
        // other failures.
        Assert.True(run.Demo.Result == DemoResult.Failed, run.Story);
        Assert.Contains($"ad: LogScreen User Failed = {fall.Scene}", run.Log);
        // Shows that the machine really fell, as a mission failed for some other reason would
        // leave it near ground level.
        Assert.True(height < -10f, $"the {name} stands at height {height}");
    }
}
