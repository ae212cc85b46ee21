using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level11.Level11Layout;

namespace Sitework.Content.Scenes.Level11;

/// <summary>
/// Mission 11's storm-hit city block: the wet, dark street past the crane with puddles, rubble
/// and fallen poles, broken buildings along it (one of them the fire of the opening), the fenced
/// collection yard, barriers closing the street with the blinking lights of the emergency
/// vehicles behind them, traffic still moving on the ring road, and the town beyond.
/// </summary>
internal static class Level11City
{
    private static readonly Material Wet = new("wet road", Colour.FromHex(0x2A3038, 0.7f)) { Transparent = true };
    private static readonly Material Ruin = new("ruin", Colour.FromHex(0x6E6A64));
    private static readonly Material Scorched = new("scorched", Colour.FromHex(0x2B2724));
    private static readonly Material Plaster = new("plaster", Colour.FromHex(0xB9AE9C));
    private static readonly Material Brick = new("brick", Colour.FromHex(0x8E4A36));
    private static readonly Material Pavement = new("wet pavement", Colour.FromHex(0x6B6F74));
    private static readonly RingRoad Ring = new(-70f, 70f, -60f, 52f);

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        // Inside the ring the block is paved; the wet street runs through it past the crane.
        site.AddYard(new Vector3(0f, 0f, (Ring.South + Ring.North) * 0.5f), new Vector2(Ring.East - Ring.West, Ring.North - Ring.South), Pavement, lift: 0.004f);
        site.AddRoad(new Vector3(Ring.West - 5f, 0f, StreetZ), new Vector3(Ring.East + 5f, 0f, StreetZ), StreetWidth);
        Ring.AddRoads(site);
        site.AddYard(CraneBase, new Vector2(9f, 9f), SitePaint.Concrete, lift: 0.03f);
        site.AddYard(YardCentre, new Vector2(16f, 16f), SitePaint.Gravel, lift: 0.02f);
        site.AddFencedArea(YardCentre, new Vector2(17f, 17f), 6f);
        AddPuddles(site);

        // Broken buildings along the street; the burning one stands across from the crane.
        Ruined(site, BurningBuilding, new Vector3(16f, 14f, 10f), Plaster, 3);
        Ruined(site, new Vector3(-6f, 0f, -36f), new Vector3(12f, 11f, 10f), Brick, 5);
        Ruined(site, new Vector3(14f, 0f, -38f), new Vector3(14f, 16f, 12f), Plaster, 7);
        Ruined(site, new Vector3(-54f, 0f, -34f), new Vector3(14f, 12f, 12f), Brick, 9);
        Ruined(site, new Vector3(40f, 0f, -36f), new Vector3(12f, 9f, 12f), Ruin, 13);
        Ruined(site, new Vector3(-44f, 0f, 14f), new Vector3(12f, 15f, 14f), Plaster, 15);
        Ruined(site, new Vector3(-20f, 0f, 42f), new Vector3(20f, 13f, 12f), Brick, 17);
        site.AddBuilding(new Vector3(34f, 0f, 40f), new Vector3(14f, 20f, 14f), 0f, SitePaint.Concrete);

        for (int i = 0; i < PickUpSpots.Length; i++) Rubble(site, PickUpSpots[i] + new Vector3(1.8f, 0f, 2.2f), 1.2f, 31 + i);
        Rubble(site, new Vector3(-20f, 0f, -24f), 1.8f, 21);
        Rubble(site, new Vector3(24f, 0f, -23f), 1.5f, 23);
        FallenPole(site, new Vector3(8f, 0f, -21f), 70f, 10f);
        FallenPole(site, new Vector3(-34f, 0f, -11f), -20f, 9f);
        FallenPole(site, new Vector3(28f, 0f, -12f), 115f, 8f);
        site.AddTree(new Vector3(-30f, 0f, -21f) , 1.1f);

        // The street is closed at both ends; the crews wait behind the barriers.
        foreach (float x in new[] { -46f, 46f })
        {
            for (float z = StreetZ - 5f; z <= StreetZ + 5f; z += 3.4f) site.AddBarrier(new Vector3(x, 0f, z), 90f);
            site.AddConeLine(new Vector3(x + MathF.Sign(x) * 3f, 0f, StreetZ - 6f), new Vector3(x + MathF.Sign(x) * 3f, 0f, StreetZ + 6f), 5);
        }
        site.AddHut(new Vector3(9f, 0f, 12f), 20f);
        site.AddMaterialStack(new Vector3(12f, 0f, 4f), 30f);
        site.AddTreeBelt(100f, 40f, 50, seed: 111);
        site.AddSkyline(200f, 26, seed: 11);
        site.Build();

