/*
 * Tests the volume that fails a mission when a machine falls into it. FallInto starts Level7 with
 * a trigger box and a machine already inside it, so the fall registers without any driving. The
 * tests vary where the tag sits and whether the mission was already won, then follow the chase
 * camera's target, the result panels and the log through the two-second delay.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Mission;

public class FellDownTests
{
    private const float Frame = HeadlessHost.DefaultFrameSeconds;
    private static readonly Vector3 Pit = new(0f, -30f, 0f);

    /// <summary>A mission with a fall volume in a pit and a machine (tagged on its root or on a child) inside it.</summary>
    private static MissionFixture FallInto(string rootTag, string childTag, Action<MissionScene>? also = null) =>
        MissionFixture.Start("Level7", configure: m =>
        {
            var volume = m.Scene.Create("Fall Volume");
            volume.Transform.Position = Pit;
            volume.AddComponent<BoxCollider>().Size = new Vector3(200f, 10f, 200f);
            volume.GetComponent<BoxCollider>()!.IsTrigger = true;
            volume.AddComponent<LevelFail_FellDown>();

            var machine = m.Scene.Create("Machine", rootTag);
            machine.Transform.Position = Pit;
            // Kinematic, so gravity does not pull the machine out of the volume while the test
            // waits.
            machine.AddComponent<RigidBody>().IsKinematic = true;
            // The collider sits on this child and not on the tagged root, so the volume has to go
            // from the touching part up to the topmost object to find the tag.
            var hull = machine.CreateChild("Hull", childTag);
            hull.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 4f);

            // Losing this target is the first visible sign of a registered fall.
            m.Controller.main_camera!.AddComponent<ChaseCamera>().target = machine;
            also?.Invoke(m);
        });

    [Fact]
    public void A_machine_whose_topmost_object_is_tagged_fails_the_mission_two_seconds_after_falling_in()
    {
        using var run = FallInto("Road Roller", "");
        var chase = run.Mission.Controller.main_camera!.GetComponent<ChaseCamera>()!;

        run.Host.RunUntil(() => chase.target is null, 10);
        // Timing starts when the camera loses its target, as the fail panel is due two seconds
        // after that.
        float fellAt = run.Time.Time;
        Assert.False(run.Mission.Controller.level_fail!.ActiveSelf);

        run.RunUntilGameTime(fellAt + 2f - 0.05f);
        Assert.False(run.Mission.Controller.level_fail.ActiveSelf);
        run.Host.RunUntil(() => run.Mission.Controller.level_fail.ActiveSelf, 10);
        Assert.InRange(run.Time.Time - fellAt, 2f - 1e-3f, 2f + Frame + 1e-3f);
        // The game is frozen once the fail panel is up, and the report is logged once although the
        // machine is still in the volume.
        Assert.Equal(0f, run.Time.Scale);
        Assert.Equal(1, run.Lines("ad: LogScreen User Failed = Level7"));
    }

    [Theory]
    [InlineData("", "Road Roller")]     // tagged only on a child
    [InlineData("road roller", "")]     // tags are exact
    [InlineData("Untagged", "")]
    public void Anything_else_falling_in_does_nothing(string rootTag, string childTag)
    {
        using var run = FallInto(rootTag, childTag);

        // Four seconds is well past the two-second delay, so a fall that registered would have
        // shown its panel by now.
        run.RunUntilGameTime(4f);

        Assert.NotNull(run.Mission.Controller.main_camera!.GetComponent<ChaseCamera>()!.target);
        Assert.False(run.Mission.Controller.level_fail!.ActiveSelf);
        Assert.False(run.Mission.Controller.level_complete_or_fail_event);
    }

    [Fact]
    public void A_fall_after_the_mission_was_won_only_repeats_the_advert_and_state_report()
    {
        using var run = FallInto("Dump_Truck", "");
        // The mission is won before the test runs any frames, so the fall is handled with the
        // result already decided.
        run.Mission.Controller.level_complete_dailoug();

        run.Host.RunSeconds(3f);
        run.Time.Scale = 1f;   // the completion froze the game; let the fall routine run out
        // Longer than the two-second delay, so the fall routine reaches its end.
        run.Host.RunSeconds(2.5f);

        Assert.True(run.Mission.Controller.level_complete!.ActiveSelf);
        Assert.False(run.Mission.Controller.level_fail!.ActiveSelf);
        // One line comes from the win and one from the fall routine, which still reports but
        // leaves the fail panel hidden.
        Assert.Equal(2, run.Lines("changeState 3"));
        Assert.Equal(2, run.Lines("ad: showAd 2"));
    }
}
