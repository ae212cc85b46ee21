/*
 * Reports the references that a scene leaves unset for a parking task, after the task's FirstRun
 * has looked up its driving input. The checks go from what every parking needs to what single
 * missions need, and the first group that fails ends them, so later gaps show up only once the
 * earlier ones are filled. Check returns nothing to its caller.
 */
namespace Sitework.Game.Tasks.Earthworks;

/// <summary>The references a parking task needs, by the mission flags its scene sets.</summary>
internal static class ParkingWiring
{
    public static void Check(Parking_Truck p)
    {
        if (!TaskWiring.Require(p, (p.gsh, nameof(p.gsh)), (p.vsi, "vsi (a driving input on this machine)"))) return;
        // The gauge sits on gsh, so this check has to follow the one above, which returns when gsh
        // is null.
        if (!TaskWiring.Require(p, (p.gsh!.parkingImage, "gsh.parkingImage"))) return;

        bool anyMission = p.levelNumber_1 || p.levelNumber_5 || p.levelNumber_6 || p.levelNumber_8 || p.levelNumber_10
                          || p.levelNumber_12 || p.levelNumber_13 || p.levelNumber_14 || p.levelNumber_15;
        if (anyMission && !TaskWiring.Require(p, (p.green, nameof(p.green)))) return;

        // In these missions a parking can lead to delayed_levelComplete, which switches this
        // camera on. Missions 1 and 15 go on to loading and tipping instead.
        bool ends = p.levelNumber_5 || p.levelNumber_6 || p.levelNumber_8 || p.levelNumber_10
                    || p.levelNumber_12 || p.levelNumber_13 || p.levelNumber_14;
        if (ends && !TaskWiring.Require(p, (p.levelCompleteCamera, nameof(p.levelCompleteCamera)))) return;

        if (p.levelNumber_1 && !TaskWiring.Require(p, (p.csh, nameof(p.csh)), (p.vcs, nameof(p.vcs)), (p.red, nameof(p.red)),
                (p.truckCamera, nameof(p.truckCamera)), (p.dumperTipperButton, nameof(p.dumperTipperButton)),
                (p.finalParkingStuff, nameof(p.finalParkingStuff)), (p.initailParking, nameof(p.initailParking)))) return;

        if (p.levelNumber_10 && !TaskWiring.Require(p, (p.csh, nameof(p.csh)), (p.vcs, nameof(p.vcs)),
                (p.roadRoller, nameof(p.roadRoller)), (p.roadPainter, nameof(p.roadPainter)), (p.dumperTruck, nameof(p.dumperTruck)),
                (p.painterHint, nameof(p.painterHint)), (p.roadPatches, nameof(p.roadPatches)),
                (p.roadForPainting, nameof(p.roadForPainting)))) return;

        if (!p.levelNumber_15) return;
        // The object's name picks the list, as in Level15HandOver: the truck later shows
        // parkingSpot3 and swaps the arrows, while the other machine hands over to dumperTruck and
        // shows parkingSpot2.
        if (p.Name == Parking_Truck.DumperTruckName)
            TaskWiring.Require(p, (p.csh, nameof(p.csh)), (p.vcs, nameof(p.vcs)), (p.dumperTipperButton, nameof(p.dumperTipperButton)),
                (p.parkingSpot3, nameof(p.parkingSpot3)), (p.arrowComing, nameof(p.arrowComing)), (p.arrowLeaving, nameof(p.arrowLeaving)));
        else
            TaskWiring.Require(p, (p.csh, nameof(p.csh)), (p.vcs, nameof(p.vcs)),
                (p.dumperTruck, nameof(p.dumperTruck)), (p.parkingSpot2, nameof(p.parkingSpot2)));
    }
}
