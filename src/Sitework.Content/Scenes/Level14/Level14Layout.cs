using System.Numerics;

namespace Sitework.Content.Scenes.Level14;

/// <summary>
/// Where things stand in mission 14 (metres, +Z north). The rebuilt avenue runs north along
/// x = 0 through the storm-damaged quarter, a lane each way. The painter starts in the east
/// lane at the south end, paints the white lane line of the east side going north, turns in
/// the closed junction at the north end and paints the yellow centre line going south. One
/// final spot waits in the west lane at the south end, the other in the junction's west arm.
/// </summary>
public static class Level14Layout
{
    public const float GroundSize = 520f;

    public const float RoadWidth = 14f;
    public const float RoadSouth = -140f, RoadNorth = 150f;
    public const float FreshSouth = -92f, FreshNorth = 72f;
    public const float PavementWidth = 5f;

    /// <summary>The cross street of the junction at the north end, closed off beyond it.</summary>
    public const float JunctionZ = 86f;

    public static readonly Vector3 PainterStart = new(WhiteLineX, 0.05f, -76f);

    /// <summary>A dash: this many marks of one metre, then a gap; dashes repeat every <see cref="TilePitch"/>.</summary>
    public const int MarkersPerTile = 3;
    public const float TilePitch = 6f;

    /// <summary>The east side's white lane line, painted going north.</summary>
    public const float WhiteLineX = 3.5f, WhiteLineStart = -60f;
    public const int WhiteTiles = 19;

    /// <summary>The yellow centre line, painted going south after the turn.</summary>
    public const float YellowLineX = 0f, YellowLineStart = -54f;
    public const int YellowTiles = 18;

    public const float StretchEndAfter = 2f;

    public static readonly Vector3 FinalSpot = new(-3.5f, 0f, -74f);
    public const float FinalSpotYaw = 180f;
    public static readonly Vector3 FinalSpot2 = new(-14f, 0f, JunctionZ - 3.5f);
    public const float FinalSpot2Yaw = 270f;

    public const float AvenueEastX = 52f;

    /// <summary>The centre of mark <paramref name="marker"/> of dash <paramref name="tile"/> of a line starting at <paramref name="start"/>.</summary>
    public static Vector3 Marker(float x, float start, int tile, int marker) =>
        new(x, 0f, start + tile * TilePitch + (marker + 0.5f) * MissionKit.RoadLineMarks.MarkerLength);

    /// <summary>Where a line of <paramref name="tiles"/> dashes from <paramref name="start"/> ends (its north end).</summary>
    public static float LineNorthEnd(float start, int tiles) =>
        start + (tiles - 1) * TilePitch + MarkersPerTile * MissionKit.RoadLineMarks.MarkerLength;
}
