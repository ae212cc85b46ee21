using System.Numerics;
using Sitework.Content.MissionKit;

namespace Sitework.Content.Scenes.Level06;

/// <summary>
/// Where things stand in mission 6 (metres, +Z north). The road under repair runs north along
/// x = 0 between the two closures; the ring road with the traffic runs round it. The repair is
/// two stretches of broken patches, each with its pouring place at its south end, and the final
/// spot beyond the second stretch.
/// </summary>
public static class Level6Layout
{
    public const float GroundSize = 470f;

    public const float RoadWidth = 10f;
    public const float ClosedSouth = -90f, ClosedNorth = 86f;
    public const float RingHalfWidth = 96f, RingSouth = -112f, RingNorth = 112f;

    /// <summary>The truck starts on the closed road by the site compound, facing north.</summary>
    public static readonly Vector3 TruckStart = new(0f, 0.05f, -80f);

    public static readonly Vector3 CompoundCentre = new(-27f, 0f, -70f);
    public static readonly Vector2 CompoundSize = new(30f, 26f);

    /// <summary>A patch's extent across and along the road.</summary>
    public static readonly Vector2 PatchSize = new(7.2f, 6f);
    public static readonly float[] StretchOne = [-43f, -33f, -23f, -13f];
    public static readonly float[] StretchTwo = [18f, 28f, 38f, 48f];

    /// <summary>The pouring place's volume sits just short of its stretch's first patch, so the truck is held with its tail before it.</summary>
    public static float PlaceZ(float firstPatch) => PourPlace.ZBefore(firstPatch, PatchSize.Y);

    public static readonly Vector3 FinalSpot = new(0f, 0f, 70f);

    public static readonly Vector3[] RouteOne = [new(0f, 0f, -66f), new(0f, 0f, -28f), new(0f, 0f, -6f)];
    public static readonly Vector3[] RouteTwo = [new(0f, 0f, 6f), new(0f, 0f, 33f), new(0f, 0f, 57f)];
}
