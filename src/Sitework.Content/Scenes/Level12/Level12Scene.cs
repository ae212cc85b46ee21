using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level12.Level12Layout;

namespace Sitework.Content.Scenes.Level12;

/// <summary>
/// Mission 12: the first stage of rebuilding the storm-damaged city. The dump truck brings tar to
/// the high street; at the pouring place it is held until the tipper goes up, then it pours over
/// the broken patches south of the crossing, across the crossing and over those north of it. Past
/// the last patch the final spot shows, and parking on it ends the mission.
/// </summary>
public static class Level12Scene
{
    public const string Name = "Level12";
    public const string Objective = "使用自卸车将焦油倾倒在受损的道路上，开始重建的第一阶段。";
    public const string RouteOneName = "Route To The Pouring Place";
    public const string RouteTwoName = "Route Across The Crossing";
    public const string StretchTwoArrowName = "Stretch Two Pour Arrow";
    public const string FinalParkingName = "Final Parking";
    public const string FinalSpotName = "Parking Spot Final";
    public const string EndCameraName = "Street Repaired Camera";
    public static readonly Vector2 FinalSpotSize = new(4.2f, 9.6f);

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(12)
        {
            ObjectiveText = Objective,
            DisplayObjectiveDialogue = true,
            GroundSize = GroundSize,
        });
        Sky.Overcast(scene);
        var truck = new TarTruck(mission, TruckStart, 0f, Level12Paint.Tar);
        Level12Street.Add(mission);

        var routeOne = mission.AddRouteMarkers(RouteOneName, RouteOne);
        var routeTwo = mission.AddRouteMarkers(RouteTwoName, RouteTwo, active: false);
        var placeArrow = PourPlace.Add(mission, PourPlace.FirstName, PourPlaceAt, StreetWidth, routeOne, truck.TipperButton, mission.Hub,
            Level12Paint.Spray);
        // Over the far side of the crossing: the tar goes on here, without stopping.
        var stretchTwoArrow = PourPlace.AddArrow(routeTwo, StretchTwoArrowName, new Vector3(0f, 0f, StretchTwo[0]));

        var finalParking = scene.Create(FinalParkingName);
        mission.AddParkingSpot(FinalSpotName, FinalSpot, 0f, FinalSpotSize, finalParking);
        finalParking.SetActive(false);
        var endCamera = mission.AddCamera(EndCameraName, new Vector3(-2f, 24f, 104f), new Vector3(0f, 0f, 22f));
        truck.AddParking(mission, endCamera).levelNumber_12 = true;
        truck.WireHints(finalParking, routeOne, routeTwo, placeArrow, stretchTwoArrow);

        Level12Site.Add(mission);
        mission.Site.Build();
    }
}
