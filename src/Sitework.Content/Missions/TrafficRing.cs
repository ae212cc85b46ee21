using System.Numerics;

namespace Sitework.Content.Missions;

/// <summary>A rectangle of ring roads round a closed site, for the traffic to circle outside the barriers.</summary>
public readonly record struct TrafficRing(float West, float East, float South, float North)
{
    /// <summary>The corners of the ring, in driving order, <paramref name="offset"/> metres outside its centre line.</summary>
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
}
