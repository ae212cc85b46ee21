using System.Numerics;

namespace Sitework.Content.Scenes.Level02;

/// <summary>
/// Where mission 2 happens. A main road runs east–west along z = 0 inside a loop of roads the
/// traffic drives round. North of it, to the west, is the building site with the concrete
/// pump and the form; to the east the concrete plant with its filling bay. Both yards open to
/// the main road through a gate on their south side.
/// </summary>
internal static class Level2Layout
{
    public const float RoadWidth = 9f;
    public const float LoopEast = 150f, LoopWest = -150f, LoopNorth = 105f, LoopSouth = 0f;

    // The building site.
    public static readonly Vector3 SiteCentre = new(-44f, 0f, 44f);
    public static readonly Vector2 SiteSize = new(60f, 54f);
    public const float SiteGateX = -44f;
    public static float SiteGateZ => SiteCentre.Z - SiteSize.Y * 0.5f;

    /// <summary>The pump station's origin: the pour stop on its lane, which runs north from the site gate.</summary>
    public static readonly Vector3 PumpOrigin = new(SiteGateX, 0f, 36f);

    // The concrete plant.
    public static readonly Vector3 PlantCentre = new(62f, 0f, 46f);
    public static readonly Vector2 PlantSize = new(50f, 44f);
    public const float PlantGateX = 62f;
    public static float PlantGateZ => PlantCentre.Z - PlantSize.Y * 0.5f;

    /// <summary>Centre of the filling spot: a truck standing there, nose at the barrier, has its hopper under the plant's chute.</summary>
    public static readonly Vector3 FillingSpot = new(PlantGateX, 0f, 44f);
    public const float TruckNose = 4.3f, TruckHopperBehind = 3.95f;
    public static float BarrierZ => FillingSpot.Z + TruckNose + 0.6f;
    public static readonly Vector3 PlantChute = new(PlantGateX, 5.5f, FillingSpot.Z - TruckHopperBehind);

    // The mixer truck: part one starts in the site, part two at the plant's gate, filled.
    public static readonly Vector3 TruckStart = new(-30f, 0f, 31f);
    public const float TruckStartYaw = 215f;
    public static readonly Vector3 PartTwoStart = new(PlantGateX, 0f, 32f);
    public const float PartTwoStartYaw = 180f;

    /// <summary>Where the help offer waits on the way in to the plant (part one).</summary>
    public static readonly Vector3 HelpVolume = new(PlantGateX, 0f, 14f);

    /// <summary>Route to the plant: out of the site gate, east along the road, in through the plant gate.</summary>
    public static readonly Vector3[] RouteToPlant =
    [
        new(SiteGateX, 0f, 12f), new(-28f, 0f, -2f), new(-4f, 0f, -2f), new(20f, 0f, -2f), new(44f, 0f, -2f),
        new(PlantGateX, 0f, 10f), new(PlantGateX, 0f, 28f),
    ];

    /// <summary>Route to the pump: out of the plant, west along the road, up the site lane.</summary>
    public static readonly Vector3[] RouteToSite =
    [
        new(PlantGateX, 0f, 16f), new(46f, 0f, 2f), new(22f, 0f, 2f), new(-2f, 0f, 2f), new(-26f, 0f, 2f),
        new(SiteGateX, 0f, 12f), new(SiteGateX, 0f, 26f),
    ];

    /// <summary>The opening flight: over the empty form, along the road, up to the plant's tower.</summary>
    public static readonly Vector3[] FlightPath =
    [
        new(-88f, 30f, 78f), new(-62f, 22f, 56f), new(-40f, 18f, 30f), new(-14f, 17f, 8f), new(16f, 18f, 2f),
        new(40f, 18f, 10f), new(56f, 15f, 22f), new(61f, 12f, 28f),
    ];
}
