/*
 * Takes the mixer truck through mission 2 by trigger contacts. While the truck stands on the
 * pick-up spot, OnTriggerStay keeps fillingState true and PhysicsStep raises the gauge; at full,
 * the progress is stored and the completion dialogue follows. level2_Part2 sets up the second
 * drive by marking the filling as done, and touching the final spot runs AtPump. Route markers
 * passed on the way are switched off after a delay. FirstRun must have found the gauge before any
 * filling.
 */
using System.Collections;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;
using Sitework.Game.Progress;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// The mixer truck's task in mission 2: filling its drum on the plant's spot (part one), the
/// set-up of part two, and the final spot at the pump, where the truck is placed for pumping.
/// </summary>
public sealed class ParkingTruck_Mixer : Component, IPreparesAtLoad
{
    private const string FillingSoundObject = "Dumper Dumping Sound";
    private const string PumpPlaceObject = "Spawn Here";
    private const string DrumFilledKey = ProgressKeys.Level2Part1;
    private const string ReachedSiteKey = ProgressKeys.Level2Tasks;
    private const string Done = ProgressKeys.Done;
    /// <summary>
    /// Tells the player to pour the concrete at the construction site.
    /// </summary>
    private const string PartTwoObjective = "将混凝土倾倒在施工现场。";
    /// <summary>
    /// Added per physics step: from 0 to 100 takes 667 steps, as 666 steps give only 99.9.
    /// </summary>
    private const float FillPerStep = 0.15f;
    private const float FullGauge = 100f;

    public Material? green;
    public Material? red;
    public SceneObject? MixerTruck;
    public SceneObject? concreteMixture;
    public SceneObject? concreteMixerSlider;
    public SceneObject? parkingSpot;
    public SceneObject? destinationHelper;
    public SceneObject? concreteSolution_Slider;
    public SceneObject? pumperMachineryCamera;
    public SceneObject? mixerPumpButton;
    public SceneObject? mixerBelt;
    public SceneObject? parkingSpotFinal;
    public Gameplay_Script_Handler? gsh;
    public DrivingInput? vsi;
    /// <summary>
    /// Once true, the pick-up spot is ignored on both stay and exit, so its look and fillingState
    /// no longer change.
    /// </summary>
    public bool donewithFilling;
    public bool fillingState;
    public bool once;
    public AudioSource? concreteThrowingSound;

    private Slider? _gauge;

    /// <summary>
    /// Readies MarkerCalls during loading, ahead of the first delayed_TurnOff.
    /// </summary>
    public void PrepareAtLoad() => MarkerCalls.Prepare();

    protected override void FirstRun()
    {
        // Looks on this object first, then up through its parents. This and the sound lookup below
        // replace whatever the fields held before.
        vsi = GetComponent<DrivingInput>() ?? SceneObject.GetComponentInParent<DrivingInput>();
        concreteThrowingSound = FindObject(FillingSoundObject)?.GetComponent<AudioSource>();
        if (concreteThrowingSound is null) Log($"ParkingTruck_Mixer on '{Name}': no sound on '{FillingSoundObject}'; filling stays silent");
        if (!TaskWiring.Require(this, (gsh, nameof(gsh)), (green, nameof(green)), (red, nameof(red)), (MixerTruck, nameof(MixerTruck)),
                (concreteMixture, nameof(concreteMixture)), (concreteMixerSlider, nameof(concreteMixerSlider)),
                (parkingSpot, nameof(parkingSpot)), (destinationHelper, nameof(destinationHelper)),
                (concreteSolution_Slider, nameof(concreteSolution_Slider)), (pumperMachineryCamera, nameof(pumperMachineryCamera)),
                (mixerPumpButton, nameof(mixerPumpButton)), (mixerBelt, nameof(mixerBelt)), (parkingSpotFinal, nameof(parkingSpotFinal)))) return;
        // Reached only when every reference above is present; otherwise _gauge stays null, and
        // PhysicsStep cannot fill without it.
        _gauge = SceneSlider.Of(this, concreteMixerSlider);
        TaskWiring.Require(this, (_gauge, "a slider on concreteMixerSlider"));
    }

    /// <summary>
    /// Runs for as long as contact lasts, so the filling state is set again on each call and not
    /// just on arrival.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (donewithFilling || other.SceneObject.Name != SpotNames.PickUpSpot) return;
        ShowFilling(other.SceneObject, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (donewithFilling || other.SceneObject.Name != SpotNames.PickUpSpot) return;
        ShowFilling(other.SceneObject, false);
    }

