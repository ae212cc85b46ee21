/*
 * Turns a filled parking gauge into mission progress. fillParkingImage calls Parked with the spot,
 * and Parked picks the steps from the spot's name and the mission flags: finish the mission, ready
 * the tipper, or hand control to another machine. The hand-overs freeze the parked machine, enable
 * the next one's driving input and switch cameras and panels. Mission 10 keeps its stage in two
 * flags on gsh, mission 15 in the machine's name and dumpingOnSite. Delayed steps run as routines,
 * after Parked has returned.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>What a completed parking does, by spot and by the mission flags of the scene.</summary>
public sealed partial class Parking_Truck
{
    /// <summary>In mission 15 the truck is told from the excavator by this exact name.</summary>
    internal const string DumperTruckName = "Dumper Truck";
    /// <summary>
    /// Child indexes count from 0 and follow the order of children in the scene, so reordering a
    /// machine's parts would hide a different one.
    /// </summary>
    private const int RollerPartHiddenAtPainter = 11;
    private const int TruckPartHiddenAtPainter = 14;
    private const string RollerObjective = "使用压路机铺设和改善道路";
    private const string PainterObjective = "使用工具绘制道路指示线";

    // The flags are independent: each one a scene sets applies on its own, in this order.
    private void Parked(SceneObject spot)
    {
        // The loading spot matters in mission 1 alone. Elsewhere the gauge still fills on it, but
        // Parked then returns at the next check without doing anything.
        if (spot.Name == ParkingSpotNames.LoadingSpot && levelNumber_1)
        {
            Green(spot);
            StartRoutine(delayed_TruckResponse(GoalMarker(spot)));
        }
        if (!ParkingSpotNames.IsFinalSpot(spot.Name)) return;

        if (levelNumber_1)
        {
            Green(spot);
            GoalMarker(spot)?.SetActive(false);
            // OnTriggerStay enables this button on 'Parking Spot Final' even before the gauge is
            // full; this call covers the other final spots too.
            PressableButton.Set(this, dumperTipperButton, true);
            FreezeThisMachine(true);
        }
        if (levelNumber_5) GreenHiddenFinish(spot);
        if (levelNumber_6) GreenHiddenFinish(spot);
        if (levelNumber_8) GreenFinish(spot);
        if (levelNumber_10) Level10HandOver(spot);
        if (levelNumber_12) GreenFinish(spot);
        if (levelNumber_13) GreenFinish(spot);
        if (levelNumber_14) GreenFinish(spot);
        if (levelNumber_15) Level15HandOver(spot);
    }

    /// <summary>Truck, then road roller, then road painter; the stage is kept by the mission controller.</summary>
    private void Level10HandOver(SceneObject spot)
    {
        // Without gsh the stage cannot be read or stored, so no hand-over takes place.
        if (gsh is null) return;
        // The first parking finds both flags false and brings in the roller, the second finds only
        // roadRollerState set and brings in the painter, and later ones skip both branches and
        // reach just the end check.
        if (!gsh.roadRollerState)
        {
            if (vcs is not null) vcs.using_roadRollerControls = true;
            LeaveSpotAsMachineChanges(spot);
            if (vcs is not null)
            {
                vcs.using_dumper_truck = false;
                vcs.road_roller_camera_settings();
            }
            ShowMainCameraOnly();
            gsh.change_cameras();
            GiveControlTo(roadRoller);
            csh?.dumperMovementControls_Status(false);
            csh?.roadRollerMovementControls_Status(true);
            // Set inside the branch, so the painter branch has to wait for another parking;
            // painterStateDone is still false, which also keeps the end check below from passing.
            gsh.roadRollerState = true;
            ScenePart.SetChildActive(this, spot, ParkingSpotNames.SecondMarkerChild, false);
            gsh.secondaryDailoug(RollerObjective);
        }
        else if (!gsh.painterStateDone)
        {
            if (vcs is not null)
            {
                vcs.using_roadRollerControls = false;
                vcs.using_RoadPainter = true;
            }
            LeaveSpotAsMachineChanges(spot);
            vcs?.roadPainter_camera_settings();
            ShowMainCameraOnly();
            gsh.change_cameras2();
            GiveControlTo(roadPainter);
            csh?.roadRollerMovementControls_Status(false);
            csh?.roadPainterMovementControls_Status(true);
            painterHint?.SetActive(true);
            // Hides one part each of the two machines already used; a machine that is not wired is
            // passed over.
            if (roadRoller is not null) ScenePart.SetChildActive(this, roadRoller, RollerPartHiddenAtPainter, false);
            if (dumperTruck is not null) ScenePart.SetChildActive(this, dumperTruck, TruckPartHiddenAtPainter, false);
            ScenePart.SetChildActive(this, spot, ParkingSpotNames.SecondMarkerChild, false);
            roadPatches?.SetActive(false);
            roadForPainting?.SetActive(true);
            gsh.painterStateDone = true;
            gsh.secondaryDailoug(PainterObjective);
        }

        // Also reached in the same step as the painter hand-over when the roller parks on spot (2).
        if (gsh.painterStateDone && gsh.roadRollerState && spot.Name == ParkingSpotNames.FinalSpot2)
        {
            Green(spot);
            GoalMarker(spot)?.SetActive(false);
            gsh.hide_all_game_play_buttons();
            vsi?.brake_down();
            csh?.roadPainterMovementControls_Status(false);
            StartRoutine(delayed_levelComplete());
        }
    }

    /// <summary>Excavator to its digging place, then the truck beside it; any other name than the truck's is the excavator.</summary>
    private void Level15HandOver(SceneObject spot)
    {
        Green(spot);
        // Three parkings in turn: the excavator's enables the truck, the truck's first starts the
        // digging, and its second, once escavator_deInitalizing has set dumpingOnSite, readies the
        // tipper.
        if (Name != DumperTruckName)
        {
            vsi?.brake_down();
            FreezeThisMachine(true);
            // The truck's driving input is enabled at once, but its control panel appears only
            // when delayed_dumpTruckSpawn(true) has waited its second.
            EnableDriving(dumperTruck);
            parkingSpot2?.SetActive(true);
            gsh?.change_cameras();
            StartRoutine(delayed_TruckResponse(GoalMarker(spot)));
            StartRoutine(delayed_dumpTruckSpawn(true));
            // Only the excavator's task is switched off; the truck's must stay on because it has a
            // second parking to handle.
            Enabled = false;
        }
        else if (dumpingOnSite)
        {
            GoalMarker(spot)?.SetActive(false);
            PressableButton.Set(this, dumperTipperButton, true);
            FreezeThisMachine(true);
        }
        else
        {
            vsi?.brake_down();
            FreezeThisMachine(true);
            csh?.escavatorEscavatingControls_Status(true);
            gsh?.change_cameras2();
            // Done while the truck still stands in the spot, before the routines hand control to
            // the excavator.
            SwitchOffLoadingSpotVolume();
            StartRoutine(delayed_TruckResponse(GoalMarker(spot)));
            StartRoutine(delayed_dumpTruckSpawn(false));
        }
    }

    private void GreenFinish(SceneObject spot)
    {
        Green(spot);
        Finish();
    }

    /// <summary>
    /// Differs from GreenFinish in hiding the goal marker as well; the buttons would be hidden by
    /// delayed_levelComplete in any case.
    /// </summary>
    private void GreenHiddenFinish(SceneObject spot)
    {
        Green(spot);
        GoalMarker(spot)?.SetActive(false);
        gsh?.hide_all_game_play_buttons();
        Finish();
    }

    /// <summary>
    /// Brakes first, since the machine is not frozen here and the mission ends only after the
    /// routine's delay. Each call starts a routine of its own, so a scene with two finishing flags
    /// set would start two.
    /// </summary>
    private void Finish()
    {
        vsi?.brake_down();
        StartRoutine(delayed_levelComplete());
    }

    /// <summary>
    /// For a spot the mission moves on from: its surface is no longer drawn rather than turned
    /// green, and the parked machine stays frozen while the next one drives.
    /// </summary>
    private void LeaveSpotAsMachineChanges(SceneObject spot)
    {
        GoalMarker(spot)?.SetActive(false);
        SceneSurface.SetDrawn(this, spot, false);
        FreezeThisMachine(true);
    }

    private void ShowMainCameraOnly()
    {
        gsh?.main_camera?.SetActive(true);
        gsh?.second_camera?.SetActive(false);
        gsh?.third_camera?.SetActive(false);
    }

    /// <summary>
    /// Undoes both things that can hold a waiting machine: its frozen body and its disabled driving
    /// input.
    /// </summary>
    private void GiveControlTo(SceneObject? machine)
    {
        MachineBody.SetFrozen(this, machine, false);
        EnableDriving(machine);
    }

    private void EnableDriving(SceneObject? machine)
    {
        if (machine is null) return;
        // Inactive children are searched too, so an input on a part that is still switched off is
        // found.
        var driving = machine.GetComponentInChildren<DrivingInput>(includeInactive: true);
        if (driving is null) ScenePart.Report(this, machine, "has no driving input");
        else driving.Enabled = true;
    }

    // The truck's loading place beside the excavator must not start another parking.
    private void SwitchOffLoadingSpotVolume()
    {
        // Looked up by name, not taken from the spot just parked in, so the volume switched off is
        // the one on spot (2) wherever the truck stopped. A spot that is not found and one without
        // a box volume both end in the log line.
        var spot = FindObject(ParkingSpotNames.FinalSpot2);
        if (spot?.GetComponent<BoxCollider>() is { } volume) volume.Enabled = false;
        else Log($"{nameof(Parking_Truck)} on '{Name}': no box volume on an active '{ParkingSpotNames.FinalSpot2}' to switch off");
    }

    private void Green(SceneObject spot) => SceneSurface.SetMaterial(this, spot, green);

    /// <summary>
    /// Gives null, after a log line, when the spot has no children, which is why callers use ?. on
    /// the result.
    /// </summary>
    private SceneObject? GoalMarker(SceneObject spot) => ScenePart.Child(this, spot, ParkingSpotNames.GoalMarkerChild);

    private void FreezeThisMachine(bool frozen) => MachineBody.SetFrozen(this, SceneObject, frozen);
}
