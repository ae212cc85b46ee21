/*
 * Drives the crane into an obstacle, or past it, and checks whether the mission fails. The
 * operator's hold ends when time stops, so after a strike the jib's yaw still shows where it
 * happened, and AssertFailed compares that with the bearing of the obstacle.
 */
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level03;

namespace Sitework.Content.Tests.Level03;

/// <summary>Striking the tower block with the jib, or the floodlight with a low hook, fails the mission at once.</summary>
public class CraneStrikeTests
{
    [Fact]
    public void Slewing_the_long_way_round_strikes_the_tower_block_with_the_jib()
    {
        using var run = MissionRun.Level3();
        var crane = new CraneOperator(run);
        run.CloseObjective();
        run.Seconds(2.5f);

        // The long way turns against the shorter one: 90 degrees left to go becomes -270.
        crane.SlewTo(Level3Layout.YawTo(Level3Layout.House), longWay: true);
        AssertFailed(run, whileFacing: Level3Layout.YawTo(Level3Layout.TowerBlock), crane.Yaw);
    }

    [Fact]
    public void Slewing_a_low_hook_into_the_floodlight_mast_fails()
    {
        using var run = MissionRun.Level3();
        var crane = new CraneOperator(run);
        run.CloseObjective();
        run.Seconds(2.5f);

        // The trolley is run out to the mast's distance first, so that the hook's circle passes
        // through the mast during the slew.
        crane.TrolleyTo(Prefabs.TowerCrane.TrolleyTowards(Level3Layout.CraneBase, Level3Layout.Floodlight));
        crane.LowerHook(() => false);
        crane.SlewTo(Level3Layout.YawTo(Level3Layout.House), longWay: false);
        AssertFailed(run, whileFacing: Level3Layout.YawTo(Level3Layout.Floodlight), crane.Yaw);
    }

    [Fact]
    public void A_lifted_hook_clears_the_floodlight_mast()
    {
        using var run = MissionRun.Level3();
        var crane = new CraneOperator(run);
        run.CloseObjective();
        run.Seconds(2.5f);

        crane.TrolleyTo(Prefabs.TowerCrane.TrolleyTowards(Level3Layout.CraneBase, Level3Layout.Floodlight));
        // Same trolley position and same slew as in the failing case; only the hook's height
        // differs.
        crane.RaiseHook();
        crane.SlewTo(Level3Layout.YawTo(Level3Layout.House), longWay: false);
        Assert.False(run.Controller.level_fail!.ActiveSelf);
        Assert.True(run.Controller.canCraneRotate);
    }

    /// <summary>
    /// The remainder keeps the difference within half a turn, so yaws of 350 and 10 count as 20
    /// degrees apart, not 340.
    /// </summary>
    private static void AssertFailed(MissionRun run, float whileFacing, float yaw)
    {
        Assert.True(run.Controller.level_fail!.ActiveSelf);
        Assert.Equal(0f, run.Runtime.Time.Scale);
        Assert.False(run.Controller.canCraneRotate);
        // The strike came on the way, with the jib turned towards the obstacle.
        Assert.InRange(MathF.Abs(MathF.IEEERemainder(yaw - whileFacing, 360f)), 0f, 25f);
    }
}
