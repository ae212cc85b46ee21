/*
 * Checks which camera the hub chooses in its first frame and how long its camera operations keep
 * the chase camera switched off. Machine flags set in wire are in place before that frame. The
 * timing tests let it pass first, then call an operation directly and watch Camera.Enabled as time
 * runs.
 */
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Vehicles;

public class HubStartUpTests
{
    [Fact]
    public void With_two_machine_flags_the_later_preset_wins()
    {
        using var f = new HubFixture(wire: (_, f) =>
        {
            f.Hub.using_dumper_truck = true;
            f.Hub.using_escavatorControls = true;
        });
        f.Host.RunFrames(1);

        // The excavator's preset is applied after the dump truck's, so its target and its distance
        // of 10.63 are what remain.
        Assert.Same(f.Escavator, f.Camera.target);
        Assert.Equal(10.63f, f.Camera.smoothFollowSettings.distance);
        Assert.False(f.CraneCamera.ActiveSelf);
    }

    [Fact]
    public void The_crane_alone_shows_its_camera_and_leaves_the_chase_camera_as_set()
    {
        using var f = new HubFixture(wire: (_, f) =>
        {
            f.Hub.using_craneMachinery = true;
            f.Camera.target = f.DumpTruck;
        });
        f.Host.RunFrames(1);

        Assert.True(f.CraneCamera.ActiveSelf);
        Assert.True(f.Camera.Enabled);
        Assert.Same(f.DumpTruck, f.Camera.target);
        // 10 is the distance when no machine preset has been applied. The target alone would not
        // prove that, as the test set it itself.
        Assert.Equal(10f, f.Camera.smoothFollowSettings.distance);
    }

    [Fact]
    public void A_camera_operation_holds_the_camera_for_one_second()
    {
        using var f = new HubFixture();
        f.Host.RunFrames(1);

        f.Hub.escavator_camera_settings();
        Assert.False(f.Camera.Enabled);
        // 0.9 and then 1.05 seconds in total bracket the one-second hold, with room for the length
        // of a frame.
        f.RunSeconds(0.9f);
        Assert.False(f.Camera.Enabled);
        f.RunSeconds(0.15f);
        Assert.True(f.Camera.Enabled);
    }

    [Fact]
    public void Two_operations_half_a_second_apart_release_the_camera_one_second_after_the_first()
    {
        using var f = new HubFixture();
        f.Host.RunFrames(1);

        f.Hub.dumper_truk_camera_settings();
        f.RunSeconds(0.5f);
        f.Hub.escavator_camera_settings();
        // The check comes 1.05 seconds after the first call but only 0.55 after the second. The
        // first release therefore counts and the second call does not extend the hold, though its
        // target stays.
        f.RunSeconds(0.55f);

        Assert.True(f.Camera.Enabled);
        Assert.Same(f.Escavator, f.Camera.target);
    }

    [Fact]
    public void Paused_the_camera_stays_held_until_a_second_after_resuming()
    {
        using var f = new HubFixture();
        f.Host.RunFrames(1);
        f.Runtime.Time.Scale = 0f;

        f.Hub.road_roller_camera_settings();
        // The hold counts scaled time, so three seconds at scale 0 use up none of it and the full
        // second is still to run after resuming.
        f.RunSeconds(3f);
        Assert.False(f.Camera.Enabled);

        f.Runtime.Time.Scale = 1f;
        f.RunSeconds(1.05f);
        Assert.True(f.Camera.Enabled);
    }

    [Fact]
    public void Digging_mode_off_hides_the_camera_but_keeps_the_arm_live()
    {
        using var f = new HubFixture(wire: (scene, f) =>
        {
            f.Hub.escavator_escavateCamera = scene.Create("Escavate Camera");
            f.Hub.escavator_escavateCamera.SetActive(false);
        });
        f.Host.RunFrames(1);

        f.Hub.escavator_EscavateControls_Initialize();
        Assert.True(f.Hub.escavator_escavateCamera!.ActiveSelf);
        Assert.True(f.Hub.using_escavatorControls);

        f.Hub.escavator_EscavateControls_Off();
        Assert.False(f.Hub.escavator_escavateCamera.ActiveSelf);
        // Off undoes only the camera half of Initialize; the controls flag stays set.
        Assert.True(f.Hub.using_escavatorControls);
    }
}