        EmergencyVehicles.Add(mission.Scene, EmergencyVehicle.Ambulance, new Vector3(-52f, 0f, StreetZ - 2f), 90f, 0.85f, "Emergency Van");
        EmergencyVehicles.Add(mission.Scene, EmergencyVehicle.PoliceCar, new Vector3(53f, 0f, StreetZ + 2.5f), -90f, 1.3f);
        AddTraffic(mission);
    }

    /// <summary>Dark water standing on the street and the crane pad.</summary>
    private static void AddPuddles(SiteDressing site)
    {
        var random = new Random(1111);
        for (int i = 0; i < 16; i++)
        {
            var at = new Vector3(Ring.West + 10f + (float)random.NextDouble() * 120f, 0.06f, StreetZ + ((float)random.NextDouble() * 2f - 1f) * 5.5f);
            var size = new Vector3(1.5f + (float)random.NextDouble() * 4f, 0.02f, 1f + (float)random.NextDouble() * 2.5f);
            site.Batch.Add(Primitives.Box, Wet, at, size, new Vector3(0f, (float)random.NextDouble() * 180f, 0f));
        }
    }

    /// <summary>
    /// A building with its upper corner torn away to a jagged edge, its windows blown out in dark
    /// gaps, a floor slab hanging from the tear and its rubble heaped at its foot.
    /// </summary>
    private static void Ruined(SiteDressing site, Vector3 at, Vector3 size, Material wall, int seed)
    {
        var random = new Random(seed);
        float lower = size.Y * 0.6f;
        site.AddBuilding(at, size with { Y = lower }, 0f, wall);
        // What is left of the upper floors: one side standing, then broken steps down to the tear.
        float side = random.Next(2) == 0 ? -1f : 1f;
        var upper = new Vector3(size.X * 0.45f, size.Y - lower, size.Z);
        site.Batch.Add(Primitives.Box, wall, at + new Vector3(side * size.X * 0.275f, lower + upper.Y * 0.5f, 0f), upper);
        for (int i = 0; i < 4; i++)
        {
            float h = (size.Y - lower) * (0.75f - i * 0.18f) * (0.8f + (float)random.NextDouble() * 0.4f);
            float w = size.X * 0.1f;
            float x = side * (size.X * 0.05f - i * w * 0.9f);
            float depth = size.Z * (0.4f + (float)random.NextDouble() * 0.6f);
            site.Batch.Add(Primitives.Box, wall, at + new Vector3(x, lower + h * 0.5f, (size.Z - depth) * 0.5f), new Vector3(w, h, depth));
        }
        for (int i = 0; i < 5; i++)
        {
            // Blown-out windows and scorched gaps on both long faces.
            float x = ((float)random.NextDouble() * 2f - 1f) * size.X * 0.38f;
            float y = 2.2f + (float)Math.Floor(random.NextDouble() * (lower / 3.2f - 0.6f)) * 3.2f;
            float face = i % 2 == 0 ? -1f : 1f;
            site.Batch.Add(Primitives.Box, Scorched, at + new Vector3(x, y, face * (size.Z * 0.5f + 0.06f)), new Vector3(1.4f + (float)random.NextDouble() * 2f, 1.6f, 0.1f));
        }
        // A floor slab hangs down from the torn edge.
        site.Batch.Add(Primitives.Box, SitePaint.Concrete, at + new Vector3(-side * size.X * 0.25f, lower - 1.6f, -size.Z * 0.5f - 1.3f),
            new Vector3(size.X * 0.35f, 0.3f, 3.4f), new Vector3(-48f, 0f, side * 10f));
        Rubble(site, at + new Vector3(-side * size.X * 0.3f, 0f, -size.Z * 0.5f - 2.8f), 2.4f, seed);
        Rubble(site, at + new Vector3(-side * size.X * 0.25f, lower, 0f), 1.6f, seed + 1);
    }

    /// <summary>A heap of broken concrete, bricks and boards.</summary>
    private static void Rubble(SiteDressing site, Vector3 at, float spread, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < 12; i++)
        {
            var offset = new Vector3(((float)random.NextDouble() * 2f - 1f) * spread, 0f, ((float)random.NextDouble() * 2f - 1f) * spread);
            float s = 0.3f + (float)random.NextDouble() * 0.8f;
            var material = (i % 3) switch { 0 => Ruin, 1 => Brick, _ => SitePaint.Concrete };
            var euler = new Vector3((float)random.NextDouble() * 40f, (float)random.NextDouble() * 180f, (float)random.NextDouble() * 40f);
            site.Batch.Add(Primitives.Box, material, at + offset + new Vector3(0f, s * 0.3f, 0f), new Vector3(s * 1.4f, s * 0.7f, s), euler);
        }
        site.Batch.Add(Primitives.Box, SitePaint.Timber, at + new Vector3(0.2f, 0.35f, 0f), new Vector3(2.6f, 0.12f, 0.25f), new Vector3(0f, random.Next(180), 12f));
    }

    /// <summary>A street-light pole the storm blew down, lying across the pavement with its lamp head.</summary>
    private static void FallenPole(SiteDressing site, Vector3 foot, float yaw, float length)
    {
        var rot = Sitework.Engine.Core.EulerAngles.ToQuaternion(new Vector3(0f, yaw, 0f));
        var along = Vector3.Transform(Vector3.UnitX, rot);
        site.Batch.Add(Primitives.Cylinder, SitePaint.Steel, foot + along * (length * 0.5f) + new Vector3(0f, 0.18f, 0f),
            new Vector3(0.3f, length, 0.3f), new Vector3(0f, yaw, 88f));
        site.Batch.Add(Primitives.Box, SitePaint.Steel, foot + along * length + new Vector3(0f, 0.25f, 0f), new Vector3(1.2f, 0.3f, 0.5f), new Vector3(0f, yaw, 0f));
        site.Batch.Add(Primitives.Box, SitePaint.Concrete, foot + new Vector3(0f, 0.2f, 0f), new Vector3(0.8f, 0.4f, 0.8f));
    }

    private static void AddTraffic(MissionScene mission)
    {
        Ring.AddCar(mission, "Traffic Car 1", true, Colour.FromHex(0x2E86C1), 7f, 0);
        Ring.AddCar(mission, "Traffic Car 2", true, Colour.FromHex(0xF4F6F7), 7f, 2);
        Ring.AddCar(mission, "Traffic Car 3", false, Colour.FromHex(0xC0392B), 6f, 1);
    }
}
