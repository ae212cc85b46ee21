/*
 * Checks the mixer truck's mission on a MixerRig: filling the drum, the change to part two, the
 * arrival at the pump and the route markers. Tests move the truck onto and off the spots, then
 * read the gauge, the spot surfaces and the keys saved in Runtime.Store. The gauge rises with each
 * physics step while the truck stands on the filling spot. Once donewithFilling is set, by a full
 * gauge or by level2_Part2, that spot no longer fills.
 */
using Sitework.Engine.Animation;
using Sitework.Testing;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

public class ConcreteFillingTests
{
    [Fact]
    public void The_drum_gauge_reaches_exactly_100_on_the_667th_step_and_wins_part_one_once()
    {
        using var r = new MixerRig();
        int changes = 0;
        // Subscribed before the truck moves, so the count includes the very first filling step.
        r.Gauge.ValueChanged += _ => changes++;

        r.S.Move(r.Truck, MixerRig.FillingAt);
        Assert.Same(r.Green, SurfaceOf(r.FillingSpot));
        Assert.False(r.Marker(r.FillingSpot).ActiveSelf);
        Assert.True(r.Mixture.ActiveSelf);
        Assert.True(r.Gauge.SceneObject.ActiveSelf);
        Assert.True(r.FillingSound.IsPlaying);

        r.S.Host.RunUntil(() => r.Gauge.Value >= 100f, 1200);
        Assert.Equal(100f, r.Gauge.Value);
        // 667 changes from 0 to 100 are about 0.15 each. At that size 666 steps make 99.9 and one
        // more would make 100.05, so the exact 100 checked above also shows that the last step is
        // cut short.
        Assert.Equal(667, changes);
        Assert.True(r.Task.donewithFilling);
        Assert.Equal("done", r.S.Runtime.Store.GetString("Level2Part1"));
        Assert.True(MissionKit.ButtonsHidden(r.Gsh));

        // Standing on at a full gauge neither fills nor records again.
        r.S.Runtime.Store.DeleteKey("Level2Part1");
        r.S.Seconds(1.9f);
        // The key was deleted after the win, so finding it here would mean the win had been
        // recorded a second time.
        Assert.False(r.S.Runtime.Store.HasKey("Level2Part1"));
        Assert.Equal(667, changes);
        Assert.False(MissionKit.Completed(r.Gsh));
        // 1.9 s and 0.15 s bracket a completion about two seconds after the gauge fills.
        r.S.Seconds(0.15f);
        Assert.True(MissionKit.Completed(r.Gsh));
    }

    [Fact]
    public void Leaving_the_spot_pauses_the_filling_and_coming_back_continues_from_the_same_value()
    {
        using var r = new MixerRig();
        r.S.Move(r.Truck, MixerRig.FillingAt);
        r.S.Host.RunUntil(() => r.Gauge.Value >= 60f, 600);

        r.S.Move(r.Truck, Away);
        float left = r.Gauge.Value;
        // The upper bound leaves room for the few steps that may still run before the exit is
        // noticed.
        Assert.InRange(left, 60f, 61f);
        Assert.Same(r.Red, SurfaceOf(r.FillingSpot));
        Assert.True(r.Marker(r.FillingSpot).ActiveSelf);
        Assert.False(r.Mixture.ActiveSelf);
        Assert.False(r.Gauge.SceneObject.ActiveSelf);
        r.S.Seconds(1f);
        Assert.Equal(left, r.Gauge.Value);

        r.S.Move(r.Truck, MixerRig.FillingAt);
        Assert.Same(r.Green, SurfaceOf(r.FillingSpot));
        // At least 0.1 more shows that filling has resumed, and a restart from zero would fall far
        // below the lower bound.
        Assert.InRange(r.Gauge.Value, left + 0.1f, left + 1f);
    }

    [Fact]
    public void Filling_follows_the_physics_steps_and_stops_while_the_game_is_paused()
    {
        using var r = new MixerRig();
        r.S.Move(r.Truck, MixerRig.FillingAt);
        float before = r.Gauge.Value;
        // At time scale 0 frames still run but physics steps do not, so 60 frames must add
        // nothing.
        r.S.Runtime.Time.Scale = 0f;

        r.S.Frames(60);

        Assert.Equal(before, r.Gauge.Value);
    }

