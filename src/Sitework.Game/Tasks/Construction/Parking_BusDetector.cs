/*
 * Runs a mission with two stops: OnTriggerEnter starts a gauge loop, and once the gauge is full
 * Parked arms once_firstSpot or once_finalSpot according to the spot's name. FrameUpdate then
 * holds until busDoorStatus is true and starts the matching timed sequence, boarding or alighting,
 * and alighting leads on to the level-complete dialogue. The isEnter flag links the trigger
 * callbacks to the gauge loop, while isParked decides whether a spot being left is recoloured.
 * Route markers touched on the way are switched off separately after a delay.
 */
using System.Collections;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// The worker-bus task, on the object "Bus": parking on the pick-up and drop-off spots, then,
/// once the doors are open, the boarding and the alighting of the road workers, and the end of
/// the mission.
/// </summary>
public sealed class Parking_BusDetector : Component, IPreparesAtLoad
{
    private const string WalkParameter = "constructorWorker_Walk";
    private const string BoardedObjective = "将道路施工人员运送到建筑区域。";
    private const float FillStep = 0.01f;
    private static readonly Wait FillWait = Wait.ForSeconds(0.01f);
    private static readonly Wait HalfSecond = Wait.ForSeconds(0.5f);
    private static readonly Wait OneSecond = Wait.ForSeconds(1f);

    public Material? green;
    public Material? red;
    public Gameplay_Script_Handler? gsh;
    public DrivingInput? vsi;
    public Vehicle_Controls_Selected? vcs;
    public SceneObject? arrow;
    public SceneObject? parkingSpot;
    public SceneObject? doorOpeningButton;
    public SceneObject? levelCompleteCamera;
    public SceneObject? finalParkingSpot;
    public SceneObject? arrowFinal;
    public List<SceneObject> allPersons = [];
    public List<SceneObject> gamePlayButtons = [];
    public List<SceneObject> allPersonInBus = [];
    public bool once_finalSpot;
    public bool once_firstSpot;
    public Simple_Arrow_LookAt? sala;
    public bool isEnter;
    /// <summary>
    /// Set by the first completed parking and not cleared in this class; from then on OnTriggerExit
    /// leaves the spot materials alone, so a green spot stays green when the bus drives off.
    /// </summary>
    public bool isParked;

    public void PrepareAtLoad() => MarkerCalls.Prepare();

    protected override void FirstRun() =>
        TaskWiring.Require(this, (gsh, nameof(gsh)), (gsh?.parkingImage, "gsh.parkingImage"), (vsi, nameof(vsi)), (vcs, nameof(vcs)),
            (green, nameof(green)), (red, nameof(red)), (arrow, nameof(arrow)), (parkingSpot, nameof(parkingSpot)),
            (doorOpeningButton, nameof(doorOpeningButton)), (levelCompleteCamera, nameof(levelCompleteCamera)));

    protected override void OnTriggerEnter(Collider other)
    {
        // isEnter has to be true before the loop makes its first check, or fillParkingImage would
        // end without filling anything.
        if (IsSpot(other)) { isEnter = true; StartRoutine(fillParkingImage(other)); }
        if (other.SceneObject.Root.Tag == SpotNames.RouteMarkerTag) delayed_TurnOff(other.SceneObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsSpot(other)) return;
        isEnter = false;
        gsh!.parkingImage!.FillAmount = 0f;
        if (!isParked) SceneSurface.SetMaterial(this, other.SceneObject, red);
    }

    /// <summary>The doors are opened by the player (bus-door control); a parking arms the matching sequence.</summary>
    protected override void FrameUpdate()
    {
        // Reads the door state, not the moment of opening, so doors that are already open when the
        // flag is armed start the sequence straight away. The flag is cleared first because the
        // state can stay true for many frames, and each of them would start another routine.
        if (once_firstSpot && vcs!.busDoorStatus)
        {
            once_firstSpot = false;
            StartRoutine(delayed_TruckResponse());
        }
        if (once_finalSpot && vcs!.busDoorStatus)
        {
            once_finalSpot = false;
            StartRoutine(delayed_TruckResponseFinal());
        }
    }

    /// <summary>Called by the bus-door control when the doors close.</summary>
    public void showAllButtons_GP()
    {
        foreach (var button in gamePlayButtons) button.SetActive(true);
    }

    public void turnOff_MovemenetControls() => vsi?.ReleaseAll();

    /// <summary>The parking gauge grows while the bus stays on the spot; leaving resets it and ends the chain.</summary>
    public IEnumerator fillParkingImage(Collider col)
    {
        var gauge = gsh!.parkingImage!;
        while (true)
        {
            yield return FillWait;
            // Checked straight after the wait, so a bus that left in the meantime adds nothing to
            // the gauge that OnTriggerExit has just set to zero.
            if (!isEnter) yield break;
            // Steps of 0.01 need about 100 passes from empty to full, so with 0.01 s waits parking
            // takes a second or more. Fullness is tested before adding, so Parked runs on the pass
            // after the one that fills the gauge.
            if (gauge.FillAmount < 1f) { gauge.FillAmount += FillStep; continue; }
            Parked(col.SceneObject);
            isEnter = false;
            gauge.FillAmount = 0f;
            yield break;
        }
    }

