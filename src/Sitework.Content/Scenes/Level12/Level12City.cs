using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level12.Level12Layout;

namespace Sitework.Content.Scenes.Level12;

/// <summary>
/// The blocks along the high street as the storm left them: buildings with blown-in and boarded
/// windows, scorch marks and broken parapets with rubble below, street lamps and trees knocked
/// flat across the pavements, and the town's towers beyond.
/// </summary>
internal static class Level12City
{
    private const float BlockGap = 1.5f;

    public static void Add(SiteDressing site)
    {
        var random = new Random(120);
        // Paved ground out to the town's edge, so no grass shows between the buildings.
        site.AddYard(Vector3.Zero, new Vector2(GroundSize), Level12Paint.Pavement, lift: 0.005f);
        foreach (float side in new[] { -1f, 1f })
        {
            AddFrontage(site, random, side, ClosedSouth - 14f, CrossingZ - CrossingWidth * 0.5f - 5f);
            AddFrontage(site, random, side, CrossingZ + CrossingWidth * 0.5f + 5f, ClosedNorth + 14f);
        }
        AddLamps(site, random);
        AddFallenTrees(site);
        site.AddSkyline(225f, 34, seed: 12);
    }

    /// <summary>A row of buildings on one side of the street between <paramref name="fromZ"/> and <paramref name="toZ"/>.</summary>
    private static void AddFrontage(SiteDressing site, Random random, float side, float fromZ, float toZ)
    {
        float z = fromZ;
        int n = 0;
        while (z < toZ - 6f)
        {
            float length = MathF.Min(10f + (float)random.NextDouble() * 10f, toZ - z);
            var size = new Vector3(12f + (float)random.NextDouble() * 6f, 9f + (float)random.NextDouble() * 18f, length - BlockGap);
            var at = new Vector3(side * (FrontageX + size.X * 0.5f), 0f, z + length * 0.5f);
            site.AddBuilding(at, size, 0f, Level12Paint.Walls[n++ % Level12Paint.Walls.Length]);
            AddStormDamage(site.Batch, random, at, size, -side);
            z += length;
        }
    }

    /// <summary>Panes on the street face blown in or boarded, soot over some, a broken parapet and its rubble below.</summary>
    private static void AddStormDamage(StaticBatch batch, Random random, Vector3 at, Vector3 size, float facing)
    {
        float face = at.X + facing * (size.X * 0.5f + 0.06f);
        for (float y = 2.2f; y < size.Y - 1f; y += 3.2f)
        {
            for (float z = at.Z - size.Z * 0.43f + 0.9f; z < at.Z + size.Z * 0.43f - 0.9f; z += 2.2f)
            {
                double roll = random.NextDouble();
                // Mullions split the ribbon windows into panes.
                batch.Add(Primitives.Box, Level12Paint.Cornice, new Vector3(face, y, z + 1.1f), new Vector3(0.05f, 1.3f, 0.16f));
                if (roll < 0.3) AddBlownPane(batch, random, new Vector3(face, y, z));
                else if (roll < 0.42) AddBoardedPane(batch, new Vector3(face + facing * 0.02f, y, z));
                else batch.Add(Primitives.Box, Level12Paint.Window, new Vector3(face, y, z), new Vector3(0.04f, 1.2f, 1.9f));
                if (roll < 0.08)
                    batch.Add(Primitives.Box, Level12Paint.Scorch, new Vector3(face - facing * 0.01f, y + 1.3f, z), new Vector3(0.03f, 1.6f, 2.2f));
            }
        }
        // The parapet lost a bite to the wind; what fell lies at the foot of the wall.
        float bite = at.Z + ((float)random.NextDouble() - 0.5f) * size.Z * 0.5f;
        batch.Add(Primitives.Box, Level12Paint.BrokenWindow, new Vector3(at.X + facing * (size.X * 0.5f - 0.6f), size.Y + 0.1f, bite), new Vector3(1.4f, 1.2f, 2.4f));
        var foot = new Vector3(face + facing * 1.1f, 0f, bite);
        for (int i = 0; i < 5; i++)
        {
            float s = 0.3f + (float)random.NextDouble() * 0.5f;
            batch.Add(Primitives.Box, i % 2 == 0 ? Level12Paint.Cornice : Level12Paint.Rubble,
                foot + new Vector3(((float)random.NextDouble() - 0.5f) * 1.2f, 0.2f + s * 0.3f, ((float)random.NextDouble() - 0.5f) * 2.4f),
                new Vector3(s, s * 0.6f, s * 1.3f), new Vector3((float)random.NextDouble() * 30f, (float)random.NextDouble() * 180f, 0f));
        }
    }

    private static void AddBlownPane(StaticBatch batch, Random random, Vector3 at)
    {
        batch.Add(Primitives.Box, Level12Paint.BrokenWindow, at, new Vector3(0.05f, 1.2f, 1.9f));
        // Jagged glass left in the frame.
        for (int i = 0; i < 3; i++)
            batch.Add(Primitives.Box, Level12Paint.Shard, at + new Vector3(0.01f, -0.45f + i * 0.42f, -0.75f + (float)random.NextDouble() * 1.5f),
                new Vector3(0.04f, 0.34f, 0.14f), new Vector3((float)random.NextDouble() * 50f - 25f, 0f, 0f));
    }

