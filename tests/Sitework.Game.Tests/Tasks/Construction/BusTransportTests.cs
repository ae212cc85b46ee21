/*
 * Checks the bus mission: parking, boarding, alighting, route markers and a scene with missing
 * references. Each test builds its own BusRig, except the last, which builds a bare TaskScene.
 * Tests move the bus, step simulated time and read the task's state. Delays are bracketed by one
 * check shortly before the due time and one shortly after; in the longer sequences S.Mark() sets
 * the zero point and RunToSince steps to a time counted from it.
 */
using System.Numerics;
using Sitework.Engine;
using Sitework.Engine.Animation;
using Sitework.Engine.Physics;
using Sitework.Game.Tasks.Construction;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

public class BusTransportTests
{
    [Fact]
    public void Parking_at_the_pick_up_takes_the_full_gauge_then_hides_the_controls_brakes_and_freezes_half_a_second_later()
    {
        using var r = new BusRig();
        r.S.Move(r.Bus, BusRig.PickUpAt);
        r.S.Seconds(0.5f);
        Assert.InRange(r.Gauge, 0.2f, 0.5f);
        Assert.False(r.Task.isParked);
        Assert.True(r.ControlsShown);

        r.S.Host.RunUntil(() => r.Task.isParked, 200);

        // Completing the parking empties the gauge again, so 0 here together with isParked means
        // finished, not interrupted.
        Assert.Equal(0f, r.Gauge);
        Assert.Same(r.Green, SurfaceOf(r.PickUp));
        Assert.True(r.ControlsHidden);
        Assert.True(r.DoorButton.Interactable);
        Assert.True(r.Task.once_firstSpot);
        Assert.True(r.Driving.brake_state);
        Assert.False(IsFrozen(r.Bus));
        // The brake is on at once but the freeze comes later: 0.45 s after the parking the bus is
        // still free, and at 0.55 s it is frozen.
        r.S.Seconds(0.45f);
        Assert.False(IsFrozen(r.Bus));
        r.S.Seconds(0.1f);
        Assert.True(IsFrozen(r.Bus));
    }

    [Fact]
    public void Leaving_before_the_gauge_is_full_resets_it_and_reddens_the_spot_only_until_the_first_parking()
    {
        using var r = new BusRig();
        // The drop-off is used first here so that the pick-up is still untouched when the second
        // half of the test needs it.
        r.S.Move(r.Bus, BusRig.DropOffAt);
        r.S.Seconds(1.2f);
        Assert.True(r.Gauge > 0.6f);

        r.S.Move(r.Bus, Away);
        Assert.Equal(0f, r.Gauge);
        Assert.Same(r.Red, SurfaceOf(r.DropOff));
        // Time passes away from the spot to show that the gauge stays empty and does not go on
        // filling.
        r.S.Seconds(0.5f);
        Assert.Equal(0f, r.Gauge);

        // Coming back starts from nothing again.
        int frames = r.ParkOn(BusRig.DropOffAt);
        // A full fill takes 100 to 110 frames. Had the earlier 60 percent or more been kept, the
        // count would be less than half of that.
        Assert.InRange(frames, 100, 110);
        Assert.Same(r.Green, SurfaceOf(r.DropOff));

        r.S.Move(r.Bus, BusRig.PickUpAt);
        r.S.Seconds(0.3f);
        r.S.Move(r.Bus, Away);
        // Once a parking has succeeded, leaving another spot early no longer reddens it, so the
        // pick-up still has the material it was built with.
        Assert.Same(r.Plain, SurfaceOf(r.PickUp));
    }

