/*
 * Follows mission 10 through its three parkings: the truck hands over to the roller, the roller to
 * the painter, and the painter's parking ends the mission. The nested RoadRepair scene gives each
 * machine its own Parking_Truck with the same shared references, and Park runs a machine's gauge
 * until isEnter goes false. The parkings must be made in that order, since each one enables the
 * next machine. Two further tests park a machine on a spot with a different name, because the
 * spot's name affects what follows.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Game.Tests.Tasks.Earthworks;

/// <summary>Mission 10: the dump truck, then the road roller, then the road painter park in turn.</summary>
public sealed class Mission10HandOverTests
{
    /// <summary>
    /// Each spot lies 20 units in front of its machine's start, on the same X, so machines do not
    /// cross another's spot on the way.
    /// </summary>
    private static readonly Vector3 TruckSpotAt = new(0f, 2f, 0f), RollerSpotAt = new(20f, 2f, 0f), PainterSpotAt = new(40f, 2f, 0f);

    private sealed class RoadRepair : IDisposable
    {
        /// <summary>
        /// The name given to the roller's spot decides what its parking sets off. "Parking Spot
        /// Final (2)" is also the name of the painter's spot, the one that ends the mission.
        /// </summary>
        public RoadRepair(string rollerSpotName = "Parking Spot Final (3)")
        {
            Rig = new ParkingRig("Level10", (scene, rig) =>
            {
                Truck = TaskScene.Machine(scene, "Dumper Truck", "Dump_Truck", new Vector3(0f, 1f, -20f), frozen: false);
                Roller = TaskScene.Machine(scene, "Road Roller", "Road Roller", new Vector3(20f, 1f, -20f));
                Painter = TaskScene.Machine(scene, "Road Painter", "Road Painter", new Vector3(40f, 1f, -20f));
                // The hand-over to the painter hides child 11 of the roller and child 14 of the
                // truck, so the machines need at least 12 and 15 children; with fewer, those
                // indices would not exist.
                for (int i = 0; i < 12; i++) Roller.CreateChild($"Roller Part {i}");
                for (int i = 0; i < 15; i++) Truck.CreateChild($"Truck Part {i}");
                PainterHint = TaskScene.Hidden(scene.Create("Painter Hint"));
                RoadPatches = scene.Create("Road Patches");
                RoadForPainting = TaskScene.Hidden(scene.Create("Road For Painting"));
                // The three tasks share the same objects, so whichever machine parks can act on
                // the other two and on the road.
                foreach (var machine in new[] { Truck, Roller, Painter })
                    rig.Parking(machine, p =>
                    {
                        p.levelNumber_10 = true;
                        (p.roadRoller, p.roadPainter, p.dumperTruck) = (Roller, Painter, Truck);
                        (p.painterHint, p.roadPatches, p.roadForPainting) = (PainterHint, RoadPatches, RoadForPainting);
                    });
                // Just the truck can drive at the start. With the other two switched off, a
                // machine that drives later must have been given control.
                Roller.GetComponent<Sitework.Game.Vehicles.DrivingInput>()!.Enabled = false;
                Painter.GetComponent<Sitework.Game.Vehicles.DrivingInput>()!.Enabled = false;
                // Set by hand because no earlier stage has run that would have marked the truck as
                // the machine in use.
                rig.Hub.using_dumper_truck = true;
                TruckSpot = ParkingRig.Spot(scene, "Parking Spot Final (1)", TruckSpotAt);
                RollerSpot = ParkingRig.Spot(scene, rollerSpotName, RollerSpotAt);
                PainterSpot = ParkingRig.Spot(scene, "Parking Spot Final (2)", PainterSpotAt);
            });
        }

        public ParkingRig Rig { get; }
        public SceneObject Truck { get; private set; } = null!;
        public SceneObject Roller { get; private set; } = null!;
        public SceneObject Painter { get; private set; } = null!;
        public SceneObject PainterHint { get; private set; } = null!;
        public SceneObject RoadPatches { get; private set; } = null!;
        public SceneObject RoadForPainting { get; private set; } = null!;
        public SceneObject TruckSpot { get; private set; } = null!;
        public SceneObject RollerSpot { get; private set; } = null!;
        public SceneObject PainterSpot { get; private set; } = null!;

        /// <summary>Parks and returns the frames the gauge took, so a parking cut short shows.</summary>
        public int Park(SceneObject machine, SceneObject spot) =>
            Rig.ParkOn(machine, spot, () => !machine.GetComponent<Parking_Truck>()!.isEnter);

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void Truck_then_roller_then_painter_and_the_painter_parking_ends_the_mission_12_seconds_later()
    {
        using var m = new RoadRepair();
        var c = m.Rig.Controller;
        var hub = m.Rig.Hub;
        var panels = m.Rig.Panels;

        m.Park(m.Truck, m.TruckSpot);
        // Park returns as soon as isEnter drops, so one more frame lets anything applied on the
        // following update take effect before the checks.
        m.Rig.Scene.Frames(1);
        // The stage is read from both flags together: (true, false) is the roller's turn and
        // (true, true) the painter's, as roadRollerState is not reset afterwards.
        Assert.Equal((true, false), (c.roadRollerState, c.painterStateDone));
        Assert.Equal((true, false), (hub.using_roadRollerControls, hub.using_dumper_truck));
        Assert.True(TaskScene.IsFrozen(m.Truck));
        Assert.False(TaskScene.IsFrozen(m.Roller));
        Assert.True(ParkingRig.Drives(m.Roller));
        Assert.Equal((false, true), (panels.dumperMovementControls!.ActiveSelf, panels.roadRollerMovementControls!.ActiveSelf));
        // Both of the spot's children and its own drawing are off, so nothing of the used spot
        // remains on screen.
        Assert.Equal((false, false, false), (m.TruckSpot.GetChild(0).ActiveSelf, m.TruckSpot.GetChild(1).ActiveSelf, TaskScene.IsDrawn(m.TruckSpot)));
        Assert.Equal((true, false, false), (c.main_camera!.ActiveSelf, c.second_camera!.ActiveSelf, c.third_camera!.ActiveSelf));
        Assert.Equal("使用压路机铺设和改善道路", MissionKit.SecondaryText(c));

        m.Park(m.Roller, m.RollerSpot);
        m.Rig.Scene.Frames(1);
        Assert.Equal((true, true), (c.roadRollerState, c.painterStateDone));
        Assert.Equal((false, true), (hub.using_roadRollerControls, hub.using_RoadPainter));
        Assert.True(TaskScene.IsFrozen(m.Roller));
        Assert.False(TaskScene.IsFrozen(m.Painter));
        Assert.True(ParkingRig.Drives(m.Painter));
        Assert.Equal((false, true), (panels.roadRollerMovementControls.ActiveSelf, panels.roadPainterMovementControls!.ActiveSelf));
        Assert.True(m.PainterHint.ActiveSelf);
        Assert.Equal((false, false), (m.Roller.GetChild(11).ActiveSelf, m.Truck.GetChild(14).ActiveSelf));
        // The neighbouring children stay visible, which pins the hiding to the exact indices 11
        // and 14.
        Assert.Equal((true, true), (m.Roller.GetChild(10).ActiveSelf, m.Truck.GetChild(13).ActiveSelf));
        // The patched road is swapped for the one to be painted; both being shown or both hidden
        // would fail.
        Assert.Equal((false, true), (m.RoadPatches.ActiveSelf, m.RoadForPainting.ActiveSelf));
        Assert.Equal("使用工具绘制道路指示线", MissionKit.SecondaryText(c));
        // Unlike the painter's spot below, this one does not end up green and no closing camera
        // appears, which separates a hand-over from the end of the mission.
        Assert.False(ParkingRig.IsGreen(m.RollerSpot));
        Assert.False(m.Rig.LevelCompleteCamera.ActiveSelf);

        m.Park(m.Painter, m.PainterSpot);
        // Taken before any further frame, so the 12 s are measured from the moment the painter
        // finished parking.
        float parkedAt = m.Rig.Scene.Runtime.Time.Time;
        Assert.True(ParkingRig.IsGreen(m.PainterSpot));
        Assert.False(m.PainterSpot.GetChild(0).ActiveSelf);
        Assert.True(MissionKit.ButtonsHidden(c));
        Assert.True(m.Painter.GetComponent<Sitework.Game.Vehicles.DrivingInput>()!.brake_state);
        Assert.False(panels.roadPainterMovementControls.ActiveSelf);
        Assert.True(m.Rig.LevelCompleteCamera.ActiveSelf);

        // At 60 frames a second 12 s takes 720 frames, so a limit of 1000 allows the wait to
        // finish while still ending a run that never completes.
        m.Rig.Scene.Host.RunUntil(() => MissionKit.Completed(c), 1000);
        Assert.InRange(m.Rig.Scene.Runtime.Time.Time - parkedAt, 12f, 12.05f);
    }

    [Fact]
    public void Roller_parking_on_spot_2_hands_over_to_the_painter_and_ends_the_mission_in_the_same_step()
    {
        using var m = new RoadRepair(rollerSpotName: "Parking Spot Final (2)");
        m.Park(m.Truck, m.TruckSpot);

        // No frame is run between this parking and the checks, so the hand-over to the painter and
        // the closing camera must both come from the same step.
        m.Park(m.Roller, m.RollerSpot);

        Assert.True(m.Rig.Controller.painterStateDone);
        Assert.True(ParkingRig.Drives(m.Painter));
        Assert.True(ParkingRig.IsGreen(m.RollerSpot));
        Assert.True(m.Rig.LevelCompleteCamera.ActiveSelf);
    }

    [Fact]
    public void Painter_parking_on_another_final_spot_does_nothing_further()
    {
        using var m = new RoadRepair();
        m.Park(m.Truck, m.TruckSpot);
        m.Park(m.Roller, m.RollerSpot);
        var spot1 = m.TruckSpot;
        // The truck's parking hid this marker; showing it again makes it possible to see that the
        // painter's parking leaves it alone.
        spot1.GetChild(0).SetActive(true);
        // Takes the truck off the spot, so the painter is the machine whose parking is being
        // measured.
        m.Rig.Scene.Move(m.Truck, new Vector3(0f, 1f, -20f));

        // The 102 frames show that the gauge ran its full course, so the lack of any result is not
        // due to a parking cut short.
        Assert.Equal(102, m.Park(m.Painter, spot1));
        // Longer than the 12 s that separate a finishing park from completion, so a mission end
        // wrongly started here would have shown by now.
        m.Rig.Scene.Seconds(13f);

        Assert.False(ParkingRig.IsGreen(spot1));
        Assert.True(spot1.GetChild(0).ActiveSelf);
        Assert.False(m.Rig.LevelCompleteCamera.ActiveSelf);
        Assert.False(MissionKit.Completed(m.Rig.Controller));
    }
}
