using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 10, three machines in turn. The tar truck drives up to the broken track, raises its
/// tipper, follows the markers over every patch, lowers the tipper past the last one and parks
/// in the lay-by that shows. The roller, given the controls, follows its markers over the tar
/// and parks in the other lay-by. The painter then paints every chalk mark of the centre line
/// and parks on the spot that shows at the end of the road.
/// </summary>
internal static class Level10
{
    public const string RoadRoller = "Road Roller", RoadPainter = "Road Painter";
    private const string RoadEnd = "Road Tar Patch final - LEVEL 10";
    private const string TruckRoute = "Route Over The Patches", RollerRoute = "Roller Route Over The Patches";
    private const string TruckSpot = "Parking Spot Final", RollerSpot = "Parking Spot Final (1)", PainterSpot = "Parking Spot Final (2)";

    /// <summary>Far enough past the last patch that the truck's tail, where the tar falls, and the roller's rear drum have left it.</summary>
    private const float PastTheEnd = 9f;

    /// <summary>Where the truck raises the tipper: this far short of the first route marker over a patch, its tail just before the patch.</summary>
    private const float TipperUpBefore = 3f;

    /// <summary>Close enough to each marker over a patch that the work goes over its middle.</summary>
    private const float OverThePatch = 1.2f;

    private const string PainterRoute = "Route To The Centre Line";
    private const string RearView = "Tar Rear View Camera";
    private const string GoalMarkerSuffix = " Goal Marker";
    /// <summary>Close enough to each chalk mark that the gun goes right over it.</summary>
    private const float OverTheMark = 1.5f;

    private const double TarFlowsAfter = 2.2;
    private const int TouchUps = 2;

    public static DemoScript Script() => new("Level10", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        var marks = new List<Vector3>();
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return Play.Drive("drive the tar truck up to the broken track", Play.DumpTruck, BeforeTheFirstPatch);
        foreach (var step in Tipper("raise the tipper", HudIcons.TipperButtonUp)) yield return step;
        yield return LookThrough(RearView);
        yield return new Pause("watch the tar start to flow", TarFlowsAfter);
        yield return OverThePatches("pour tar over every patch", Play.DumpTruck);
        foreach (var step in Tipper("lower the tipper past the last patch", HudIcons.TipperButtonDown)) yield return step;
        yield return LookThrough(MissionScene.MainCameraName);
        yield return ParkOn("drive the truck into the lay-by that showed", Play.DumpTruck, TruckSpot);

        foreach (var step in Play.Close("objective to roll the road", c => c.secDialoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return new WaitUntil("wait for the roller's markers over the tar", e => Eyes.Shows(e.Find(RollerRoute)));
        yield return OverThePatches("roll every tar patch flat", RoadRoller);
        yield return ParkOn("drive the roller into the other lay-by", RoadRoller, RollerSpot);

        foreach (var step in Play.Close("objective to paint the line", c => c.secDialoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return new DriveTo("follow the markers out of the compound onto the line", e => e.FindWithTag(RoadPainter), OnTheLine)
        {
            FollowMarkers = true,
        };
        yield return PaintLine("paint the centre line, mark after mark", marks);
        for (int i = 1; i <= TouchUps; i++)
            yield return new IfShown(e => e.Find(PainterSpot) is null, PaintLine($"go back over the marks still unpainted ({i})", marks));
        yield return new Park(Play.Drive("drive the painter onto the spot at the end of the road", RoadPainter, PainterSpot)).Within(90f);
        yield return Play.WaitForCompletion(25f);
    }

    /// <summary>
    /// Parks on <paramref name="spot"/>. The machine is held where it stands the moment it has
    /// parked, which may be short of the spot's middle: the spot's arrow going is what says so.
    /// </summary>
    private static Park ParkOn(string what, string machineTag, string spot) =>
        new(new DriveTo(what, e => e.FindWithTag(machineTag), e => e.Find(spot)?.Transform.Position)
        {
            StopWhen = e => e.Find(spot) is not null && e.Find(spot + GoalMarkerSuffix) is null,
        });

    private static DriveTo OverThePatches(string what, string machineTag) =>
        new(what, e => e.FindWithTag(machineTag), PastTheLastPatch) { FollowMarkers = true, PassMarkersWithin = OverThePatch };

    private static DriveTo PaintLine(string what, List<Vector3> marks) =>
        new(what, e => e.FindWithTag(RoadPainter), e => FarthestMark(e, marks))
        {
            Via = (e, points) => e.PaintMarks(points),
            StopWhen = e => e.Find(PainterSpot) is not null,
            StopWithin = 0.6f,
            PassMarkersWithin = OverTheMark,
        };

    /// <summary>Under the last of the painter's route markers, where it stands lined up behind the first mark.</summary>
    private static Vector3? OnTheLine(Eyes eyes) =>
        eyes.Find(PainterRoute)?.Children.LastOrDefault(c => c.GetComponent<BoxCollider>() is not null) is { } marker
            ? marker.Transform.Position with { Y = 0f }
            : null;

    /// <summary>On the way from the route's first marker to the next, over the first patch, short of that one.</summary>
    private static Vector3? BeforeTheFirstPatch(Eyes eyes)
    {
        var route = eyes.Find(TruckRoute);
        if (route is null || route.ChildCount < 2) return null;
        var start = route.GetChild(0).Transform.Position with { Y = 0f };
        var first = route.GetChild(1).Transform.Position with { Y = 0f };
        return first - Vector3.Normalize(first - start) * TipperUpBefore;
    }

    private static Vector3? PastTheLastPatch(Eyes eyes) =>
        eyes.Find(RoadEnd)?.Transform is { } at ? at.Position + at.Forward * PastTheEnd : null;

    /// <summary>The unpainted mark farthest up the road, where a pass ends; with all painted, where the painter stands.</summary>
    private static Vector3? FarthestMark(Eyes eyes, List<Vector3> marks)
    {
        eyes.PaintMarks(marks);
        var painter = eyes.FindWithTag(RoadPainter);
        if (marks.Count == 0) return painter?.Transform.Position;
        return marks.MaxBy(m => m.Z);
    }

    /// <summary>Presses the camera button until the view is through <paramref name="camera"/>; each press moves on to the next view.</summary>
    private static PressButton LookThrough(string camera) =>
        new($"look through the {camera}", e => e.Control(DesktopControl.CameraView), expect: e => e.Find(camera) is not null);

    private static IEnumerable<DemoStep> Tipper(string what, Sprite picture) =>
        Play.Press(what, DesktopControl.Work, expect: e => e.Control(DesktopControl.Work)?.SceneObject.GetComponent<Image>()?.Sprite == picture);
}
