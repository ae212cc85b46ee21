using System.Numerics;

namespace Sitework.Content.Scenes.Level15;

/// <summary>
/// Where things stand in mission 15 (metres, +Z north). The storm-hit high street runs north;
/// the excavator comes up its west lane to the sand across the road, the truck up the east
/// lane to stand beside it, and the loaded truck turns east at the side street into the lot
/// where the sand is dumped. The cross street in the south carries the traffic.
/// </summary>
internal static class Level15Layout
{
    public const float GroundSize = 460f;
    public const float StreetWidth = 14f, StreetSouth = -110f, StreetNorth = 120f;
    public const float PavementWidth = 4f;
    public const float SideStreetZ = 52f, SideStreetEast = 60f;
    public const float CrossStreetZ = -70f;

    public static readonly Vector3 ExcavatorStart = new(-3f, 0.05f, -34f);
    public static readonly Vector3 DiggingSpot = new(-3f, 0f, 8f);
    public static readonly Vector3 SandPile = new(-3f, 0f, 15.6f);
    public static readonly Vector3[] RouteToSand = [new(-3f, 0f, -22f), new(-3f, 0f, -8f)];

    public static readonly Vector3 TruckStart = new(4.4f, 0.05f, -48f);
    public static readonly Vector3 LoadingSpot = new(4.4f, 0f, 9.2f);
    public static readonly Vector3[] RouteToExcavator = [new(4.4f, 0f, -32f), new(4.4f, 0f, -14f)];

    public static readonly Vector3 TippingSpot = new(26f, 0f, SideStreetZ);
    public const float TippingYaw = 90f;
    public static readonly Vector3[] RouteToTipping = [new(4.6f, 0f, 27f), new(5.4f, 0f, 40f), new(10f, 0f, 49.5f), new(17f, 0f, SideStreetZ)];

    public static readonly Vector2 SpotSize = new(4.4f, 9.6f);
}
