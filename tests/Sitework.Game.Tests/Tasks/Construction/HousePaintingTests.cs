/*
 * Exercises the painter screen of scene "Level4": the three paint buttons that swap panels, and
 * the closing sequence that donePainting starts. The nested Rig builds the scene, wires the
 * handler, runs one frame and reduces what is visible to comma-joined names, so a single string
 * comparison shows both what is active and that nothing else in the group is. The finale tests
 * call donePainting and then advance the scene's clock, comparing cameras, sounds and completion
 * at chosen moments.
 */
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Construction;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

public class HousePaintingTests
{
    private sealed class Rig : IDisposable
    {
        public readonly TaskScene S;
        public Gameplay_Script_Handler Gsh = null!;
        public PainterScript_Handler Painter = null!;
        public AudioSource PaintSound = null!, Fireworks = null!;

        /// <summary>
        /// The callback passed to TaskScene assigns the other fields, which is why they are
        /// declared with null!; one frame then runs before a test acts. The roof panel is the one
        /// panel left visible, so it is what the player sees first.
        /// </summary>
        public Rig()
        {
            S = new TaskScene("Level4", scene =>
            {
                Gsh = MissionKit.Controller(scene);
                PaintSound = MissionKit.Sound(scene, "Applying Paint Sound");
                Fireworks = MissionKit.Sound(scene, "FireWorks", loop: true);
                Painter = scene.Create("Painter Panels").AddComponent<PainterScript_Handler>();
                Painter.roofPainter_Panel = scene.Create("Roof Panel");
                Painter.wallPainter_Panel = Hidden(scene.Create("Wall Panel"));
                Painter.doorPainter_Panel = Hidden(scene.Create("Door Panel"));
                Painter.fireWorks = Hidden(scene.Create("Fireworks"));
                Painter.levelCompleteCamera = Hidden(scene.Create("Level Complete Camera"));
                Painter.gsh = Gsh;
            });
            S.Frames(1);
        }

        /// <summary>
        /// Lists active panels in the fixed order roof, wall, door. Two open at once would give
        /// "Roof Panel,Wall Panel" and none would give an empty string, so either mistake fails
        /// against a single expected name.
        /// </summary>
        public string Shown =>
            string.Join(",", new[] { Painter.roofPainter_Panel!, Painter.wallPainter_Panel!, Painter.doorPainter_Panel! }
                .Where(p => p.ActiveSelf).Select(p => p.Name));

        /// <summary>
        /// Covers the controller's three cameras and the closing camera held by the painter
        /// handler, so a switch that leaves the previous view on shows up as two names.
        /// </summary>
        public string Camera =>
            string.Join(",", new[] { Gsh.main_camera!, Gsh.second_camera!, Gsh.third_camera!, Painter.levelCompleteCamera! }
                .Where(c => c.ActiveSelf).Select(c => c.Name));

        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// The last two rows press a button whose panel is already open, which must keep it open rather
    /// than toggle it. The first row does the same from the start, since the roof panel begins
    /// visible.
    /// </summary>
    [Theory]
    [InlineData("roof", "Roof Panel")]
    [InlineData("wall", "Wall Panel")]
    [InlineData("door", "Door Panel")]
    [InlineData("wall,door,roof,roof", "Roof Panel")]
    [InlineData("door,door", "Door Panel")]
    public void Each_panel_button_shows_its_own_panel_alone(string presses, string shown)
    {
        using var r = new Rig();
        foreach (var press in presses.Split(','))
        {
            if (press == "roof") r.Painter.roof_painter_button();
            if (press == "wall") r.Painter.wall_painter_button();
            if (press == "door") r.Painter.door_painter_button();
        }
        Assert.Equal(shown, r.Shown);
    }

    [Fact]
    public void The_finale_runs_fireworks_three_views_and_a_closing_shot_and_completes_after_12_7_seconds()
    {
        using var r = new Rig();
        r.Painter.donePainting();
        // Marked straight after the call with no frame between, so all the times below count from
        // donePainting itself.
        r.S.Mark();

        Assert.True(r.Painter.fireWorks!.ActiveSelf);
        Assert.True(r.PaintSound.IsPlaying);
        Assert.True(MissionKit.ButtonsHidden(r.Gsh));
        // The fireworks object is shown at once but its looping sound is still silent here; it is
        // playing by 4.75 s and stops on completion.
        Assert.False(r.Fireworks.IsPlaying);
        Assert.Equal("Main Camera", r.Camera);

        (double at, string camera)[] views =
            [(0.25, "Second Camera"), (1.65, "Second Camera"), (1.75, "Third Camera"), (3.25, "Main Camera"), (4.65, "Main Camera"), (4.75, "Level Complete Camera")];
        // Times are seconds since the mark, not gaps between rows. Pairs bracket a switch: 1.65 is
        // still the second camera and 1.75 the third, so the change falls near 1.7 s; 4.65 and
        // 4.75 do the same for the closing camera.
        foreach (var (at, camera) in views)
        {
            r.S.RunToSince(at);
            Assert.Equal(camera, r.Camera);
        }
        Assert.True(r.Fireworks.IsPlaying);

        r.S.RunToSince(12.65);
        Assert.False(MissionKit.Completed(r.Gsh));
        Assert.True(r.Fireworks.IsPlaying);
        r.S.RunToSince(12.75);
        Assert.True(MissionKit.Completed(r.Gsh));
        Assert.False(r.Fireworks.IsPlaying);
        // The 0.02 s of slack is little more than one frame of 1/60 s, so completion has to land
        // on the first frame or so after 12.7 s.
        Assert.InRange(r.S.SinceMark, 12.7, 12.72);
    }

    [Fact]
    public void The_finale_waits_while_the_game_is_paused()
    {
        using var r = new Rig();
        r.Painter.donePainting();
        r.S.Seconds(5f);
        r.S.Runtime.Time.Scale = 0f;

        // At 60 frames a second this is 10 s of drawn frames, which added to the 5 s already run
        // would pass 12.7 s if the finale ignored the time scale.
        r.S.Frames(600);

        Assert.False(MissionKit.Completed(r.Gsh));
        r.S.Runtime.Time.Scale = 1f;
        // 5 s before the pause plus 7.6 s gives 12.6 s, just short of 12.7 s; the further 0.2 s
        // reaches 12.8 s and must complete the mission.
        r.S.Seconds(7.6f);
        Assert.False(MissionKit.Completed(r.Gsh));
        r.S.Seconds(0.2f);
        Assert.True(MissionKit.Completed(r.Gsh));
    }
}
