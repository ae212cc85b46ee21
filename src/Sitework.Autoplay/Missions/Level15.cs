using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 15: the excavator drives along the markers to the digging place at the sand, the
/// dump truck then comes up to the spot beside it, the excavator digs three bucketfuls into the
/// truck, and the loaded truck follows the markers to the dumping lot and tips the sand there.
/// </summary>
internal static class Level15
{
    private const int Loads = 3;
    private const string TruckLoadingVolume = "Sand_Getting_Dump_Truck_Escavator";
    private const string DumperPanel = "Dumper Controls";

    public static DemoScript Script() => new("Level15", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return new Park(Play.Drive("drive the excavator along the markers to the sand", Play.Excavator, "Parking Spot Final (1)", followMarkers: true));
        yield return TruckPanelShows();
        yield return new Park(Play.Drive("drive the dump truck along the markers beside the excavator", Play.DumpTruck, "Parking Spot Final (2)", followMarkers: true));
        yield return new WaitUntil("wait for the excavator's sticks", e => e.CanPress(e.Control(DesktopControl.StickH)));
        var boom = new ExcavatorBoom();
        for (int load = 1; load <= Loads; load++)
        {
            yield return new ExcavatorBucket($"fill bucket {load} at the sand", e => e.FindShownWith<Escavator_Hand_Sand_Detector>(), ExcavatorBucket.Work.Fill, boom).Within(60f);
            yield return new ExcavatorBucket($"empty bucket {load} into the truck", e => e.Find(TruckLoadingVolume), ExcavatorBucket.Work.Empty, boom).Within(60f);
        }
        foreach (var step in Play.Close("dumping objective", c => c.secDialoug)) yield return step;
        yield return TruckPanelShows();
        yield return new Park(Play.Drive("drive the loaded truck along the markers to the dumping lot", Play.DumpTruck, "Parking Spot Final (3)", followMarkers: true));
        foreach (var step in Play.Press("tipper button to tip the sand", DesktopControl.Work, expect: e => !e.CanPress(e.Control(DesktopControl.Work)))) yield return step;
        foreach (var step in Play.Press("tipper button to lower the empty tipper", DesktopControl.Work)) yield return step;
        yield return Play.WaitForCompletion(20f);
    }

    /// <summary>The truck's own driving panel is on screen (the excavator's may still show for a moment after a hand-over).</summary>
    private static DemoStep TruckPanelShows() =>
        new WaitUntil("wait for the dump truck's controls", e => Eyes.Shows(e.Find(DumperPanel)) && e.CanPress(e.Control(DesktopControl.Accelerator)));
}
