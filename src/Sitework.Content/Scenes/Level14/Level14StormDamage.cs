using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level14.Level14Layout;

namespace Sitework.Content.Scenes.Level14;

/// <summary>
/// The quarter the storm went through: blocks of flats along both sides of the avenue, every
/// third one broken — its top torn to a jagged edge, windows blown out, a tarpaulin over the
/// hole and a heap of rubble below — and debris swept to the kerbs.
/// </summary>
internal static class Level14StormDamage
{
    private const float BlockDepth = 14f, BlockPitch = 27f;
    // The blocks keep back from the junction, where the painter turns with the camera swinging wide behind it.
    private const float JunctionClearance = 34f;
    private static readonly Material Brick = new("city brick", Colour.FromHex(0x9C5B43));
    private static readonly Material Plaster = new("weathered plaster", Colour.FromHex(0xC9BFA8));
    private static readonly Material Rubble = new("rubble", Colour.FromHex(0x8A857C));
    private static readonly Material BlownOut = new("blown-out window", Colour.FromHex(0x1B1D21));
    private static readonly Material Tarpaulin = new("tarpaulin", Colour.FromHex(0x2F6DB5));

    public static void Add(SiteDressing site)
    {
        var random = new Random(1403);
        Material[] walls = [SitePaint.Concrete, Brick, Plaster, SitePaint.HutTrim];
        float x = RoadWidth * 0.5f + 0.4f + PavementWidth + 1f + BlockDepth * 0.5f;
        int index = 0;
        for (float z = RoadSouth + 8f; z < RoadNorth; z += BlockPitch)
        {
            if (MathF.Abs(z - JunctionZ) < JunctionClearance) continue;
            foreach (float side in new[] { -1f, 1f }) 
            {
                var size = new Vector3(BlockDepth, 12f + (float)random.NextDouble() * 18f, 18f + (float)random.NextDouble() * 5f);
                var at = new Vector3(side * x, 0f, z + side * 4f);
                var wall = walls[index % walls.Length];
                if (index++ % 3 == 1) AddBrokenBlock(site, at, size, side, wall, random);
                else site.AddBuilding(at, size, 0f, wall);
            }
        }
        AddCornerSquares(site, random);
        AddKerbDebris(site.Batch, random);
    }

    /// <summary>Small squares of trees on the junction's corners; the storm blew one tree down across each.</summary>
    private static void AddCornerSquares(SiteDressing site, Random random)
    {
        float x = RoadWidth * 0.5f + 0.4f + PavementWidth + 1f;
        foreach (float side in new[] { -1f, 1f })
            foreach (float end in new[] { -1f, 1f })
            {
                var corner = new Vector3(side * (x + 9f), 0f, JunctionZ + end * 22f);
                site.AddYard(corner, new Vector2(18f, 24f), SitePaint.Grass, lift: 0.02f);
                for (int i = 0; i < 5; i++)
                    site.AddTree(corner + new Vector3((float)random.NextDouble() * 14f - 7f, 0f, (float)random.NextDouble() * 18f - 9f),
                        0.9f + (float)random.NextDouble() * 0.4f, light: i % 2 == 0);
                var trunk = corner + new Vector3(-side * 4f, 0f, end * 6f);
                site.Batch.Add(Primitives.Cylinder, SitePaint.Bark, trunk with { Y = 0.35f }, new Vector3(0.5f, 6f, 0.5f), new Vector3(90f, side * 30f, 0f));
                site.Batch.Add(Primitives.Sphere, SitePaint.Leaves, (trunk + new Vector3(side * 1.5f, 0f, 3.6f)) with { Y = 1.1f }, new Vector3(3.6f, 2.2f, 3.2f));
                site.Batch.Add(Primitives.Cylinder, SitePaint.Dirt, (trunk - new Vector3(side * 1.5f, 0f, 3f)) with { Y = 0.6f }, new Vector3(1.8f, 1.2f, 0.4f), new Vector3(70f, side * 30f, 0f));
            }
    }

