/*
 * Checks how meshes are built, split for upload and swapped or skipped with distance. The first
 * tests count vertices to see which corners MeshBuilder shares and whether appended parts keep
 * their own. The upload test walks a large mesh through GpuMeshScratch part by part and compares
 * the collected triangles with the source. The last two ask SmallOnScreen and MeshRenderer what a
 * given distance hides or shows.
 */
using System.Numerics;
using Sitework.Desktop.Rendering;
using Sitework.Engine;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Tests;

public class MeshDetailTests
{
    /// <summary>
    /// A box has 6 faces of 4 corners, so 24 vertices and 12 triangles. The cylinder has 48 + 26 =
    /// 74 vertices, and 24 side triangles plus 12 on each cap make 48.
    /// </summary>
    [Theory]
    [InlineData("Box", 24, 12)]
    [InlineData("Plane", 4, 2)]
    // 12 side quads, and each flat cap a fan round one shared centre.
    [InlineData("Cylinder", 12 * 4 + 2 * 13, 48)]
    public void Corners_of_one_flat_face_are_one_vertex_and_faces_keep_their_own(string name, int vertices, int triangles)
    {
        var mesh = name switch { "Box" => Primitives.Box, "Plane" => Primitives.Plane, _ => Primitives.Cylinder };
        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
    }

    [Fact]
    public void Corners_that_differ_in_colour_are_not_shared()
    {
        // The two quads touch along x = 1 and have the same normal there, so colour alone keeps
        // those corners apart: 8 vertices, where sharing the edge would give 6.
        var mesh = new MeshBuilder()
            .AddQuad(new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1), Vector3.UnitY, Colour.White)
            .AddQuad(new(1, 0, 0), new(2, 0, 0), new(2, 0, 1), new(1, 0, 1), Vector3.UnitY, Colour.Black)
            .Build("Two tiles");
        Assert.Equal(8, mesh.VertexCount);
    }

    [Fact]
    public void A_merged_part_keeps_its_shared_corners_at_their_new_place()
    {
        var moved = Matrix4x4.CreateTranslation(5f, 0f, 0f);
        var merged = new MeshBuilder().Append(Primitives.Box, Matrix4x4.Identity).Append(Primitives.Box, moved).Build("Two boxes");
        Assert.Equal(2 * Primitives.Box.VertexCount, merged.VertexCount);
        Assert.Equal(2 * Primitives.Box.TriangleCount, merged.TriangleCount);
        // Parts are appended in order, so the second box's indices start where the first box's
        // end. Indices not shifted past the first box's vertices would lead back to corners near
        // the origin.
        for (int t = Primitives.Box.Indices.Length; t < merged.Indices.Length; t++)
            Assert.True(merged.Positions[merged.Indices[t]].X > 4f, "the second box's triangles use its own, moved corners");
    }

    [Fact]
    public void A_mesh_of_more_vertices_than_16_bit_indices_reach_is_uploaded_in_parts_with_the_same_triangles()
    {
        var builder = new MeshBuilder();
        // Each quad has 4 corners, and 68,000 is more than the 65,536 values a 16-bit index can
        // take, so one part cannot hold the strip.
        const int quads = 17_000; // 68,000 vertices
        for (int i = 0; i < quads; i++)
            builder.AddQuad(new(i, 0, 0), new(i + 1, 0, 0), new(i + 1, 0, 1), new(i, 0, 1), Vector3.UnitY);
        var mesh = builder.Build("Long strip");
        var scratch = new GpuMeshScratch();

        var triangles = new List<(Vector3, Vector3, Vector3)>();
        int parts = 0;
        // FillPart returns the index at which the following part starts, so next carries the
        // position from part to part and the loop ends once all indices are used.
        for (int next = 0; next < mesh.Indices.Length; parts++)
        {
            // Kept picture coordinates keep the strip's quads apart: 68,000 corners still.
            next = scratch.FillPart(mesh, next, keepsPictureCoordinates: true, out int vertices, out int indices);
            Assert.InRange(vertices, 1, GpuMeshScratch.MaxPartVertices);
            Assert.Equal(0, indices % 3);
            // The scratch buffers are filled again by the next call, so the corners are copied out
            // as positions before going on. Positions also compare across parts, where index
            // numbers start afresh.
            for (int i = 0; i < indices; i += 3)
                triangles.Add((scratch.Positions[scratch.Indices[i]], scratch.Positions[scratch.Indices[i + 1]], scratch.Positions[scratch.Indices[i + 2]]));
        }

        Assert.Equal(2, parts);
        Assert.Equal(mesh.TriangleCount, triangles.Count);
        // The parts must keep the mesh's triangle order as well, since triangle t is compared with
        // triangle t of the source.
        for (int t = 0; t < triangles.Count; t++)
        {
            var p = mesh.Positions;
            var i = mesh.Indices;
            var (a, b, c) = (p[i[3 * t]], p[i[3 * t + 1]], p[i[3 * t + 2]]);
            // Any corner may come last, the winding stays.
            Assert.Contains(triangles[t], new[] { (a, b, c), (b, c, a), (c, a, b) });
        }
    }

    /// <summary>
    /// Neither size nor distance decides alone: radius 0.5 is shown at 10 and hidden at 2000, while
    /// radius 30 is still shown at 900.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10f, false)]
    [InlineData(0.5f, 2000f, true)]
    [InlineData(30f, 900f, false)]
    public void Meshes_under_a_pixel_or_two_across_are_skipped(float radius, float distance, bool hidden)
    {
        // 60° at 720 lines: a sphere of 0.5 m spans about 0.6 pixels 2 km away.
        var small = new SmallOnScreen(CameraView.Default, 720);
        Assert.Equal(hidden, small.Hides(radius, distance));
    }

    [Theory]
    [InlineData(10f, "Sphere")]
    [InlineData(40f, "Coarse Sphere")]
    [InlineData(200f, "Plate")]
    public void Each_far_level_shows_beyond_its_distance_until_a_further_one_takes_over(float distance, string shown)
    {
        // Added out of order on purpose: the levels are kept nearest first.
        var renderer = new MeshRenderer { Mesh = Primitives.Sphere }
            .ShowBeyond(150f, Primitives.Plate).ShowBeyond(30f, Primitives.CoarseSphere);
        // At 10 no level has been reached, at 40 the one from 30 applies, and at 200 both have
        // been passed and the further one wins.
        Assert.Equal(shown, renderer.MeshAt(distance)!.Name);
        Assert.Same(Primitives.Sphere, new MeshRenderer { Mesh = Primitives.Sphere }.MeshAt(distance));
    }
}
