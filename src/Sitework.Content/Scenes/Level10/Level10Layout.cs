using System.Numerics;

namespace Sitework.Content.Scenes.Level10;

/// <summary>
/// Where things stand in mission 10 (metres, +Z north). The old town roads come in from the
/// south town and the north town along x = 0 and stop where the broken off-road track between
/// them begins. The track is repaired in place: ten broken patches tarred, rolled and given
/// their centre line. The machines wait by the site compound at the south end of the track;
/// each parks in turn at the north end: the truck and the roller in lay-bys either side, the
/// painter on the road itself.
/// </summary>
public static class Level10Layout
{
    public const float GroundSize = 520f;
    public const float RoadWidth = 8f;

    /// <summary>The track being rebuilt; the town roads run on beyond both ends.</summary>
    public const float TrackSouth = -62f, TrackNorth = 54f;
    public const float TownRoadEnd = 230f;
    public const float SouthTownZ = -190f, NorthTownZ = 190f;

    public const int PatchCount = 10;
    public const float FirstPatchZ = -50f, PatchPitch = 10f;

    public static Vector3 Patch(int index) => new(0f, 0f, FirstPatchZ + index * PatchPitch);

    public static Vector3[] Patches() => [.. Enumerable.Range(0, PatchCount).Select(Patch)];

    /// <summary>A dash of the centre line over each repaired patch: this many chalk marks of one metre.</summary>
    public const int MarksPerDash = 3;
    public const float MarkLength = 1f;

    public static Vector3 Mark(int dash, int mark) =>
        Patch(dash) + new Vector3(0f, 0f, (mark - (MarksPerDash - 1) * 0.5f) * MarkLength);

    public static readonly Vector3 TruckStart = new(0f, 0.05f, -84f);
    public static readonly Vector3 RollerStart = new(-15f, 0.05f, -70f);
    public static readonly Vector3 PainterStart = new(-22f, 0.05f, -70f);
    public static readonly Vector3 Compound = new(-19f, 0f, -72f);
    public static readonly Vector2 CompoundSize = new(22f, 20f);

    public static readonly Vector3 TruckSpot = new(10f, 0f, 66f);
    public static readonly Vector3 RollerSpot = new(-10f, 0f, 66f);
    public static readonly Vector3 PainterSpot = new(0f, 0f, 80f);
    public static readonly Vector2 LayBySize = new(9f, 22f);

    public static readonly Vector3[] TruckRoute = [new(0f, 0f, -64f), .. Patches()];
    public static readonly Vector3[] RollerRoute = [new(-5f, 0f, -64f), new(0f, 0f, -58f), .. Patches()];
    public static readonly Vector3[] TruckToLayBy = [new(0f, 0f, 52f), new(6f, 0f, 58f)];
    public static readonly Vector3[] RollerToLayBy = [new(0f, 0f, 52f), new(-5f, 0f, 58f)];
    public static readonly Vector3[] PainterToLine = [new(-6f, 0f, -66f), new(-1f, 0f, -62f), new(0f, 0f, -57f)];

    /// <summary>The old road with the traffic between the towns, east of the track.</summary>
    public const float BypassX = 48f;
}
