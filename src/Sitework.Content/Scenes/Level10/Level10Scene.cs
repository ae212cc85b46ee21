using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level10.Level10Layout;

namespace Sitework.Content.Scenes.Level10;

/// <summary>
/// Mission 10: the broken track between two towns becomes a road. The tar truck tars its ten
/// patches and parks in the east lay-by; the road roller takes over, rolls them and parks in
/// the west lay-by; the road painter takes over the finished road, paints its centre line and
/// parks at the north end, which ends the mission after a flight along the new road.
/// </summary>
public static class Level10Scene
{
    public const string Name = "Level10";
    public const string Objective = "越野路径遭到破坏，需要建成连接两个城市的完整道路。";
    public const string PaintSound = "Applying Paint Sound";
    public const string EndCameraName = "New Road Camera";
    public const float EndFlightSeconds = 12f;

    private static readonly CameraFlight.Pose[] EndFlight =
    [
        new(0f, new Vector3(-6f, 4f, 92f), new Vector3(0f, 0.5f, 78f)),
        new(4f, new Vector3(-12f, 9f, 70f), new Vector3(0f, 0f, 40f)),
        new(EndFlightSeconds, new Vector3(-22f, 30f, 78f), new Vector3(0f, 0f, -20f)),
    ];

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(10)
        {
            ObjectiveText = Objective,
            DisplayObjectiveDialogue = true,
            GroundSize = GroundSize,
        });
        var road = new Level10Road(mission);
        var machines = new Level10Machines(mission);
        var hints = new Level10Hints(mission);

        var tar = machines.TarDetector;
        tar.hint_1stPart = hints.TruckRoute;
        tar.hint_2ndPart = hints.TruckLayByRoute;
        tar.arrowHint1 = hints.TruckArrow;
        tar.arrowHint2 = hints.RollerArrow;
        tar.finalParking = hints.TruckParking;

        var rolling = machines.Roller.Flattening;
        rolling.hint_1stPart = hints.RollerRoute;
        rolling.hint_2ndPart = hints.RollerLayByRoute;
        rolling.hintArrow1 = hints.RollerArrow;
        rolling.hintArrow2 = hints.PainterArrow;
        rolling.finalParking = hints.RollerParking;

        machines.Painter.Detector.finalParkingSpot = hints.PainterSpot;
        machines.AddParking(mission, road, hints.PainterRoute, AddEndCamera(mission));
        MissionSounds.Add(scene, PaintSound, "paint_spray", volume: 0.8f);

        Level10Site.Add(mission);
        mission.Site.Build();
    }

    private static SceneObject AddEndCamera(MissionScene mission)
    {
        var camera = mission.AddCamera(EndCameraName, EndFlight[0].Position, EndFlight[0].Aim, fieldOfView: 60f);
        camera.GetComponent<Camera>()!.Depth = 5f;
        camera.AddComponent<Animator>().AddState("Flight", CameraFlight.Clip("New road flight", EndFlight));
        return camera;
    }
}
