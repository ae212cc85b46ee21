using System.Collections;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// The parking task of a machine: it has parked once it stayed inside a marked spot until the
/// mission controller's parking gauge filled. Parking then moves the mission on — the truck and
/// excavator hand-overs of missions 1 and 15, the truck → roller → painter chain of mission 10,
/// or the end of the mission. It also clears route markers shortly after the machine touches them.
/// </summary>
public sealed partial class Parking_Truck : Component, IPreparesAtLoad
{
    private const string RouteMarkerTag = "Destination_Helper";
    private const float FillStep = 0.01f;
    private const float RouteMarkerDelay = 1f;

    // One step of the gauge waits this long; shared, as a wait carries no state of its own.
    private static readonly Wait FillStepWait = Wait.ForSeconds(0.01f);

    public Material? green;
    public Material? red;
    public SceneObject? truckCamera;
    public SceneObject? dumperTipperButton;
    public SceneObject? finalParkingStuff;
    public SceneObject? initailParking;
    // MixerTruck, concreteMixture, truckPosition, stayParkingOn, tds and once are wired by the scenes but read nowhere.
    public SceneObject? MixerTruck;
    public SceneObject? concreteMixture;
    public SceneObject? truckPosition;
    public SceneObject? levelCompleteCamera;
    public SceneObject? roadRoller;
    public SceneObject? roadPainter;
    public SceneObject? dumperTruck;
    public SceneObject? painterHint;
    public SceneObject? roadPatches;
    public SceneObject? roadForPainting;
    public SceneObject? parkingSpot2;
    public SceneObject? parkingSpot3;
    public SceneObject? arrowComing;
    public SceneObject? arrowLeaving;
    public bool stayParkingOn;
    public ControlsSettings_Handler? csh;
    public Gameplay_Script_Handler? gsh;
    public Vehicle_Controls_Selected? vcs;
    public TipperDetected_State? tds;
    public DrivingInput? vsi;
    public bool levelNumber_1;
    public bool levelNumber_5;
    public bool levelNumber_6;
    public bool levelNumber_8;
    public bool levelNumber_10;
    public bool levelNumber_12;
    public bool levelNumber_13;
    public bool levelNumber_14;
    public bool levelNumber_15;
    public bool dumpingOnSite;
    public bool once;
    public bool isEnter;

    public void PrepareAtLoad() => MarkerCalls.Prepare();

    protected override void FirstRun()
    {
        vsi = SceneObject.GetComponentInParent<DrivingInput>() ?? SceneObject.Root.GetComponentInChildren<DrivingInput>(includeInactive: true);
        ParkingWiring.Check(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var volume = other.SceneObject;
        if (ParkingSpotNames.IsSpot(volume.Name))
        {
            isEnter = true;
            StartRoutine(fillParkingImage(other));
        }
        if (volume.Root.Tag == RouteMarkerTag) delayed_TurnOff(volume);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Mission 1: the tipper may be raised as soon as the truck stands on the tipping spot.
        if (levelNumber_1 && other.SceneObject.Name == ParkingSpotNames.FinalSpot)
            PressableButton.Set(this, dumperTipperButton, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var spot = other.SceneObject;
        if (!ParkingSpotNames.IsSpot(spot.Name)) return;
        isEnter = false;
        SetFill(0f);
        if (!levelNumber_1) return;
        if (spot.Name == ParkingSpotNames.LoadingSpot) SceneSurface.SetMaterial(this, spot, red);
        else if (spot.Name == ParkingSpotNames.FinalSpot)
        {
            SceneSurface.SetMaterial(this, spot, red);
            ScenePart.SetChildActive(this, spot, ParkingSpotNames.GoalMarkerChild, true);
            PressableButton.Set(this, dumperTipperButton, false);
        }
    }

    /// <summary>
    /// The parking gauge, one 0.01 step at a time while the machine stays inside. Every entry
    /// runs its own chain on the shared gauge, so two chains fill it twice as fast; the first to
    /// find it full parks the machine and empties it, which ends the others.
    /// </summary>
    public IEnumerator fillParkingImage(Collider col)
    {
        while (true)
        {
            yield return FillStepWait;
            float fill = gsh?.parkingImage?.FillAmount ?? 0f;
            if (fill < 1f && isEnter)
            {
                SetFill(fill + FillStep);
                continue;
            }
            if (isEnter)
            {
                Parked(col.SceneObject);
                isEnter = false;
                SetFill(0f);
            }
            yield break;
        }
    }

    public void displaySecondary_Objective(string st) => gsh?.secondaryDailoug(st);

    public void turnOff_MovemenetControls() => vsi?.ReleaseAll();

    /// <summary>Deactivates <paramref name="temp"/> after a second; a delayed call, so passing markers allocates nothing.</summary>
    public void delayed_TurnOff(SceneObject temp) => CallAfter(RouteMarkerDelay, MarkerCalls.TurnOff, temp);

    private void SetFill(float amount)
    {
        if (gsh?.parkingImage is { } gauge) gauge.FillAmount = amount;
    }
}
