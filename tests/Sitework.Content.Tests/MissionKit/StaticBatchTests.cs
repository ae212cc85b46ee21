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
                batch.Add(Primitives.Box, Leaves, new Vector3(i * 0.1f, 0.05f, 8f), new Vector3(0.1f));
            }
        });

        var cell = Assert.Single(renderers);
        Assert.Equal(StaticBatch.FarDistance, cell.FarDistance);
        int far = 30 * Primitives.CoarseSphere.TriangleCount + 300 * Primitives.Plate.TriangleCount;
        Assert.Equal(far, cell.FarMesh!.TriangleCount);
        Assert.Same(cell.FarMesh, cell.MeshAt(StaticBatch.FarDistance + 1f));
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