    [Fact]
    public void Doors_opened_before_the_parking_start_the_boarding_on_the_frame_after_it()
    {
        using var r = new BusRig();
        r.OpenDoors();
        // A second with the doors open but no parking must start nothing.
        r.S.Seconds(1f);
        Assert.False(r.Task.once_firstSpot);

        r.ParkOn(BusRig.PickUpAt);
        // Parking raises once_firstSpot, and the start of the boarding clears it. The flag is
        // therefore seen set here and cleared one frame later.
        Assert.True(r.Task.once_firstSpot);
        r.S.Frames(1);

        Assert.False(r.Task.once_firstSpot);
        r.S.Seconds(0.55f);
        Assert.False(r.Arrow.ActiveSelf);
    }

    [Fact]
    public void Boarding_walks_the_workers_into_the_bus_and_hands_the_bus_back_at_seven_seconds()
    {
        using var r = new BusRig(boarding: 2);
        r.ParkOn(BusRig.PickUpAt);
        r.OpenDoors();
        // The task needs this frame to notice the open doors. Mark comes after it, so the times
        // below count from the start of the boarding.
        r.S.Frames(1);
        r.S.Mark();

        r.S.RunToSince(0.45);
        Assert.True(r.Arrow.ActiveSelf);
        r.S.RunToSince(0.55);
        Assert.False(r.Arrow.ActiveSelf);
        // The spot is only no longer drawn; its object stays active until about nine seconds, as
        // the checks further down show.
        Assert.False(IsDrawn(r.PickUp));
        Assert.False(r.Gsh.main_camera!.ActiveSelf);
        Assert.True(IsFrozen(r.Bus));
        Assert.All(r.Boarding, w => Assert.True(w.GetComponent<Animator>()!.GetBool("constructorWorker_Walk")));
        // The walk animation is already on at 0.55 s, but the workers do not move off until some
        // time before 1.55 s.
        Assert.All(r.Boarding, w => Assert.False(w.GetComponent<ConstructorWorkerWalking_State>()!.startWalking));

        r.S.RunToSince(1.55);
        Assert.All(r.Boarding, w => Assert.True(w.GetComponent<ConstructorWorkerWalking_State>()!.startWalking));

        // Just before the hand-over the workers are seated, yet the bus is still frozen and the
        // door button still hidden. All of that must change between 6.95 and 7.05 s.
        r.S.RunToSince(6.95);
        Assert.All(r.Boarding, w => Assert.False(w.ActiveSelf));
        Assert.All(r.BoardedSeats, seat => Assert.True(seat.ActiveSelf));
        Assert.True(IsFrozen(r.Bus));
        Assert.False(r.DoorButton.SceneObject.ActiveSelf);
        Assert.False(r.Gsh.secDialoug!.ActiveSelf);

        r.S.RunToSince(7.05);
        Assert.Equal("将道路施工人员运送到建筑区域。", MissionKit.SecondaryText(r.Gsh));
        Assert.True(r.Gsh.main_camera!.ActiveSelf);
        Assert.False(IsFrozen(r.Bus));
        Assert.False(r.Driving.brake_state);
        Assert.True(r.DoorButton.SceneObject.ActiveSelf);
        Assert.True(r.PickUp.ActiveSelf);

        r.S.RunToSince(9.05);
        Assert.False(r.PickUp.ActiveSelf);

        // Closing the doors brings the driving controls back.
        r.Task.showAllButtons_GP();
        Assert.True(r.ControlsShown);
    }

