using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level15.Level15Layout;

namespace Sitework.Content.Scenes.Level15;

/// <summary>
/// Mission 15's city: the high street with its pavements, cracked and puddled by the storm,
/// the side street to the dumping lot, the cross street with its traffic, storm-battered
/// buildings with broken windows along both sides and the towers of the city beyond.
/// </summary>
internal static class Level15Street
{
    private static readonly Material Crack = new("road crack", Colour.FromHex(0x1E2124));
    private static readonly Material Puddle = new("puddle", new Colour(0.36f, 0.42f, 0.5f, 0.78f)) { DoubleSided = true };
    private static readonly Material BrokenPane = new("broken window", Colour.FromHex(0x23282E));
    private static readonly Material Plywood = new("boarded window", Colour.FromHex(0xA88357));
    private static readonly Material Brick = new("brick", Colour.FromHex(0x9A5B45));
    private static readonly Material Render = new("render", Colour.FromHex(0xC8BBA4));
    private static readonly Material Lot = new("dumping lot", Colour.FromHex(0x8E806A));

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        site.AddRoad(new Vector3(0f, 0f, StreetSouth), new Vector3(0f, 0f, StreetNorth), StreetWidth);
        site.AddRoad(new Vector3(StreetWidth * 0.5f, 0f, SideStreetZ), new Vector3(SideStreetEast, 0f, SideStreetZ), 9f);
        site.AddRoad(new Vector3(-220f, 0f, CrossStreetZ), new Vector3(220f, 0f, CrossStreetZ), 11f);
        foreach (float side in new[] { -1f, 1f })
            site.AddYard(new Vector3(side * (StreetWidth + PavementWidth) * 0.5f, 0f, 5f), new Vector2(PavementWidth, StreetNorth - StreetSouth), SitePaint.Kerb, lift: 0.03f);
        site.AddYard(new Vector3(32f, 0f, SideStreetZ), new Vector2(22f, 18f), Lot);
        AddCracksAndPuddles(site.Batch);
        AddBuildings(site);
        site.AddSkyline(240f, 26, seed: 15);
        site.AddTreeBelt(300f, 40f, 40, seed: 15);
        AddTraffic(mission);
    }

    /// <summary>Jagged cracks across the asphalt and rain standing in the dips.</summary>
    private static void AddCracksAndPuddles(StaticBatch batch)
    {
        var random = new Random(15);
        for (int i = 0; i < 26; i++)
        {
            var at = new Vector3(-6f + (float)random.NextDouble() * 12f, 0.035f, -70f + i * 6.5f + (float)random.NextDouble() * 3f);
            float yaw = random.Next(0, 180);
            for (int j = 0; j < 3; j++)
            {
                float bend = yaw + (j - 1) * 28f;
                var step = new Vector3(MathF.Sin(bend * MathF.PI / 180f), 0f, MathF.Cos(bend * MathF.PI / 180f)) * 1.1f * (j - 1);
                batch.Add(Primitives.Box, Crack, at + step, new Vector3(0.12f, 0.01f, 1.3f + (float)random.NextDouble()), new Vector3(0f, bend, 0f));
            }
        }
        (Vector3 At, Vector2 Size)[] puddles =
        [
            (new(-5.5f, 0.04f, -20f), new(3.2f, 2.2f)), (new(5.8f, 0.04f, -6f), new(2.6f, 3.6f)), (new(1.5f, 0.04f, 30f), new(4f, 2.4f)),
            (new(-4.5f, 0.04f, 40f), new(2.4f, 2f)), (new(4f, 0.04f, -60f), new(3.4f, 2.6f)), (new(20f, 0.04f, 50f), new(3f, 2f)),
            (new(-1.5f, 0.04f, 66f), new(3.8f, 2.8f)),
        ];
        foreach (var (at, size) in puddles)
            batch.Add(Primitives.Cylinder, Puddle, at, new Vector3(size.X, 0.01f, size.Y));
    }

    /// <summary>Shops and flats along the street, some windows blown in or boarded up.</summary>
    private static void AddBuildings(SiteDressing site)
    {
        var random = new Random(51);
        Material[] walls = [Brick, Render, SitePaint.Concrete, SitePaint.HutTrim];
        float setBack = StreetWidth * 0.5f + PavementWidth + 7f;
        for (int i = 0; i < 16; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float z = -100f + (i / 2) * 28f;
            // Gaps for the cross street, and on the east side for the side street to the lot.
            if (MathF.Abs(z - CrossStreetZ) < 16f || side > 0f && MathF.Abs(z - SideStreetZ) < 20f) continue;
            var size = new Vector3(13f, 10f + random.Next(0, 4) * 4f, 22f);
            var at = new Vector3(side * setBack, 0f, z);
            site.AddBuilding(at, size, 0f, walls[i % walls.Length]);
            AddDamage(site.Batch, at, size, side, random);
        }
        // Warehouses round the dumping lot at the end of the side street.
        (Vector3 At, Vector3 Size)[] lot = [(new(34f, 0f, 74f), new(22f, 12f, 14f)), (new(36f, 0f, 30f), new(18f, 9f, 14f)), (new(66f, 0f, 54f), new(14f, 16f, 30f))];
        foreach (var (at, size) in lot) site.AddBuilding(at, size, 0f, SitePaint.Fence);
    }

    /// <summary>Broken panes and boarded windows on the street face of one building, and a torn awning.</summary>
    private static void AddDamage(StaticBatch batch, Vector3 at, Vector3 size, float side, Random random)
    {
        float face = at.X - side * (size.X * 0.5f + 0.06f);
        for (float y = 2.2f; y < size.Y - 1f; y += 3.2f)
            for (int k = 0; k < 3; k++)
            {
                if (random.NextDouble() < 0.45) continue;
                float z = at.Z - size.Z * 0.35f + k * size.Z * 0.35f + (float)random.NextDouble() * 2f;
                bool boarded = random.NextDouble() < 0.4;
                batch.Add(Primitives.Box, boarded ? Plywood : BrokenPane, new Vector3(face, y, z), new Vector3(0.06f, 1.1f, 1.8f + (float)random.NextDouble() * 1.4f),
                    new Vector3(boarded ? random.Next(-8, 8) : 0f, 0f, 0f));
            }
        // A shop awning hanging torn at one end.
        batch.Add(Primitives.Box, SitePaint.Barrier, new Vector3(face - side * 1.1f, 3.2f, at.Z), new Vector3(2.2f, 0.08f, size.Z * 0.6f), new Vector3(0f, 0f, side * 24f));
    }

    /// <summary>Cars going both ways along the cross street south of the works.</summary>
    private static void AddTraffic(MissionScene mission)
    {
        float west = -210f, east = 210f, z = CrossStreetZ;
        Vector3[] loop = [new(west, 0f, z - 2.6f), new(east, 0f, z - 2.6f), new(east, 0f, z + 2.6f), new(west, 0f, z + 2.6f)];
        mission.AddTrafficCar("Traffic Car 1", loop, Colour.FromHex(0xC0392B), 10f, 0);
        mission.AddTrafficCar("Traffic Car 2", loop, Colour.FromHex(0x2E86C1), 10f, 1);
        mission.AddTrafficCar("Traffic Car 3", loop, Colour.FromHex(0xF4F6F7), 9f, 2);
        mission.AddTrafficCar("Traffic Car 4", loop, Colour.FromHex(0x27AE60), 9f, 3);
    }
}
