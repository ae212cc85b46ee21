using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 5: the bus drives to the workers' stop and opens its doors until the workers are
/// aboard, closes them, follows the route down to the works and opens the doors there for the
/// workers to get off.
/// </summary>
internal static class Level5
{
    public const string Bus = "Pickup Bus";

    public static DemoScript Script() => new("Level5", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return new Park(Play.Drive("drive the bus along the road to the workers' stop", Bus, "Parking Spot"));
        foreach (var step in DoorButton("open the doors for the workers")) yield return step;
        foreach (var step in Play.Close("objective to carry the workers", c => c.secDialoug)) yield return step;
        foreach (var step in DoorButton("close the doors")) yield return step;
        yield return Play.WaitForDriving();
        yield return new Park(Play.Drive("drive the bus along the route to the works", Bus, "Parking Spot Final", followMarkers: true));
        foreach (var step in DoorButton("open the doors for the workers to get off")) yield return step;
        yield return Play.WaitForCompletion(20f);
    }

    // The door button goes away (or stops answering) once pressed, until the bus is ready again.
    private static IEnumerable<DemoStep> DoorButton(string what) =>
        Play.Press($"door button: {what}", DesktopControl.Work, expect: e => !e.CanPress(e.Control(DesktopControl.Work)));
}
