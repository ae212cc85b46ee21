using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What every road-painting mission wires round its painter: the driving panel the control hub
/// shows, the camera slots beside the gun and high behind, and the parking task that ends the
/// mission on the final spot with a closing shot.
/// </summary>
public static class PainterMission
{
    public const string PanelName = "Road Painter Controls";

    /// <summary>The painter's driving panel, shown from the start, and its cameras as the mission's camera slots.</summary>
    public static SceneObject AddControls(MissionScene mission, RoadPainter painter)
    {
        var controls = mission.Hud.Controls;
        var panel = controls.AddPanel(PanelName, visible: true);
        controls.AddDriving(panel, painter.Driving);
        mission.Hub.using_RoadPainter = true;
        mission.Switcher.roadPainterMovementControls = panel;
        mission.SetCameraSlots(painter.GunCamera, painter.HighCamera);
        return panel;
    }

    /// <summary>The parking task on the painter; the scene sets its own mission flag on it.</summary>
    public static Parking_Truck AddParking(MissionScene mission, RoadPainter painter, SceneObject closingShot)
    {
        var parking = painter.Object.AddComponent<Parking_Truck>();
        parking.green = SitePaint.SpotParked;
        parking.red = SitePaint.SpotWaiting;
        parking.levelCompleteCamera = closingShot;
        parking.csh = mission.Switcher;
        parking.gsh = mission.Controller;
        parking.vcs = mission.Hub;
        return parking;
    }
}
