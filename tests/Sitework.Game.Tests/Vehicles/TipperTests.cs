/*
 * Checks the dump truck's tipper, for sand through dumperTruck_Controller and for tar through
 * dumperTruck_ControllerRoadPatcher. Tipper wires a HubFixture under a chosen scene name and runs
 * one frame. The name matters: in Level1 the sand tipper lowers itself, in Level15 it waits for a
 * second press. Tests call the hub's methods directly, so a locked button shows only in
 * Interactable and would not stop the call. Delays are checked by running to just before and just
 * after the moment.
 */
using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Vehicles;

public class TipperTests
{
    private sealed class Tipper : IDisposable
    {
        public readonly HubFixture F;
        public Animator Body = null!;
        public Button Button = null!;
        public Image Picture = null!;
        public AudioSource Looping = null!;
        /// <summary>
        /// Two separate sprites, so a check by reference tells which picture the button shows.
        /// </summary>
        public readonly Sprite Up = Sprite.FromIcon("dumper up", "up"), Down = Sprite.FromIcon("dumper down", "down");

        public Tipper(string sceneName, bool levelComplete = false)
        {
            F = new HubFixture(sceneName, (scene, f) =>
            {
                var hub = f.Hub;
                hub.gsh = SceneParts.MissionController(scene);
                // The bool is declared here because the hub sets it to raise and lower the body,
                // and Raised reads the same name back.
                Body = SceneParts.AnimatorWith(scene, "Truck Body", a => a.AddBool("Dumper Truck"));
                hub.dumperTruck_WithAnimatorController = Body.SceneObject;
                hub.dumper_Camera = SceneParts.Hidden(scene, "Dumper Camera");
                hub.dust_particle_emitter = SceneParts.Hidden(scene, "Dust");
                var load = SceneParts.AnimatorWith(scene, "Sand In Dumper", _ => { });
                // The load's animation is off until the sand is tipped; the test looks for it
                // being switched on.
                load.Enabled = false;
                hub.sand_in_dumper = load.SceneObject;
                hub.sand_on_place = SceneParts.Hidden(scene, "Sand Heap");
                hub.sandFloor_SpawnArea = scene.Create("Heap Marker");
                // A position and turn unlike the defaults, so that the heap can only match by
                // taking over the marker's pose.
                hub.sandFloor_SpawnArea.Transform.SetPositionAndRotation(new Vector3(12f, 0.5f, -3f), EulerAngles.ToQuaternion(new Vector3(0f, 40f, 0f)));
                hub.tarParticles = SceneParts.Hidden(scene, "Tar Stream");
                hub.dumperButton = SceneParts.ButtonObject(scene, "Tipper Button");
                Button = hub.dumperButton.GetComponent<Button>()!;
                Picture = hub.dumperButton.GetComponent<Image>()!;
                hub.dumper_up = Up;
                hub.dumper_down = Down;
                hub.levelComplete_DumpTruck = levelComplete;
                hub.levelCompleteCamera = SceneParts.Hidden(scene, "Level Complete Camera");
                foreach (var name in new[] { "Dumper Up", "Dumper Dumping Sound", "Escavator Stop Sound" }) SceneParts.Sound(scene, name);
                Looping = SceneParts.Sound(scene, "Dumper Dumping Sound Looping", loop: true);
            });
            F.Host.RunFrames(1);
        }

        public Vehicle_Controls_Selected Hub => F.Hub;
        public bool Raised => Body.GetBool("Dumper Truck");
        public bool Completed => Hub.gsh!.level_complete!.ActiveSelf;
        /// <summary>
        /// Read from the runtime's store; it may be null before the task has been recorded.
        /// </summary>
        public string? Level1Tasks => F.Runtime.Store.GetString("Level1Tasks");

        public void Dispose() => F.Dispose();
    }

    [Theory]
    [InlineData("Level1")]
    [InlineData("Level15")]
    public void Raising_the_sand_tipper_tips_the_heap_and_records_the_task_after_two_seconds(string scene)
    {
        using var t = new Tipper(scene);
        t.Hub.dumperTruck_Controller();

        Assert.True(t.Raised);
        Assert.False(t.Button.Interactable);
        Assert.Same(t.Up, t.Picture.Sprite);
        Assert.True(t.Hub.dumper_Camera!.ActiveSelf);
        Assert.False(t.Hub.gsh!.main_camera!.ActiveSelf);

        // 1.9 and then 2.1 seconds bracket the two-second delay. Up to then neither the heap nor
        // the task record may appear.
        t.F.RunSeconds(1.9f);
        Assert.False(t.Hub.sand_on_place!.ActiveSelf);
        Assert.NotEqual("done", t.Level1Tasks);

        t.F.RunSeconds(0.2f);
        var heap = t.Hub.sand_on_place!.Transform;
        Assert.True(heap.SceneObject.ActiveSelf);
        Assert.True(t.Hub.dust_particle_emitter!.ActiveSelf);
        Assert.True(t.Hub.sand_in_dumper!.GetComponent<Animator>()!.Enabled);
        Assert.Equal(new Vector3(12f, 0.5f, -3f), heap.Position);
        // The angle has been through a quaternion and back, so it is compared to three decimals.
        Assert.Equal(40f, heap.EulerAngles.Y, 3);
        // The record goes under this one key in both scenes, Level15 included.
        Assert.Equal("done", t.Level1Tasks);
    }

