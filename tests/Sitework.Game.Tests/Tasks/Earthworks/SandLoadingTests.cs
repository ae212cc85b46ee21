/*
 * Checks the sand work of the excavator: filling the bucket at the pile, emptying it over a
 * target, and what the third load or throw sets off. Each test builds a SandRig whose target
 * volume name and level flags choose between tipper loads and mudslide throws. A cycle is
 * DipIntoPile, TurnOverAtTarget, a wait of about a second and Level; OneLoad runs a whole load.
 * Tests that measure a delay drive the last load step by step, so that the clock starts at a known
 * point.
 */
using System.Numerics;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Game.Tests.Tasks.Earthworks;

public sealed class SandLoadingTests
{
    /// <summary>
    /// The volume is matched on this exact name: the same name with " (1)" appended receives
    /// nothing.
    /// </summary>
    private const string TruckTipper = "Sand_Getting_Dump_Truck_Escavator";

    [Theory]
    [InlineData(true, false, true)]   // curled up, empty: fills
    [InlineData(false, false, false)] // moved down last: stays empty
    [InlineData(true, true, true)]    // already full: stays full, pile untouched
    public void Bucket_fills_only_when_curled_up_while_empty(bool curledUp, bool alreadyFull, bool fullAfter)
    {
        using var rig = new SandRig("Level1", TruckTipper);
        rig.Scene.Frames(2);
        rig.SandInBucket.SetActive(alreadyFull);

        rig.DipIntoPile(curledUp);

        Assert.Equal(fullAfter, rig.SandInBucket.ActiveSelf);
        // Only a real filling halves the pile and enables the dumper. With a bucket that was
        // already full, the sand stays but the pile keeps scale 1 and the dumper stays off.
        bool filled = curledUp && !alreadyFull;
        Assert.Equal(filled ? new Vector3(0.5f) : Vector3.One, rig.Pile.Transform.LocalScale);
        Assert.Equal(filled, rig.Dumper.Enabled);
    }

    [Fact]
    public void Pile_shrinks_on_its_first_filling_only()
    {
        using var rig = new SandRig("Level1", TruckTipper);
        rig.Scene.Frames(2);

        rig.OneLoad();
        // The second filling must leave the scale at 0.5; halving again would give 0.25.
        rig.DipIntoPile(curledUp: true);

        Assert.True(rig.SandInBucket.ActiveSelf);
        Assert.Equal(new Vector3(0.5f), rig.Pile.Transform.LocalScale);
    }

    /// <summary>
    /// The limit itself is excluded, so 250 is not turned over and 250.01 is.
    /// </summary>
    [Theory]
    [InlineData(250f, false)]
    [InlineData(250.01f, true)]
    [InlineData(300f, true)]
    [InlineData(90f, false)]
    public void Bucket_counts_as_turned_over_strictly_above_250_degrees(float worldX, bool turnedOver) =>
        Assert.Equal(turnedOver, Hand_Over_Dump_Truck.IsTurnedOver(worldX));

    [Theory]
    [InlineData(300f, true)]
    [InlineData(60f, false)]
    [InlineData(0f, false)]
    public void Full_bucket_empties_into_the_tipper_only_when_turned_over(float xAngle, bool empties)
    {
        using var rig = new SandRig("Level1", TruckTipper);
        rig.Scene.Frames(2);
        rig.DipIntoPile(curledUp: true);

        rig.TurnOverAtTarget(xAngle);
        Assert.Equal(empties, rig.FallingSand.ActiveSelf);
        // The falling sand is checked at once, but the load appears and the bucket empties only
        // after a delay, which 1.1 s covers.
        rig.Scene.Seconds(1.1f);

        Assert.Equal(empties ? 1 : 0, rig.LoadsShown);
        Assert.Equal(!empties, rig.SandInBucket.ActiveSelf);
        // An emptied bucket ends with a solid collider, while one that kept its sand still has a
        // trigger.
        Assert.Equal(empties, !rig.Bucket.GetComponent<Sitework.Engine.Physics.MeshCollider>()!.IsTrigger);
    }

    /// <summary>
    /// A Quick name counts as a mudslide throw with level9 on or off, and with or without a number.
    /// The plain tipper name takes a load only while level9 is off.
    /// </summary>
    [Theory]
    [InlineData("Quick Sand_Getting_Dump_Truck_Escavator (2)", false, 0, 1)]
    [InlineData("Quick Sand_Getting_Dump_Truck_Escavator", true, 0, 1)]
    [InlineData(TruckTipper, true, 0, 0)]
    [InlineData(TruckTipper, false, 1, 0)]
    [InlineData("Sand_Getting_Dump_Truck_Escavator (1)", false, 0, 0)]
    public void Target_volume_is_told_by_its_name(string volumeName, bool level9, int loads, int throws)
    {
        using var rig = new SandRig(level9 ? "Level9" : "Level15", volumeName, d => d.level9 = level9);
        rig.Scene.Frames(2);

        rig.OneLoad();

        Assert.Equal(loads, rig.Dumper.sands_InDumpTruckLength);
        Assert.Equal(loads, rig.LoadsShown);
        Assert.Equal(throws, rig.Dumper.totalTimes_inMudslide);
    }

