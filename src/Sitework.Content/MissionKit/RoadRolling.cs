using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The machine and tasks of a rolling mission: the road roller with its driving panel, its
/// flattening task moving the route hints on, and its parking task on the final spot, which
/// ends the mission. Everything is wired into the controller, the hub and the switcher here.
/// </summary>
public sealed class RoadRolling
{
    public const string RollerPanelName = "Road Roller Controls";
    public const string FinishedCameraName = "Road Finished Camera";

    /// <param name="finishedView">Where the camera that shows the finished road stands, and what it looks at.</param>
    public RoadRolling(MissionScene mission, RollingHints hints, Vector3 start, float yawDegrees, (Vector3 At, Vector3 LookAt) finishedView)
    {
        Roller = RoadRoller.Build(mission.Scene, start, yawDegrees);
        var panel = mission.Hud.Controls.AddPanel(RollerPanelName, visible: true);
        mission.Hud.Controls.AddDriving(panel, Roller.Driving);

        mission.Hub.using_roadRollerControls = true;
        mission.Switcher.roadRollerMovementControls = panel;
        mission.SetCameraSlots(Roller.CabCamera, Roller.HighCamera);

        var flattening = Roller.Flattening;
        flattening.hint_1stPart = hints.FirstRoute;
        flattening.hint_2ndPart = hints.SecondRoute;
        flattening.hintArrow1 = hints.FirstBoard;
        flattening.hintArrow2 = hints.SecondBoard;
        flattening.finalParking = hints.FinalParking;

        FinishedCamera = mission.AddCamera(FinishedCameraName, finishedView.At, finishedView.LookAt);
        var parking = Roller.Object.AddComponent<Parking_Truck>();
        // The rolling missions share one parking rule: green spot, and the mission ends.
        parking.levelNumber_13 = true;
        parking.green = SitePaint.SpotParked;
        parking.red = SitePaint.SpotWaiting;
        parking.levelCompleteCamera = FinishedCamera;
        parking.csh = mission.Switcher;
        parking.gsh = mission.Controller;
        parking.vcs = mission.Hub;
    }

    public RoadRoller Roller { get; }
    public SceneObject FinishedCamera { get; }
}
