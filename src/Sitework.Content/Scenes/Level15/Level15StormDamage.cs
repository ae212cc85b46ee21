using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level15.Level15Layout;

namespace Sitework.Content.Scenes.Level15;

/// <summary>
/// What the storm left on the street: sand drifts and rubble heaps along the kerbs, street
/// lights and trees blown over, and the barriers and cones that close the damaged road. All of
/// it keeps clear of the lanes the machines use.
/// </summary>
internal static class Level15StormDamage
{
    private static readonly Material Rubble = new("rubble", Colour.FromHex(0x8D8A84));
    private static readonly Material LampPost = new("lamp post", Colour.FromHex(0x4A5058));
    private static readonly Material LampGlass = new("lamp glass", Colour.FromHex(0xE9E4C8));

    public static void Add(SiteDressing site)
    {
        var batch = site.Batch;
        AddDrifts(batch);
        AddFallenLamp(batch, new Vector3(-8.6f, 0f, -14f), 200f);
        AddFallenLamp(batch, new Vector3(8.8f, 0f, 30f), 20f);
        AddFallenLamp(batch, new Vector3(-8.8f, 0f, 44f), 70f);
        AddFallenTree(batch, new Vector3(-9.5f, 0f, 28f), 20f);
        AddFallenTree(batch, new Vector3(9.8f, 0f, -28f), 200f);
        AddFallenTree(batch, new Vector3(-10f, 0f, -56f), 150f);
        for (float z = -40f; z <= 70f; z += 22f)
        {
            site.AddTree(new Vector3(-10f, 0f, z + 8f), 0.8f);
            site.AddTree(new Vector3(10f, 0f, z), 0.8f, light: true);
        }
        // The damaged stretch is closed to traffic at both ends.
        foreach (float x in new[] { -4.5f, 0f, 4.5f }) site.AddBarrier(new Vector3(x, 0f, 84f), 0f);
        site.AddBarrier(new Vector3(-5f, 0f, -58f), 0f);
        site.AddConeLine(new Vector3(-1f, 0f, -58f), new Vector3(-1f, 0f, -44f), 6);
        site.AddConeLine(new Vector3(-7f, 0f, 24f), new Vector3(-1f, 0f, 24f), 4);
        site.AddConeLine(new Vector3(14f, 0f, 47f), new Vector3(38f, 0f, 46f), 7);
    }

    /// <summary>Sand blown against the kerbs and rubble fallen off the buildings, beyond the lanes.</summary>
    private static void AddDrifts(StaticBatch batch)
    {
        var random = new Random(115);
        var shape = SandTruckLoading.PileShape;
        (Vector3 At, Vector3 Size)[] drifts =
        [
            (new(-6.2f, 0f, 21f), new(3.2f, 1.2f, 4f)), (new(-7f, 0f, 33f), new(2.6f, 1f, 5f)), (new(7.6f, 0f, 62f), new(2.8f, 1.1f, 4.4f)),
            (new(-6.6f, 0f, 58f), new(3.4f, 1.4f, 4.8f)), (new(-7.4f, 0f, -4f), new(2.2f, 0.8f, 3.6f)), (new(8.2f, 0f, -38f), new(2.4f, 0.9f, 3.8f)),
            (new(0f, 0f, 72f), new(4.4f, 1.6f, 3.4f)),
        ];
        foreach (var (at, size) in drifts)
            batch.Add(shape, SitePaint.Sand, at, size, new Vector3(0f, random.Next(0, 360), 0f));
        for (int i = 0; i < 30; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            var at = new Vector3(side * (9.5f + (float)random.NextDouble() * 1.5f), 0.2f, -90f + i * 6.5f);
            float s = 0.4f + (float)random.NextDouble() * 0.7f;
            batch.Add(Primitives.Box, i % 3 == 0 ? SitePaint.Timber : Rubble, at with { Y = s * 0.3f }, new Vector3(s * 1.6f, s * 0.6f, s),
                new Vector3(random.Next(-20, 20), random.Next(0, 360), random.Next(-20, 20)));
        }
    }

    /// <summary>A street light snapped at its foot and lying across the pavement.</summary>
    private static void AddFallenLamp(StaticBatch batch, Vector3 foot, float yaw)
    {
        var along = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));
        batch.Add(Primitives.Cylinder, LampPost, foot with { Y = 0.5f }, new Vector3(0.3f, 1f, 0.3f));
        batch.Add(Primitives.Cylinder, LampPost, foot + along * 4.2f + new Vector3(0f, 0.35f, 0f), new Vector3(0.22f, 7.6f, 0.22f), new Vector3(84f, yaw, 0f));
        batch.Add(Primitives.Box, LampPost, foot + along * 8.2f + new Vector3(0f, 0.3f, 0f), new Vector3(0.5f, 0.25f, 1.2f), new Vector3(0f, yaw, 0f));
        batch.Add(Primitives.Box, LampGlass, foot + along * 8.3f + new Vector3(0f, 0.16f, 0f), new Vector3(0.36f, 0.06f, 0.8f), new Vector3(0f, yaw, 0f));
    }

    /// <summary>A tree torn out by the roots, its crown across the pavement.</summary>
    private static void AddFallenTree(StaticBatch batch, Vector3 root, float yaw)
    {
        var along = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));
        batch.Add(Primitives.Sphere, SitePaint.Dirt, root with { Y = 0.5f }, new Vector3(1.8f, 1.6f, 0.9f), new Vector3(0f, yaw, 0f));
        batch.Add(Primitives.Cylinder, SitePaint.Bark, root + along * 2.2f + new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 4.4f, 0.5f), new Vector3(80f, yaw, 0f));
        batch.Add(Primitives.Sphere, SitePaint.Leaves, root + along * 5.4f + new Vector3(0f, 1.3f, 0f), new Vector3(3.6f, 2.6f, 3.8f));
        batch.Add(Primitives.Sphere, SitePaint.LeavesLight, root + along * 6.4f + new Vector3(0.6f, 1f, 0.3f), new Vector3(2.4f, 2f, 2.4f));
    }
}
