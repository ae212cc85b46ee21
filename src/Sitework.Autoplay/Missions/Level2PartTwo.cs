using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Content.Prefabs;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 2, part 2: the full mixer truck follows the route to the pump, pours its concrete
/// into it, parks on the final spot beside it, and the pump fills the form.
/// </summary>
internal static class Level2PartTwo
{
    public static DemoScript Script() => new("Level2 part 2", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("pouring objective", c => c.secDialoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return new DriveTo("drive the mixer truck along the route and nose it into the pump's pour bay", e => e.FindWithTag(Play.MixerTruck), e => e.Find(PumpStation.PourVolumeName)?.Transform.Position)
        {
            FollowMarkers = true,
            StopWhen = e => e.CanPress(e.Control(DesktopControl.Work)),
            ApproachSpeed = 2f,
        };
        foreach (var step in Play.Press("pour button", DesktopControl.Work, expect: e => !e.CanPress(e.Control(DesktopControl.Work)))) yield return step;
        yield return Play.Drive("drive onto the final spot once the pump is full", Play.MixerTruck, "Parking Spot Final").Within(60f);
        foreach (var step in Play.Press("pump button", DesktopControl.Pump)) yield return step;
        yield return Play.WaitForCompletion(40f);
    }
}
