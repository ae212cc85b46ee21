/*
 * Checks how Parking_Truck passes control between truck and excavator in missions 1 and 15, and
 * how route markers disappear. Tests build a scene through ParkingRig, park a machine with ParkOn
 * until its spot turns green, then compare freezing, control panels, cameras and spot markers at
 * once and after a delay. The end of sand loading is simulated by calling escavator_deInitalizing
 * directly. Mission 1 tests share the nested Mission1 scene, while the others build their own.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Tasks.Earthworks;

/// <summary>The truck and excavator hand-overs of missions 1 and 15, and route markers.</summary>
public sealed class HandOverTests
{
    /// <summary>
    /// Spots are centred at height 2 and machines stand at height 1, so a move straight to a spot
    /// has to subtract one unit of Y.
    /// </summary>
    private static readonly Vector3 LoadingSpotAt = new(0f, 2f, 0f), TippingSpotAt = new(20f, 2f, 0f), AwayAt = new(0f, 1f, -20f);

    /// <summary>
    /// The mission 1 scene: a visible loading group, a hidden tipping group and one unfrozen truck
    /// whose task refers to both groups.
    /// </summary>
    private sealed class Mission1 : IDisposable
    {
        public Mission1()
        {
            // The callback uses its rig parameter because the Rig property is assigned once the
            // ParkingRig constructor has returned, and so is still null while the scene is being
            // built.
            Rig = new ParkingRig("Level1", (scene, rig) =>
            {
                Truck = TaskScene.Machine(scene, "Dumper Truck", "Dump_Truck", AwayAt, frozen: false);
                var loading = scene.Create("Loading Spot Group");
                LoadingSpot = ParkingRig.Spot(loading.CreateChild("Parking Spot"), LoadingSpotAt);
                var tipping = TaskScene.Hidden(scene.Create("Tipping Spot Group"));
                TippingSpot = ParkingRig.Spot(tipping.CreateChild("Parking Spot Final"), TippingSpotAt);
                Tipper = ParkingRig.TipperButton(scene);
                Task = rig.Parking(Truck, p =>
                {
                    p.levelNumber_1 = true;
                    p.truckCamera = TaskScene.Hidden(scene.Create("Truck Camera"));
                    p.dumperTipperButton = Tipper;
                    p.initailParking = loading;
                    p.finalParkingStuff = tipping;
                });
            });
        }

        public ParkingRig Rig { get; }
        public SceneObject Truck { get; private set; } = null!;
        public SceneObject LoadingSpot { get; private set; } = null!;
        public SceneObject TippingSpot { get; private set; } = null!;
        public SceneObject Tipper { get; private set; } = null!;
        public Parking_Truck Task { get; private set; } = null!;

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void Mission_1_truck_parked_beside_the_excavator_hands_control_to_it_half_a_second_later()
    {
        using var m = new Mission1();
        var panels = m.Rig.Panels;

        m.Rig.ParkOn(m.Truck, m.LoadingSpot, () => ParkingRig.IsGreen(m.LoadingSpot));
        // Green comes before the hand-over: at this moment the truck is still free and the spot's
        // marker still visible. Both change within the next half second.
        Assert.False(TaskScene.IsFrozen(m.Truck));
        Assert.True(m.LoadingSpot.GetChild(0).ActiveSelf);

        m.Rig.Scene.Seconds(0.5f);
        Assert.True(TaskScene.IsFrozen(m.Truck));
        Assert.False(m.LoadingSpot.GetChild(0).ActiveSelf);
        // The expected text tells the player to load the sand onto the truck with the excavator.
        Assert.Equal("使用挖掘机把沙子装到车上", MissionKit.SecondaryText(m.Rig.Controller));
        Assert.True(m.Rig.Hub.using_escavatorControls);
        Assert.True(m.Task.truckCamera!.ActiveSelf);
        // The tuple reads excavator movement, digging, truck driving. For movement it is the
        // panel's parent that is switched, so that is what is checked.
        Assert.Equal((true, true, false),
            (panels.escavatorMovementControls!.Parent!.ActiveSelf, panels.escavatorEscavatingControls!.ActiveSelf, panels.dumperMovementControls!.ActiveSelf));

        // The sand loading reports a full truck.
        m.Task.escavator_deInitalizing();
        Assert.False(m.Rig.Hub.using_escavatorControls);
        Assert.False(TaskScene.IsFrozen(m.Truck));
        Assert.True(m.Rig.Controller.second_camera_temp2!.ActiveSelf);
        Assert.Equal((false, false, true),
            (panels.escavatorMovementControls.Parent.ActiveSelf, panels.escavatorEscavatingControls.ActiveSelf, panels.dumperMovementControls.ActiveSelf));
        // Checked together because the move to the next stage needs all three: truck camera off,
        // loading group away and tipping group shown.
        Assert.Equal((false, false, true), (m.Task.truckCamera.ActiveSelf, m.Task.initailParking!.ActiveSelf, m.Task.finalParkingStuff!.ActiveSelf));
    }

    [Fact]
    public void Mission_1_tipping_spot_offers_the_tipper_at_once_and_takes_it_back_when_the_truck_leaves_early()
    {
        using var m = new Mission1();
        // Shows the tipping group by hand, which skips the loading stage; the marker is hidden
        // next so that its return when the truck leaves can be seen.
        m.Task.finalParkingStuff!.SetActive(true);
        m.TippingSpot.GetChild(0).SetActive(false);

        m.Rig.Scene.Move(m.Truck, TippingSpotAt - Vector3.UnitY);
        Assert.True(ParkingRig.Pressable(m.Tipper));
        // The gauge has begun to fill but is at most half full, so the tipper is offered on
        // arrival rather than when parking completes.
        Assert.InRange(m.Rig.Fill, 0.01f, 0.5f);

        m.Rig.Scene.Move(m.Truck, AwayAt);
        Assert.False(ParkingRig.Pressable(m.Tipper));
        Assert.True(m.TippingSpot.GetChild(0).ActiveSelf);
        // Leaving early empties the gauge, so the next visit has to fill it from zero. The full
        // parking below then freezes the truck and hides the marker.
        Assert.Equal(0f, m.Rig.Fill);

        m.Rig.ParkOn(m.Truck, m.TippingSpot, () => ParkingRig.IsGreen(m.TippingSpot));
        Assert.True(ParkingRig.Pressable(m.Tipper));
        Assert.True(TaskScene.IsFrozen(m.Truck));
        Assert.False(m.TippingSpot.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void Mission_1_loading_spot_turns_red_when_the_truck_leaves_it()
    {
        using var m = new Mission1();
        m.Rig.ParkOn(m.Truck, m.LoadingSpot, () => ParkingRig.IsGreen(m.LoadingSpot));

        // The truck goes as soon as the spot is green, before the half second after which the
        // other test finds it frozen and the marker gone.
        m.Rig.Scene.Move(m.Truck, AwayAt);

        Assert.False(ParkingRig.IsGreen(m.LoadingSpot));
        Assert.Same(ParkingRig.Red, m.LoadingSpot.GetComponent<Sitework.Engine.Rendering.MeshRenderer>()!.Material);
    }

    /// <summary>
    /// The name has to match exactly: a "(1)" suffix or lower-case letters already make the machine
    /// count as the excavator.
    /// </summary>
    [Theory]
    [InlineData("Dumper Truck", false)]
    [InlineData("Escavator", true)]
    [InlineData("Dumper Truck (1)", true)]
    [InlineData("dumper truck", true)]
    public void Mission_15_treats_every_machine_not_named_Dumper_Truck_as_the_excavator(string machineName, bool asExcavator)
    {
        SceneObject machine = null!, truck = null!, secondSpot = null!, loadingPlace = null!, spot = null!;
        Parking_Truck task = null!;
        using var rig = new ParkingRig("Level15", (scene, r) =>
        {
            machine = TaskScene.Machine(scene, machineName, at: AwayAt, frozen: false);
            // In the "Dumper Truck" row the parked machine is the truck itself; in the others a
            // second machine is made far away to receive control.
            truck = machineName == "Dumper Truck" ? machine : TaskScene.Machine(scene, "Dumper Truck", at: new Vector3(40f, 1f, 40f));
            // Driving is off on the separate truck, so finding it drivable after the excavator
            // parks shows that control was handed over.
            if (!ReferenceEquals(truck, machine)) truck.AddComponent<DrivingInput>().Enabled = false;
            secondSpot = TaskScene.Hidden(scene.Create("Second Spot Group"));
            loadingPlace = ParkingRig.Spot(scene, "Parking Spot Final (2)", new Vector3(-40f, 2f, 0f));
            spot = ParkingRig.Spot(scene, "Parking Spot Final (1)", LoadingSpotAt);
            task = r.Parking(machine, p =>
            {
                p.levelNumber_15 = true;
                p.dumperTruck = truck;
                p.parkingSpot2 = secondSpot;
                p.parkingSpot3 = TaskScene.Hidden(scene.Create("Third Spot Group"));
                p.arrowComing = scene.Create("Arrow Coming");
                p.arrowLeaving = TaskScene.Hidden(scene.Create("Arrow Leaving"));
                p.dumperTipperButton = ParkingRig.TipperButton(scene);
            });
        });

        rig.ParkOn(machine, spot, () => ParkingRig.IsGreen(spot));
        Assert.True(TaskScene.IsFrozen(machine));
        // An excavator's task switches itself off after parking; a truck's stays enabled, as it
        // still has to handle the tipping spot later.
        Assert.Equal(asExcavator, !task.Enabled);
        Assert.Equal(asExcavator, secondSpot.ActiveSelf);
        // In the truck row both variables are the same object, so the second operand makes the
        // whole expression false, matching asExcavator, whatever Drives returns.
        Assert.Equal(asExcavator, ParkingRig.Drives(truck) && !ReferenceEquals(truck, machine));
        // Reads as: the loading place's collider is disabled when the truck parked and stays
        // enabled when the excavator did.
        Assert.Equal(!asExcavator, !loadingPlace.GetComponent<BoxCollider>()!.Enabled);

        rig.Scene.Seconds(1f);
        // One second later the truck (after the excavator parked) or the excavator's digging (after the truck parked) has control.
        Assert.Equal(asExcavator, rig.Hub.using_dumper_truck);
        Assert.Equal(!asExcavator, rig.Hub.using_escavatorControls);
        Assert.Equal(!asExcavator, rig.Panels.escavatorEscavatingControls!.ActiveSelf);
        Assert.Equal(!asExcavator, rig.Hub.escavator_escavateCamera!.ActiveSelf);
        Assert.False(spot.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void Mission_15_loaded_truck_is_sent_to_the_tipping_spot_and_the_tipper_is_offered_there()
    {
        SceneObject truck = null!, tippingSpot = null!;
        Parking_Truck task = null!;
        using var rig = new ParkingRig("Level15", (scene, r) =>
        {
            truck = TaskScene.Machine(scene, "Dumper Truck", at: AwayAt, frozen: false);
            tippingSpot = ParkingRig.Spot(scene, "Parking Spot Final (3)", TippingSpotAt);
            task = r.Parking(truck, p =>
            {
                p.levelNumber_15 = true;
                p.parkingSpot3 = TaskScene.Hidden(scene.Create("Third Spot Group"));
                p.arrowComing = scene.Create("Arrow Coming");
                p.arrowLeaving = TaskScene.Hidden(scene.Create("Arrow Leaving"));
                p.dumperTipperButton = ParkingRig.TipperButton(scene);
            });
        });

        // Called without any parking beforehand, in place of a finished loading. It has to come
        // before the parking below, because it sets dumpingOnSite and reveals the way to the
        // tipping spot.
        task.escavator_deInitalizing();
        Assert.True(task.dumpingOnSite);
        Assert.True(rig.Hub.using_dumper_truck);
        // The tuple reads arriving arrow, leaving arrow, third spot group; the scene starts with
        // these in the opposite states.
        Assert.Equal((false, true, true), (task.arrowComing!.ActiveSelf, task.arrowLeaving!.ActiveSelf, task.parkingSpot3!.ActiveSelf));

        rig.ParkOn(truck, tippingSpot, () => ParkingRig.IsGreen(tippingSpot));
        Assert.True(ParkingRig.Pressable(task.dumperTipperButton!));
        Assert.True(TaskScene.IsFrozen(truck));
        Assert.False(tippingSpot.GetChild(0).ActiveSelf);
    }

    [Theory]
    [InlineData("Destination_Helper", true)]
    [InlineData("Untagged", false)]
    public void Route_marker_goes_one_second_after_the_first_touch(string rootTag, bool removed)
    {
        SceneObject truck = null!, marker = null!;
        using var rig = new ParkingRig("Level12", (scene, r) =>
        {
            truck = TaskScene.Machine(scene, "Dumper Truck", at: AwayAt);
            r.Parking(truck, p => p.levelNumber_12 = true);
            // The row's tag goes on the root while the truck touches the child, so removal depends
            // on the parent's tag and not on the marker's own.
            marker = TaskScene.Volume(scene.Create("Route Markers", rootTag).CreateChild("Marker 3"), LoadingSpotAt);
        });

        rig.Scene.Move(truck, LoadingSpotAt);
        // The truck leaves at once, so the countdown must run on from the first touch without
        // continued contact.
        rig.Scene.Move(truck, AwayAt);
        // 0.85 s and then 0.15 s make 1.0 s. Frames spent on the two moves count as well, so the
        // first check stops short of a full second to leave room for them.
        rig.Scene.Seconds(0.85f);
        Assert.True(marker.ActiveSelf);
        rig.Scene.Seconds(0.15f);
        Assert.Equal(!removed, marker.ActiveSelf);
    }
}
