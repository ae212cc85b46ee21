using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>A rectangle of road round a mission's site, and the background cars driving its two lanes.</summary>
public sealed record RingRoad(float West, float East, float South, float North)
{
    private const float Width = 10f, Lane = 2.5f;

    public void AddRoads(SiteDressing site)
    {
        var sw = new Vector3(West, 0f, South);
        var se = new Vector3(East, 0f, South);
        var ne = new Vector3(East, 0f, North);
        var nw = new Vector3(West, 0f, North);
        site.AddRoad(sw + new Vector3(-5f, 0f, 0f), se + new Vector3(5f, 0f, 0f), Width);
        site.AddRoad(se, ne, Width);
        site.AddRoad(ne + new Vector3(5f, 0f, 0f), nw + new Vector3(-5f, 0f, 0f), Width);
        site.AddRoad(nw, sw, Width);
    }

    /// <summary>The corners of the ring, in driving order, <paramref name="offset"/> metres outside its centre line (inside when negative).</summary>
    public Vector3[] Corners(float offset, bool clockwise)
    {
        Vector3[] corners =
        [
            new(East + offset, 0f, South - offset), new(East + offset, 0f, North + offset),
            new(West - offset, 0f, North + offset), new(West - offset, 0f, South - offset),
        ];
        if (clockwise) Array.Reverse(corners);
        return corners;
    }

    /// <summary>A car in the outer lane (anticlockwise seen from above) or the inner one, starting at corner <paramref name="startPoint"/>.</summary>
    public void AddCar(MissionScene mission, string name, bool outer, Colour body, float speed, int startPoint)
    {
        var path = outer ? Corners(Lane, clockwise: false) : Corners(-Lane, clockwise: true);
        mission.AddTrafficCar(name, path, body, speed, startPoint);
    }
}
