/*
 * Moves control, cameras and button panels between truck and excavator, and runs the steps that
 * follow a parking after a delay. Parked and its hand-over methods start the routines. In mission
 * 1 delayed_TruckResponse leads into escavator_Initalizing; in mission 15 it runs beside
 * delayed_dumpTruckSpawn, which changes the controls. escavator_deInitalizing reverses the loading
 * setup and, in mission 15, sets dumpingOnSite, which decides what the truck's next parking does.
 */
using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>Control passing between the truck and the excavator, and the timed steps after a parking.</summary>
public sealed partial class Parking_Truck
{
    private const string LoadTheTruckObjective = "使用挖掘机把沙子装到车上";
    private const float FreezeDelay = 0.5f;
    private const float ControlChangeDelay = 1f;
    private const float Level8EndDelay = 16f;
    /// <summary>
    /// Added to EndDelay, giving 10 + 2 = 12 s, whereas Level8EndDelay replaces EndDelay.
    /// </summary>
    private const float Level10ExtraEndDelay = 10f;
    private const float EndDelay = 2f;

    /// <summary>Mission 1: the truck waits beside the excavator, which gets its digging panel.</summary>
    public void escavator_Initalizing()
    {
        turnOff_MovemenetControls();
        csh?.escavatorParentControls_Status(true);
        gsh?.turn_off_all_cameras();
        // Comes after turn_off_all_cameras, so that call cannot undo it.
        truckCamera?.SetActive(true);
        csh?.escavatorEscavatingControls_Status(true);
        csh?.dumperMovementControls_Status(false);
        if (vcs is not null) vcs.using_escavatorControls = true;
    }

    /// <summary>The truck holds its full load: control goes back to it.</summary>
    public void escavator_deInitalizing()
    {
        // The camera depends on the scene's name but the branch further down on levelNumber_15, so
        // a scene's name and flags have to match.
        if (Scenes.ActiveSceneName == MissionScenes.Level1) gsh?.second_camera_temp2?.SetActive(true);
        else gsh?.main_camera?.SetActive(true);

        csh?.escavatorParentControls_Status(false);
        csh?.escavatorEscavatingControls_Status(false);
        csh?.dumperMovementControls_Status(true);
        if (vcs is not null) vcs.using_escavatorControls = false;
        // Lifts the freeze that delayed_TruckResponse put on the truck; without this it could not
        // drive off with its load.
        FreezeThisMachine(false);

        if (levelNumber_15)
        {
            if (vcs is not null)
            {
                vcs.using_dumper_truck = true;
                vcs.dumper_truk_camera_settings();
                vcs.escavator_escavateCamera?.SetActive(false);
            }
            arrowComing?.SetActive(false);
            arrowLeaving?.SetActive(true);
            turnOff_MovemenetControls();
            parkingSpot3?.SetActive(true);
            gsh?.change_cameras();
            // From here on a final parking takes the tipping branch of Level15HandOver instead of
            // calling the excavator again.
            dumpingOnSite = true;
        }
        else
        {
            truckCamera?.SetActive(false);
            initailParking?.SetActive(false);
            finalParkingStuff?.SetActive(true);
        }
    }

    public IEnumerator delayed_TruckResponse(SceneObject? temp)
    {
        yield return Wait.ForSeconds(FreezeDelay);
        FreezeThisMachine(true);
        // The marker is null when the spot has no such child; the remaining steps still run.
        temp?.SetActive(false);
        // Mission 15 needs only the freeze and the hidden marker from this routine, since
        // delayed_dumpTruckSpawn changes its controls.
        if (!levelNumber_1) yield break;
        gsh?.secondaryDailoug(LoadTheTruckObjective);
        gsh?.change_cameras_Esc();
        escavator_Initalizing();
    }

    /// <summary>Mission 15: control to the truck (<paramref name="tmp"/> true) or to the excavator's digging controls.</summary>
    public IEnumerator delayed_dumpTruckSpawn(bool tmp)
    {
        // Started together with delayed_TruckResponse, whose 0.5 s wait is shorter, so the machine
        // is frozen and the marker hidden before control changes at 1 s.
        yield return Wait.ForSeconds(ControlChangeDelay);
        if (tmp)
        {
            if (vcs is not null)
            {
                vcs.using_escavatorControls = false;
                vcs.using_dumper_truck = true;
                vcs.dumper_truk_camera_settings();
            }
            csh?.dumperMovementControls_Status(true);
            csh?.escavatorMovementControls_Status(false);
        }
        else
        {
            if (vcs is not null)
            {
                vcs.escavator_escavateCamera?.SetActive(true);
                vcs.using_escavatorControls = true;
                vcs.using_dumper_truck = false;
                vcs.escavator_camera_settings();
            }
            csh?.dumperMovementControls_Status(false);
            csh?.escavatorMovementControls_Status(false);
            csh?.escavatorEscavatingControls_Status(true);
            gsh?.turn_off_all_cameras();
        }
        // Releases the inputs of the machine that parked, not of the one receiving control,
        // because vsi belongs to this task's own machine.
        turnOff_MovemenetControls();
    }

    /// <summary>The mission ends 16 s after parking in mission 8, 12 s in mission 10 and 2 s elsewhere.</summary>
    public IEnumerator delayed_levelComplete()
    {
        levelCompleteCamera?.SetActive(true);
        gsh?.hide_all_game_play_buttons();
        // The waits add up by flag: mission 10 runs the second and third, 10 + 2 s. With flags 8
        // and 10 both set it would be 16 + 10 = 26 s.
        if (levelNumber_8) yield return Wait.ForSeconds(Level8EndDelay);
        if (levelNumber_10) yield return Wait.ForSeconds(Level10ExtraEndDelay);
        if (!levelNumber_8) yield return Wait.ForSeconds(EndDelay);
        gsh?.level_complete_dailoug();
    }
}