    private static void AddBoardedPane(StaticBatch batch, Vector3 at)
    {
        batch.Add(Primitives.Box, Level12Paint.BrokenWindow, at, new Vector3(0.04f, 1.2f, 1.9f));
        for (int i = 0; i < 3; i++)
            batch.Add(Primitives.Box, Level12Paint.Plank, at + new Vector3(0f, -0.4f + i * 0.4f, 0f), new Vector3(0.05f, 0.28f, 2.1f),
                new Vector3(i == 1 ? 8f : -4f, 0f, 0f));
    }

    /// <summary>Street lamps along both kerbs; the storm knocked some flat onto the pavement.</summary>
    private static void AddLamps(SiteDressing site, Random random)
    {
        var batch = site.Batch;
        int n = 0;
        for (float z = ClosedSouth + 6f; z < ClosedNorth; z += 18f)
        {
            foreach (float side in new[] { -1f, 1f })
            {
                var foot = new Vector3(side * (StreetWidth * 0.5f + 1.1f), 0f, z + (side > 0 ? 9f : 0f));
                if (MathF.Abs(foot.Z - CrossingZ) < CrossingWidth) continue;
                bool fallen = n++ % 3 == 1;
                if (fallen) AddFallenLamp(batch, foot, side, random);
                else AddStandingLamp(batch, foot, side);
            }
        }
    }

    private static void AddStandingLamp(StaticBatch batch, Vector3 foot, float side)
    {
        batch.Add(Primitives.Cylinder, Level12Paint.Lamp, foot with { Y = 3.5f }, new Vector3(0.18f, 7f, 0.18f));
        batch.Add(Primitives.Box, Level12Paint.Lamp, foot + new Vector3(-side * 0.8f, 7f, 0f), new Vector3(1.8f, 0.14f, 0.16f));
        batch.Add(Primitives.Box, Level12Paint.Cornice, foot + new Vector3(-side * 1.6f, 6.85f, 0f), new Vector3(0.6f, 0.16f, 0.3f));
    }

    /// <summary>A lamp post snapped at its foot and lying along the pavement, its head in the gutter.</summary>
    private static void AddFallenLamp(StaticBatch batch, Vector3 foot, float side, Random random)
    {
        float lean = 72f + (float)random.NextDouble() * 10f;
        var rot = new Vector3(lean, 0f, 0f);
        var mid = foot + new Vector3(0f, 0.3f + 3.5f * MathF.Cos(lean * MathF.PI / 180f), 3.5f * MathF.Sin(lean * MathF.PI / 180f));
        batch.Add(Primitives.Cylinder, Level12Paint.Lamp, mid, new Vector3(0.18f, 7f, 0.18f), rot);
        batch.Add(Primitives.Cylinder, Level12Paint.Lamp, foot with { Y = 0.3f }, new Vector3(0.24f, 0.6f, 0.24f));
        batch.Add(Primitives.Box, Level12Paint.Cornice, foot + new Vector3(-side * 0.4f, 0.25f, 7.1f), new Vector3(0.6f, 0.2f, 0.4f));
        batch.Add(Primitives.Box, Level12Paint.Shard, foot + new Vector3(-side * 0.7f, 0.06f, 7.4f), new Vector3(0.8f, 0.02f, 0.6f), new Vector3(0f, 30f, 0f));
    }

    /// <summary>Street trees torn out by the roots and lying along the pavements and into the gutter.</summary>
    private static void AddFallenTrees(SiteDressing site)
    {
        var batch = site.Batch;
        (Vector3 Root, float Yaw)[] trees =
        [
            (new Vector3(-StreetWidth * 0.5f - 2.6f, 0f, -62f), 12f),
            (new Vector3(StreetWidth * 0.5f + 2.6f, 0f, -8f), 196f),
            (new Vector3(-StreetWidth * 0.5f - 2.6f, 0f, 30f), 168f),
            (new Vector3(StreetWidth * 0.5f + 2.4f, 0f, 64f), -14f),
        ];
        foreach (var (root, yaw) in trees)
        {
            var along = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));
            batch.Add(Primitives.Cylinder, SitePaint.Bark, root + along * 3.2f + new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 6.4f, 0.5f), new Vector3(90f, yaw, 0f));
            batch.Add(Primitives.Cylinder, SitePaint.Dirt, root + new Vector3(0f, 0.8f, 0f) - along * 0.2f, new Vector3(1.9f, 0.5f, 1.9f), new Vector3(90f, yaw, 0f));
            batch.Add(Primitives.Sphere, Level12Paint.DeadLeaves, root + along * 7.2f + new Vector3(0f, 1.2f, 0f), new Vector3(3.2f, 2.4f, 3.6f));
            batch.Add(Primitives.Sphere, SitePaint.Leaves, root + along * 8.8f + new Vector3(0.4f, 0.9f, 0f), new Vector3(2.4f, 1.8f, 2.6f));
            batch.Add(Primitives.Box, SitePaint.Dirt, root with { Y = 0.12f }, new Vector3(1.6f, 0.1f, 1.6f));
        }
        // A few still stand, stripped and leaning.
        site.AddTree(new Vector3(-StreetWidth * 0.5f - 2.6f, 0f, -30f), 0.9f);
        site.AddTree(new Vector3(StreetWidth * 0.5f + 2.6f, 0f, 40f), 0.85f, light: true);
    }
}
