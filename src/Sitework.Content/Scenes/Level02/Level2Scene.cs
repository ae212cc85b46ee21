using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Construction;
using static Sitework.Content.Scenes.Level02.Level2Layout;

namespace Sitework.Content.Scenes.Level02;

/// <summary>
/// Mission 2, concrete. Part one: after a camera flight over the site and the road, the mixer
/// truck drives from the building site to the concrete plant and stands in the filling bay
/// until its drum is full. Part two: the full truck drives from the plant back to the site,
/// pours its concrete into the stationary pump, pulls up to the pump, and the pump fills the
/// ten bays of the form. The mission controller picks the part from the store.
/// </summary>
public static class Level2Scene
{
    public const string Name = "Level2";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(2));
        var truck = MixerTruck.Build(scene, TruckStart, TruckStartYaw);
        var pump = PumpStation.Build(scene, PumpOrigin, 0f);
        var finalSpot = mission.AddParkingSpot(Level2Names.FinalSpot, pump.SpawnPoint.Transform.Position, 0f, new Vector2(4.4f, 10f), pump.Bay);
        finalSpot.Object.SetActive(false);
        var plant = Level2Plant.Build(mission);
        var (opening, flightCamera) = Level2Opening.Build(scene);
        var controls = new Level2Controls(mission, truck.Driving);
        var toPlant = mission.AddRouteMarkers("Route To Plant", RouteToPlant);
        var toSite = mission.AddRouteMarkers("Route To Site", RouteToSite, active: false);
        var partTwoStart = scene.Create("Mixer Truck Part Two Start");
        partTwoStart.Transform.Position = PartTwoStart;
        partTwoStart.Transform.EulerAngles = new Vector3(0f, PartTwoStartYaw, 0f);

        WireController(mission, truck, opening, flightCamera, toPlant, toSite, partTwoStart, plant);
        WireHub(mission, truck, pump, controls);
        WireTruckTasks(mission, truck, pump, finalSpot.Object, plant, controls, toSite);
        var hint = plant.HelpVolume.AddComponent<Hint_Displayer_HelpUser>();
        hint.hintButton = controls.HelpButtonObject;
        hint.Hint_dialoug = controls.HelpDialogue;
        hint.truck = truck.Root;
        controls.BindHelp(hint);

        Level2Scenery.Build(mission);
        mission.Site.Build();
    }

    private static void WireController(MissionScene mission, MixerTruckParts truck, SceneObject opening, SceneObject flightCamera,
        SceneObject toPlant, SceneObject toSite, SceneObject partTwoStart, Level2PlantParts plant)
    {
        var controller = mission.Controller;
        controller.truck = truck.Root;
        controller.TruckPostion = partTwoStart;
        controller.destinationHelpers = toSite;
        // Part two hides what only part one needs: here, the route to the plant.
        controller.parkingSpot_withEscavator = toPlant;
        controller.cutSceneLevel2 = opening;
        controller.cutSceneCamera = flightCamera;
        controller.mixer_truckparkingSpot_withFiller = plant.Bay;
        mission.SetCameraSlots(truck.CabCamera, truck.HighCamera);
    }

    private static void WireHub(MissionScene mission, MixerTruckParts truck, PumpStationParts pump, Level2Controls controls)
    {
        var hub = mission.Hub;
        hub.using_MixerTruck = true;
        hub.mixerTruck = truck.Root;
        hub.concreteSolution = truck.PourStream;
        hub.dumpingCamera = truck.PourCamera;
        hub.mixerSolutionInTruck_Slider = controls.TruckGauge;
        hub.dumpingForStation_Mixer = truck.PumpFeed;
        hub.mixerSendingButton = controls.PumpButton;
        hub.pump_SolutionButton = controls.PumpPanel;
        hub.mixerPumpSolution = pump.Stream;
        hub.mixerCamera = pump.PumpCamera;
        hub.mixerSliderSolution = controls.PumpGauge;
        hub.mixerBelt = pump.Belt;
        hub.concreteSolutionFilling.AddRange(pump.Sections);
        hub.levelCompleteCamera = pump.OverviewCamera;
    }

    private static void WireTruckTasks(MissionScene mission, MixerTruckParts truck, PumpStationParts pump, SceneObject finalSpot,
        Level2PlantParts plant, Level2Controls controls, SceneObject toSite)
    {
        var task = truck.Task;
        task.green = SitePaint.SpotParked;
        task.red = SitePaint.SpotWaiting;
        task.concreteMixture = plant.Stream;
        task.concreteMixerSlider = controls.DrumGauge;
        task.parkingSpot = plant.Bay;
        task.destinationHelper = toSite;
        task.concreteSolution_Slider = controls.TruckGauge;
        task.pumperMachineryCamera = pump.PumpCamera;
        task.mixerPumpButton = controls.PumpPanel;
        task.mixerBelt = pump.Belt;
        // The pump's bay comes with part two; the pumping spot inside it waits for the hand-over.
        task.parkingSpotFinal = pump.Bay;
        task.gsh = mission.Controller;

        var feed = truck.PumpFeed;
        feed.dumperButton = controls.PourButton;
        feed.mixerSlider = controls.TruckGauge;
        feed.pumpSlider = controls.PumpIntakeGauge;
        feed.parkingSpotFinal = finalSpot;
    }
}
