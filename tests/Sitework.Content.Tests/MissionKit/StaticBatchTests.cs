using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Testing;

namespace Sitework.Content.Tests.MissionKit;

public class StaticBatchTests
{
    private static readonly Material Leaves = new("leaves", Colour.White);
    private static readonly Material Paint = new("paint", Colour.White);

    private static List<MeshRenderer> Built(Action<StaticBatch> fill)
    {
        var renderers = new List<MeshRenderer>();
        using var host = new HeadlessHost(scene =>
        {
            var batch = new StaticBatch();
            fill(batch);
            batch.Build(scene, "Scenery").GetComponentsInChildren(renderers);
        });
        return renderers;
    }

    [Fact]
    public void A_heavy_material_is_split_by_ground_cell_and_a_light_one_stays_one_mesh()
    {
        var renderers = Built(batch =>
        {
            // Two groves far apart, enough leaves to be worth culling, and two signs.
            for (int i = 0; i < 40; i++)
            {
                batch.Add(Primitives.Sphere, Leaves, new Vector3(i * 0.5f, 4f, 0f), new Vector3(3f));
                batch.Add(Primitives.Sphere, Leaves, new Vector3(300f + i * 0.5f, 4f, 0f), new Vector3(3f));
            }
            batch.Add(Primitives.Box, Paint, new Vector3(0f, 1f, 0f), Vector3.One);
            batch.Add(Primitives.Box, Paint, new Vector3(300f, 1f, 0f), Vector3.One);
        });

        var leaves = renderers.Where(r => r.Material == Leaves).ToList();
        Assert.Equal(2, leaves.Count);
        Assert.All(leaves, r => Assert.True(r.Pose.Radius < StaticBatch.CellSize, "a grove's mesh spans its own cell, not the site"));
        Assert.Equal(80 * Primitives.Sphere.TriangleCount, leaves.Sum(r => r.Mesh!.TriangleCount));
        var paint = Assert.Single(renderers, r => r.Material == Paint);
        Assert.Equal(2 * Primitives.Box.TriangleCount, paint.Mesh!.TriangleCount);
    }

    [Fact]
    public void Far_away_a_cell_draws_coarse_round_solids_plates_for_thin_boxes_and_leaves_specks_out()
    {
        var renderers = Built(batch =>
        {
            for (int i = 0; i < 30; i++) batch.Add(Primitives.Sphere, Leaves, new Vector3(i, 4f, 0f), new Vector3(3f));
            for (int i = 0; i < 300; i++)
            {
                batch.Add(Primitives.Box, Leaves, new Vector3(i * 0.1f, 2f, 5f), new Vector3(1.2f, 0.8f, 0.05f), new Vector3(0f, 30f, 0f));
                batch.Add(Primitives.Box, Leaves, new Vector3(i * 0.1f, 1.5f, 8f), new Vector3(0.1f));
            }
        });

        var cell = Assert.Single(renderers);
        Assert.Equal(StaticBatch.FarDistance, cell.FarLevels[0].Beyond);
        int far = 30 * Primitives.CoarseSphere.TriangleCount + 300 * Primitives.Plate.TriangleCount;
        Assert.Equal(far, cell.FarLevels[0].Mesh.TriangleCount);
        Assert.Same(cell.FarLevels[0].Mesh, cell.MeshAt(StaticBatch.FarDistance + 1f));
        Assert.Same(cell.FarLevels[1].Mesh, cell.MeshAt(StaticBatch.FarthestDistance + 1f));
        Assert.InRange(cell.FarLevels[1].Mesh.TriangleCount, 1, far - 1);
    }

