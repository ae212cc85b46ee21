using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 8: the road painter drives up to the centre line (the first time it is stopped
/// there and the camera button blinks: pressed, it frees the painter and shows the view beside
/// the gun), paints every chalk mark of the line, the lay-by's spot shows, and it parks there.
/// </summary>
internal static class Level8
{
    public const string RoadPainter = "Road Painter";
    private const string Tutorial = "Painter Tutorial";
    private const string CameraHint = "Camera Button Hint";
    private const string FinalSpot = "Parking Spot Final";
    private const int TouchUps = 2;

    public static DemoScript Script() => new("Level8", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        var marks = new List<Vector3>();
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return new DriveTo("drive the road painter up to the centre line", Painter, e => e.Find(Tutorial)?.Transform.Position)
        {
            StopWhen = HintShows,
        };
        yield return new IfShown(HintShows, new PressButton("press the blinking camera button", e => e.Control(DesktopControl.CameraView), expect: e => !HintShows(e)));
        yield return PaintLine("paint the centre line, mark after mark", marks);
        for (int i = 1; i <= TouchUps; i++)
            yield return new IfShown(e => !SpotShows(e), PaintLine($"go back over the marks still unpainted ({i})", marks));
        yield return new Park(Play.Drive("drive the road painter into the lay-by", RoadPainter, FinalSpot)).Within(90f);
        yield return Play.WaitForCompletion(25f);
    }

    private static DriveTo PaintLine(string what, List<Vector3> marks) =>
        new(what, Painter, e => LastMark(e, marks)) { Via = (e, points) => e.PaintMarks(points), StopWhen = SpotShows, StopWithin = 0.6f };

    private static SceneObject? Painter(Eyes eyes) => eyes.FindWithTag(RoadPainter);

    private static bool HintShows(Eyes eyes) => Eyes.Shows(eyes.Find(CameraHint));

    private static bool SpotShows(Eyes eyes) => eyes.Find(FinalSpot) is not null;

    /// <summary>
    /// The unpainted mark farthest along the road, where a pass over the line ends; with every
    /// mark painted, where the painter stands.
    /// </summary>
    private static Vector3? LastMark(Eyes eyes, List<Vector3> marks)
    {
        eyes.PaintMarks(marks);
        if (marks.Count == 0) return Painter(eyes)?.Transform.Position;
        var last = marks[0];
        foreach (var mark in marks)
            if (mark.Z > last.Z) last = mark;
        return last;
    }
}
