using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level13.Level13Layout;

namespace Sitework.Content.Scenes.Level13;

/// <summary>
/// Mission 13's streets: the ring the traffic drives round, the closed avenue and cross street
/// inside it, dark with rain and closed by barriers and signs, pavements along them, puddles
/// on the road, and the traffic.
/// </summary>
internal static class Level13Streets
{
    /// <summary>Just over the road's top: the wet surface of the closed streets.</summary>
    private const float WetLift = 0.045f;

    public static readonly Material WetAsphalt = new("wet asphalt", Colour.FromHex(0x2C3036));
    private static readonly Material Pavement = new("wet pavement", Colour.FromHex(0x8A8C8E));
    private static readonly Material Puddle = new("puddle", Colour.FromHex(0x97A3B0, 0.62f));
    private static readonly Material Lots = new("paved lots", Colour.FromHex(0x7A7D80));

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        AddRoads(site);
        // The city is paved to the walls: yards, car parks, back lanes.
        site.AddYard(Vector3.Zero, new Vector2(GroundSize, GroundSize), Lots, lift: 0.006f);
        site.AddSkyline(178f, 34, seed: 13);
        AddPavements(site);
        AddPuddles(site);
        AddClosures(site);
        AddTraffic(mission);
    }

    private static void AddRoads(SiteDressing site)
    {
        float half = RoadWidth * 0.5f + 0.5f;
        site.AddRoad(new Vector3(RingWest - half, 0f, RingSouth), new Vector3(RingEast + half, 0f, RingSouth), 10f);
        site.AddRoad(new Vector3(RingEast, 0f, RingSouth), new Vector3(RingEast, 0f, RingNorth), 10f);
        site.AddRoad(new Vector3(RingEast + half, 0f, RingNorth), new Vector3(RingWest - half, 0f, RingNorth), 10f);
        site.AddRoad(new Vector3(RingWest, 0f, RingNorth), new Vector3(RingWest, 0f, RingSouth), 10f);
        float edge = RoadWidth * 0.5f;
        // The avenue and the cross street through the crossroads, each closed where the storm hit it.
        site.AddRoad(new Vector3(0f, 0f, RingSouth + half), new Vector3(0f, 0f, CrossZ - edge), RoadWidth);
        site.AddRoad(new Vector3(0f, 0f, CrossZ + edge), new Vector3(0f, 0f, RingNorth - half), RoadWidth);
        site.AddRoad(new Vector3(-edge, 0f, CrossZ), new Vector3(RingWest + half, 0f, CrossZ), RoadWidth);
        site.AddRoad(new Vector3(edge, 0f, CrossZ), new Vector3(RingEast - half, 0f, CrossZ), RoadWidth);
        site.Batch.Add(Primitives.Box, SitePaint.Asphalt, new Vector3(0f, 0.02f, CrossZ), new Vector3(RoadWidth, 0.04f, RoadWidth));
        // The stretch under repair: milled, rain-dark, its lines gone.
        site.AddYard(new Vector3(0f, 0f, (SouthClosureZ + CrossZ) * 0.5f), new Vector2(RoadWidth, CrossZ - SouthClosureZ + edge), WetAsphalt, lift: WetLift);
        site.AddYard(new Vector3((WestClosureX - edge) * 0.5f, 0f, CrossZ), new Vector2(-WestClosureX - edge, RoadWidth), WetAsphalt, lift: WetLift);
        // Zebra crossings on the three open mouths of the crossroads.
        for (int i = -3; i <= 3; i++)
        {
            site.Batch.Add(Primitives.Box, SitePaint.RoadLine, new Vector3(i * 1.2f, 0.05f, CrossZ + edge + 1.6f), new Vector3(0.6f, 0.01f, 2.6f));
            site.Batch.Add(Primitives.Box, SitePaint.RoadLine, new Vector3(edge + 1.6f, 0.05f, CrossZ + i * 1.2f), new Vector3(2.6f, 0.01f, 0.6f));
        }
    }

    /// <summary>Raised pavements along both sides of every city street inside the ring, cut at the crossroads.</summary>
    private static void AddPavements(SiteDressing site)
    {
        float inner = RoadWidth * 0.5f + 0.4f;
        float middle = inner + PavementWidth * 0.5f;
        float ringInner = 5.4f;
        foreach (float side in new[] { -1f, 1f })
        {
            Slab(site, new Vector3(side * middle, 0f, (RingSouth + ringInner + CrossZ - inner) * 0.5f), new Vector2(PavementWidth, CrossZ - inner - RingSouth - ringInner));
            Slab(site, new Vector3(side * middle, 0f, (CrossZ + inner + RingNorth - ringInner) * 0.5f), new Vector2(PavementWidth, RingNorth - ringInner - CrossZ - inner));
            Slab(site, new Vector3((RingWest + ringInner - inner) * 0.5f, 0f, CrossZ + side * middle), new Vector2(-inner - RingWest - ringInner, PavementWidth));
            Slab(site, new Vector3((RingEast - ringInner + inner) * 0.5f, 0f, CrossZ + side * middle), new Vector2(RingEast - ringInner - inner, PavementWidth));
        }
    }

    private static void Slab(SiteDressing site, Vector3 centre, Vector2 size) =>
        site.Batch.Add(Primitives.Box, Pavement, centre with { Y = 0.09f }, new Vector3(size.X, 0.18f, size.Y));

    /// <summary>Rain water lying in the ruts and the low corners, on and beside the closed streets.</summary>
    private static void AddPuddles(SiteDressing site)
    {
        var random = new Random(13);
        for (int i = 0; i < 70; i++)
        {
            bool avenue = i % 2 == 0;
            float along = (float)random.NextDouble();
            float off = ((float)random.NextDouble() - 0.5f) * RoadWidth * 0.9f;
            var at = avenue
                ? new Vector3(off, 0f, SouthClosureZ + 4f + along * (CrossZ - SouthClosureZ - 6f))
                : new Vector3(-6f + along * (WestClosureX + 10f), 0f, CrossZ + off);
            // Between the patches only: the tar lies over what was puddled before.
            if (OnAPatch(at)) continue;
            float size = 0.7f + (float)random.NextDouble() * 1.3f;
            site.Batch.Add(Primitives.Cylinder, Puddle, at with { Y = WetLift + 0.02f }, new Vector3(size * 1.6f, 0.01f, size),
                new Vector3(0f, (float)random.NextDouble() * 180f, 0f));
        }
        // Bigger pools at the kerbs of the open streets.
        Vector3[] pools = [new(4f, 0f, 50f), new(-3.5f, 0f, 66f), new(24f, 0f, 31.5f), new(-60f, 0f, -93f), new(30f, 0f, -99f)];
        foreach (var pool in pools)
            site.Batch.Add(Primitives.Cylinder, Puddle, pool with { Y = 0.065f }, new Vector3(4.4f, 0.01f, 2.6f));
    }

    private static bool OnAPatch(Vector3 at)
    {
        foreach (var patch in AvenuePatches)
            if (MathF.Abs(at.Z - patch.Z) < LaidTarPatches.Size.Y * 0.5f + 1.2f) return true;
        foreach (var patch in CrossStreetPatches)
            if (MathF.Abs(at.X - patch.X) < LaidTarPatches.Size.Y * 0.5f + 1.2f) return true;
        return false;
    }

    /// <summary>Barriers and cones across the closed streets, where they leave the ring and at the storm's damage.</summary>
    private static void AddClosures(SiteDressing site)
    {
        foreach (float x in new[] { -3.3f, -1.1f, 1.1f, 3.3f })
        {
            site.AddBarrier(new Vector3(x, 0f, SouthClosureZ), 0f);
            site.AddBarrier(new Vector3(WestClosureX, 0f, CrossZ + x), 90f);
            site.AddBarrier(new Vector3(x, 0f, NorthClosureZ), 0f);
            site.AddBarrier(new Vector3(EastClosureX, 0f, CrossZ + x), 90f);
        }
        site.AddConeLine(new Vector3(-4f, 0f, SouthClosureZ - 3f), new Vector3(4f, 0f, SouthClosureZ - 3f), 5);
        site.AddConeLine(new Vector3(WestClosureX - 3f, 0f, CrossZ - 4f), new Vector3(WestClosureX - 3f, 0f, CrossZ + 4f), 5);
        // Cones along the edges of the repair, so the stretch reads from the cab.
        for (float z = SouthClosureZ + 6f; z < CrossZ - 6f; z += 8f)
        {
            site.AddCone(new Vector3(-4f, 0f, z));
            site.AddCone(new Vector3(4f, 0f, z + 4f));
        }
        for (float x = -10f; x > WestClosureX + 6f; x -= 8f)
        {
            site.AddCone(new Vector3(x, 0f, CrossZ + 4f));
            if (x > -84f) site.AddCone(new Vector3(x - 4f, 0f, CrossZ - 4f));
        }
    }

    private static readonly RingRoad Ring = new(RingWest, RingEast, RingSouth, RingNorth);

    private static void AddTraffic(MissionScene mission)
    {
        Vector3[] anticlockwise = Ring.Corners(2.5f, clockwise: false);
        Vector3[] clockwise = Ring.Corners(-2.5f, clockwise: true);
        mission.AddTrafficCar("Traffic Car 1", anticlockwise, Colour.FromHex(0x2E86C1), 8f, 0);
        mission.AddTrafficCar("Traffic Car 2", anticlockwise, Colour.FromHex(0xF4F6F7), 8f, 2);
        mission.AddTrafficCar("Traffic Car 3", clockwise, Colour.FromHex(0x7F8C8D), 7.5f, 1);
        mission.AddTrafficCar("Traffic Car 4", clockwise, Colour.FromHex(0xA93226), 7.5f, 3);
    }
}
