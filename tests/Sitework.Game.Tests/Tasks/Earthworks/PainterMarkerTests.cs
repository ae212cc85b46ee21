/*
 * Checks the script that sits on a single marker and paints it when the painter arrives, and the
 * volume that runs the painter tutorial. MarkerScene builds one marker, one painter and the
 * mission controller; each test then moves the painter onto the marker and reads lines, sprays,
 * parking spot or mission state. The marker's name and its parent's name select the special cases,
 * so tests pass both in. The tutorial test builds its own scenes, because it needs a data
 * directory that outlives one run.
 */
using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Testing;

namespace Sitework.Game.Tests.Tasks.Earthworks;

public sealed class PainterMarkerTests
{
    private static readonly Vector3 At = new(0f, 2f, 0f);

    private sealed class MarkerScene : IDisposable
    {
        /// <summary>
        /// The defaults give a marker that should paint white. A test changes just the argument it
        /// is about: the names for special markers, the tag for a machine that must not paint.
        /// </summary>
        public MarkerScene(string markerName, string parentName, string painterTag = "Road Painter", bool white = true)
        {
            Scene = new TaskScene("Level8", scene =>
            {
                Controller = MissionKit.Controller(scene);
                Painter = TaskScene.Machine(scene, "Road Painter", painterTag);
                var parent = scene.Create(parentName);
                Marker = PaintedRoad.Marker(parent, markerName, At);
                Script = Marker.AddComponent<PainterDetectionScript>();
                Script.paintColor_White = white;
                // Exactly one colour flag is set, so a single bool describes the expected line and
                // spray, and its negation describes the ones that must stay hidden.
                Script.paintColor_Yellow = !white;
                Script.paintColor_Y = TaskScene.Hidden(Painter.CreateChild("Yellow Spray"));
                Script.paintColor_W = TaskScene.Hidden(Painter.CreateChild("White Spray"));
                Script.parkingSpot = TaskScene.Hidden(scene.Create("Parking Spot"));
                Script.levelCompleteCamera = TaskScene.Hidden(scene.Create("Level Complete Camera"));
                Script.gsh = Controller;
            });
            Scene.Frames(2);
        }

        public TaskScene Scene { get; }
        public Gameplay_Script_Handler Controller { get; private set; } = null!;
        public SceneObject Painter { get; private set; } = null!;
        public SceneObject Marker { get; private set; } = null!;
        public PainterDetectionScript Script { get; private set; } = null!;

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Marker_paints_itself_with_its_own_colour_and_closes_half_a_second_later(bool white)
    {
        using var s = new MarkerScene("Road Painter Hint (5)", "Part 1 (4)", white: white);

        s.Scene.Move(s.Painter, At);

        Assert.False(TaskScene.IsDrawn(s.Marker));
        Assert.Equal(white, PaintedRoad.WhiteLine(s.Marker));
        Assert.Equal(!white, PaintedRoad.YellowLine(s.Marker));
        Assert.Equal(white, s.Script.paintColor_W!.ActiveSelf);
        Assert.Equal(!white, s.Script.paintColor_Y!.ActiveSelf);
        // The collider is read only after half a second, because closing the marker is delayed
        // while the lines and spray change on arrival.
        s.Scene.Seconds(0.5f);
        Assert.False(s.Marker.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void Only_the_painter_paints_a_marker()
    {
        // Only the tag differs here; the object is still named Road Painter, so the test shows
        // that the tag decides and not the name.
        using var s = new MarkerScene("Road Painter Hint (5)", "Part 1 (4)", painterTag: "Road Roller");

        s.Scene.Move(s.Painter, At);

        Assert.True(TaskScene.IsDrawn(s.Marker));
        Assert.False(PaintedRoad.WhiteLine(s.Marker));
    }

    /// <summary>
    /// Showing the parking spot needs both names to match, while ending the spray needs only the
    /// marker's. In the second row, marker (22) under Part 1 (20) leaves the spot hidden but still
    /// switches the spray off; in the third, marker (21) does neither.
    /// </summary>
    [Theory]
    [InlineData("Road Painter Hint (22)", "Part 1 (21)", true)]
    [InlineData("Road Painter Hint (22)", "Part 1 (20)", false)]
    [InlineData("Road Painter Hint (21)", "Part 1 (21)", false)]
    public void Marker_22_of_stretch_21_shows_the_parking_spot_and_ends_the_spray(string name, string parent, bool special)
    {
        using var s = new MarkerScene(name, parent);

        s.Scene.Move(s.Painter, At);
        Assert.Equal(special, s.Script.parkingSpot!.ActiveSelf);

        s.Scene.Move(s.Painter, TaskScene.Away);
        Assert.Equal(!name.EndsWith("(22)"), s.Script.paintColor_W!.ActiveSelf);
    }

    [Fact]
    public void Painting_the_final_spot_ends_the_mission_two_seconds_later()
    {
        using var s = new MarkerScene("Parking Spot Final", "Final Spot Group");

        s.Scene.Move(s.Painter, At);
        Assert.True(s.Script.levelCompleteCamera!.ActiveSelf);
        Assert.True(MissionKit.ButtonsHidden(s.Controller));
        // The two waits bracket the delay: at 1.9 s the mission is still open, and at 1.9 + 0.15 =
        // 2.05 s it is completed. The camera and the hidden buttons are checked before any wait.
        s.Scene.Seconds(1.9f);
        Assert.False(MissionKit.Completed(s.Controller));
        s.Scene.Seconds(0.15f);
        Assert.True(MissionKit.Completed(s.Controller));
    }

    [Fact]
    public void Painter_tutorial_runs_once_per_installation()
    {
        // Both runs share this folder, and each builds and disposes its own scene, so only stored
        // data can carry over. The second run must leave the painter moving and the button still,
        // with the flag staying at 1.
        using var data = new TempFolder();
        Assert.Equal((true, true, 1), RunTutorialVolume(data.Path));
        // A second run of the game on the same installation.
        Assert.Equal((false, false, 1), RunTutorialVolume(data.Path));
    }

    /// <summary>Drives a moving painter into the tutorial volume: (painter stopped, button animating, stored flag).</summary>
    private static (bool Stopped, bool Animating, int Stored) RunTutorialVolume(string dataDirectory)
    {
        SceneObject painter = null!, button = null!;
        using var scene = new TaskScene("Level8", s =>
        {
            // The painter starts unfrozen and the button's animator starts disabled, so a true in
            // the result is a change made during the drive.
            painter = TaskScene.Machine(s, "Road Painter", "Road Painter", frozen: false);
            button = s.Create("Painter Button");
            button.AddComponent<Animator>().Enabled = false;
            TaskScene.Volume(s, "Tutorial Volume", At).AddComponent<PainterCamera_Effect>().buttonAni = button;
        }, dataDirectory);
        scene.Frames(2);
        Assert.False(TaskScene.IsFrozen(painter));

        scene.Move(painter, At + new Vector3(0f, -1f, 0f));

        return (TaskScene.IsFrozen(painter), button.GetComponent<Animator>()!.Enabled, scene.Runtime.Store.GetInt("painter_Tut"));
    }
}