    /// <summary>
    /// Switches everything that shows filling together: spot colour, mixture and gauge follow the
    /// flag, and the goal marker is its opposite. The gauge value is not reset, so a truck that
    /// leaves at 40 and returns goes on from 40.
    /// </summary>
    private void ShowFilling(SceneObject spot, bool filling)
    {
        SceneSurface.SetMaterial(this, spot, filling ? green : red);
        ScenePart.SetChildActive(this, spot, SpotNames.GoalMarkerChild, !filling);
        concreteMixture!.SetActive(filling);
        concreteMixerSlider!.SetActive(filling);
        fillingState = filling;
    }

    /// <summary>The drum fills with the physics steps, so a paused game pauses the filling.</summary>
    protected override void PhysicsStep()
    {
        if (!fillingState) return;
        var gauge = _gauge!;
        gauge.Value += FillPerStep;
        // Restarts the sound whenever it has run out, so a short clip lasts through the filling.
        if (concreteThrowingSound is { IsPlaying: false }) concreteThrowingSound.Play();
        // The gauge holds at its maximum, which is how it comes to read exactly full.
        if (gauge.Value == FullGauge && !donewithFilling)
        {
            // Set before the routine starts: the gauge still reads full on the next step, and the
            // flag keeps the completion from starting again.
            donewithFilling = true;
            // Stored ahead of the 2 s wait. Hint_Displayer_HelpUser reads the same key and offers
            // no more help once it is set.
            Store.SetString(DrumFilledKey, Done);
            StartRoutine(delayed_levelComplete());
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var volume = other.SceneObject;
        // Markers are recognised by their root's tag, but only the touched volume is switched off.
        // The final spot goes by the volume's own name.
        if (volume.Root.Tag == SpotNames.RouteMarkerTag) delayed_TurnOff(volume);
        if (volume.Name == SpotNames.FinalSpot) AtPump(volume);
    }

    /// <summary>Reaching the final spot ends the drive at once: the truck is placed at the pump and frozen.</summary>
    private void AtPump(SceneObject spot)
    {
        ScenePart.SetChildActive(this, spot, SpotNames.GoalMarkerChild, false);
        pumperMachineryCamera!.SetActive(true);
        gsh!.turn_off_all_cameras();
        // Frozen before the move below, so the truck is no longer driving when its position is
        // set.
        MachineBody.SetFrozen(this, SceneObject, true);
        gsh.hide_all_game_play_buttons();
        mixerPumpButton!.SetActive(true);
        SceneAnimation.SetPlaying(this, mixerBelt, true);
        var place = FindObject(PumpPlaceObject);
        if (place is null) Log($"ParkingTruck_Mixer on '{Name}': no '{PumpPlaceObject}' to place the truck at; it stays where it stopped");
        else
        {
            // Moves the root, so the whole truck goes along and not just the MixerTruck part.
            var truck = MixerTruck!.Root.Transform;
            truck.Position = place.Transform.Position;
            truck.EulerAngles = place.Transform.EulerAngles;
        }
        // Stored even when no pump place was found: arriving counts, not the exact placing.
        Store.SetString(ReachedSiteKey, Done);
    }

    /// <summary>Part two of mission 2: the truck starts loaded and heads for the site; the filling spot is gone.</summary>
    public void level2_Part2()
    {
        // Makes the stay and exit handlers ignore the pick-up spot, so a truck that starts loaded
        // cannot begin filling again.
        donewithFilling = true;
        SceneAnimation.SetPlaying(this, MixerTruck, true);
        gsh?.secondaryDailoug(PartTwoObjective);
        destinationHelper?.SetActive(true);
        concreteSolution_Slider?.SetActive(true);
        parkingSpotFinal?.SetActive(true);
        parkingSpot?.SetActive(false);
        gsh?.show_all_game_play_buttons();
    }

    public void displaySecondary_Objective(string st) => gsh?.secondaryDailoug(st);

    public void turnOff_MovemenetControls()
    {
        // vsi is null when neither this object nor a parent has a driving input; the call then
        // only logs.
        if (vsi is null)
        {
            Log($"ParkingTruck_Mixer on '{Name}': no driving input to release");
            return;
        }
        vsi.ReleaseAll();
    }

    /// <summary>
    /// The buttons go at once and the dialogue follows 2 s later. gsh must be set, which FirstRun
    /// checks.
    /// </summary>
    public IEnumerator delayed_levelComplete()
    {
        gsh!.hide_all_game_play_buttons();
        yield return Wait.ForSeconds(2f);
        gsh.level_complete_dailoug();
    }

    /// <summary>Deactivates <paramref name="temp"/> after 1.5 s; a delayed call, so passing markers allocates nothing.</summary>
    public void delayed_TurnOff(SceneObject temp) => CallAfter(1.5f, MarkerCalls.TurnOff, temp);
}
