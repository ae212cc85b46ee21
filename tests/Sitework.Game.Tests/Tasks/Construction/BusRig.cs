/*
 * Builds the bus mission scene in code and exposes its objects to the tests as fields. The
 * constructor creates the objects inside the scene callback, wires them into the
 * Parking_BusDetector on the bus, and runs one frame before returning. Tests then act through
 * ParkOn and OpenDoors, and read the result from Gauge, ControlsShown and ControlsHidden, which
 * look at the live scene on each call. Dispose releases the TaskScene that the rig owns.
 */
using System.Numerics;
using Sitework.Engine;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

/// <summary>
/// Scene "Level5": the bus, the pick-up and drop-off spots, the workers waiting at the pick-up
/// spot (walking to the bus) and the workers seated in the bus who get off at the drop-off spot.
/// </summary>
internal sealed class BusRig : IDisposable
{
    public static readonly Vector3 PickUpAt = new(20f, 1f, 0f), DropOffAt = new(-20f, 1f, 0f);

    public readonly TaskScene S;
    /// <summary>
    /// The null! fields are assigned inside the scene callback that the constructor passes to
    /// TaskScene, so they have real values once the rig has been constructed.
    /// </summary>
    public Gameplay_Script_Handler Gsh = null!;
    public Vehicle_Controls_Selected Hub = null!;
    public Parking_BusDetector Task = null!;
    public DrivingInput Driving = null!;
    public SceneObject Bus = null!, PickUp = null!, DropOff = null!, Arrow = null!, LevelCompleteCamera = null!;
    public Button DoorButton = null!;
    /// <summary>
    /// Tests compare these by reference with Assert.Same, so it does not matter that all three are
    /// white. Plain marks a spot the task has not recoloured.
    /// </summary>
    public readonly Material Green = new("green", Colour.White), Red = new("red", Colour.White), Plain = new("plain", Colour.White);
    /// <summary>
    /// The lists are paired by index: Boarding[i] takes the seat BoardedSeats[i], and Alighting[i]
    /// leaves the seat Seated[i].
    /// </summary>
    public readonly List<SceneObject> Boarding = [], BoardedSeats = [], Alighting = [], Seated = [];

    public BusRig(int boarding = 2, int alighting = 2)
    {
        S = new TaskScene("Level5", scene =>
        {
            Gsh = MissionKit.Controller(scene);
            Hub = MissionKit.Hub(scene);
            Bus = Machine(scene, "Bus", "Pickup Bus", frozen: false);
            Driving = Bus.AddComponent<DrivingInput>();
            PickUp = Spot(scene, "Parking Spot", PickUpAt, Plain);
            DropOff = Spot(scene, "Parking Spot Final", DropOffAt, Plain);
            Arrow = scene.Create("Pick-up Arrow");
            DoorButton = MissionKit.Button(scene, "Door Button");
            // Starts locked, so a test that finds it interactable knows the parking unlocked it.
            DoorButton.Interactable = false;
            LevelCompleteCamera = Hidden(scene.Create("Level Complete Camera"));

            Task = Bus.AddComponent<Parking_BusDetector>();
            Task.green = Green;
            Task.red = Red;
            Task.gsh = Gsh;
            Task.vsi = Driving;
            Task.vcs = Hub;
            Task.arrow = Arrow;
            Task.parkingSpot = PickUp;
            Task.doorOpeningButton = DoorButton.SceneObject;
            Task.levelCompleteCamera = LevelCompleteCamera;
            Task.gamePlayButtons.Add(scene.Create("Pedals"));
            Task.gamePlayButtons.Add(scene.Create("Steering"));

            for (int i = 0; i < boarding; i++)
            {
                // Workers wait 8 units from the spot and 2 apart: with two of them, z is -1 for
                // the first and 1 for the second. The bus is their walking target.
                var worker = Worker(scene, $"Waiting Worker {i}", PickUpAt + new Vector3(8f, 0f, 2f * i - 1f), Bus);
                // The seated figure starts hidden and is shown when its worker has boarded.
                var sitting = Hidden(Bus.CreateChild($"Seat {i} (boarded)"));
                worker.GetComponent<ConstructorWorkerWalking_State>()!.inBusSitting = sitting;
                BoardedSeats.Add(sitting);
                Boarding.Add(worker);
                Task.allPersons.Add(worker);
            }
            var site = scene.Create("Building Site");
            // The passengers' target lies 30 units past the drop-off, at x = -50, while they
            // appear at x = -26.
            site.Transform.Position = DropOffAt + new Vector3(-30f, 0f, 0f);
            for (int i = 0; i < alighting; i++)
            {
                // Passengers are set up the opposite way round from boarders: the walking figure
                // starts hidden and the seated one in the bus starts visible.
                var worker = Hidden(Worker(scene, $"Passenger {i}", DropOffAt + new Vector3(-6f, 0f, 2f * i), site));
                var walk = worker.GetComponent<ConstructorWorkerWalking_State>()!;
                walk.onFinalSpot = true;
                walk.inBusSitting = Bus.CreateChild($"Seat {i} (passenger)");
                Seated.Add(walk.inBusSitting);
                Alighting.Add(worker);
                Task.allPersonInBus.Add(worker);
            }
        });
        S.Frames(1);
    }

    /// <summary>A worker figure: a small trigger box on a kinematic body, with its walk animation parameter.</summary>
    public static SceneObject Worker(Scene scene, string name, Vector3 at, SceneObject target)
    {
        var worker = scene.Create(name);
        worker.Transform.Position = at;
        worker.AddComponent<RigidBody>().IsKinematic = true;
        var box = worker.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.5f, 1.8f, 0.5f);
        box.IsTrigger = true;
        worker.AddComponent<Animator>().AddBool("constructorWorker_Walk");
        var walk = worker.AddComponent<ConstructorWorkerWalking_State>();
        walk.walkingSpeed = 2f;
        walk.target = target;
        return worker;
    }

    /// <summary>What the bus-door control does on opening: the doors report open and their button goes away.</summary>
    public void OpenDoors()
    {
        // Only the flag and the button change here. The task reacts when a later frame runs, so
        // callers step one frame before they start timing.
        Hub.busDoorStatus = true;
        DoorButton.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Fill of the controller's parking image, from 0 for empty to 1 for full. It returns to 0 both
    /// when the bus leaves and when the parking completes.
    /// </summary>
    public float Gauge => Gsh.parkingImage!.FillAmount;

    /// <summary>Drives onto a spot and stays until the parking completes; returns the frames it took.</summary>
    public int ParkOn(Vector3 spot)
    {
        S.Move(Bus, spot);
        // An empty gauge also holds before any filling has begun, so isParked is required with it.
        // The wait is limited to 400 frames.
        return 3 + S.Host.RunUntil(() => Task.isParked && Gauge == 0f, 400);
    }

    /// <summary>
    /// These two are not opposites: if one button is shown and the other hidden, both are false, so
    /// a partial change fails either assertion. Both would be true on an empty list, which is why
    /// the constructor adds two buttons.
    /// </summary>
    public bool ControlsShown => Task.gamePlayButtons.TrueForAll(b => b.ActiveSelf);
    public bool ControlsHidden => Task.gamePlayButtons.TrueForAll(b => !b.ActiveSelf);

    public void Dispose() => S.Dispose();
}
