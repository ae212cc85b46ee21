/*
 * Builds the mixer scene in one constructor so that tests can start from a fully wired truck. The
 * truck carries two components, the parking task for the filling spot and the hand-over for the
 * pump, and both are given the same hidden final spot. Each works on its own gauges: the drum
 * gauge belongs to the parking task, the truck and pump concrete sliders to the hand-over. One
 * frame runs before the constructor returns, and the caller disposes the rig.
 */
using System.Numerics;
using Sitework.Engine;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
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
/// Scene "Level2": the mixer truck with its task and pump hand-over, the plant's filling spot,
/// the pump station's volume, the final spot at the pump and the place the truck is put for pumping.
/// </summary>
internal sealed class MixerRig : IDisposable
{
    /// <summary>
    /// The three places stand on one line, the pump and final spots being the closest at 10 units
    /// apart. Keep them clear of each other when moving or enlarging one, or a single visit could
    /// touch two volumes.
    /// </summary>
    public static readonly Vector3 FillingAt = new(20f, 1f, 0f), PumpAt = new(-10f, 1f, 0f), FinalAt = new(-20f, 1f, 0f);
    public static readonly Vector3 PumpPlace = new(-24f, 1f, 6f), PumpPlaceAngles = new(0f, 90f, 0f);

    public readonly TaskScene S;
    public Gameplay_Script_Handler Gsh = null!;
    public ParkingTruck_Mixer Task = null!;
    public DumpingForStation_Mixer HandOver = null!;
    public SceneObject Truck = null!, FillingSpot = null!, FinalSpot = null!, Mixture = null!, Route = null!, RouteMarker = null!;
    public Slider Gauge = null!, TruckConcrete = null!, PumpConcrete = null!;
    public Button PourButton = null!;
    public AudioSource FillingSound = null!;
    /// <summary>
    /// Both materials are white, so they can be told apart by instance or name but not by colour.
    /// Spots start with a third material, "plain", so either of these on a spot was put there by
    /// the task.
    /// </summary>
    public readonly Material Green = new("green", Colour.White), Red = new("red", Colour.White);

    /// <param name="truckOnController">Whether the mission controller knows the truck (it sets up part two on it).</param>
    public MixerRig(string? dataDirectory = null, bool truckOnController = false)
    {
        S = new TaskScene("Level2", scene =>
        {
            Gsh = MissionKit.Controller(scene);
            Truck = Machine(scene, "Mixer Truck", "Mixer Truck", frozen: false);
            Truck.AddComponent<DrivingInput>();
            // This animator and the belt's start disabled, so finding one enabled later means the
            // code under test switched it on.
            Truck.AddComponent<Animator>().Enabled = false;
            FillingSpot = Spot(scene, "Parking Spot", FillingAt, new Material("plain", Colour.White));
            FinalSpot = Hidden(Spot(scene, "Parking Spot Final", FinalAt, new Material("plain", Colour.White)));
            Mixture = Hidden(scene.Create("Concrete Stream"));
            Gauge = MissionKit.Slider(scene, "Drum Gauge", max: 100f, value: 0f);
            Hidden(Gauge.SceneObject);
            // The "Destination_Helper" tag sits on the parent while the trigger box sits on the
            // child marker, so a touch on the marker has to be related to its parent to find the
            // tag.
            Route = Hidden(scene.Create("Route", "Destination_Helper"));
            RouteMarker = Route.CreateChild("Route Marker");
            RouteMarker.Transform.Position = new Vector3(0f, 1f, 30f);
            var markerBox = RouteMarker.AddComponent<BoxCollider>();
            markerBox.IsTrigger = true;
            // No component below is handed this object, so it has to be reached through the scene;
            // keep its name when changing the rig. It holds the same position and angles as the
            // public constants, which lets tests compare the truck against them.
            var place = scene.Create("Spawn Here");
            place.Transform.Position = PumpPlace;
            place.Transform.EulerAngles = PumpPlaceAngles;
            FillingSound = MissionKit.Sound(scene, "Dumper Dumping Sound");

            Task = Truck.AddComponent<ParkingTruck_Mixer>();
            Task.green = Green;
            Task.red = Red;
            Task.MixerTruck = Truck;
            Task.concreteMixture = Mixture;
            // The task receives the slider's scene object rather than the slider itself; the Gauge
            // field keeps the component so tests can read its value.
            Task.concreteMixerSlider = Gauge.SceneObject;
            Task.parkingSpot = FillingSpot;
            Task.destinationHelper = Route;
            // A bare object without a slider added here, distinct from the "Truck Concrete" slider
            // that the hand-over drains.
            Task.concreteSolution_Slider = Hidden(scene.Create("Truck Concrete Gauge"));
            Task.pumperMachineryCamera = Hidden(scene.Create("Pump Camera"));
            Task.mixerPumpButton = Hidden(scene.Create("Pump Button"));
            var belt = scene.Create("Pump Belt");
            belt.AddComponent<Animator>().Enabled = false;
            Task.mixerBelt = belt;
            Task.parkingSpotFinal = FinalSpot;
            Task.gsh = Gsh;

            Volume(scene, "Pump Station Volume", PumpAt, "Stationed Mixer and Pump");
            // The truck starts full at 100 and the pump empty at 0. The frame counts expected of a
            // complete pour follow from these values, so changing them changes those counts.
            TruckConcrete = MissionKit.Slider(scene, "Truck Concrete", max: 100f, value: 100f);
            PumpConcrete = MissionKit.Slider(scene, "Pump Concrete", max: 100f, value: 0f);
            Hidden(PumpConcrete.SceneObject);
            PourButton = MissionKit.Button(scene, "Pour Button");
            // Starts unpressable so that a pressable button proves the truck's arrival enabled it.
            PourButton.Interactable = false;
            HandOver = Truck.AddComponent<DumpingForStation_Mixer>();
            HandOver.dumperButton = PourButton.SceneObject;
            HandOver.mixerSlider = TruckConcrete.SceneObject;
            HandOver.pumpSlider = PumpConcrete.SceneObject;
            HandOver.parkingSpotFinal = FinalSpot;
            // Set inside the callback, before the first frame, so the controller has the truck
            // from its first update.
            if (truckOnController) Gsh.truck = Truck;
        }, dataDirectory);
        S.Frames(1);
    }

    /// <summary>
    /// Depends on the spot's marker being its first child, so any object added to a spot must come
    /// after it.
    /// </summary>
    public SceneObject Marker(SceneObject spot) => spot.GetChild(0);

    public void Dispose() => S.Dispose();
}
