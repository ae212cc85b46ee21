using System.Numerics;
using Sitework.Content.Prefabs;

namespace Sitework.Content.Scenes.Level03;

/// <summary>
/// Where things stand on the crane site of mission 3, as slew angle and reach from the crane
/// (the angle the jib shows when it points there). The work runs between the panel rack
/// (−70°), the tile platform (−38°) and the house (+30°), the short way round; a floodlight
/// mast stands in the way at low height, and a tower block blocks the long way round at jib height.
/// </summary>
public static class Level3Layout
{
    public static readonly Vector3 CraneBase = Vector3.Zero;
    public const float CraneStartYaw = -52f;
    public const float CraneStartTrolley = -14f;

    public static readonly Vector3 House = Around(30f, 17f);
    /// <summary>The house's front, with the door, faces the crane.</summary>
    public const float HouseYaw = -60f;

    public static readonly Vector3 PanelRack = Around(-70f, 15f);
    public const float PanelRackYaw = 20f;
    public const float PanelStandHeight = 0.3f;

    public static readonly Vector3 TilePlatform = Around(-38f, 19f);
    public const float TilePlatformYaw = 52f;
    public const float TilePlatformHeight = 2.6f;

    public static readonly Vector3 Floodlight = Around(-12f, 16.5f);
    public const float FloodlightHeight = 11f;

    public static readonly Vector3 TowerBlock = Around(160f, 24f);
    public const float TowerBlockHeight = 34f;

    /// <summary>The order the four walls go up (house wall indices): back, left, right, then the front with the door.</summary>
    public static readonly int[] WallOrder = [2, 1, 3, 0];

    /// <summary>The point at <paramref name="reach"/> metres along the jib when it is slewed to <paramref name="yaw"/> degrees.</summary>
    public static Vector3 Around(float yaw, float reach) => TowerCrane.Around(CraneBase, yaw, reach);

    public static Vector3 InHouse(Vector3 local) =>
        House + Vector3.Transform(local, Sitework.Engine.Core.EulerAngles.ToQuaternion(new Vector3(0f, HouseYaw, 0f)));

    public static float YawTo(Vector3 point) => TowerCrane.YawTowards(CraneBase, point);
}
