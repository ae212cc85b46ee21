using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level02;

/// <summary>
/// The camera flight that opens part one: from high over the site's empty form, along the
/// road, to the plant's mixing tower, on a smooth curve through the layout's flight points. The
/// mission controller starts the path follower after the loading screen and switches the
/// flight off after ten seconds; the camera is timed to arrive just before.
/// </summary>
internal static class Level2Opening
{
    public const string GroupName = "Mission 2 Opening";
    public const string CameraName = "Flight Camera";
    public const float FlightSeconds = 9.6f;
    public const float CameraDepth = 10f;

    private const int StepsPerLeg = 10;
    private const float LookDown = 16f;

    /// <summary>The opening's group (what part two hides) and the path-following camera in it.</summary>
    public static (SceneObject Group, SceneObject Camera) Build(Scene scene)
    {
        var group = scene.Create(GroupName);
        var flight = group.CreateChild(CameraName);
        var path = Smooth(Level2Layout.FlightPath);
        flight.Transform.Position = path[0];
        flight.Transform.Rotation = Transform.LookRotation(path[1] - path[0], Vector3.UnitY);
        var follower = flight.AddComponent<PathFollower>();
        float length = 0f;
        for (int i = 1; i < path.Count; i++)
        {
            follower.Points.Add(path[i]);
            length += Vector3.Distance(path[i - 1], path[i]);
        }
        follower.Speed = length / FlightSeconds;
        follower.Enabled = false;

        var lens = flight.CreateChild(CameraName + " Lens");
        lens.Transform.LocalEulerAngles = new Vector3(LookDown, 0f, 0f);
        var camera = lens.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.Far = 900f;
        camera.Depth = CameraDepth;
        return (group, flight);
    }

    /// <summary>A Catmull-Rom curve through <paramref name="points"/>, so the camera turns gently instead of at each point.</summary>
    private static List<Vector3> Smooth(IReadOnlyList<Vector3> points)
    {
        var curve = new List<Vector3>();
        for (int leg = 0; leg + 1 < points.Count; leg++)
        {
            var p0 = points[Math.Max(0, leg - 1)];
            var p1 = points[leg];
            var p2 = points[leg + 1];
            var p3 = points[Math.Min(points.Count - 1, leg + 2)];
            for (int step = 0; step < StepsPerLeg; step++)
                curve.Add(CatmullRom(p0, p1, p2, p3, step / (float)StepsPerLeg));
        }
        curve.Add(points[^1]);
        return curve;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
