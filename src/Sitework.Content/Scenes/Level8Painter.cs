using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;
using static Sitework.Content.Scenes.Level8Layout;

namespace Sitework.Content.Scenes;

/// <summary>
/// Mission 8's machine and what it works with: the road painter laying yellow paint, its
/// driving panel, the final parking spot in the lay-by (shown once every dash is painted),
/// the two hints that lead to the line and along it, the camera slots (chase camera, the view
/// from beside the gun, the view from high behind) and the closing shot along the finished road.
/// </summary>
internal sealed class Level8Painter
{
    public const string FinalSpotName = "Parking Spot Final";
    public const string PanelName = "Road Painter Controls";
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

        var controls = mission.Hud.Controls;
        Panel = controls.AddPanel(PanelName, visible: true);
        controls.AddDriving(Panel, Painter.Driving);

        mission.Hub.using_RoadPainter = true;
        mission.Switcher.roadPainterMovementControls = Panel;
        mission.SetCameraSlots(Painter.GunCamera, Painter.HighCamera);
        Level8CameraHint.Add(mission.Hud);
        Level8RoadLine.AddTutorial(scene, mission.Hud.Gp2);

        var parking = Painter.Object.AddComponent<Parking_Truck>();
        parking.levelNumber_8 = true;
        parking.green = SitePaint.SpotParked;
        parking.red = SitePaint.SpotWaiting;
        parking.levelCompleteCamera = Level8ClosingShot.Add(mission);
        parking.csh = mission.Switcher;
        parking.gsh = mission.Controller;
        parking.vcs = mission.Hub;
    }

    public RoadPainter Painter { get; }
    public ParkingSpot FinalSpot { get; }
    public SceneObject Panel { get; }
}
