/*
 * Dresses mission 8's surroundings in one pass from Add: the helpers place their pieces through
 * the mission's SiteDressing or its static batch, while the traffic goes through the mission
 * itself. The entrance gaps are shared, breaking the edge lines and thinning the cone rows. Many
 * positions are literals that line up with each other, so moving a yard or an entrance means
 * checking the gaps and tree clearances too. Level8Scene calls Add before it builds the site.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level08.Level8Layout;

namespace Sitework.Content.Scenes.Level08;

/// <summary>
/// Mission 8's site: the new road in fresh black asphalt with its white edge lines, cones,
/// barriers and road-works signs, the site compound by the first entrance, the material yard
/// by the second, the lay-by and huts at the north end, rows of trees, the old road with its
/// traffic to the east and the town beyond.
/// </summary>
internal static class Level8Site
{
    private const float FreshSouth = -100f, FreshNorth = 132f;
    private static readonly Material FreshAsphalt = new("fresh asphalt", Colour.FromHex(0x24272B));
    /// <summary>
    /// Gaps are z ranges, listed south to north without overlap because EdgeLine walks them in
    /// order. This one matches the compound's gravel drive, centred on z = 1 and 10 m wide.
    /// </summary>
    private static readonly (float From, float To)[] WestEntrance = [(-4f, 6f)];
    /// <summary>
    /// The first gap opens onto the material yard at z = 52; the second spans the lay-by slab, 116
    /// plus or minus 8.
    /// </summary>
    private static readonly (float From, float To)[] EastEntrances = [(47f, 57f), (108f, 124f)];

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        AddNewRoad(site);
        AddWestCompound(site);
        AddMaterialYard(site);
        AddLayBy(site);
        AddRoadWorks(site);
        AddTrees(site);
        site.AddRoad(new Vector3(OldRoadX, 0f, -250f), new Vector3(OldRoadX, 0f, 250f), 9f);
        site.AddSkyline(225f, 28, seed: 8);
        site.AddBuilding(new Vector3(-120f, 0f, 60f), new Vector3(18f, 26f, 16f), 90f, SitePaint.Concrete);
        site.AddBuilding(new Vector3(110f, 0f, -40f), new Vector3(16f, 34f, 16f), 0f, SitePaint.HutTrim);
        AddTraffic(mission);
    }

    private static void AddNewRoad(SiteDressing site)
    {
        // The centre line is left off because Level8RoadLine lays the markers to be painted there.
        site.AddRoad(new Vector3(0f, 0f, RoadSouth), new Vector3(0f, 0f, RoadNorth), RoadWidth, centreLine: false);
        var batch = site.Batch;
        float length = FreshNorth - FreshSouth;
        // The slab's top is at 0.035 + 0.01 = 0.045, just under the edge lines' underside at
        // 0.046, so the two don't share a plane.
        batch.Add(Primitives.Box, FreshAsphalt, new Vector3(0f, 0.035f, (FreshSouth + FreshNorth) * 0.5f), new Vector3(RoadWidth, 0.02f, length));
        EdgeLine(batch, -RoadWidth * 0.5f + 0.35f, WestEntrance);
        EdgeLine(batch, RoadWidth * 0.5f - 0.35f, EastEntrances);
    }

    /// <summary>A solid white edge line along the fresh road, broken where an entrance joins it.</summary>
    private static void EdgeLine(StaticBatch batch, float x, (float From, float To)[] gaps)
    {
        float from = FreshSouth + 1f;
        // The extra gap at the north end closes the last piece, which would otherwise not be
        // added. On the west side this gives pieces from -99 to -4 and from 6 to 131.
        foreach (var (gapFrom, gapTo) in gaps.Append((FreshNorth - 1f, FreshNorth)))
        {
            batch.Add(Primitives.Box, SitePaint.RoadLine, new Vector3(x, 0.05f, (from + gapFrom) * 0.5f), new Vector3(0.15f, 0.008f, gapFrom - from));
            from = gapTo;
        }
    }

    private static void AddWestCompound(SiteDressing site)
    {
        // The drive runs from the road's edge at x = -4 to x = -20, overlapping the dirt yard,
        // whose east side has no fence so that it can enter.
        site.AddYard(new Vector3(-12f, 0f, 1f), new Vector2(16f, 10f), SitePaint.Gravel, lift: 0.02f);
        site.AddYard(WestCompound, new Vector2(26f, 30f), SitePaint.Dirt);
        site.AddFence(WestCompound + new Vector3(-13f, 0f, -15f), WestCompound + new Vector3(-13f, 0f, 15f));
        site.AddFence(WestCompound + new Vector3(-13f, 0f, 15f), WestCompound + new Vector3(13f, 0f, 15f));
        site.AddFence(WestCompound + new Vector3(-13f, 0f, -15f), WestCompound + new Vector3(13f, 0f, -15f));
        site.AddHut(WestCompound + new Vector3(-5f, 0f, 10f), 180f);
        site.AddHut(WestCompound + new Vector3(3f, 0f, 10.4f), 180f);
        site.AddHut(WestCompound + new Vector3(-9f, 0f, -4f), 90f);
        site.AddMaterialStack(WestCompound + new Vector3(2f, 0f, -10f), 0f);
        site.AddBarrier(new Vector3(-5.6f, 0f, -5f), 0f);
        site.AddBarrier(new Vector3(-5.6f, 0f, 7f), 0f);
    }

    private static void AddMaterialYard(SiteDressing site)
    {
        var yard = new Vector3(16f, 0f, 52f);
        site.AddYard(yard, new Vector2(20f, 14f), SitePaint.Gravel, lift: 0.02f);
        site.AddMaterialStack(yard + new Vector3(4f, 0f, -3f), 90f);
        site.AddMaterialStack(yard + new Vector3(-2f, 0f, 4f), 0f);
        site.AddConeLine(yard + new Vector3(-9f, 0f, -6.5f), yard + new Vector3(9f, 0f, -6.5f), 6);
        site.AddConeLine(yard + new Vector3(-9f, 0f, 6.5f), yard + new Vector3(9f, 0f, 6.5f), 6);
    }

    /// <summary>The lay-by where the painter parks, with the site office and a hut behind it.</summary>
    private static void AddLayBy(SiteDressing site)
    {
        // The west edge, 10 - 6 = 4, meets the road's edge. The cone lines below stand 1 m outside
        // the slab's z range.
        site.Batch.Add(Primitives.Box, FreshAsphalt, new Vector3(10f, 0.03f, 116f), new Vector3(12f, 0.02f, 16f));
        site.AddYard(EastCompound + new Vector3(8f, 0f, 0f), new Vector2(14f, 24f), SitePaint.Gravel);
        site.AddHut(EastCompound + new Vector3(7f, 0f, 6f), 90f);
        site.AddHut(EastCompound + new Vector3(7f, 0f, -4f), 90f);
        site.AddMaterialStack(EastCompound + new Vector3(6f, 0f, -15f), 90f);
        site.AddConeLine(new Vector3(5f, 0f, 107f), new Vector3(16f, 0f, 107f), 5);
        site.AddConeLine(new Vector3(5f, 0f, 125f), new Vector3(16f, 0f, 125f), 5);
    }

    private static void AddRoadWorks(SiteDressing site)
    {
        for (float z = -92f; z < 128f; z += 12f)
        {
            if (!InGap(z, WestEntrance)) site.AddCone(new Vector3(-RoadWidth * 0.5f - 0.9f, 0f, z));
            if (!InGap(z, EastEntrances)) site.AddCone(new Vector3(RoadWidth * 0.5f + 0.9f, 0f, z + 6f));
        }
        for (float x = -3f; x <= 3f; x += 2f)
        {
            site.AddBarrier(new Vector3(x, 0f, -96f), 90f);
            site.AddBarrier(new Vector3(x, 0f, 134f), 90f);
        }
        AddSign(site.Batch, new Vector3(-6.5f, 0f, -80f), 0f);
        AddSign(site.Batch, new Vector3(6.5f, 0f, -20f), 0f);
        AddSign(site.Batch, new Vector3(-6.5f, 0f, 30f), 0f);
        AddSign(site.Batch, new Vector3(6.5f, 0f, 84f), 0f);
        AddSign(site.Batch, new Vector3(-6.5f, 0f, 120f), 180f);
    }

    /// <summary>A red-rimmed triangular road-works sign on a post, facing drivers coming from the south (yaw 0).</summary>
    private static void AddSign(StaticBatch batch, Vector3 at, float yaw)
    {
        var rot = new Vector3(0f, yaw, 0f);
        batch.Add(Primitives.Cylinder, SitePaint.Steel, at with { Y = 1.1f }, new Vector3(0.08f, 2.2f, 0.08f));
        // The face sits 0.06 m off the post, towards -Z at yaw 0 and towards +Z at yaw 180.
        var face = at - new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f)) * 0.06f;
        batch.Add(Primitives.Cone, SitePaint.Barrier, face with { Y = 2.45f }, new Vector3(1.3f, 1.1f, 0.04f), rot);
        // Each layer stands further out than the one behind, so the red cone doesn't hide it. The
        // offset is along Z alone, scaled by the cosine, which suits the yaws of 0 and 180 used
        // here.
        batch.Add(Primitives.Cone, SitePaint.White, (face - Vector3.UnitZ * 0.03f * MathF.Cos(yaw * MathF.PI / 180f)) with { Y = 2.4f },
            new Vector3(0.95f, 0.8f, 0.04f), rot);
        batch.Add(Primitives.Box, SitePaint.Roof, (face - Vector3.UnitZ * 0.06f * MathF.Cos(yaw * MathF.PI / 180f)) with { Y = 2.3f },
            new Vector3(0.22f, 0.3f, 0.02f), rot);
    }

    private static void AddTrees(SiteDressing site)
    {
        // The fixed seed repeats the same trees on each build. A skipped position uses two draws
        // and a planted tree four, so changing a row, a step or a clearance reshuffles the trees
        // after it.
        var random = new Random(81);
        foreach (float x in new[] { -17f, -31f, 15f, 27f, 58f, 72f })
            for (float z = -150f; z < 170f; z += 13f)
            {
                var at = new Vector3(x + (float)random.NextDouble() * 4f - 2f, 0f, z + (float)random.NextDouble() * 6f);
                if (InCompound(at)) continue;
                site.AddTree(at, 0.8f + (float)random.NextDouble() * 0.5f, light: random.Next(3) == 0);
            }
    }

    /// <summary>
    /// Keeps trunks out of the three work areas. The west box adds 3 m around the 26 by 30 m yard;
    /// the 52 repeats the material yard's centre and must move with it.
    /// </summary>
    private static bool InCompound(Vector3 at) =>
        (MathF.Abs(at.X - WestCompound.X) < 16f && MathF.Abs(at.Z - WestCompound.Z) < 18f)
        || (at.X > 4f && at.X < 30f && MathF.Abs(at.Z - 52f) < 10f)
        || (at.X > 4f && at.X < 32f && MathF.Abs(at.Z - EastCompound.Z) < 16f);

    /// <summary>
    /// Widens each gap by 2 m at both ends, bounds excluded. The west gap becomes -6 to 8, so the
    /// cone at z = 4 is dropped while those at -8 and 16 stay.
    /// </summary>
    private static bool InGap(float z, (float From, float To)[] gaps)
    {
        foreach (var (from, to) in gaps)
            if (z > from - 2f && z < to + 2f) return true;
        return false;
    }

    private static void AddTraffic(MissionScene mission)
    {
        // The points run north along x = 44.2 and south along 39.8, a lane each side of the old
        // road's middle; reversing their order would swap the lanes.
        Vector3[] loop = [new(OldRoadX + 2.2f, 0f, -240f), new(OldRoadX + 2.2f, 0f, 240f), new(OldRoadX - 2.2f, 0f, 240f), new(OldRoadX - 2.2f, 0f, -240f)];
        mission.AddTrafficCar("Traffic Car 1", loop, Colour.FromHex(0xC0392B), 10f, 0);
        mission.AddTrafficCar("Traffic Car 2", loop, Colour.FromHex(0x2E86C1), 9f, 1);
        mission.AddTrafficCar("Traffic Car 3", loop, Colour.FromHex(0xF4F6F7), 10f, 2);
        mission.AddTrafficCar("Traffic Car 4", loop, Colour.FromHex(0x27AE60), 9f, 3);
    }
}