    /// <summary>
    /// With n passengers, worker i is out by i + 0.55 s, the end camera comes on at about n + 1.5 s
    /// and the mission completes at about n + 6.5 s. For three, that is 4.5 s and 9.5 s; the empty
    /// bus runs the same ending at 1.5 s and 6.5 s.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Alighting_shows_one_worker_a_second_and_completes_five_seconds_after_the_end_sequence(int passengers)
    {
        using var r = new BusRig(boarding: 0, alighting: passengers);
        r.ParkOn(BusRig.DropOffAt);
        // The rig does not wire these two. The task finds the final spot itself and takes the
        // spot's first child as its arrow.
        Assert.Same(r.DropOff, r.Task.finalParkingSpot);
        Assert.Same(r.DropOff.GetChild(0), r.Task.arrowFinal);
        r.OpenDoors();
        r.S.Frames(1);
        r.S.Mark();

        r.S.RunToSince(0.45);
        Assert.True(IsDrawn(r.DropOff));
        Assert.True(r.Task.arrowFinal!.ActiveSelf);
        Assert.All(r.Alighting, w => Assert.False(w.ActiveSelf));
        r.S.RunToSince(0.55);
        Assert.False(IsDrawn(r.DropOff));
        Assert.False(r.Task.arrowFinal.ActiveSelf);
        Assert.False(r.Gsh.main_camera!.ActiveSelf);
        Assert.True(IsFrozen(r.Bus));
        for (int i = 0; i < passengers; i++)
        {
            r.S.RunToSince(i + 0.55);
            Assert.True(r.Alighting[i].ActiveSelf);
            Assert.True(r.Alighting[i].GetComponent<ConstructorWorkerWalking_State>()!.startWalking);
            Assert.False(r.Seated[i].ActiveSelf);
            // The next worker must still be hidden, which proves they come out one at a time. The
            // guard skips this for the last passenger, who has no successor.
            if (i + 1 < passengers) Assert.False(r.Alighting[i + 1].ActiveSelf);
        }

        r.S.RunToSince(passengers + 1.45);
        Assert.False(r.LevelCompleteCamera.ActiveSelf);
        r.S.RunToSince(passengers + 1.55);
        Assert.True(r.LevelCompleteCamera.ActiveSelf);
        Assert.True(MissionKit.ButtonsHidden(r.Gsh));
        // The pick-up spot is hidden by the ending even though the bus never parked there in this
        // test.
        Assert.False(r.PickUp.ActiveSelf);

        r.S.RunToSince(passengers + 6.45);
        Assert.False(MissionKit.Completed(r.Gsh));
        r.S.RunToSince(passengers + 6.55);
        Assert.True(MissionKit.Completed(r.Gsh));
    }

    [Fact]
    public void A_route_marker_goes_one_second_after_the_bus_touches_it_even_if_the_bus_drives_on()
    {
        using var r = new BusRig();
        // Markers hang under a tagged group; the group's tag is what counts.
        var markerGroup = r.S.Host.Scene.Create("Route", "Destination_Helper");
        var marker = markerGroup.CreateChild("Marker 1");
        marker.Transform.Position = new Vector3(0f, 1f, 30f);
        var box = marker.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        r.S.Frames(1);

        r.S.Move(r.Bus, new Vector3(0f, 1f, 30f));
        // The bus leaves straight after touching the marker, so the countdown must run on without
        // the contact.
        r.S.Move(r.Bus, Away);
        // The two waits add up to 1.05 s, so the removal due at one second falls inside the second
        // one.
        r.S.Seconds(0.85f);
        Assert.True(marker.ActiveSelf);
        r.S.Seconds(0.2f);
        Assert.False(marker.ActiveSelf);
        // Only the touched marker goes. Hiding the tagged group would take its other markers
        // along.
        Assert.True(markerGroup.ActiveSelf);
    }

    [Fact]
    public void A_scene_without_the_spots_wired_switches_the_task_off_with_a_clear_line()
    {
        using var s = new TaskScene("Level5", scene =>
        {
            var bus = Machine(scene, "Bus", "Pickup Bus", at: BusRig.PickUpAt, frozen: false);
            // Only gsh is set, so the expected line names the other eight references in order. The
            // bus already stands on the spot, where a working task would start parking.
            bus.AddComponent<Parking_BusDetector>().gsh = MissionKit.Controller(scene);
            Spot(scene, "Parking Spot", BusRig.PickUpAt, new("plain", Colour.White));
        });
        s.Seconds(3f);

        Assert.True(s.Logged("Parking_BusDetector on 'Bus': not wired: vsi, vcs, green, red, arrow, parkingSpot, doorOpeningButton, levelCompleteCamera; switched off"));
    }
}
