using System.Numerics;

namespace Sitework.Content.Scenes.Level08;

/// <summary>
/// Where things stand in mission 8 (metres, +Z north). The new road runs north along x = 0;
/// its centre line is painted in three stretches of seven dashes, broken where the site
/// entrances join the road. The painter starts at the south end and parks in the lay-by by
/// the site huts at the north end. The old road with the traffic runs parallel to the east.
/// </summary>
public static class Level8Layout
{
    public const float GroundSize = 520f;

    public const float RoadWidth = 8f;
    public const float RoadSouth = -110f, RoadNorth = 150f;

    public static readonly Vector3 PainterStart = new(0f, 0.05f, -66f);
    public static readonly Vector3 Tutorial = new(0f, 0f, -52f);

    /// <summary>A dash of the centre line: this many markers of <see cref="MarkerLength"/>, then a gap.</summary>
    public const int MarkersPerTile = 3, TilesPerStretch = 7, Stretches = 3;
    public const float MarkerLength = MissionKit.RoadLineMarks.MarkerLength, TilePitch = 6f;
    public static readonly float[] StretchStarts = [-45f, 6f, 57f];

    /// <summary>A "Part" volume this far past the last dash of each stretch switches the spray off.</summary>
    public const float StretchEndAfter = 2f;

    public static readonly Vector3 FinalSpot = new(11f, 0f, 116f);
    public const float FinalSpotYaw = 90f;

    /// <summary>The site compounds west of the road (by the first entrance) and east of it (by the second).</summary>
    public static readonly Vector3 WestCompound = new(-22f, 0f, 1.5f);
    public static readonly Vector3 EastCompound = new(20f, 0f, 116f);

    public const float OldRoadX = 42f;

    /// <summary>The centre of marker <paramref name="marker"/> of dash <paramref name="tile"/> of <paramref name="stretch"/>.</summary>
    public static Vector3 Marker(int stretch, int tile, int marker) =>
        new(0f, 0f, StretchStarts[stretch] + tile * TilePitch + (marker + 0.5f) * MarkerLength);

    public static float StretchEnd(int stretch) =>
        StretchStarts[stretch] + (TilesPerStretch - 1) * TilePitch + MarkersPerTile * MarkerLength + StretchEndAfter;
}