    [Fact]
    public void Part_two_starts_loaded_and_the_filling_spot_no_longer_reacts()
    {
        using var r = new MixerRig();
        // Part two is started directly, without any filling, so the task counts as loaded while
        // the gauge still reads 0.
        r.Task.level2_Part2();

        Assert.True(r.Task.donewithFilling);
        Assert.True(r.Truck.GetComponent<Animator>()!.Enabled);
        Assert.Equal("将混凝土倾倒在施工现场。", MissionKit.SecondaryText(r.Gsh));
        Assert.True(r.Route.ActiveSelf);
        Assert.True(r.Task.concreteSolution_Slider!.ActiveSelf);
        Assert.True(r.FinalSpot.ActiveSelf);
        Assert.False(r.FillingSpot.ActiveSelf);
        Assert.True(r.Gsh.gp_1!.ActiveSelf);

        // Even a spot that is still there does nothing now.
        r.FillingSpot.SetActive(true);
        r.S.Move(r.Truck, MixerRig.FillingAt);
        r.S.Seconds(0.5f);
        Assert.False(r.Task.fillingState);
        Assert.Equal(0f, r.Gauge.Value);
        Assert.False(r.Mixture.ActiveSelf);
    }

    [Fact]
    public void The_mission_controller_sets_up_part_two_when_part_one_was_won_before()
    {
        using var data = new TempFolder();
        // The first rig saves the key and is disposed before the second opens the same folder, so
        // the value has to survive on disk. The folder is declared first and so is removed last,
        // after both rigs have let go of it.
        using (var first = new MixerRig(data.Path)) first.S.Runtime.Store.SetString("Level1Part2", "done");
        using var r = new MixerRig(data.Path, truckOnController: true);

        Assert.True(r.Task.donewithFilling);
        Assert.False(r.FillingSpot.ActiveSelf);
        Assert.True(r.FinalSpot.ActiveSelf);
    }

    [Fact]
    public void The_final_spot_places_the_truck_at_the_pump_on_entry_and_records_the_site_reached()
    {
        using var r = new MixerRig();
        // Part two comes first because it brings up the final spot and hides the filling spot.
        r.Task.level2_Part2();

        r.S.Move(r.Truck, MixerRig.FinalAt);

        Assert.False(r.Marker(r.FinalSpot).ActiveSelf);
        Assert.True(r.Task.pumperMachineryCamera!.ActiveSelf);
        Assert.False(r.Gsh.main_camera!.ActiveSelf);
        Assert.True(IsFrozen(r.Truck));
        Assert.True(MissionKit.ButtonsHidden(r.Gsh));
        Assert.True(r.Task.mixerPumpButton!.ActiveSelf);
        Assert.True(r.Task.mixerBelt!.GetComponent<Animator>()!.Enabled);
        // The task moves the truck itself, so it must stand exactly at the pump place wherever it
        // entered the spot. The angle is compared to three decimals to allow for rounding.
        Assert.Equal(MixerRig.PumpPlace, r.Truck.Transform.Position);
        Assert.Equal(MixerRig.PumpPlaceAngles.Y, r.Truck.Transform.EulerAngles.Y, 3);
        Assert.Equal("done", r.S.Runtime.Store.GetString("Level2Tasks"));
    }

    [Fact]
    public void A_route_marker_goes_a_second_and_a_half_after_the_truck_touches_it()
    {
        using var r = new MixerRig();
        r.Task.level2_Part2();

        r.S.Move(r.Truck, r.RouteMarker.Transform.Position);
        r.S.Move(r.Truck, Away);
        // 1.35 s and 0.2 s bracket the marker's delay of 1.5 s. The truck has already left, so the
        // delay does not depend on it staying.
        r.S.Seconds(1.35f);
        Assert.True(r.RouteMarker.ActiveSelf);
        r.S.Seconds(0.2f);
        Assert.False(r.RouteMarker.ActiveSelf);
    }
}