    [Fact]
    public void Third_mudslide_throw_hides_the_mud_and_ends_the_mission_two_seconds_later()
    {
        using var rig = new SandRig("Level9", "Quick Sand_Getting_Dump_Truck_Escavator (1)", d => d.level9 = true);
        rig.Scene.Frames(2);

        rig.OneLoad();
        rig.OneLoad();
        Assert.True(rig.Dumper.mudPatch!.ActiveSelf);
        rig.DipIntoPile(curledUp: true);
        rig.TurnOverAtTarget(300f);
        // At 2.05 s after turning over, the third throw is counted and the mud is gone, but the
        // mission is still open. It is completed after a further 2.05 s, so the ending has its own
        // delay after the throw.
        rig.Scene.Seconds(2.05f);

        Assert.Equal(3, rig.Dumper.totalTimes_inMudslide);
        Assert.False(rig.Dumper.mudPatch.ActiveSelf);
        Assert.True(rig.Dumper.levelCompleteCamera!.ActiveSelf);
        Assert.False(MissionKit.Completed(rig.Controller));
        rig.Scene.Seconds(2.05f);
        Assert.True(MissionKit.Completed(rig.Controller));

        // No later throw counts.
        rig.Controller.Runtime.Time.Scale = 1f;
        // The third throw was driven by hand without levelling the bucket, so that is done here
        // before another load.
        rig.Level();
        rig.OneLoad();
        Assert.Equal(3, rig.Dumper.totalTimes_inMudslide);
    }

    /// <summary>
    /// An empty objective means that the secondary dialogue must stay hidden, so its text is not
    /// compared.
    /// </summary>
    [Theory]
    [InlineData("Level1", false, "")]
    [InlineData("Level15", true, "将沙子倾倒在指定位置")]
    [InlineData("Level3", false, "现在将沙子倒入混合区域，制成混凝土")]
    public void Three_loads_hand_the_truck_back_once(string scene, bool level15, string objective)
    {
        using var rig = new SandRig(scene, TruckTipper, d => d.level15 = level15);
        rig.Scene.Frames(2);

        rig.OneLoad();
        rig.OneLoad();
        Assert.False(rig.Parking.finalParkingStuff!.ActiveSelf);
        rig.OneLoad();

        Assert.True(rig.Dumper.once_Update);
        Assert.True(rig.Parking.finalParkingStuff.ActiveSelf);
        Assert.Equal(objective != "", rig.Controller.secDialoug!.ActiveSelf);
        if (objective != "") Assert.Equal(objective, MissionKit.SecondaryText(rig.Controller));

        // Handed over once: what the hand-over showed is not shown again.
        rig.Parking.finalParkingStuff.SetActive(false);
        rig.Scene.Seconds(1f);
        Assert.False(rig.Parking.finalParkingStuff.ActiveSelf);

        // 1.5 s after the third load the partial loads give way to the full load and the arm stops touching.
        Assert.True(rig.Dumper.sandDumped_Tipper!.ActiveSelf);
        // Three loads were delivered, yet none is shown, because the full load has replaced the
        // partial ones.
        Assert.Equal(0, rig.LoadsShown);
        Assert.False(rig.Bucket.GetComponent<Sitework.Engine.Physics.MeshCollider>()!.Enabled);
        Assert.False(rig.Bucket.Parent!.GetComponent<Sitework.Engine.Physics.MeshCollider>()!.Enabled);
    }

    [Fact]
    public void Mission_1_ends_two_seconds_after_the_third_load()
    {
        using var rig = new SandRig("Level1", TruckTipper);
        rig.Scene.Frames(2);
        rig.OneLoad();
        rig.OneLoad();
        rig.DipIntoPile(curledUp: true);
        rig.TurnOverAtTarget(300f);
        // The third load is in place 1.05 s after turning over. From there the mission is open at
        // 1.8 s and completed at 1.8 + 0.3 = 2.1 s.
        rig.Scene.Seconds(1.05f);
        Assert.Equal(3, rig.LoadsShown);

        rig.Scene.Seconds(1.8f);
        Assert.False(MissionKit.Completed(rig.Controller));
        rig.Scene.Seconds(0.3f);
        Assert.True(MissionKit.Completed(rig.Controller));
    }

    [Fact]
    public void Fourth_load_before_the_arm_is_switched_off_is_dropped_without_faulting()
    {
        using var rig = new SandRig("Level15", TruckTipper, d => d.level15 = true);
        rig.Scene.Frames(2);
        rig.OneLoad();
        rig.OneLoad();
        rig.DipIntoPile(curledUp: true);
        rig.TurnOverAtTarget(300f);
        // Waits just long enough for the third load to count. A longer wait would use up the 1.5 s
        // in which the bucket can still reach the tipper.
        rig.Scene.Seconds(1.05f);
        rig.Level();
        Assert.Equal(3, rig.Dumper.sands_InDumpTruckLength);

        // Within the 1.5 s before the bucket's volume goes off.
        rig.DipIntoPile(curledUp: true);
        rig.TurnOverAtTarget(300f);
        rig.Scene.Seconds(1.1f);

        // The fourth load leaves the bucket but not the count, which stays at 3. once_inStay must
        // be cleared as well, and exactly one log line reports the drop.
        Assert.Equal(3, rig.Dumper.sands_InDumpTruckLength);
        Assert.False(rig.SandInBucket.ActiveSelf);
        Assert.False(rig.Dumper.once_inStay);
        Assert.Equal(1, rig.Scene.LinesContaining("extra load dropped"));
    }
}