    [Fact]
    public void In_mission_one_the_tipper_lowers_itself_four_seconds_after_rising_and_stays_locked()
    {
        using var t = new Tipper("Level1");
        t.Hub.dumperTruck_Controller();

        t.F.RunSeconds(3.9f);
        Assert.True(t.Raised);
        // This makes 4.1 seconds in all, just past the four at which the tipper comes down without
        // a second press.
        t.F.RunSeconds(0.2f);

        Assert.False(t.Raised);
        Assert.Equal(0, t.Hub.dumper_counter);
        // Lowering swaps the picture back but does not unlock the button, unlike the unlocking at
        // four seconds in Level15.
        Assert.False(t.Button.Interactable);
        Assert.Same(t.Down, t.Picture.Sprite);
        Assert.False(t.Hub.dust_particle_emitter!.ActiveSelf);
        Assert.False(t.Hub.sand_in_dumper!.ActiveSelf);
        Assert.False(t.Hub.dumper_Camera!.ActiveSelf);
        Assert.True(t.Hub.gsh!.main_camera!.ActiveSelf);
        // levelComplete is false here, so even a long wait must not end the mission.
        t.F.RunSeconds(10f);
        Assert.False(t.Completed);
    }

    [Fact]
    public void Elsewhere_the_button_unlocks_after_four_seconds_and_a_second_press_lowers_it()
    {
        using var t = new Tipper("Level15");
        t.Hub.dumperTruck_Controller();
        t.F.RunSeconds(4.1f);

        Assert.True(t.Raised);
        Assert.True(t.Button.Interactable);
        // The counter at 1 marks a raised tipper, so the next press lowers it and sets the counter
        // back to 0.
        Assert.Equal(1, t.Hub.dumper_counter);

        t.Hub.dumperTruck_Controller();
        // No frame has run since the press: the lowering takes effect within the call.
        Assert.False(t.Raised);
        Assert.False(t.Button.Interactable);
        Assert.Equal(0, t.Hub.dumper_counter);
        Assert.True(t.Hub.gsh!.main_camera!.ActiveSelf);
    }

    [Fact]
    public void With_the_mission_ending_on_the_tipper_mission_one_completes_four_seconds_after_the_lowering()
    {
        using var t = new Tipper("Level1", levelComplete: true);
        t.Hub.dumperTruck_Controller();
        t.F.RunSeconds(4.1f);
        Assert.False(t.Raised);
        // When the mission ends on this tipper, the completion camera takes over and the main
        // camera stays off.
        Assert.True(t.Hub.levelCompleteCamera!.ActiveSelf);
        Assert.False(t.Hub.gsh!.main_camera!.ActiveSelf);

        // The lowering came at about 4 seconds and the end follows at about 8. This stops at 7.9,
        // the next step at 8.1.
        t.F.RunSeconds(3.8f);
        Assert.False(t.Completed);
        t.F.RunSeconds(0.2f);
        Assert.True(t.Completed);
    }

    [Fact]
    public void Elsewhere_the_mission_ends_in_the_frame_of_the_lowering()
    {
        using var t = new Tipper("Level15", levelComplete: true);
        t.Hub.dumperTruck_Controller();
        t.F.RunSeconds(4.1f);

        t.Hub.dumperTruck_Controller();

        // Completion and the stop of game time both happen inside the second press, with no wait
        // as in mission one.
        Assert.True(t.Completed);
        Assert.Equal(0f, t.F.Runtime.Time.Scale);
    }

    [Fact]
    public void The_tar_tipper_flags_at_once_and_the_stream_follows_each_press_two_seconds_later()
    {
        using var t = new Tipper("Level6");
        t.Hub.dumperTruck_ControllerRoadPatcher();
        Assert.True(t.Hub.tipperUp);
        Assert.True(t.Raised);
        // Unlike the sand tipper, this one does not lock its button, so the next press can come at
        // any time.
        Assert.True(t.Button.Interactable);

        t.F.RunSeconds(1.9f);
        Assert.False(t.Hub.tarParticles!.ActiveSelf);
        t.F.RunSeconds(0.2f);
        Assert.True(t.Hub.tarParticles!.ActiveSelf);
        Assert.True(t.Looping.IsPlaying);

        t.Hub.dumperTruck_ControllerRoadPatcher();
        Assert.False(t.Hub.tipperUp);
        Assert.False(t.Raised);
        // The sound stops with the press itself, while the stream runs on for two seconds more.
        Assert.False(t.Looping.IsPlaying);
        Assert.Same(t.Down, t.Picture.Sprite);
        t.F.RunSeconds(1.9f);
        Assert.True(t.Hub.tarParticles!.ActiveSelf);
        t.F.RunSeconds(0.2f);
        Assert.False(t.Hub.tarParticles!.ActiveSelf);
    }

    [Fact]
    public void Lowering_the_tar_tipper_within_two_seconds_stops_the_late_streams_sound_with_the_stream()
    {
        using var t = new Tipper("Level6");
        t.Hub.dumperTruck_ControllerRoadPatcher();
        t.F.RunSeconds(1f);
        t.Hub.dumperTruck_ControllerRoadPatcher();

        // Each press keeps its own two-second delay. The first, made at 0, still starts the stream
        // and its sound at 2 seconds, although the tipper is already coming down; the check is at
        // 2.1.
        t.F.RunSeconds(1.1f);
        Assert.True(t.Hub.tarParticles!.ActiveSelf);
        Assert.True(t.Looping.IsPlaying);
        // The second press, made at 1 second, takes effect at 3. It has to stop the sound again,
        // because the first press's delay started it after the lowering.
        t.F.RunSeconds(1f);
        Assert.False(t.Hub.tarParticles!.ActiveSelf);
        Assert.False(t.Looping.IsPlaying);
    }
}