    /// <summary>A block whose upper floors the storm tore open, facing the avenue on <paramref name="side"/>.</summary>
    private static void AddBrokenBlock(SiteDressing site, Vector3 at, Vector3 size, float side, Material wall, Random random)
    {
        var batch = site.Batch;
        float standing = size.Y * 0.6f;
        site.AddBuilding(at, size with { Y = standing }, 0f, wall);
        // Jagged remains of the upper floors along the back and one end.
        for (int i = 0; i < 5; i++)
        {
            float h = 1.5f + (float)random.NextDouble() * (size.Y - standing);
            float z = at.Z - size.Z * 0.4f + i * size.Z * 0.2f;
            batch.Add(Primitives.Box, wall, new Vector3(at.X + side * size.X * 0.35f, standing + h * 0.5f, z), new Vector3(size.X * 0.3f, h, size.Z * 0.2f));
        }
        batch.Add(Primitives.Box, Tarpaulin, new Vector3(at.X - side * size.X * 0.1f, standing + 0.6f, at.Z), new Vector3(size.X * 0.62f, 0.1f, size.Z * 0.7f), new Vector3(0f, 0f, side * 9f));
        // Windows blown out on the face towards the avenue.
        float face = at.X - side * (size.X * 0.5f + 0.05f);
        for (float y = 2.2f; y < standing - 1f; y += 3.2f)
            for (int w = 0; w < 3; w++)
                if (random.Next(3) > 0)
                    batch.Add(Primitives.Box, BlownOut, new Vector3(face, y, at.Z - size.Z * 0.3f + w * size.Z * 0.3f), new Vector3(0.08f, 1.25f, 1.8f + (float)random.NextDouble()));
        // Rubble fallen off it, against the wall and over the pavement's back edge.
        var heap = new Vector3(at.X - side * (size.X * 0.5f + 1.4f), 0f, at.Z + (float)random.NextDouble() * 6f - 3f);
        for (int i = 0; i < 9; i++)
        {
            var offset = new Vector3((float)random.NextDouble() * 3f - 1.5f, 0f, (float)random.NextDouble() * 6f - 3f);
            float s = 0.5f + (float)random.NextDouble() * 1.1f;
            batch.Add(Primitives.Box, i % 3 == 0 ? wall : Rubble, (heap + offset) with { Y = s * 0.3f }, new Vector3(s, s * 0.6f, s * 1.3f),
                new Vector3((float)random.NextDouble() * 30f, (float)random.NextDouble() * 180f, (float)random.NextDouble() * 30f));
        }
    }

    /// <summary>Branches, bricks and broken boards swept to the back of the pavements.</summary>
    private static void AddKerbDebris(StaticBatch batch, Random random)
    {
        float x = RoadWidth * 0.5f + 0.4f + PavementWidth - 0.8f;
        for (int i = 0; i < 30; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float z = RoadSouth + 14f + (float)random.NextDouble() * (RoadNorth - RoadSouth - 28f);
            if (MathF.Abs(z - JunctionZ) < 9f) continue;
            var rot = new Vector3(0f, (float)random.NextDouble() * 180f, (float)random.NextDouble() * 15f);
            var at = new Vector3(side * (x + (float)random.NextDouble() * 0.6f), 0.2f, z);
            if (i % 3 == 0) batch.Add(Primitives.Box, SitePaint.Timber, at, new Vector3(0.15f, 0.06f, 2.2f), rot);
            else if (i % 3 == 1) batch.Add(Primitives.Box, Rubble, at, new Vector3(0.7f, 0.35f, 0.5f), rot);
            else batch.Add(Primitives.Sphere, SitePaint.Leaves, at with { Y = 0.45f }, new Vector3(1.8f, 0.9f, 1.3f), rot);
        }
    }
}
