using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level14.Level14Layout;

namespace Sitework.Content.Scenes.Level14;

/// <summary>
/// Mission 14's machine and what it works with: the road painter on the two-sided avenue (the
/// colour follows each dash's tag), its driving panel, the two final parking spots shown once
/// all 37 dashes are painted, route markers to the first line and round the junction, the
/// camera slots and the short closing rise over the finished avenue.
/// </summary>
internal sealed class Level14Painter
{
    public const string FinalSpotName = "Parking Spot Final";
    public const string FinalSpot2Name = "Parking Spot Final (1)";
    public const string ClosingShotName = "Finished Avenue Camera";

    private static readonly CameraFlight.Pose[] ClosingFlight =
    [
        new(0f, new Vector3(-8f, 3f, -86f), new Vector3(-3.5f, 1f, -72f)),
        new(2f, new Vector3(1.5f, 12f, -98f), new Vector3(0f, 0f, -12f)),
    ];

    public Level14Painter(MissionScene mission)
    {
        Painter = RoadPainter.Build(mission.Scene, PainterStart, 0f);
        var detector = Painter.Detector;
        detector.twoSidedRoad = true;
        detector.paintColor_White = true;

        FinalSpot = AddSpot(mission, FinalSpotName, Level14Layout.FinalSpot, FinalSpotYaw);
        FinalSpot2 = AddSpot(mission, FinalSpot2Name, Level14Layout.FinalSpot2, FinalSpot2Yaw);
        detector.finalParkingSpot = FinalSpot.Object;
        detector.finalParkingSpot2 = FinalSpot2.Object;
        mission.AddRouteMarkers("Route To White Line", [new Vector3(WhiteLineX, 0f, WhiteLineStart - 6f)]);
        mission.AddRouteMarkers("Turn In The Junction", [new Vector3(-3f, 0f, JunctionZ + 2f), new Vector3(YellowLineX, 0f, LineNorthEnd(YellowLineStart, YellowTiles) + 8f)]);

        Panel = PainterMission.AddControls(mission, Painter);
        PainterMission.AddParking(mission, Painter, ClosingShot.Add(mission, ClosingShotName, ClosingFlight)).levelNumber_14 = true;
    }

    public RoadPainter Painter { get; }
    public ParkingSpot FinalSpot { get; }
    public ParkingSpot FinalSpot2 { get; }
    public SceneObject Panel { get; }

    private static ParkingSpot AddSpot(MissionScene mission, string name, Vector3 at, float yaw)
    {
        var spot = mission.AddParkingSpot(name, at, yaw, new Vector2(3.6f, 6f));
        spot.Object.SetActive(false);
        return spot;
    }
}
