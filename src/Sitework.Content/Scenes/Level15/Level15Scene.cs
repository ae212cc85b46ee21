using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level15.Level15Layout;

namespace Sitework.Content.Scenes.Level15;

/// <summary>
/// Mission 15: the storm has buried the high street in sand. The excavator drives to the
/// sand, the dump truck comes to stand beside it, the excavator loads three bucketfuls, and the
/// truck carries the sand off to the lot on the side street and tips it there.
/// </summary>
public static class Level15Scene
{
    public const string Name = "Level15";
    public const string RouteToSandName = "Route To Sand";
    public const string RouteToExcavatorName = "Route To Excavator";
    public const string RouteToTippingName = "Route To Dumping Lot";
    public const string Objective = "清除受损道路上的沙堆。";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(15)
        {
            ObjectiveText = Objective,
            DisplayObjectiveDialogue = true,
            GroundSize = GroundSize,
        });
        Sky.Overcast(scene);
        var routes = new Level15Routes(
            mission.AddRouteMarkers(RouteToSandName, RouteToSand),
            mission.AddRouteMarkers(RouteToExcavatorName, RouteToExcavator, active: false),
            mission.AddRouteMarkers(RouteToTippingName, RouteToTipping, active: false));
        _ = new Level15Machines(mission, routes);

        Level15Street.Add(mission);
        Level15StormDamage.Add(mission.Site);
        Level15Emergency.Add(mission.Scene);
        mission.Site.Build();
    }
}

/// <summary>The excavator's route to the sand, and the truck's routes in (shown with its spot) and out (shown once loaded).</summary>
internal sealed record Level15Routes(SceneObject ToSand, SceneObject ToExcavator, SceneObject ToTipping);
