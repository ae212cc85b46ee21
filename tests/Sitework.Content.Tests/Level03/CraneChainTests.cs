/*
 * Plays mission 3 from the loading screen with stick moves only and checks what the crane leaves
 * behind after each lift. Each test builds its own run, closes the objective and lets 2.5 seconds
 * pass before it touches the crane. CraneOperator does the moving, by holding a stick until a
 * condition is met, while CraneSite looks up the panels, places and walls whose active state is
 * the evidence.
 */
using Sitework.Game.Tasks.Construction;

namespace Sitework.Content.Tests.Level03;

/// <summary>The house goes up through the crane's sticks alone: hooked from the rack, lowered onto each place in turn.</summary>
public class CraneChainTests
{
    [Fact]
    public void Lowering_the_first_panel_onto_its_place_puts_up_the_wall_and_opens_the_next_place()
    {
        using var run = MissionRun.Level3();
        var crane = new CraneOperator(run);
        var site = new CraneSite(run);
        run.CloseObjective();
        run.Seconds(2.5f);

        var panel = site.PanelOnGround;
        crane.PickUp(panel);
        Assert.False(panel.ActiveSelf);
        Assert.True(site.CarriedPanel(crane).ActiveSelf);
        Assert.False(site.Wall(0).ActiveSelf);

        var first = site.WallPlace(0);
        crane.PutDown(first);
        Assert.False(first.ActiveSelf);
        Assert.True(site.Wall(0).ActiveSelf);
        Assert.False(site.CarriedPanel(crane).ActiveSelf);
        // The panel on the ground is shown again once the load is down, so the next lift hooks the
        // same tagged object.
        Assert.True(panel.ActiveSelf);
        Assert.True(site.WallPlace(1).ActiveSelf);
        Assert.False(site.WallPlace(2).ActiveSelf);
        Assert.Empty(run.Complaints());
    }

    [Fact]
    public void The_hook_stops_exactly_at_its_lower_stop_and_rises_back_to_the_upper_stop()
    {
        using var run = MissionRun.Level3();
        var crane = new CraneOperator(run);
        run.CloseObjective();
        run.Seconds(2.5f);

        // A condition that is never true leaves the lower stop to end the move.
        crane.LowerHook(() => false);
        Assert.True(crane.AtLowerStop);
        Assert.Equal(-420f, crane.HookHeight);
        run.Host.RunFrames(30);
        Assert.Equal(-420f, crane.HookHeight);

        crane.RaiseHook();
        // The hook moves in whole steps, so it may come to rest up to one HookStep above -64.
        Assert.InRange(crane.HookHeight, -64f, -64f + Prefabs.TowerCrane.HookStep);
        crane.LowerHook(() => false);
        Assert.Equal(-420f, crane.HookHeight);
    }

    [Fact]
    public void Four_walls_then_two_roof_slopes_finish_the_house()
    {
        using var run = MissionRun.Level3();
        var crane = new CraneOperator(run);
        var site = new CraneSite(run);
        run.CloseObjective();
        run.Seconds(2.5f);

        for (int i = 0; i < 4; i++)
        {
            crane.PickUp(site.PanelOnGround);
            crane.PutDown(site.WallPlace(i));
            Assert.True(site.Wall(i).ActiveSelf);
        }
        Assert.True(run.Find("Upper Board").ActiveSelf);
        Assert.True(run.Controller.secDialoug!.ActiveSelf);
        // The fourth wall opens this dialogue, and it is closed before the roof lifts begin.
        run.Tap("Secondary Dialogue OK Button");

        for (int i = 0; i < 2; i++)
        {
            crane.PickUp(site.TilesOnGround);
            crane.PutDown(site.RoofPlace(i));
            Assert.True(site.Tiles(i).ActiveSelf);
        }
        var last = site.RoofPlace(1);
        // The last place is judged by its nine children; PutDown likewise accepts a hidden first
        // child as a sign that the load was taken.
        for (int i = 0; i < 9; i++) Assert.False(last.GetChild(i).ActiveSelf);
        Assert.False(run.Controller.canCraneRotate);
        Assert.False(run.Controller.level_complete!.ActiveSelf);

        run.Seconds(5.1f);
        Assert.True(run.Controller.level_complete!.ActiveSelf);
        Assert.Equal(0f, run.Runtime.Time.Scale);
        Assert.NotNull(last.GetComponent<HintDetected_SpawnSecond>());
        Assert.Empty(run.Complaints());
    }
}
