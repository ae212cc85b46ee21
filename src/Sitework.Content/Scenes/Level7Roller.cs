using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;
using static Sitework.Content.Scenes.Level7Layout;

namespace Sitework.Content.Scenes;

/// <summary>
/// Mission 7's machine and its tasks: the road roller with its driving panel, its flattening
/// task moving the route hints on, and its parking task on the final spot, which ends the
/// mission. Everything is wired into the controller, the hub and the switcher here.
/// </summary>
internal sealed class Level7Roller
{
    public const string RollerPanelName = "Road Roller Controls";

    public Level7Roller(MissionScene mission, Level7Hints hints)
    {
        Roller = RoadRoller.Build(mission.Scene, RollerStart, 0f);
        var panel = mission.Hud.Controls.AddPanel(RollerPanelName, visible: true);
        mission.Hud.Controls.AddDriving(panel, Roller.Driving);

        mission.Hub.using_roadRollerControls = true;
        mission.Switcher.roadRollerMovementControls = panel;
        mission.SetCameraSlots(Roller.CabCamera, Roller.HighCamera);

        var flattening = Roller.Flattening;
        flattening.hint_1stPart = hints.NorthRoute;
        flattening.hint_2ndPart = hints.EastRoute;
        flattening.hintArrow1 = hints.NorthBoard;
        flattening.hintArrow2 = hints.EastBoard;
        flattening.finalParking = hints.FinalParking;

        FinishedCamera = mission.AddCamera("Road Finished Camera", new Vector3(121f, 5.5f, 56.5f), new Vector3(92f, 0f, 61.5f));
        var parking = Roller.Object.AddComponent<Parking_Truck>();
        // The parking rule shared with the later road-rolling mission: green spot, brake, and the mission ends.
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
