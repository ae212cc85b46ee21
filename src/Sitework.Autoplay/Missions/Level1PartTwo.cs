using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>Mission 1, part 2: the loaded dump truck follows the route to the mixing area and tips the sand there.</summary>
internal static class Level1PartTwo
{
    public static DemoScript Script() => new("Level1 part 2", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("tipping objective", c => c.secDialoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return new Park(Play.Drive("drive the dump truck along the route to the tipping spot", Play.DumpTruck, "Parking Spot Final", followMarkers: true));
        foreach (var step in Play.Press("tipper button", DesktopControl.Work, expect: e => !e.CanPress(e.Control(DesktopControl.Work)))) yield return step;
        yield return Play.WaitForCompletion(20f);
    }
}
