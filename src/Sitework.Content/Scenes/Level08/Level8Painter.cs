using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level08.Level8Layout;

namespace Sitework.Content.Scenes.Level08;

/// <summary>
/// Mission 8's machine and what it works with: the road painter laying yellow paint, its
/// driving panel, the final parking spot in the lay-by (shown once every dash is painted),
/// the two hints that lead to the line and along it, the camera slots (chase camera, the view
/// from beside the gun, the view from high behind) and the closing shot along the finished road.
/// </summary>
internal sealed class Level8Painter
{
    public const string FinalSpotName = "Parking Spot Final";
    public const string PanelName = PainterMission.PanelName;
    public const string RouteToLineName = "Route To Line";
    public const string LineGuideName = "Line Guide";

    public Level8Painter(MissionScene mission)
    {
        var scene = mission.Scene;
        Painter = RoadPainter.Build(scene, PainterStart, 0f);
        var detector = Painter.Detector;
        detector.paintColor_Yellow = true;

        FinalSpot = mission.AddParkingSpot(FinalSpotName, Level8Layout.FinalSpot, FinalSpotYaw, new Vector2(3.6f, 6f));
        FinalSpot.Object.SetActive(false);
        detector.finalParkingSpot = FinalSpot.Object;
        detector.hint1 = mission.AddRouteMarkers(RouteToLineName, [new Vector3(0f, 0f, -58f)]);
        detector.hint2 = mission.AddRouteMarkers(LineGuideName, [Marker(1, 0, 0), Marker(2, 0, 0)]);

        Panel = PainterMission.AddControls(mission, Painter);
        Level8CameraHint.Add(mission.Hud);
        Level8RoadLine.AddTutorial(scene, mission.Hud.Gp2);
        PainterMission.AddParking(mission, Painter, Level8ClosingShot.Add(mission)).levelNumber_8 = true;
    }

    public RoadPainter Painter { get; }
    public ParkingSpot FinalSpot { get; }
    public SceneObject Panel { get; }
}
