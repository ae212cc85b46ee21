/*
 * Puts the static scenery around the track into the mission's shared site dressing and sets cars
 * moving on the old road. Add is the only entry point: Level10Scene.Build calls it last and then
 * calls mission.Site.Build(), so a new piece of static scenery has to be added before Add returns.
 * The helpers pass nothing to each other; they share only the materials here and the positions and
 * sizes from Level10Layout, so moving a spot there moves its scenery too. Scattered pieces draw
 * from generators with fixed seeds, which gives the same layout on each load.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level10.Level10Layout;

namespace Sitework.Content.Scenes.Level10;

/// <summary>
/// Mission 10's surroundings: the town roads running in from the south town and the north
/// town, whose skylines close both ends of the view; the site compound by the south end of
/// the track where the roller and the painter wait; the two lay-bys at the north end; cones
/// along the track, road-works boards at both ends, fields and trees either side, and the old
/// road with its traffic to the east.
/// </summary>
internal static class Level10Site
{
    private static readonly Material Board = new("road works board", Colour.FromHex(0xF28C1D));
    private static readonly Material Ink = new("board ink", Colour.FromHex(0x1C1C1C));
    private static readonly Material Field = new("ploughed field", Colour.FromHex(0x8A7250));
    private static readonly Material[] TownWalls = [SitePaint.Concrete, SitePaint.HutTrim, SitePaint.HutWall, SitePaint.Kerb];

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        // The two town roads stop at TrackSouth and TrackNorth, leaving the gap between them to
        // the surface that Level10Road lays.
        site.AddRoad(new Vector3(0f, 0f, -TownRoadEnd), new Vector3(0f, 0f, TrackSouth), RoadWidth);
        site.AddRoad(new Vector3(0f, 0f, TrackNorth), new Vector3(0f, 0f, TownRoadEnd), RoadWidth);
        AddTown(site, SouthTownZ, -1f, seed: 101);
        AddTown(site, NorthTownZ, 1f, seed: 102);
        AddCompound(site);
        AddLayBys(site);
        AddRoadWorks(site);
        AddCountryside(site);
        site.AddRoad(new Vector3(BypassX, 0f, -TownRoadEnd), new Vector3(BypassX, 0f, TownRoadEnd), 9f);
        AddTraffic(mission);
    }

    /// <summary>A town where the road comes in: blocks either side of it, taller towards its heart, farther out.</summary>
    private static void AddTown(SiteDressing site, float centreZ, float outwards, int seed)
    {
        // Each block takes five draws in a fixed order (x, z, width, height, depth), so adding or
        // removing a draw reshapes each block after it.
        var random = new Random(seed);
        for (int row = 0; row < 4; row++)
            foreach (float side in new[] { -1f, 1f })
                for (int i = 0; i < 5; i++)
                {
                    // The nearest blocks stand 14 to 18 out; less half of the widest, 16, that
                    // leaves at least 6 clear of the centre line.
                    float x = side * (14f + i * 17f + (float)random.NextDouble() * 4f);
                    // Row 0 starts 5 to 10 on the track's side of centreZ and row 3 ends up 50 to
                    // 55 beyond it, towards outwards.
                    float z = centreZ + outwards * (row * 20f - 10f + (float)random.NextDouble() * 5f);
                    // Height grows by 9 a row: 10 to 26 in row 0, 37 to 53 in row 3, so the back
                    // rows show over the front.
                    var size = new Vector3(11f + (float)random.NextDouble() * 5f, 10f + row * 9f + (float)random.NextDouble() * 16f,
                        10f + (float)random.NextDouble() * 5f);
                    site.AddBuilding(new Vector3(x, 0f, z), size, 0f, TownWalls[(row + i) % TownWalls.Length], solid: row == 0);
                }
    }

    private static void AddCompound(SiteDressing site)
    {
        site.AddYard(Compound, CompoundSize, SitePaint.Gravel, lift: 0.02f);
        var half = CompoundSize * 0.5f;
        var sw = Compound + new Vector3(-half.X, 0f, -half.Y);
        var nw = Compound + new Vector3(-half.X, 0f, half.Y);
        site.AddFence(sw, nw);
        // The north and south fences stop 4 short of the east edge, and that edge has no fence, so
        // the machines can drive out past the cones, which end 3 south of the centre.
        site.AddFence(nw, Compound + new Vector3(half.X - 4f, 0f, half.Y));
        site.AddFence(sw, Compound + new Vector3(half.X - 4f, 0f, -half.Y));
        site.AddHut(Compound + new Vector3(-6f, 0f, -7.5f), 0f);
        site.AddHut(Compound + new Vector3(1.5f, 0f, -7.5f), 0f);
        site.AddMaterialStack(Compound + new Vector3(-8f, 0f, 6f), 90f);
        site.AddConeLine(Compound + new Vector3(half.X, 0f, -half.Y), Compound + new Vector3(half.X, 0f, -3f), 4);
    }

    private static void AddLayBys(SiteDressing site)
    {
        foreach (var spot in new[] { TruckSpot, RollerSpot })
        {
            site.AddYard(spot, LayBySize, SitePaint.Gravel, lift: 0.02f);
            // The sign of the spot's x picks the edge away from the track, 0.6 beyond the gravel.
            // A spot at x 0 would get its cones down its own middle, so both spots must lie off
            // the centre line.
            float outer = spot.X + MathF.Sign(spot.X) * (LayBySize.X * 0.5f + 0.6f);
            site.AddConeLine(new Vector3(outer, 0f, spot.Z - LayBySize.Y * 0.5f), new Vector3(outer, 0f, spot.Z + LayBySize.Y * 0.5f), 6);
        }
        site.AddHut(TruckSpot + new Vector3(9f, 0f, 2f), 90f);
        site.AddMaterialStack(RollerSpot + new Vector3(-9f, 0f, -4f), 0f);
    }

    private static void AddRoadWorks(SiteDressing site)
    {
        // Cones stand 8 apart on each side, the east ones shifted by 4 so the sides alternate; the
        // last east cone can stand just under 2 past TrackNorth.
        for (float z = TrackSouth + 4f; z < TrackNorth - 2f; z += 8f)
        {
            site.AddCone(new Vector3(-RoadWidth * 0.5f - 1.2f, 0f, z));
            site.AddCone(new Vector3(RoadWidth * 0.5f + 1.2f, 0f, z + 4f));
        }
        AddBoard(site.Batch, new Vector3(6.5f, 0f, TrackSouth - 10f), 0f);
        AddBoard(site.Batch, new Vector3(-6.5f, 0f, TrackNorth + 26f), 180f);
        AddBoard(site.Batch, new Vector3(6.5f, 0f, -10f), 0f);
        foreach (float side in new[] { -1f, 1f })
        {
            site.AddBarrier(new Vector3(side * (RoadWidth * 0.5f + 1.5f), 0f, TrackSouth), 90f);
            site.AddBarrier(new Vector3(side * (RoadWidth * 0.5f + 1.5f), 0f, TrackNorth), 90f);
        }
    }

    /// <summary>An orange road-works board on two posts, a digging worker drawn on it, facing drivers heading <paramref name="yaw"/>.</summary>
    private static void AddBoard(StaticBatch batch, Vector3 at, float yaw)
    {
        var rot = new Vector3(0f, yaw, 0f);
        float rad = yaw * MathF.PI / 180f;
        // At yaw 0 across is +x and towardsDriver is -z; at yaw 180 both flip, so the drawing
        // reads the same way round for either direction of travel.
        var across = new Vector3(MathF.Cos(rad), 0f, -MathF.Sin(rad));
        var towardsDriver = -new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad));
        foreach (float side in new[] { -0.7f, 0.7f })
            batch.Add(Primitives.Cylinder, SitePaint.Steel, (at + across * side) with { Y = 1f }, new Vector3(0.09f, 2f, 0.09f));
        batch.Add(Primitives.Box, Board, at with { Y = 2.2f }, new Vector3(2f, 1.4f, 0.05f), rot);
        // The board's front is 0.025 from its middle and the ink is 0.02 thick, so centring it at
        // 0.04 leaves it 0.005 proud and keeps the surfaces from flickering together.
        var face = at + towardsDriver * 0.04f;
        batch.Add(Primitives.Sphere, Ink, (face + across * -0.2f) with { Y = 2.6f }, new Vector3(0.22f, 0.22f, 0.02f), rot);
        batch.Add(Primitives.Box, Ink, (face + across * -0.1f) with { Y = 2.2f }, new Vector3(0.18f, 0.6f, 0.02f), new Vector3(0f, yaw, -20f));
        batch.Add(Primitives.Box, Ink, (face + across * 0.3f) with { Y = 2.15f }, new Vector3(0.08f, 0.8f, 0.02f), new Vector3(0f, yaw, 35f));
        batch.Add(Primitives.Box, Ink, (face + across * 0.1f) with { Y = 1.72f }, new Vector3(1.3f, 0.1f, 0.02f), rot);
    }

    private static void AddCountryside(SiteDressing site)
    {
        // Fields lie at 0.008, below the 0.02 of the gravel yards, so gravel shows wherever the
        // two overlap.
        site.AddYard(new Vector3(-70f, 0f, 0f), new Vector2(70f, 120f), Field, lift: 0.008f);
        site.AddYard(new Vector3(24f, 0f, -10f), new Vector2(26f, 60f), Field, lift: 0.008f);
        var random = new Random(1010);
        foreach (float x in new[] { -36f, -48f, 17f, 32f, 62f, 76f })
            for (float z = -150f; z < 150f; z += 14f)
            {
                var at = new Vector3(x + (float)random.NextDouble() * 4f - 2f, 0f, z + (float)random.NextDouble() * 7f);
                // Skipping comes before the draws for size and shade, so changing either clearing
                // also changes the trees planted after it.
                if (MathF.Abs(at.X - Compound.X) < 16f && MathF.Abs(at.Z - Compound.Z) < 14f) continue;
                // Keeps trees off the lay-bys at TruckSpot's z, on both sides of the track. Only
                // the column at 17, which scatters from 15 to 19, comes within 26.
                if (MathF.Abs(at.Z - TruckSpot.Z) < 14f && MathF.Abs(at.X) < 26f) continue;
                site.AddTree(at, 0.8f + (float)random.NextDouble() * 0.5f, light: random.Next(3) == 0);
            }
    }

    private static void AddTraffic(MissionScene mission)
    {
        // Points halfway along each side let the four cars start a quarter of the loop apart instead
        // of two by two at the corners, where each sat right behind the next.
        Vector3[] loop = [new(BypassX + 2.2f, 0f, -TownRoadEnd + 10f), new(BypassX + 2.2f, 0f, 0f), new(BypassX + 2.2f, 0f, TownRoadEnd - 10f),
            new(BypassX - 2.2f, 0f, TownRoadEnd - 10f), new(BypassX - 2.2f, 0f, 0f), new(BypassX - 2.2f, 0f, -TownRoadEnd + 10f)];
        // Indices into loop, one per car: 0 and 1 head north, 3 and 4 south. Points 2 and 5 are
        // left out because each lies only 4.4 across from the next car's start.
        int[] starts = [0, 1, 3, 4];
        (string Name, uint Colour)[] cars = [("Traffic Car 1", 0xC0392B), ("Traffic Car 2", 0x2E86C1), ("Traffic Car 3", 0xF4F6F7), ("Traffic Car 4", 0x27AE60)];
        for (int i = 0; i < cars.Length; i++)
            mission.AddTrafficCar(cars[i].Name, loop, Colour.FromHex(cars[i].Colour), 9f + i % 2, starts[i]);
    }
}
