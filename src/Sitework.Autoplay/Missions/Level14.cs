using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 14: the road painter paints the white lane line of the avenue's east side going
/// north, turns in the junction, paints the yellow centre line coming south, goes back over any
/// mark it missed, and once the two spots show parks on the one in the west lane.
/// </summary>
internal static class Level14
{
    public const string RoadPainter = "Road Painter";
    private const string FinalSpot = "Parking Spot Final";
    private const int TouchUps = 2;

    // Where the lines run, as the chalk marks show them: the white one east of the centre.
    private const float WhiteLineFrom = 1.75f;
    private static readonly Vector3 Junction = new(-4f, 0f, 87f);
    private const float LeadIn = 8f;
    private const float PaintingSpeed = 3f;

    public static DemoScript Script() => new("Level14", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return PaintLine("paint the white lane line going north", White);
        yield return new DriveTo("turn round in the junction", Painter, _ => Junction) { StopWithin = 3f, StopWhen = SpotShows };
        yield return PaintLine("paint the yellow centre line coming south", Yellow);
        for (int i = 1; i <= TouchUps; i++)
        {
            yield return new IfShown(e => !SpotShows(e), PaintLine($"go back over the white marks still unpainted ({i})", White));
            yield return new IfShown(e => !SpotShows(e), PaintLine($"go back over the yellow marks still unpainted ({i})", Yellow));
        }
        yield return new Park(Play.Drive("drive the road painter onto the west lane's spot", RoadPainter, FinalSpot)).Within(90f);
        yield return Play.WaitForCompletion(20f);
    }

    private static bool White(Vector3 mark) => mark.X > WhiteLineFrom;

    private static bool Yellow(Vector3 mark) => mark.X <= WhiteLineFrom;

    /// <summary>
    /// Over the unpainted marks of one line, nearest first from where the painter stands, to the
    /// one farthest from there; with none left, the drive ends where it begins. The drive runs
    /// onto the line along it, from two points beyond its near end, so the painter is straight
    /// on the line by the first mark.
    /// </summary>
    private static DriveTo PaintLine(string what, Func<Vector3, bool> onLine)
    {
        var marks = new List<Vector3>();
        var from = Vector3.Zero;
        return new DriveTo(what, Painter, e => FarEnd(e, marks, onLine, from))
        {
            Via = (e, points) =>
            {
                from = Painter(e)?.Transform.Position ?? Vector3.Zero;
                Unpainted(e, points, onLine);
                AddLeadIn(points, from);
            },
            StopWhen = SpotShows,
            StopWithin = 0.6f,
            TopSpeed = PaintingSpeed,
        };
    }

    private static void AddLeadIn(List<Vector3> marks, Vector3 painter)
    {
        if (marks.Count == 0) return;
        var south = marks[0];
        var north = marks[0];
        foreach (var mark in marks)
        {
            if (mark.Z < south.Z) south = mark;
            if (mark.Z > north.Z) north = mark;
        }
        // A single mark left has both ends in one place: then the side the painter stands on decides.
        float southGap = MathF.Abs(painter.Z - south.Z), northGap = MathF.Abs(painter.Z - north.Z);
        bool fromSouth = southGap == northGap ? painter.Z < south.Z : southGap < northGap;
        var end = fromSouth ? south : north;
        var outwards = fromSouth ? -Vector3.UnitZ : Vector3.UnitZ;
        marks.Add(end + outwards * LeadIn);
        marks.Add(end + outwards * LeadIn * 2f);
    }

    private static Vector3? FarEnd(Eyes eyes, List<Vector3> marks, Func<Vector3, bool> onLine, Vector3 from)
    {
        Unpainted(eyes, marks, onLine);
        if (marks.Count == 0) return Painter(eyes)?.Transform.Position;
        var far = marks[0];
        foreach (var mark in marks)
            if (Vector3.DistanceSquared(mark, from) > Vector3.DistanceSquared(far, from)) far = mark;
        return far;
    }

    private static void Unpainted(Eyes eyes, List<Vector3> marks, Func<Vector3, bool> onLine)
    {
        eyes.PaintMarks(marks);
        int kept = 0;
        for (int i = 0; i < marks.Count; i++)
            if (onLine(marks[i])) marks[kept++] = marks[i];
        marks.RemoveRange(kept, marks.Count - kept);
    }

    private static SceneObject? Painter(Eyes eyes) => eyes.FindWithTag(RoadPainter);

    private static bool SpotShows(Eyes eyes) => eyes.Find(FinalSpot) is not null;
}