    [Fact]
    public void Ground_clutter_has_cells_of_its_own_that_draw_nothing_a_short_way_off()
    {
        var renderers = Built(batch =>
        {
            for (int i = 0; i < 20; i++)
            {
                batch.Add(Primitives.Sphere, Leaves, new Vector3(i * 0.9f, 0.05f, 0f), new Vector3(0.3f, 0.05f, 0.35f));
                batch.Add(Primitives.Sphere, Leaves, new Vector3(i * 0.9f, 3f, 0f), new Vector3(2f));
            }
        });

        var stones = Assert.Single(renderers, r => r.Mesh!.Bounds.Max.Y < 0.5f);
        Assert.True(stones.Pose.Radius < StaticBatch.ClutterCellSize);
        Assert.Equal(0, stones.MeshAt(StaticBatch.ClutterSeenWithin + 1f)!.TriangleCount);
        var crowns = Assert.Single(renderers, r => r != stones);
        Assert.True(crowns.MeshAt(StaticBatch.ClutterSeenWithin + 1f)!.TriangleCount > 0);
    }

    [Fact]
    public void Split_into_cells_every_part_is_drawn_once_and_each_far_level_has_fewer_triangles_than_the_one_before()
    {
        Material[] materials = [Leaves, Paint];
        Mesh[] shapes = [Primitives.Box, Primitives.Sphere, Primitives.Cylinder, Primitives.Cone];
        var random = new Random(7);
        var parts = new List<(Mesh Mesh, Material Material, Matrix4x4 Placement)>();
        for (int i = 0; i < 600; i++)
        {
            // A site's worth of sizes, from pebbles to buildings, dense in the middle and sparse far out.
            float spread = i % 3 == 0 ? 600f : 120f;
            var at = new Vector3(((float)random.NextDouble() - 0.5f) * spread, 0f, ((float)random.NextDouble() - 0.5f) * spread);
            var size = new Vector3(0.05f + (float)random.NextDouble() * 6f, 0.04f + (float)random.NextDouble() * 8f, 0.05f + (float)random.NextDouble() * 6f);
            if (i % 5 == 0) size *= 0.05f;
            parts.Add((shapes[i % shapes.Length], materials[i % 2], StaticBatch.Placement(at with { Y = size.Y * 0.5f }, size, new Vector3(0f, i * 7f, 0f))));
        }
        var renderers = Built(batch =>
        {
            foreach (var (mesh, material, placement) in parts) batch.Add(mesh, material, placement);
        });

        Assert.True(renderers.Count > 4, "the site is split into cells");
        foreach (var material in materials)
        {
            var expected = new MeshBuilder();
            foreach (var (mesh, _, placement) in parts.Where(p => p.Material == material)) expected.Append(FarParts.Near(mesh, placement), placement);
            var drawn = renderers.Where(r => r.Material == material).SelectMany(r => r.Mesh!.Positions.ToArray());
            Assert.Equal(Sorted(expected.Build("all").Positions.ToArray()), Sorted(drawn));
        }
        foreach (var renderer in renderers)
        {
            int before = renderer.Mesh!.TriangleCount;
            float beyond = 0f;
            foreach (var level in renderer.FarLevels)
            {
                Assert.True(level.Mesh.TriangleCount < before, $"{level.Mesh.Name} has fewer triangles than the level before");
                Assert.True(level.Beyond > beyond);
                (before, beyond) = (level.Mesh.TriangleCount, level.Beyond);
            }
        }
    }

    private static List<Vector3> Sorted(IEnumerable<Vector3> points) =>
        [.. points.OrderBy(p => p.X).ThenBy(p => p.Y).ThenBy(p => p.Z)];

    [Fact]
    public void A_see_through_part_keeps_the_faces_that_show_through_its_top()
    {
        var puddle = StaticBatch.Placement(new Vector3(2f, 0.03f, 1f), new Vector3(1.5f, 0.006f, 1.2f));
        Assert.Same(Primitives.Cylinder, FarParts.Near(Primitives.Cylinder, puddle, seeThrough: true));
        Assert.Same(Primitives.CoarseCylinder, FarParts.For(Primitives.Cylinder, puddle, seeThrough: true)?.Mesh);
        var block = StaticBatch.Placement(new Vector3(2f, 0.5f, 1f), Vector3.One);
        Assert.Same(Primitives.Box, FarParts.Near(Primitives.Box, block, seeThrough: true));
    }

