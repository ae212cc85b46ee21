using System.Numerics;
using Sitework.Desktop.Rendering;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Tests;

public class LitVariantTests
{
    public static TheoryData<string, Vector3, Vector3, string> Copies => new()
    {
        // A road slab on the ground: grain and fog per pixel.
        { "road slab", new Vector3(0f, 0.02f, 0f), new Vector3(40f, 0.04f, 8f), "Ground" },
        // The terrain, one broad plane.
        { "terrain", new Vector3(0f, 0f, 0f), new Vector3(500f, 0.01f, 500f), "Ground" },
        // A truck's body standing on the ground has no up-facing face that low: no grain, and its faces are small.
        { "truck body", new Vector3(0f, 1.5f, 0f), new Vector3(2.5f, 3f, 6f), "VertexFog" },
        // A long wall off the ground: one face far longer than fog per vertex can follow.
        { "long wall", new Vector3(0f, 8f, 0f), new Vector3(60f, 16f, 0.3f), "PixelFog" },
        // A raised slab is not ground.
        { "roof slab", new Vector3(0f, 6f, 0f), new Vector3(12f, 0.2f, 12f), "PixelFog" },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_box_copy_takes_the_cheapest_build_that_looks_the_same(string what, Vector3 centre, Vector3 size, string expected)
    {
        var batch = new InstanceBatch(Primitives.Box, new Material(what, Colour.White), mirrored: false, new FaceSize(Primitives.Box));
        batch.Clear();
        batch.Add(Pose(Primitives.Box, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre)), Vector3.Zero);
        Assert.Equal(expected, batch.Variant.ToString());
    }

    [Fact]
    public void A_merged_mesh_of_small_parts_spread_over_a_site_keeps_fog_per_vertex()
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 20; i++)
            builder.Append(Primitives.Box, Matrix4x4.CreateTranslation(i * 15f, 3f, i * 10f));
        var trees = builder.Build("trees");
        var batch = new InstanceBatch(trees, new Material("leaves", Colour.White), mirrored: false, new FaceSize(trees));
        batch.Clear();
        batch.Add(Pose(trees, Matrix4x4.Identity), Vector3.Zero);
        Assert.True(batch.LargestRadius > 100f);
        Assert.Equal(LitVariant.VertexFog, batch.Variant);
    }

    public enum Placement { OneInPlace, OneMoved, OneTinted, TwoInPlace }

    // Only one untinted copy standing where its vertices are may skip reading its transform.
    [Theory]
    [InlineData(Placement.OneInPlace, true)]
    [InlineData(Placement.OneMoved, false)]
    [InlineData(Placement.OneTinted, false)]
    [InlineData(Placement.TwoInPlace, false)]
    public void Only_a_single_untinted_copy_in_place_is_drawn_as_world_space(Placement copies, bool worldSpace)
    {
        var batch = new InstanceBatch(Primitives.Box, new Material("scenery", Colour.White), mirrored: false, new FaceSize(Primitives.Box));
        batch.Clear();
        switch (copies)
        {
            case Placement.OneInPlace: batch.Add(Pose(Primitives.Box, Matrix4x4.Identity), Vector3.Zero); break;
            case Placement.OneMoved: batch.Add(Pose(Primitives.Box, Matrix4x4.CreateTranslation(0f, 0f, 0.5f)), Vector3.Zero); break;
            case Placement.OneTinted: batch.Add(Matrix4x4.Identity, new Colour(1f, 0.5f, 0.5f, 1f)); break;
            case Placement.TwoInPlace:
                batch.Add(Pose(Primitives.Box, Matrix4x4.Identity), Vector3.Zero);
                batch.Add(Pose(Primitives.Box, Matrix4x4.Identity), Vector3.Zero);
                break;
        }
        Assert.Equal(worldSpace, batch.InWorldSpace);
    }

    private static RenderPose Pose(Mesh mesh, Matrix4x4 matrix)
    {
        var (centre, radius, halfHeight) = mesh.Bounds.SphereAfter(matrix);
        return new RenderPose(matrix, centre, radius, halfHeight, Mirrored: false, Degenerate: false);
    }
}
