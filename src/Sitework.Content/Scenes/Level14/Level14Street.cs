/*
 * Lays out the street from the positions in Level14Layout: Add is the entry point and runs the
 * private helpers in turn. Fixed scenery goes through the mission's site or straight into its
 * static batch, while the moving cars are handed to the mission itself. Flat surfaces are stacked
 * by height, with puddles just above the fresh asphalt and paving higher still. Where a helper
 * mirrors its numbers with a side factor of -1 or 1, adding side * offset leads away from the road
 * and subtracting it leads back.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level14.Level14Layout;

namespace Sitework.Content.Scenes.Level14;

/// <summary>
/// Mission 14's street: the avenue with its freshly laid dark stretch, pavements and street
/// lights, the closed junction at the north end, barriers closing the works off, rain puddles
/// left by the storm, the open avenue to the east with its traffic, and the city round about.
/// </summary>
internal static class Level14Street
{
    private const float LightSpacing = 24f;
    private static readonly Material FreshAsphalt = new("fresh city asphalt", Colour.FromHex(0x1E2124));
    private static readonly Material Paving = new("paving", Colour.FromHex(0x9A9891));
    private static readonly Material Puddle = new("puddle", Colour.FromHex(0x5A6878, 0.75f)) { Emissive = new Colour(0.05f, 0.06f, 0.08f) };
    private static readonly Material StreetLamp = new("street lamp", Colour.FromHex(0xFFF1C9)) { Emissive = new Colour(0.35f, 0.32f, 0.22f) };

    /// <summary>
    /// One car is created per entry, so adding a colour also adds a car to the loop.
    /// </summary>
    private static readonly Colour[] TrafficColours =
        [Colour.FromHex(0xC0392B), Colour.FromHex(0xF4F6F7), Colour.FromHex(0x2E4053), Colour.FromHex(0xD4AC0D), Colour.FromHex(0x2E86C1)];

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        var batch = site.Batch;
        site.AddRoad(new Vector3(0f, 0f, RoadSouth), new Vector3(0f, 0f, RoadNorth), RoadWidth, centreLine: false);
        site.AddRoad(new Vector3(-90f, 0f, JunctionZ), new Vector3(90f, 0f, JunctionZ), 12f, centreLine: false);
        // Centred at 0.035 and 2 cm thick, this box tops out at 0.045, and the junction's box
        // after it at 0.044. The 1 mm step keeps their faces from sharing a plane and flickering
        // wherever they overlap.
        batch.Add(Primitives.Box, FreshAsphalt, new Vector3(0f, 0.035f, (FreshSouth + FreshNorth) * 0.5f), new Vector3(RoadWidth, 0.02f, FreshNorth - FreshSouth));
        batch.Add(Primitives.Box, FreshAsphalt, new Vector3(0f, 0.034f, JunctionZ), new Vector3(34f, 0.02f, 12f));
        AddPavements(batch);
        AddStreetLights(batch);
        AddClosures(site);
        AddPuddles(batch);
        site.AddRoad(new Vector3(AvenueEastX, 0f, -250f), new Vector3(AvenueEastX, 0f, 250f), 10f);
        site.AddSkyline(215f, 34, seed: 14);
        AddTraffic(mission);
    }

    /// <summary>Raised paving either side of the avenue and the cross street, broken where they meet.</summary>
    private static void AddPavements(StaticBatch batch)
    {
        float x = RoadWidth * 0.5f + 0.4f + PavementWidth * 0.5f;
        // 6.4 is half the 12 m cross street plus the 0.4 m gap used beside the avenue, so it has
        // to follow that road's width.
        float junctionSouth = JunctionZ - 6.4f, junctionNorth = JunctionZ + 6.4f;
        foreach (float side in new[] { -1f, 1f })
        {
            Slab(batch, new Vector3(side * x, 0f, (RoadSouth + junctionSouth) * 0.5f), new Vector3(PavementWidth, 0f, junctionSouth - RoadSouth));
            Slab(batch, new Vector3(side * x, 0f, (junctionNorth + RoadNorth) * 0.5f), new Vector3(PavementWidth, 0f, RoadNorth - junctionNorth));
            // The cross street's strips begin where the avenue's paving ends: centre x + 40 less a
            // half length of 40 - PavementWidth / 2 gives x + PavementWidth / 2, so the corners
            // meet without overlapping.
            foreach (float z in new[] { junctionSouth - PavementWidth * 0.5f, junctionNorth + PavementWidth * 0.5f })
                Slab(batch, new Vector3(side * (x + 40f), 0f, z), new Vector3(80f - PavementWidth, 0f, PavementWidth));
        }
    }

    /// <summary>
    /// Overwrites y in both vectors, so callers pass 0 there; 0.16 m thick and centred at 0.08, the
    /// slab rests on y = 0.
    /// </summary>
    private static void Slab(StaticBatch batch, Vector3 centre, Vector3 size) =>
        batch.Add(Primitives.Box, Paving, centre with { Y = 0.08f }, size with { Y = 0.16f });

    /// <summary>Street lights at the kerbs; the storm felled some, which lie where they fell.</summary>
    private static void AddStreetLights(StaticBatch batch)
    {
        float x = RoadWidth * 0.5f + 1.2f;
        int index = 0;
        // The index advances in the loop header, so rows skipped at the junction still count and
        // the pattern of fallen lights doesn't shift.
        for (float z = RoadSouth + 10f; z < RoadNorth; z += LightSpacing, index++)
        {
            if (MathF.Abs(z - JunctionZ) < 10f) continue;
            foreach (float side in new[] { -1f, 1f })
            {
                var foot = new Vector3(side * x, 0f, z + (side > 0 ? LightSpacing * 0.5f : 0f));
                // The added 1 puts the two sides out of step: at side -1 the lights with index 1,
                // 5, 9 fall, at side 1 those with 0, 4, 8.
                if ((index + (side > 0 ? 1 : 0)) % 4 == 1) FallenLight(batch, foot, side);
                else StandingLight(batch, foot, side);
            }
        }
    }

    private static void StandingLight(StaticBatch batch, Vector3 foot, float side)
    {
        batch.Add(Primitives.Cylinder, SitePaint.Steel, foot with { Y = 3.5f }, new Vector3(0.16f, 7f, 0.16f));
        // Subtracting side * 0.9 points the 1.9 m arm over the road, from 0.05 m behind the pole
        // to 1.85 m in front.
        batch.Add(Primitives.Box, SitePaint.Steel, (foot - Vector3.UnitX * side * 0.9f) with { Y = 7f }, new Vector3(1.9f, 0.1f, 0.12f));
        batch.Add(Primitives.Box, StreetLamp, (foot - Vector3.UnitX * side * 1.7f) with { Y = 6.9f }, new Vector3(0.6f, 0.12f, 0.3f));
    }

    /// <summary>A pole snapped at its foot and lying along the pavement, its lamp smashed at the far end.</summary>
    private static void FallenLight(StaticBatch batch, Vector3 foot, float side)
    {
        batch.Add(Primitives.Cylinder, SitePaint.Steel, foot with { Y = 0.35f }, new Vector3(0.18f, 0.7f, 0.18f));
        // Tipped 88 degrees and centred 3.6 m along z, the 7 m pole ends about 7.1 m from the
        // foot. The lamp and arm are placed by that end, so they must move with it.
        batch.Add(Primitives.Cylinder, SitePaint.Steel, (foot + new Vector3(side * 0.4f, 0f, 3.6f)) with { Y = 0.3f }, new Vector3(0.16f, 7f, 0.16f),
            new Vector3(88f, side * 6f, 0f));
        batch.Add(Primitives.Box, StreetLamp, (foot + new Vector3(side * 0.2f, 0f, 7.3f)) with { Y = 0.22f }, new Vector3(0.6f, 0.12f, 0.3f), new Vector3(0f, 35f, 20f));
        batch.Add(Primitives.Box, SitePaint.Steel, (foot + new Vector3(side * 1.1f, 0f, 7.1f)) with { Y = 0.1f }, new Vector3(1.9f, 0.1f, 0.12f), new Vector3(0f, 40f, 0f));
    }

    /// <summary>Barriers and cones closing the works: behind the painter, across the avenue north of the junction, and across the cross street.</summary>
    private static void AddClosures(SiteDressing site)
    {
        for (float x = -6f; x <= 6f; x += 2f)
        {
            site.AddBarrier(new Vector3(x, 0f, FreshSouth - 6f), 90f);
            site.AddBarrier(new Vector3(x, 0f, JunctionZ + 12f), 90f);
        }
        for (float z = JunctionZ - 5f; z <= JunctionZ + 5f; z += 2f)
        {
            site.AddBarrier(new Vector3(-26f, 0f, z), 0f);
            site.AddBarrier(new Vector3(26f, 0f, z), 0f);
        }
        site.AddConeLine(new Vector3(-6.2f, 0f, FreshSouth - 2f), new Vector3(-6.2f, 0f, FreshNorth), 16);
        site.AddConeLine(new Vector3(6.2f, 0f, FreshSouth - 2f), new Vector3(6.2f, 0f, FreshNorth), 16);
    }

    /// <summary>Rain left standing in the dips: at the kerbs, on the old road and in the junction, off the lines.</summary>
    private static void AddPuddles(StaticBatch batch)
    {
        // The fixed seed repeats the same layout on each run; adding or reordering a draw in the
        // loop moves the puddles that follow.
        var random = new Random(1414);
        for (int i = 0; i < 26; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float x = side * (5.2f + (float)random.NextDouble() * 1.4f);
            float z = RoadSouth + 20f + (float)random.NextDouble() * (RoadNorth - RoadSouth - 40f);
            float size = 1.2f + (float)random.NextDouble() * 2.4f;
            // The 1 cm disc centred at 0.05 starts at 0.045, level with the top of the fresh
            // asphalt, so it shows above it.
            batch.Add(Primitives.Cylinder, Puddle, new Vector3(x, 0.05f, z), new Vector3(size, 0.01f, size * (0.6f + (float)random.NextDouble() * 0.5f)),
                new Vector3(0f, (float)random.NextDouble() * 180f, 0f));
        }
        foreach (var (x, z, size) in new[] { (-12f, JunctionZ + 2f, 3.2f), (15f, JunctionZ - 3f, 2.6f), (20f, JunctionZ + 3f, 4f) })
            batch.Add(Primitives.Cylinder, Puddle, new Vector3(x, 0.05f, z), new Vector3(size, 0.01f, size * 0.7f));
    }

    private static void AddTraffic(MissionScene mission)
    {
        // A closed rectangle with opposite lanes 2.4 m either side of the avenue's centre, turning
        // 10 m short of the road's ends at z = -250 and 250.
        Vector3[] loop =
        [
            new(AvenueEastX + 2.4f, 0f, -240f), new(AvenueEastX + 2.4f, 0f, 240f),
            new(AvenueEastX - 2.4f, 0f, 240f), new(AvenueEastX - 2.4f, 0f, -240f),
        ];
        // For the five colours the last two arguments run 8, 9, 10, 8, 9 and 0, 1, 2, 3, 0; the
        // second modulo keeps its result within the loop's points.
        for (int i = 0; i < TrafficColours.Length; i++)
            mission.AddTrafficCar($"Traffic Car {i + 1}", loop, TrafficColours[i], 8f + i % 3, i % loop.Length);
    }
}