    [Theory]
    [InlineData("road line", 0, 0.045f, 0.2f, 0.01f, 2.8f, "Box Top", "Box Top", null)]
    [InlineData("puddle", 1, 0.01f, 1.5f, 0.006f, 1.2f, "Cylinder Top", "Cylinder Top", "Cylinder Top")]
    [InlineData("yard", 0, 0.01f, 20f, 0.02f, 12f, "Box Open", "Box Top", "Box Top")]
    [InlineData("pebble", 2, 0.05f, 0.3f, 0.05f, 0.35f, "Flat Sphere", "Rough Sphere", null)]
    [InlineData("crown", 2, 4f, 3.8f, 3.6f, 3.8f, "Sphere", "Coarse Sphere", "Rough Sphere")]
    [InlineData("trunk", 1, 1.5f, 0.45f, 3f, 0.45f, "Cylinder Open", "Coarse Cylinder Open", "Rough Cylinder Open")]
    [InlineData("lamp post", 1, 3.5f, 0.18f, 7f, 0.18f, "Cylinder Open", "Coarse Cylinder Open", null)]
    [InlineData("pipe on a stack", 1, 1.65f, 1.2f, 2.4f, 1.2f, "Cylinder", "Coarse Cylinder", "Rough Cylinder")]
    [InlineData("mullion", 0, 2f, 0.05f, 1.3f, 0.16f, "Box", "Plate", null)]
    [InlineData("window band", 0, 5f, 12f, 1.2f, 0.06f, "Box", "Plate", "Plate")]
    [InlineData("wall", 0, 10f, 12f, 20f, 15f, "Box Open", "Box Open", "Box Open")]
    [InlineData("speck", 0, 1f, 0.1f, 0.1f, 0.1f, "Box", null, null)]
    public void Each_part_has_the_stand_in_its_shape_and_size_call_for(string part, int shape, float y, float x, float height, float z,
        string near, string? far, string? farthest)
    {
        Mesh[] shapes = [Primitives.Box, Primitives.Cylinder, Primitives.Sphere];
        var mesh = shapes[shape];
        var placement = StaticBatch.Placement(new Vector3(5f, y, 3f), new Vector3(x, height, z), new Vector3(0f, 25f, 0f));
        Assert.True(near == FarParts.Near(mesh, placement).Name, $"{part} near");
        Assert.True(far == FarParts.For(mesh, placement)?.Mesh.Name, $"{part} far");
        Assert.True(farthest == FarParts.Farthest(mesh, placement)?.Mesh.Name, $"{part} farthest");
    }

    [Theory]
    [InlineData(0.05f, 1.2f, 0.8f)]
    [InlineData(1.2f, 0.05f, 0.8f)]
    [InlineData(1.2f, 0.8f, 0.05f)]
    public void A_thin_box_far_away_is_a_plate_across_its_thin_side(float x, float y, float z)
    {
        var placement = StaticBatch.Placement(new Vector3(3f, 2f, 1f), new Vector3(x, y, z), new Vector3(0f, 40f, 0f));
        var (mesh, farPlacement) = FarParts.For(Primitives.Box, placement)!.Value;
        Assert.Same(Primitives.Plate, mesh);

        var box = new MeshBuilder().Append(Primitives.Box, placement).Build("box");
        var plate = new MeshBuilder().Append(Primitives.Plate, farPlacement).Build("plate");
        Assert.Equal(box.Bounds.Min, plate.Bounds.Min, new Tolerance());
        Assert.Equal(box.Bounds.Max, plate.Bounds.Max, new Tolerance());
        // The plate's faces look the way the box's broadest faces do.
        var broad = Vector3.Normalize(Vector3.TransformNormal(x < 0.1f ? Vector3.UnitX : y < 0.1f ? Vector3.UnitY : Vector3.UnitZ, placement));
        for (int i = 0; i < plate.VertexCount; i++) Assert.Equal(1f, MathF.Abs(Vector3.Dot(plate.Normals[i], broad)), 3);
    }

    private sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        public int GetHashCode(Vector3 v) => 0;
    }
}
