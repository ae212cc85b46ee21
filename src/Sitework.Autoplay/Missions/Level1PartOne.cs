using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 1, part 1: the story plays up to the contract, which is signed; the dump truck drives
/// to the loading spot beside the excavator, and the excavator digs three bucketfuls from the
/// sand pile into the truck.
/// </summary>
internal static class Level1PartOne
{
    private const int Loads = 3;
    private const string TruckLoadingVolume = "Sand_Getting_Dump_Truck_Escavator";

    public static DemoScript Script() => new("Level1 part 1", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        yield return new WaitUntil("watch the story until the contract's done button shows", e => e.ButtonIn(e.Controller?.csh?.done_Button) is { } done && e.CanPress(done)).Within(90f);
        yield return new PressButton("sign the contract", e => e.ButtonIn(e.Controller?.csh?.done_Button), expect: e => !Eyes.Shows(e.Controller?.contract_image));
        yield return Play.WaitForDriving();
        yield return new Park(Play.Drive("drive the dump truck to the loading spot beside the excavator", Play.DumpTruck, "Parking Spot"));
        foreach (var step in Play.Close("loading objective", c => c.secDialoug)) yield return step;
        yield return new WaitUntil("wait for the excavator's sticks", e => e.CanPress(e.Control(DesktopControl.StickH)));
        var boom = new ExcavatorBoom();
        for (int load = 1; load <= Loads; load++)
        {
            yield return new ExcavatorBucket($"fill bucket {load} at the sand pile", e => e.FindShownWith<Escavator_Hand_Sand_Detector>(), ExcavatorBucket.Work.Fill, boom).Within(60f);
            yield return new ExcavatorBucket($"empty bucket {load} into the truck", e => e.Find(TruckLoadingVolume), ExcavatorBucket.Work.Empty, boom).Within(60f);
        }
        yield return Play.WaitForCompletion(20f);
    }
}
