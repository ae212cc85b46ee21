using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level6Layout;

namespace Sitework.Content.Scenes;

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
    public const string RearViewName = "Tar Rear View Camera";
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
        var truck = new Level6Truck(mission);
        Level6Road.Add(mission);

        var routeOne = mission.AddRouteMarkers(RouteOneName, RouteOne);
        var routeTwo = mission.AddRouteMarkers(RouteTwoName, RouteTwo, active: false);
        var arrowOne = Level6PourPlaces.Add(mission, Level6PourPlaces.FirstName, PlaceZ(StretchOne[0]), routeOne, truck.TipperButton, mission.Hub);
        var arrowTwo = Level6PourPlaces.Add(mission, Level6PourPlaces.SecondName, PlaceZ(StretchTwo[0]), routeTwo, truck.TipperButton, mission.Hub);

        var finalParking = scene.Create(FinalParkingName);
        mission.AddParkingSpot(FinalSpotName, FinalSpot, 0f, FinalSpotSize, finalParking);
        finalParking.SetActive(false);
        var endCamera = mission.AddCamera(EndCameraName, new Vector3(-9f, 13f, 91f), new Vector3(0f, 0f, 46f));
        truck.AddParking(mission, endCamera);

        var detector = truck.Detector;
        detector.finalParking = finalParking;
        detector.hint_1stPart = routeOne;
        detector.hint_2ndPart = routeTwo;
        detector.arrowHint1 = arrowOne;
        detector.arrowHint2 = arrowTwo;

        Level6Site.Add(mission);
        mission.Site.Build();
    }
}
