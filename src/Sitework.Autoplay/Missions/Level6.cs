using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Content.Missions;
using Sitework.Content.Scenes;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 6: the tar truck drives to the first pouring place, where it is held until the tipper
/// goes up; with the tar flowing it drives over the first stretch's patches and lowers the tipper
/// past them. The second pouring place holds it again until the tipper is raised, the second
/// stretch is tarred the same way, and the truck parks on the final spot that then shows.
/// </summary>
internal static class Level6
{
    private const string FirstPlace = "first trigger", SecondPlace = "second trigger";
    private const string RearView = Level6Scene.RearViewName, MainCamera = MissionScene.MainCameraName;
    private const string FirstStretchEnd = "Road Tar Patch 1st Final", RoadEnd = "Road Tar Patch final";

    /// <summary>How far past a stretch's last patch the truck stops, so its tail, where the tar falls, has left the patch.</summary>
    private const float PastPatch = 9f;

    /// <summary>A held truck's tipper button blinks; this is where a player sees it.</summary>
    private const float ApproachSpeed = 3f;

    /// <summary>The tar stream follows the raised tipper after a moment; a player waits to see it flow.</summary>
    private const double TarFlowsAfter = 2.2;

    /// <summary>Long enough for a person watching to see the tipper button blink.</summary>
    private const double NoticeSeconds = 1.0;

    public static DemoScript Script() => new("Level6", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return DriveUntilHeld("drive the tar truck up the closed road to the first pouring place", FirstPlace);
        yield return NoticeTheBlinking();
        foreach (var step in Tipper("raise the tipper at the first pouring place", HudIcons.TipperButtonUp)) yield return step;
        yield return LookThrough(RearView);
        yield return new Pause("watch the tar start to flow", TarFlowsAfter);
        yield return Play.Drive("pour tar over the first stretch's patches", Play.DumpTruck, e => Past(e, FirstStretchEnd, FirstPlace));
        foreach (var step in Tipper("lower the tipper past the first stretch", HudIcons.TipperButtonDown)) yield return step;
        yield return LookThrough(MainCamera);
        yield return DriveUntilHeld("drive on to the second pouring place", SecondPlace);
        yield return NoticeTheBlinking();
        foreach (var step in Tipper("raise the tipper at the second pouring place", HudIcons.TipperButtonUp)) yield return step;
        yield return LookThrough(RearView);
        yield return new Pause("watch the tar start to flow again", TarFlowsAfter);
        yield return Play.Drive("pour tar over the second stretch's patches", Play.DumpTruck, e => Past(e, RoadEnd, SecondPlace));
        foreach (var step in Tipper("lower the tipper past the last patch", HudIcons.TipperButtonDown)) yield return step;
        yield return LookThrough(MainCamera);
        yield return new Park(Play.Drive("drive onto the final spot that showed", Play.DumpTruck, "Parking Spot Final"));
        yield return Play.WaitForCompletion(20f);
    }

    /// <summary>Drives at the pouring place until it holds the truck: the tipper button starts to blink.</summary>
    private static DriveTo DriveUntilHeld(string what, string place) =>
        new(what, e => e.FindWithTag(Play.DumpTruck), e => e.Find(place)?.Transform.Position)
        {
            StopWhen = Blinking,
            ApproachSpeed = ApproachSpeed,
        };

    private static Pause NoticeTheBlinking() => new("notice the tipper button blinking", NoticeSeconds);

    /// <summary>Presses the camera button until the view is through <paramref name="camera"/>; each press moves on to the next view.</summary>
    private static PressButton LookThrough(string camera) =>
        new($"look through the {camera}", e => e.Control(DesktopControl.CameraView), expect: e => e.Find(camera) is not null);

    /// <summary>Presses the tipper button until it shows <paramref name="picture"/>.</summary>
    private static IEnumerable<DemoStep> Tipper(string what, Sprite picture) =>
        Play.Press(what, DesktopControl.Work, expect: e => e.Control(DesktopControl.Work)?.SceneObject.GetComponent<Image>()?.Sprite == picture);

    private static bool Blinking(Eyes eyes) => eyes.Find(AttentionHalo.InnerName) is not null || eyes.Find(AttentionHalo.OuterName) is not null;

    /// <summary>A point beyond the patch called <paramref name="patch"/>, on the way from <paramref name="from"/> over it.</summary>
    private static Vector3? Past(Eyes eyes, string patch, string from)
    {
        if (eyes.Find(patch)?.Transform.Position is not { } end || eyes.Find(from)?.Transform.Position is not { } start) return null;
        var along = Bearing.Flat(end - start);
        var way = Vector2.Normalize(along);
        return end + new Vector3(way.X, 0f, way.Y) * PastPatch;
    }
}
