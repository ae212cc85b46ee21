using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Drives a machine to a point with the driving keys and stops there, or stops as soon as
/// something shows on the way (the pour button lighting up as the truck noses into the pour
/// bay). Along the way it can follow the route markers on the ground: the ones still shown when
/// the drive begins, taken nearest first from the machine, each passed within a few metres (or
/// skipped once it lies behind).
/// </summary>
public sealed class DriveTo : DemoStep
{
    private const float SkipMarkersBehindWithin = 10f;
    private const float CruiseShareOfTopSpeed = 0.85f;

    private readonly Func<Eyes, SceneObject?> _machine;
    private readonly Func<Eyes, Vector3?> _goal;
    private const float ApproachFrom = 15f;
    private const float LookAhead = 4f;

    private readonly KeyboardDriver _driver = new();
    private readonly List<Vector3> _markers = [];
    private readonly List<Vector3> _route = [];
    private int _next;
    private Vector3 _start;
    private bool _stopping;

    public DriveTo(string what, Func<Eyes, SceneObject?> machine, Func<Eyes, Vector3?> goal) : base(what)
    {
        _machine = machine;
        _goal = goal;
    }

    /// <summary>How close to the goal the machine must stand.</summary>
    public float StopWithin { get; init; } = 1.5f;

    /// <summary>Pass the route markers shown on the way, nearest first.</summary>
    public bool FollowMarkers { get; init; }

    /// <summary>Pass these points on the way instead (read when the drive begins), nearest first.</summary>
    public Action<Eyes, List<Vector3>>? Via { get; init; }

    /// <summary>How close to each route marker the machine passes: closer for work done on the way, such as rolling.</summary>
    public float PassMarkersWithin { get; init; } = 3.5f;

    /// <summary>Stop where the machine is once this shows, and the drive is done.</summary>
    public Func<Eyes, bool>? StopWhen { get; init; }

    /// <summary>Top speed all the way, for work done on the way that a weave would spoil, such as painting a line.</summary>
    public float TopSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>Top speed over the last metres to the goal, for a stop that must be exact.</summary>
    public float ApproachSpeed { get; init; } = float.PositiveInfinity;

    protected internal override void Begin(DemoContext demo)
    {
        _driver.Reset(demo.Now);
        _route.Clear();
        _next = 0;
        _stopping = false;
        _start = _machine(demo.Eyes)?.Transform.Position ?? Vector3.Zero;
        var via = Via ?? (FollowMarkers ? static (eyes, points) => eyes.RouteMarkers(points) : null);
        if (via is not null && _machine(demo.Eyes) is { } machine)
        {
            via(demo.Eyes, _markers);
            NearestFirst(machine.Transform.Position, _markers, _route);
        }
    }

    protected internal override bool Tick(DemoContext demo)
    {
        var vehicle = Eyes.Vehicle(_machine(demo.Eyes));
        if (vehicle is null || _goal(demo.Eyes) is not { } goal) return false;
        float cruise = MathF.Min(vehicle.TopSpeed * CruiseShareOfTopSpeed, TopSpeed);
        _stopping |= StopWhen?.Invoke(demo.Eyes) == true;
        if (_stopping) return _driver.Stop(demo, vehicle);
        while (_next < _route.Count && Behind(vehicle, _route[_next])) _next++;
        if (_next < _route.Count)
        {
            if (_driver.Towards(demo, vehicle, _route[_next], PassMarkersWithin, stopThere: false, cruise, SteerAt(vehicle))) _next++;
            return false;
        }
        if (Bearing.Flat(goal - vehicle.Transform.Position).Length() < ApproachFrom) cruise = MathF.Min(cruise, ApproachSpeed);
        return _driver.Towards(demo, vehicle, goal, StopWithin, stopThere: true, cruise);
    }

    protected internal override void End(DemoContext demo) => KeyboardDriver.Release(demo.Hands);

    /// <summary>
    /// On a drive kept to a top speed for work on the way, a point a few metres ahead on the line
    /// from the last marker passed to the next: steering at the marker itself swings the heading
    /// from side to side as the machine nears it, the more so the longer the frames, and the
    /// weave misses the work. Null elsewhere: steer at the marker.
    /// </summary>
    private Vector3? SteerAt(VehiclePhysics vehicle)
    {
        if (!float.IsFinite(TopSpeed)) return null;
        var from = _next > 0 ? _route[_next - 1] : _start;
        var to = _route[_next];
        var line = Bearing.Flat(to - from);
        float length = line.Length();
        if (length < LookAhead) return null;
        var direction = line / length;
        float along = Vector2.Dot(Bearing.Flat(vehicle.Transform.Position - from), direction);
        float t = Math.Clamp(along + LookAhead, 0f, length) / length;
        return Vector3.Lerp(from, to, t);
    }

    private static bool Behind(VehiclePhysics vehicle, Vector3 marker)
    {
        var offset = marker - vehicle.Transform.Position;
        offset.Y = 0f;
        return offset.Length() < SkipMarkersBehindWithin && Vector3.Dot(offset, vehicle.Transform.Forward) < 0f;
    }

    private static void NearestFirst(Vector3 from, List<Vector3> points, List<Vector3> route)
    {
        var at = from;
        while (points.Count > 0)
        {
            int nearest = 0;
            for (int i = 1; i < points.Count; i++)
                if (Vector3.DistanceSquared(points[i], at) < Vector3.DistanceSquared(points[nearest], at)) nearest = i;
            at = points[nearest];
            route.Add(at);
            points.RemoveAt(nearest);
        }
    }
}
