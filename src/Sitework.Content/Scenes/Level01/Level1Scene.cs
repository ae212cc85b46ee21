using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level01.Level1Layout;

namespace Sitework.Content.Scenes.Level01;

/// <summary>
/// Mission 1. Part 1: the story opening (the buyer and the contractor meet and sign), the dump
/// truck drives to the excavator, and three buckets of sand are loaded. Part 2: the loaded truck
/// drives to the mixing area and tips. Both parts are in the scene; the controller's start-up
/// picks one from the store (the part-2 arrangement shows the load, the route to the mixing
/// area and its spot, and hides the loading spot and the pile).
/// </summary>
public static class Level1Scene
{
    public const string Name = "Level1";
    public const string PartTwoStartName = "Truck Position Part Two";
    public const string RouteToExcavatorName = "Route To Excavator";
    public const string RouteToMixingName = "Route To Mixing Area";
    public const string Objective = "开自卸车到挖掘机，装上沙子。";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(1)
        {
            ObjectiveText = Objective,
            MainCameraActiveAtStart = false,
            GroundSize = GroundSize,
        });
        var machines = new Level1Machines(mission);
        Level1Story.Add(mission);
        AddRoutes(mission, machines);

        var partTwoStart = scene.Create(PartTwoStartName);
        partTwoStart.Transform.Position = PartTwoStart;
        mission.Controller.TruckPostion = partTwoStart;

        Level1Site.Add(mission);
        mission.Site.Build();
    }

    private static void AddRoutes(MissionScene mission, Level1Machines machines)
    {
        var toExcavator = mission.AddRouteMarkers(RouteToExcavatorName, RouteToExcavator);
        var toMixing = mission.AddRouteMarkers(RouteToMixingName, RouteToMixing, active: false);
        // Part 2 shows its route; with it come the tipping spot, and the first route goes.
        var link = toMixing.AddComponent<LinkedActivity>();
        link.show.Add(machines.TippingGroup);
        link.hide.Add(toExcavator);
        mission.Controller.destinationHelpers = toMixing;
    }
}
