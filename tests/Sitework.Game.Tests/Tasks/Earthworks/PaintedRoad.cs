/*
 * Builds a complete road-painting scene for one test and drives the painter over it. The
 * constructor wires painter, detector, sprays, parking spots, hints and sound, then runs the
 * caller's configure and build steps and lets two frames pass. Tests call Tile and Marker from
 * build, move the painter with Pass or Scene.Move, and then read the spray and line states. The
 * static Marker and line helpers also serve scenes that have no PaintedRoad. Each instance owns
 * its TaskScene and must be disposed.
 */
using System.Numerics;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Game.Tests.Tasks.Earthworks;

/// <summary>
/// The road painter (tagged "Road Painter", carrying the detector and both sprays) on a road of
/// tiles; each marker is a drawn trigger box with its yellow line as child 0 and white line as child 1.
/// </summary>
internal sealed class PaintedRoad : IDisposable
{
    public PaintedRoad(string sceneName, Action<Scene, PaintedRoad> build, Action<RoadPainterDetector>? configure = null)
    {
        // Scene is not assigned until the TaskScene constructor returns, so build should use its
        // scene argument and not the Scene property of the object it is handed.
        Scene = new TaskScene(sceneName, scene =>
        {
            Painter = TaskScene.Machine(scene, "Road Painter", "Road Painter");
            Detector = Painter.AddComponent<RoadPainterDetector>();
            Detector.paintColor_Y = TaskScene.Hidden(Painter.CreateChild("Yellow Spray"));
            Detector.paintColor_W = TaskScene.Hidden(Painter.CreateChild("White Spray"));
            Detector.finalParkingSpot = TaskScene.Hidden(scene.Create("Final Parking Spot"));
            Detector.finalParkingSpot2 = TaskScene.Hidden(scene.Create("Final Parking Spot 2"));
            Detector.hint1 = scene.Create("Hint 1");
            Detector.hint2 = scene.Create("Hint 2");
            var sound = scene.Create("Applying Paint Sound").AddComponent<AudioSource>();
            sound.Clip = new SoundClip("paint", 3f);
            PaintSound = sound;
            // Runs after the wiring, so a test can override any field set above, and before build
            // adds tiles.
            configure?.Invoke(Detector);
            build(scene, this);
        });
        Scene.Frames(2);
    }

    public TaskScene Scene { get; }
    public SceneObject Painter { get; private set; } = null!;
    public RoadPainterDetector Detector { get; private set; } = null!;
    public AudioSource PaintSound { get; private set; } = null!;

    public static SceneObject Tile(Scene scene, string tag, string name = "Tile")
    {
        var tile = scene.Create(name, tag);
        tile.AddComponent<IsRoadPaintingHintPainted>();
        return tile;
    }

    public static SceneObject Marker(SceneObject parent, string name, Vector3 at)
    {
        var marker = TaskScene.Volume(parent.CreateChild(name), at);
        TaskScene.Drawn(marker);
        // Yellow must be created before white because the line lookups go by child index. Both
        // start hidden, so an active child means the marker was painted.
        TaskScene.Hidden(marker.CreateChild("Yellow Line"));
        TaskScene.Hidden(marker.CreateChild("White Line"));
        return marker;
    }

    public static bool YellowLine(SceneObject marker) => marker.GetChild(0).ActiveSelf;
    public static bool WhiteLine(SceneObject marker) => marker.GetChild(1).ActiveSelf;

    public bool YellowSpray => Detector.paintColor_Y!.ActiveSelf;
    public bool WhiteSpray => Detector.paintColor_W!.ActiveSelf;

    /// <summary>Drives onto the marker at <paramref name="at"/> and off again.</summary>
    public void Pass(Vector3 at)
    {
        Scene.Move(Painter, at);
        Scene.Move(Painter, TaskScene.Away);
    }

    public void Dispose() => Scene.Dispose();
}
