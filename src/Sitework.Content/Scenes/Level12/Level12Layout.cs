using System.Numerics;
using Sitework.Content.MissionKit;

namespace Sitework.Content.Scenes.Level12;

/// <summary>
/// Where things stand in mission 12 (metres, +Z north). The storm-damaged high street runs north
/// along x = 0 between two closures, with a crossing at z = 0; the avenues round the block carry
/// the traffic. The broken patches lie in two stretches, one each side of the crossing; the truck
/// is held at the one pouring place before the first stretch and pours on across the crossing.
/// </summary>
public static class Level12Layout
{
    public const float GroundSize = 480f;

    public const float StreetWidth = 12f, PavementWidth = 4f;
    public const float ClosedSouth = -96f, ClosedNorth = 92f;
    public const float AvenueHalfWidth = 90f, AvenueSouth = -118f, AvenueNorth = 116f;
    public const float CrossingZ = 0f, CrossingWidth = 11f;

    /// <summary>Building frontage: the buildings stand back from the kerb beyond the pavement.</summary>
    public const float FrontageX = StreetWidth * 0.5f + PavementWidth + 1f;

    /// <summary>The truck starts by the south closure, facing north.</summary>
    public static readonly Vector3 TruckStart = new(0f, 0.05f, -84f);

    public static readonly Vector2 PatchSize = new(7.2f, 6f);
    public static readonly float[] StretchOne = [-48f, -38f, -28f, -18f];
    public static readonly float[] StretchTwo = [16f, 26f, 36f, 46f, 56f];

    public static readonly Vector3 PourPlaceAt = new(0f, 0f, PourPlace.ZBefore(StretchOne[0], PatchSize.Y));

    public static readonly Vector3 FinalSpot = new(0f, 0f, 76f);

    public static readonly Vector3[] RouteOne = [new(0f, 0f, -72f)];
    public static readonly Vector3[] RouteTwo = [new(0f, 0f, -6f), new(0f, 0f, 8f)];
}
