using System.Numerics;
using Sitework.Content.MissionKit;

namespace Sitework.Content.Scenes.Level13;

/// <summary>
/// Where things stand in mission 13 (metres, +Z north). A city block after the storm: the
/// avenue runs north from the south ring street to a crossroads, where the closed cross street
/// turns west towards the west ring street; the traffic drives round the ring outside the
/// barriers. The tar was laid along both; the roller starts at the south closure and parks
/// near the west end of the cross street.
/// </summary>
public static class Level13Layout
{
    public const float GroundSize = 440f;
    public const float RoadWidth = 9f;
    public const float PavementWidth = 4f;

    /// <summary>Where the building fronts stand, measured from a street's centre line.</summary>
    public const float FrontLine = RoadWidth * 0.5f + PavementWidth + 0.6f;

    // The ring of streets the traffic drives round.
    public const float RingWest = -124f, RingEast = 56f, RingSouth = -96f, RingNorth = 100f;

    // The closed streets: the avenue along x = 0 up to the crossroads, the cross street west along z = CrossZ.
    public const float CrossZ = 28f;
    public const float SouthClosureZ = -72f, WestClosureX = -112f;

    /// <summary>Where the storm closed the avenue north of the crossroads and the cross street east of it.</summary>
    public const float NorthClosureZ = CrossZ + 11f, EastClosureX = 11f;

    public static readonly Vector3 RollerStart = new(0.4f, 0.05f, -60f);

    /// <summary>The patches along the avenue, northwards; the last ends the stretch.</summary>
    public static readonly Vector3[] AvenuePatches =
    [
        new(0.4f, 0f, -44f), new(-0.4f, 0f, -31f), new(0.5f, 0f, -18f), new(-0.2f, 0f, -5f), new(0.3f, 0f, 8f),
    ];

    /// <summary>The patches along the cross street, westwards; the last ends the road.</summary>
    public static readonly Vector3[] CrossStreetPatches =
    [
        new(-16f, 0f, 28.4f), new(-29f, 0f, 27.6f), new(-42f, 0f, 28.3f), new(-55f, 0f, 27.7f), new(-68f, 0f, 28.2f),
    ];

    // Over each patch and on past the end of its street, a chevron board at the start of each,
    // and the final spot beside the ambulance near the west closure.
    public static readonly RollingRoute Route = new(
        [new(0.2f, 0f, -52f), .. AvenuePatches, new(0f, 0f, 17f)],
        [new(-1.8f, 0f, CrossZ - 6.5f), new(-6.5f, 0f, CrossZ - 1.4f), .. CrossStreetPatches, new(-78f, 0f, CrossZ)],
        new Vector3(-6.2f, 0f, -56f), 0f,
        new Vector3(0f, 0f, CrossZ + 6.8f), -90f,
        FinalSpot: new Vector3(-92f, 0f, CrossZ), FinalSpotYaw: -90f);

    /// <summary>The rolled cross street, seen from over its last patches, the roller parked beyond.</summary>
    public static readonly (Vector3 At, Vector3 LookAt) FinishedView = (new(-40f, 17f, 29f), new(-90f, 0f, 28f));
}