    /// <summary>
    /// Turns a full gauge into an armed stop. The driving buttons hidden here come back through
    /// showAllButtons_GP, and the door button is made pressable because FrameUpdate goes no further
    /// until the doors are open.
    /// </summary>
    private void Parked(SceneObject spot)
    {
        isParked = true;
        SceneSurface.SetMaterial(this, spot, green);
        foreach (var button in gamePlayButtons) button.SetActive(false);
        PressableButton.Set(this, doorOpeningButton, true);
        if (spot.Name == SpotNames.PickUpSpot)
        {
            once_firstSpot = true;
            vsi!.brake_down();
            // The freeze follows brake_down by half a second, so the bus brakes first and is held
            // afterwards. The final spot has no such step: there the body is frozen only once the
            // doors are open.
            StartRoutine(delayedRigidBodyPause());
        }
        else
        {
            // Both are kept for delayed_TruckResponseFinal, which hides them; the marker child is
            // read there with a null test.
            finalParkingSpot = spot;
            arrowFinal = ScenePart.Child(this, spot, SpotNames.GoalMarkerChild);
            once_finalSpot = true;
            vsi!.brake_down();
        }
    }

    public IEnumerator delayedRigidBodyPause()
    {
        yield return HalfSecond;
        MachineBody.SetFrozen(this, SceneObject, true);
    }

    /// <summary>Deactivates <paramref name="temp"/> after a second; a delayed call, so passing markers allocates nothing.</summary>
    public void delayed_TurnOff(SceneObject temp) => CallAfter(1f, MarkerCalls.TurnOff, temp);

    /// <summary>Boarding: the workers walk into the bus, then the driving view and the door button return.</summary>
    public IEnumerator delayed_TruckResponse()
    {
        // Counted from the start, the bus is frozen at 0.5 s, released at 7 s (0.5 + 1 + 5.5) and
        // the spot object is deactivated at 9 s. Until then the spot is only undrawn.
        yield return HalfSecond;
        SceneSurface.SetDrawn(this, parkingSpot, false);
        arrow?.SetActive(false);
        gsh!.turn_off_all_cameras();
        MachineBody.SetFrozen(this, SceneObject, true);
        foreach (var person in allPersons)
        {
            var animator = person.GetComponent<Animator>();
            if (animator is null) ScenePart.Report(this, person, "has no animation controller");
            else animator.SetBool(WalkParameter, true);
        }
        yield return OneSecond;
        // A second pass, one second after the animation parameter was set, starts the actual
        // movement; a worker lacking either component is reported and the others carry on.
        foreach (var person in allPersons) SetWalking(person);
        yield return Wait.ForSeconds(5.5f);
        gsh.secondaryDailoug(BoardedObjective);
        gsh.main_camera?.SetActive(true);
        MachineBody.SetFrozen(this, SceneObject, false);
        turnOff_MovemenetControls();
        doorOpeningButton?.SetActive(true);
        yield return Wait.ForSeconds(2f);
        parkingSpot?.SetActive(false);
    }

    /// <summary>Alighting: the workers get off one per second, then the mission ends.</summary>
    public IEnumerator delayed_TruckResponseFinal()
    {
        yield return HalfSecond;
        SceneSurface.SetDrawn(this, finalParkingSpot, false);
        arrowFinal?.SetActive(false);
        gsh!.turn_off_all_cameras();
        MachineBody.SetFrozen(this, SceneObject, true);
        // Each worker is activated before being told to walk, and the wait inside the loop spaces
        // them out. With three workers the level-complete routine starts after 0.5 + 3 + 1 = 4.5
        // s, and its dialogue follows 5 s later.
        foreach (var person in allPersonInBus)
        {
            person.SetActive(true);
            SetWalking(person);
            yield return OneSecond;
        }
        parkingSpot?.SetActive(false);
        yield return OneSecond;
        StartRoutine(delayed_levelComplete());
    }

    public IEnumerator delayed_levelComplete()
    {
        levelCompleteCamera?.SetActive(true);
        gsh!.hide_all_game_play_buttons();
        yield return Wait.ForSeconds(5f);
        gsh.level_complete_dailoug();
    }

    private void SetWalking(SceneObject person)
    {
        var walker = person.GetComponent<ConstructorWorkerWalking_State>();
        if (walker is null) ScenePart.Report(this, person, "has no worker walk");
        else walker.startWalking = true;
    }

    private static bool IsSpot(Collider volume) => volume.SceneObject.Name is SpotNames.PickUpSpot or SpotNames.FinalSpot;
}
