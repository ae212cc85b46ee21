using System.Numerics;
using Sitework.Content.MissionKit;

namespace Sitework.Content.Scenes.Level07;

/// <summary>
/// Where things stand in mission 7 (metres, +Z north). The closed road under repair runs north
/// from the south ring road and turns east at a corner to meet the east ring road; the traffic
/// drives round the ring outside the barriers. The tar was laid along both legs; the roller
/// starts at the south closure and parks at the site compound on the east leg.
/// </summary>
public static class Level7Layout
{
    public const float GroundSize = 520f;
    public const float RoadWidth = 9f;

    // The ring road the traffic drives round, outside the closed roads.
    public const float RingWest = -60f, RingEast = 170f, RingSouth = -120f, RingNorth = 130f;

    // The closed road: north along x = 0 to the corner, then east along z = CornerZ.
    public const float CornerZ = 60f;
    public const float SouthClosureZ = -72f, EastClosureX = 132f;

    public static readonly Vector3 RollerStart = new(0.4f, 0.05f, -56f);

    /// <summary>The patches of the first leg, northwards; the last ends the stretch.</summary>
    public static readonly Vector3[] NorthLegPatches =
    [
        new(0.4f, 0f, -40f), new(-0.3f, 0f, -27f), new(0.6f, 0f, -14f), new(0f, 0f, -1f),
        new(-0.4f, 0f, 12f), new(0.5f, 0f, 25f), new(0f, 0f, 38f),
    ];

    /// <summary>The patches of the second leg, eastwards; the last ends the road.</summary>
    public static readonly Vector3[] EastLegPatches =
    [
        new(18f, 0f, 60.4f), new(31f, 0f, 59.6f), new(44f, 0f, 60.5f), new(57f, 0f, 59.8f),
        new(70f, 0f, 60.3f), new(83f, 0f, 59.9f),
    ];

    // The route hints: over each patch and on past the end of its leg, chevron boards at the
    // start of each leg, and the final spot in front of the site compound on the east leg.
    public static readonly RollingRoute Route = new(
        [new(0.2f, 0f, -48f), .. NorthLegPatches, new(0f, 0f, 47f)],
        [new(1.8f, 0f, 53.5f), new(6.5f, 0f, 58.6f), .. EastLegPatches, new(93f, 0f, 60f)],
        new Vector3(-6.2f, 0f, -50f), 0f,
        new Vector3(0f, 0f, CornerZ + 6.8f), 90f,
        FinalSpot: new Vector3(108f, 0f, 60f), FinalSpotYaw: 90f);

    public static readonly Vector3 Compound = new(110f, 0f, 75f);

    /// <summary>The finished road, seen from beyond the compound.</summary>
    public static readonly (Vector3 At, Vector3 LookAt) FinishedView = (new(121f, 5.5f, 56.5f), new(92f, 0f, 61.5f));
}
