using System.Numerics;

namespace Sitework.Content.Scenes.Level05;

/// <summary>
/// Where things stand in mission 5 (metres, +Z north, traffic on the right). The main road runs
/// east-west along z = 0; the bus drives east in the southern lane, stops at the workers' camp
/// by the road, goes on east and turns south down the gravel track into the off-road works,
/// where the workers get off beside the road being built.
/// </summary>
public static class Level5Layout
{
    public const float GroundSize = 520f;
    public const float RoadWidth = 10f, LaneOffset = 2.5f;
    public const float RoadWest = -190f, RoadEast = 190f;

    public static readonly Vector3 BusStart = new(-62f, 0.05f, -LaneOffset);
    public const float BusStartYaw = 90f;

    // The pick-up stop by the workers' camp; the bus's door opens to the south (its right).
    public static readonly Vector3 PickUpSpot = new(-22f, 0f, -LaneOffset);
    public const float PickUpYaw = 90f;
    public static readonly Vector3 Camp = new(-22f, 0f, -24f);

    // The gravel track south from the main road into the off-road works.
    public static readonly Vector3 TrackTop = new(58f, 0f, -5f);
    public static readonly Vector3 TrackBottom = new(58f, 0f, -92f);
    public const float TrackWidth = 8f;

    // The drop-off spot on the track, the bus heading south, its door to the west.
    public static readonly Vector3 DropOffSpot = new(58f, 0f, -48f);
    public const float DropOffYaw = 180f;
    public static readonly Vector3 Works = new(34f, 0f, -64f);

    public static readonly Vector3[] RouteToSite =
    [
        new(-44f, 0f, -LaneOffset), new(-4f, 0f, -LaneOffset), new(20f, 0f, -LaneOffset), new(40f, 0f, -LaneOffset),
        new(52f, 0f, -6f), new(58f, 0f, -18f), new(58f, 0f, -31f),
    ];

    /// <summary>The bus's right-hand side, seen from a bus heading <paramref name="yawDegrees"/>.</summary>
    public static Vector3 RightOf(float yawDegrees)
    {
        float yaw = yawDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw));
    }

    public static Vector3 AheadOf(float yawDegrees)
    {
        float yaw = yawDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
    }
}
