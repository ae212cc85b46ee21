using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level06.Level6Layout;

namespace Sitework.Content.Scenes.Level06;

/// <summary>
/// Mission 6: the dump truck brings tar to a road under repair. At the pouring place of the first
/// stretch it is held until the tipper goes up; with the tar flowing it drives over the broken
/// patches. The second stretch has its own pouring place, which holds the truck again until the
/// tipper is raised there. Past the last patch the final spot shows, and parking on it ends the mission.
/// </summary>
public static class Level6Scene
{
    public const string Name = "Level6";
    public const string Objective = "将焦油倾倒在混凝土上以开始铺设路面。";
    public const string RouteOneName = "Route To Stretch One";
    public const string RouteTwoName = "Route To Stretch Two";
    public const string FinalParkingName = "Final Parking";
    public const string FinalSpotName = "Parking Spot Final";
    public const string SecondPlaceName = "second trigger";
    public const string RearViewName = TarTruck.RearViewName;
    public const string EndCameraName = "Road Finished Camera";
    public static readonly Vector2 FinalSpotSize = new(4.2f, 9.6f);

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(6)
        {
            ObjectiveText = Objective,
            DisplayObjectiveDialogue = true,
            GroundSize = GroundSize,
        });
        var truck = new TarTruck(mission, TruckStart, 0f, Level6Paint.Tar);
        Level6Road.Add(mission);

        var routeOne = mission.AddRouteMarkers(RouteOneName, RouteOne);
        var routeTwo = mission.AddRouteMarkers(RouteTwoName, RouteTwo, active: false);
        var arrowOne = PourPlace.Add(mission, PourPlace.FirstName, new Vector3(0f, 0f, PlaceZ(StretchOne[0])), RoadWidth, routeOne,
            truck.TipperButton, mission.Hub, Level6Paint.Spray);
        var arrowTwo = PourPlace.Add(mission, SecondPlaceName, new Vector3(0f, 0f, PlaceZ(StretchTwo[0])), RoadWidth, routeTwo,
            truck.TipperButton, mission.Hub, Level6Paint.Spray);

        var finalParking = scene.Create(FinalParkingName);
        mission.AddParkingSpot(FinalSpotName, FinalSpot, 0f, FinalSpotSize, finalParking);
        finalParking.SetActive(false);
        var endCamera = mission.AddCamera(EndCameraName, new Vector3(-9f, 13f, 91f), new Vector3(0f, 0f, 46f));
        truck.AddParking(mission, endCamera).levelNumber_6 = true;
        truck.WireHints(finalParking, routeOne, routeTwo, arrowOne, arrowTwo);

        Level6Site.Add(mission);
        mission.Site.Build();
    }
}
