/*
 * Builds a scene in which machines can be parked, and measures how long parking takes. The
 * constructor creates the controller, hub, panels and level-complete camera first, because Parking
 * copies those references into each task that build adds. Tests then place spots with Spot, drive
 * with ParkOn, and read the result through Fill, IsGreen, Pressable and Drives. Machines in one
 * rig share a single gauge, since they are all wired to the same controller.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Button = Sitework.Engine.Widgets.Button;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Tasks.Earthworks;

/// <summary>
/// Machines with their parking task, the mission controller's gauge and the control panels, and
/// parking spots: trigger boxes with a swappable surface, a goal marker (child 0) and a second marker (child 1).
/// </summary>
internal sealed class ParkingRig : IDisposable
{
    /// <summary>
    /// Green and Red are shared instances because IsGreen compares references. A different material
    /// with the same colour would not count as green.
    /// </summary>
    public static readonly Material Green = new("green", new Colour(0f, 1f, 0f));
    public static readonly Material Red = new("red", new Colour(1f, 0f, 0f));

    public ParkingRig(string sceneName, Action<Scene, ParkingRig> build)
    {
        Scene = new TaskScene(sceneName, scene =>
        {
            Controller = MissionKit.Controller(scene);
            Hub = MissionKit.Hub(scene);
            Hub.escavator_escavateCamera = TaskScene.Hidden(scene.Create("Digging Camera"));
            Panels = MissionKit.Panels(scene);
            LevelCompleteCamera = TaskScene.Hidden(scene.Create("Level Complete Camera"));
            build(scene, this);
        });
        Scene.Frames(2);
    }

    public TaskScene Scene { get; }
    public Gameplay_Script_Handler Controller { get; private set; } = null!;
    public Vehicle_Controls_Selected Hub { get; private set; } = null!;
    public ControlsSettings_Handler Panels { get; private set; } = null!;
    public SceneObject LevelCompleteCamera { get; private set; } = null!;

    public float Fill => Controller.parkingImage!.FillAmount;

    /// <summary>A machine with its driving input and a parking task wired to the controller, hub and panels.</summary>
    public Parking_Truck Parking(SceneObject machine, Action<Parking_Truck> configure)
    {
        // The driving input is added before the parking task, and Drives and the brake check in
        // the tests read it from the same machine.
        machine.AddComponent<DrivingInput>();
        var p = machine.AddComponent<Parking_Truck>();
        p.gsh = Controller;
        p.vcs = Hub;
        p.csh = Panels;
        p.green = Green;
        p.red = Red;
        p.levelCompleteCamera = LevelCompleteCamera;
        // Comes last so that a test can set its level flag or replace any of the references
        // assigned above.
        configure(p);
        return p;
    }

    public static SceneObject Spot(SceneObject obj, Vector3 at)
    {
        TaskScene.Volume(obj, at);
        // Spots start red, so a green surface means that parking completed there.
        TaskScene.Drawn(obj).Material = Red;
        obj.CreateChild("Goal Marker");
        obj.CreateChild("Second Marker");
        return obj;
    }

    public static SceneObject Spot(Scene scene, string name, Vector3 at) => Spot(scene.Create(name), at);

    public static SceneObject TipperButton(Scene scene)
    {
        var button = scene.Create("Tipper Button");
        // Starts disabled, so Pressable returns true only after something has enabled the button.
        button.AddComponent<Button>().Interactable = false;
        return button;
    }

    public static bool IsGreen(SceneObject spot) => ReferenceEquals(spot.GetComponent<MeshRenderer>()!.Material, Green);

    public static bool Pressable(SceneObject button) => button.GetComponent<Button>()!.Interactable;

    public static bool Drives(SceneObject machine) => machine.GetComponent<DrivingInput>()!.Enabled;

    /// <summary>Drives <paramref name="machine"/> onto <paramref name="spot"/>; returns the frames from entering until <paramref name="parked"/> holds.</summary>
    public int ParkOn(SceneObject machine, SceneObject spot, Func<bool> parked)
    {
        var task = machine.GetComponent<Parking_Truck>()!;
        machine.Transform.Position = spot.Transform.Position - new Vector3(0f, 1f, 0f);
        // The frames spent waiting for entry, at most 10, are discarded, so the returned count
        // starts once isEnter is set. A single spot at 60 frames a second is expected to give 102,
        // well inside the limit of 400 below.
        Scene.Host.RunUntil(() => task.isEnter, 10);
        return Scene.Host.RunUntil(parked, 400);
    }

    public void Dispose() => Scene.Dispose();
}
