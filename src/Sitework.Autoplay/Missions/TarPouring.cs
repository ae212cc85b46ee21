using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Content.MissionKit;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// How a player lays tar with the dump truck: drive up to a pouring place until it holds the
/// truck (the tipper button blinks), raise the tipper, watch the tar flow from behind, drive over
/// the patches and lower the tipper past the last one.
/// </summary>
internal static class TarPouring
{
    public const string RearView = TarTruck.RearViewName, MainCamera = MissionScene.MainCameraName;

    /// <summary>How far past a stretch's last patch the truck stops, so its tail, where the tar falls, has left the patch.</summary>
    private const float PastPatch = 9f;

    /// <summary>A held truck's tipper button blinks; this is where a player sees it.</summary>
    private const float ApproachSpeed = 3f;

    /// <summary>The tar stream follows the raised tipper after a moment; a player waits to see it flow.</summary>
    private const double TarFlowsAfter = 2.2;

    /// <summary>Long enough for a person watching to see the tipper button blink.</summary>
    private const double NoticeSeconds = 1.0;

    /// <summary>Drives to the pouring place <paramref name="place"/>, waits there for the hold, raises the tipper and watches the tar flow from behind.</summary>
    public static IEnumerable<DemoStep> StartPouring(string where, string place)
    {
        yield return DriveUntilHeld($"drive the tar truck to {where}", place);
        yield return new Pause("notice the tipper button blinking", NoticeSeconds);
        foreach (var step in Tipper($"raise the tipper at {where}", HudIcons.TipperButtonUp)) yield return step;
        yield return LookThrough(RearView);
        yield return new Pause("watch the tar start to flow", TarFlowsAfter);
    }

    /// <summary>Drives over the patches from <paramref name="from"/> on past the patch <paramref name="lastPatch"/>, lowers the tipper and looks ahead again.</summary>
    public static IEnumerable<DemoStep> PourOver(string what, string from, string lastPatch)
    {
        yield return Play.Drive($"pour tar over {what}", Play.DumpTruck, e => Past(e, lastPatch, from));
        foreach (var step in Tipper($"lower the tipper past {what}", HudIcons.TipperButtonDown)) yield return step;
        yield return LookThrough(MainCamera);
    }

    /// <summary>Drives at the pouring place until it holds the truck: the tipper button starts to blink.</summary>
    private static DriveTo DriveUntilHeld(string what, string place) =>
        new(what, e => e.FindWithTag(Play.DumpTruck), e => e.Find(place)?.Transform.Position)
        {
            StopWhen = Blinking,
            ApproachSpeed = ApproachSpeed,
        };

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
