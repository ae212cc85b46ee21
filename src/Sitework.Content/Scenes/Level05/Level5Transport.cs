/*
 * Assembles the playable part of the mission in its constructor, which leaves the finished pieces
 * in read-only properties for other scene code. The bus comes first because the driving buttons
 * need its Driving component, and the spots, camera, panel and task must all exist before Wire
 * hands them out. Wire then connects three parties that share these objects: the hub works the
 * doors, the controller the lights, and the task the two stops. No game logic runs here; the click
 * handlers belong to the hub and the controller.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles.KeyboardControls;
using static Sitework.Content.Scenes.Level05.Level5Layout;

namespace Sitework.Content.Scenes.Level05;

/// <summary>
/// Mission 5's bus and its task: the bus with its panel (driving buttons, door button, light
/// button), the pick-up and drop-off spots, the route markers to the works, the end camera,
/// and the wiring of the hub, the controller and the bus task on "Bus".
/// </summary>
public sealed class Level5Transport
{
    public const string PanelName = "Bus Controls";
    public const string DrivingPanelName = "Bus Driving Controls";
    public const string DoorButtonName = "Bus Door Button";
    public const string LightButtonName = "Bus Light Button";
    public const string RouteName = "Route To The Works";

    /// <summary>
    /// Width and length of both stops, in metres.
    /// </summary>
    private static readonly Vector2 SpotSize = new(4.4f, 10.4f);

    public Level5Transport(MissionScene mission)
    {
        Bus = WorkerBus.Build(mission.Scene, BusStart, BusStartYaw);
        PickUp = mission.AddParkingSpot("Parking Spot", PickUpSpot, PickUpYaw, SpotSize);
        DropOff = mission.AddParkingSpot("Parking Spot Final", DropOffSpot, DropOffYaw, SpotSize);
        mission.AddRouteMarkers(RouteName, RouteToSite);
        // The second point lies close to halfway between the drop-off spot (58, -48) and the
        // centre of the works (34, -64), so the shot takes in both.
        EndCamera = mission.AddCamera("Workers At The Works Camera", new Vector3(22f, 8.5f, -78f), new Vector3(47f, 1f, -57f));
        AddPanel(mission);
        Task = Bus.Object.AddComponent<Parking_BusDetector>();
        Wire(mission);
    }

    public WorkerBus Bus { get; }
    public ParkingSpot PickUp { get; }
    public ParkingSpot DropOff { get; }
    public SceneObject EndCamera { get; }
    public Parking_BusDetector Task { get; }
    /// <summary>
    /// This and the next three are null until AddPanel runs, so nothing earlier in the constructor
    /// may read them.
    /// </summary>
    public SceneObject Panel { get; private set; } = null!;
    public SceneObject DrivingPanel { get; private set; } = null!;
    public Button DoorButton { get; private set; } = null!;
    public Button LightButton { get; private set; } = null!;

    private void AddPanel(MissionScene mission)
    {
        var controls = mission.Hud.Controls;
        // Parent of the driving panel and both buttons, so hiding it hides them as well.
        Panel = controls.AddPanel(PanelName, visible: true);
        // The task hides only the driving buttons while the bus stands at a stop; the door button stays.
        DrivingPanel = controls.AddPanel(DrivingPanelName, visible: true, Panel);
        controls.AddDriving(DrivingPanel, Bus.Driving);
        DoorButton = controls.AddPictureButton(Panel, DoorButtonName, WorkerBusIcons.DoorsClosed, mission.Hub.busDoorState_Function,
            DesktopControl.Work, UiLayout.BottomRight, new Vector2(-60f, 500f), 190f);
        // The door button starts out unclickable; the task receives the same button in Wire.
        DoorButton.Interactable = false;
        // The 0.4 is half the button's 0.8 size below, so change the two together.
        var style = new ButtonStyle(Colour.White, Colour.White, ControlPanels.RoundButton * 0.4f, 0f);
        LightButton = Panel.AddButton(LightButtonName, UiLayout.BottomLeft, new Vector2(60f, 300f), new Vector2(ControlPanels.RoundButton * 0.8f),
            style, null, null, mission.Controller.Bus_lightingCount);
        // Sets the starting picture to match the lights-off state. The button must carry an Image,
        // or this line throws.
        LightButton.SceneObject.GetComponent<Image>()!.Sprite = WorkerBusIcons.LightsOff;
    }

    private void Wire(MissionScene mission)
    {
        var hub = mission.Hub;
        hub.using_pickUpBus = true;
        hub.busDoorState_Button = DoorButton.SceneObject;
        hub.busDoorState_Open = WorkerBusIcons.DoorsOpen;
        hub.busDoorState_Close = WorkerBusIcons.DoorsClosed;
        hub.busAnimatorComponent = Bus.Object;
        hub.busDoorCamera = Bus.DoorCamera;
        // The switcher gets the whole panel, whereas the task's gamePlayButtons gets just
        // DrivingPanel, which keeps the door button on screen at a stop.
        mission.Switcher.busMovementControls = Panel;

        var controller = mission.Controller;
        controller.busLights = Bus.HeadLamps;
        controller.busLightButton = LightButton.SceneObject;
        controller.busLight_On = WorkerBusIcons.LightsOn;
        controller.busLight_Off = WorkerBusIcons.LightsOff;
        mission.SetCameraSlots(Bus.CabCamera, Bus.HighCamera);

        Task.green = SitePaint.SpotParked;
        Task.red = SitePaint.SpotWaiting;
        Task.gsh = controller;
        Task.vsi = Bus.Driving;
        Task.vcs = hub;
        // The plain arrow and parkingSpot fields take the pick-up stop, and the "final" pair below
        // takes the drop-off. Swapping them would reverse the mission's two stops.
        Task.arrow = PickUp.GoalMarker;
        Task.parkingSpot = PickUp.Object;
        Task.doorOpeningButton = DoorButton.SceneObject;
        Task.levelCompleteCamera = EndCamera;
        Task.finalParkingSpot = DropOff.Object;
        Task.arrowFinal = DropOff.GoalMarker;
        Task.gamePlayButtons.Add(DrivingPanel);
    }
}
