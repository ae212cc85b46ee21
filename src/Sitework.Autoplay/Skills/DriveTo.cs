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

    private readonly KeyboardDriver _driver = new();
    private readonly List<Vector3> _markers = [];
    private readonly List<Vector3> _route = [];
    private int _next;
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
            if (_driver.Towards(demo, vehicle, _route[_next], PassMarkersWithin, stopThere: false, cruise)) _next++;
            return false;
        }
        if (Bearing.Flat(goal - vehicle.Transform.Position).Length() < ApproachFrom) cruise = MathF.Min(cruise, ApproachSpeed);
        return _driver.Towards(demo, vehicle, goal, StopWithin, stopThere: true, cruise);
    }

    protected internal override void End(DemoContext demo) => KeyboardDriver.Release(demo.Hands);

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
