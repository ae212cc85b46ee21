using System.Numerics;
using Sitework.Content.Prefabs;

namespace Sitework.Content.Scenes.Level11;

/// <summary>
/// Where things stand in the storm-hit block of mission 11, as slew angle and reach from the
/// crane. The wrecked street runs past the crane's south side, where the waste containers stand
/// in the rubble (−100° to −55°); the collection yard lies north-west (+20° to +50°), the short way
/// round. A snapped power pole stands between them at low height, and a damaged tower block taller
/// than the jib blocks the long way round. Every reach is inside the trolley's shortened run.
/// </summary>
public static class Level11Layout
{
    public static readonly Vector3 CraneBase = Vector3.Zero;
    public const float CraneStartYaw = -40f;
    public const float CraneStartTrolley = -14f;

    /// <summary>Where the containers stand in the street, in the order they are cleared.</summary>
    public static readonly Vector3[] PickUpSpots = [Around(-72f, 15f), Around(-92f, 19f), Around(-58f, 20f), Around(-84f, 12f)];

    /// <summary>The container places in the collection yard, in the order they are filled.</summary>
    public static readonly Vector3[] DropPlaces = [Around(22f, 17f), Around(32f, 17f), Around(42f, 17f), Around(52f, 17f)];

    public static readonly Vector3 YardCentre = Around(37f, 17f);

    public static readonly Vector3 PowerPole = Around(-15f, 16f);
    public const float PowerPoleHeight = 11f;

    public static readonly Vector3 TowerBlock = Around(160f, 24f);
    public const float TowerBlockHeight = 34f;

    /// <summary>The street's centre line runs along x at this z.</summary>
    public const float StreetZ = -16f;
    public const float StreetWidth = 14f;

    /// <summary>The building whose upper floor blows up in the opening.</summary>
    public static readonly Vector3 BurningBuilding = new(-30f, 0f, -32f);
    public static readonly Vector3 Explosion = new(-30f, 9f, -26.5f);

    /// <summary>The point at <paramref name="reach"/> metres along the jib when it is slewed to <paramref name="yaw"/> degrees.</summary>
    public static Vector3 Around(float yaw, float reach) => TowerCrane.Around(CraneBase, yaw, reach);

    /// <summary>The yaw that turns a container's long side broadside to the jib over <paramref name="point"/>.</summary>
    public static float BroadsideTo(Vector3 point) => TowerCrane.YawTowards(CraneBase, point) + 90f;
}
