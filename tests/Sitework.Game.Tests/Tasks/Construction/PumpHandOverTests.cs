/*
 * Covers the transfer of concrete from the truck to the pump through DumpingForStation_Mixer.
 * Tests put the truck into the pump volume, start pouring by setting pumpAndMixerSlider in place
 * of a button press, and watch both sliders, the pour button and doneFilling. Pouring advances by
 * a fixed amount per frame: the truck loses 0.1 while the pump gains 0.2. The remaining tests
 * cover leaving midway, arriving after completion and a component without its references.
 */
using Sitework.Game.Tasks.Construction;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

public class PumpHandOverTests
{
    /// <summary>
    /// Returns a rig whose truck is in the pump volume but not yet pouring. The caller owns it and
    /// must dispose it.
    /// </summary>
    private static MixerRig AtThePump()
    {
        var r = new MixerRig();
        r.S.Move(r.Truck, MixerRig.PumpAt);
        return r;
    }

    [Fact]
    public void Arriving_at_the_pump_shows_its_gauge_and_makes_the_pour_button_pressable()
    {
        using var r = AtThePump();
        Assert.True(r.PumpConcrete.SceneObject.ActiveSelf);
        Assert.True(r.PourButton.Interactable);
        Assert.False(r.HandOver.pumpAndMixerSlider);
    }

    [Fact]
    public void A_full_truck_hands_over_on_the_1000th_frame_of_pouring_the_pump_gauge_passing_99_on_the_496th()
    {
        using var r = AtThePump();
        r.HandOver.pumpAndMixerSlider = true;

        // At 0.2 a frame the pump holds 99.0 after 495 frames, which is not above 99, so the 496th
        // ends the first loop. At 0.1 a frame the truck needs 1000 frames to fall from 100 to
        // below 0.1, long after the pump gauge is near its maximum.
        int frames = 0;
        while (r.PumpConcrete.Value <= 99f) { r.S.Frames(1); frames++; }
        Assert.Equal(496, frames);
        Assert.False(r.HandOver.doneFilling);
        Assert.False(r.PourButton.Interactable);

        // The counter carries on from 496, so 1000 is the total since pouring began.
        while (!r.HandOver.doneFilling) { r.S.Frames(1); frames++; }
        Assert.Equal(1000, frames);
        Assert.True(r.TruckConcrete.Value < 0.1f);
        Assert.False(r.HandOver.pumpAndMixerSlider);
        Assert.True(r.FinalSpot.ActiveSelf);
    }

    [Fact]
    public void The_transfer_counts_drawn_frames_so_a_paused_game_still_pours()
    {
        using var r = AtThePump();
        r.HandOver.pumpAndMixerSlider = true;
        r.S.Runtime.Time.Scale = 0f;

        r.S.Frames(10);

        // Ten frames take 10 × 0.1 = 1 from the truck and add 10 × 0.2 = 2 to the pump, although
        // no game time passes.
        Assert.Equal(99f, r.TruckConcrete.Value, 3);
        Assert.Equal(2f, r.PumpConcrete.Value, 3);
    }

    [Fact]
    public void Leaving_stops_the_transfer_keeping_both_gauges_and_coming_back_makes_the_button_pressable_again()
    {
        using var r = AtThePump();
        r.HandOver.pumpAndMixerSlider = true;
        r.S.Frames(50);
        // Pressed once, the button stays unpressable while pouring.
        r.PourButton.Interactable = true;
        r.S.Frames(1);
        Assert.False(r.PourButton.Interactable);

        r.S.Move(r.Truck, Away);
        // Read after the move rather than worked out from the 51 frames before it, so the check
        // does not depend on how much is poured while the truck is being moved.
        float truck = r.TruckConcrete.Value, pump = r.PumpConcrete.Value;
        Assert.False(r.HandOver.pumpAndMixerSlider);
        Assert.False(r.PumpConcrete.SceneObject.ActiveSelf);
        Assert.False(r.PourButton.Interactable);
        r.S.Frames(20);
        Assert.Equal(truck, r.TruckConcrete.Value);
        Assert.Equal(pump, r.PumpConcrete.Value);

        r.S.Move(r.Truck, MixerRig.PumpAt);
        Assert.True(r.PourButton.Interactable);
        Assert.True(r.PumpConcrete.SceneObject.ActiveSelf);
        Assert.Equal(truck, r.TruckConcrete.Value);
    }

    [Fact]
    public void Once_complete_the_pump_volume_no_longer_changes_the_pour_button()
    {
        using var r = AtThePump();
        r.HandOver.pumpAndMixerSlider = true;
        // The limit of 1100 frames leaves room beyond the 1000 that a full truck needs.
        r.S.Host.RunUntil(() => r.HandOver.doneFilling, 1100);
        // The button is set to the opposite of what leaving would normally give, and further down
        // to the opposite of what arriving would give, so any remaining reaction of the volume
        // would show.
        r.PourButton.Interactable = true;

        r.S.Move(r.Truck, Away);
        Assert.True(r.PourButton.Interactable);
        Assert.True(r.PumpConcrete.SceneObject.ActiveSelf);
        r.PourButton.Interactable = false;
        r.S.Move(r.Truck, MixerRig.PumpAt);
        Assert.False(r.PourButton.Interactable);

        // A later pour request moves nothing more.
        r.HandOver.pumpAndMixerSlider = true;
        float pump = r.PumpConcrete.Value;
        r.S.Frames(10);
        Assert.Equal(pump, r.PumpConcrete.Value);
    }

    [Fact]
    public void A_hand_over_without_its_gauges_wired_is_switched_off_with_a_clear_line()
    {
        using var s = new TaskScene("Level2", scene =>
        {
            var truck = Machine(scene, "Mixer Truck", "Mixer Truck", frozen: false);
            // Pouring is requested although no slider is wired, so the five frames would have to
            // use missing references if the component were not switched off. The expected log line
            // names the four missing fields in order.
            truck.AddComponent<DumpingForStation_Mixer>().pumpAndMixerSlider = true;
        });
        s.Frames(5);

        Assert.True(s.Logged("DumpingForStation_Mixer on 'Mixer Truck': not wired: dumperButton, mixerSlider, pumpSlider, parkingSpotFinal; switched off"));
    }
}
