using System.Numerics;

namespace Sitework.Content.Scenes.Level01;

/// <summary>
/// Where things stand in mission 1 (metres, +Z north). The fenced site lies north of the
/// gate; the ring road with the traffic runs round it; the buyer's and the contractor's cars
/// come up the feeder road from the west to the site office by the gate.
/// </summary>
public static class Level1Layout
{
    public const float GroundSize = 520f;

    // The site: fence, gate on its south side, the access road from the ring road to the gate.
    public static readonly Vector3 SiteCentre = new(0f, 0f, 30f);
    public static readonly Vector2 SiteSize = new(96f, 72f);
    public const float GateWidth = 16f;
    public const float RingHalfWidth = 90f, RingSouth = -62f, RingNorth = 118f;

    // Part 1: the truck starts on the access road and parks beside the excavator.
    public static readonly Vector3 TruckStart = new(0f, 0.05f, -20f);
    public static readonly Vector3 Excavator = new(-20f, 0.05f, 36f);
    public static readonly Vector3 SandPile = new(-20f, 0f, 43.6f);
    public static readonly Vector3 LoadingSpot = new(-12.6f, 0f, 37.2f);
    public static readonly Vector3[] RouteToExcavator = [new(0f, 0f, -6f), new(0f, 0f, 8f), new(-5f, 0f, 19f), new(-11f, 0f, 27f)];

    // Part 2: the loaded truck starts on the loading spot and tips at the mixing area.
    public static readonly Vector3 PartTwoStart = new(-12.6f, 0.05f, 37.2f);
    public static readonly Vector3 TippingSpot = new(24f, 0f, 18f);
    public const float TippingYaw = 90f;
    public static readonly Vector3 MixingPad = new(13f, 0f, 18f);
    public static readonly Vector3[] RouteToMixing = [new(-12.6f, 0f, 50f), new(-2f, 0f, 55f), new(8f, 0f, 47f), new(10f, 0f, 31f), new(15f, 0f, 21f)];

    // The story: the cars come from the feeder road to the office lot by the gate.
    public static readonly Vector3 Office = new(-24f, 0f, -13f);
    public static readonly Vector3 BuyerParking = new(-18f, 0.05f, -25f);
    public static readonly Vector3 ContractorParking = new(-30f, 0.05f, -25f);
    public static readonly Vector3 MeetingPoint = new(-24f, 0f, -19.5f);
    public const float FeederRoadZ = -31f;
}
