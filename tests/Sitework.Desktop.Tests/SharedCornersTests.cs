/*
 * Checks that GpuMeshScratch can merge the corners of flat-shaded meshes without changing what is
 * drawn. FillPart is called repeatedly, each call filling the same scratch arrays with the next
 * part of the mesh and returning the index to resume from. Each part is therefore compared with
 * the source before the next call. Triangles must come out in source order, because they are
 * matched by position alone.
 */
using System.Numerics;
using Sitework.Desktop.Rendering;
using Sitework.Engine;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Tests;

public class SharedCornersTests
{
    // Every triangle keeps its corners and winding, and its last corner carries its face's normal
    // and colour, which is all a flat-shaded draw reads; the corners are fewer than before.
    public static TheoryData<string, bool> FlatMeshesWithAndWithoutPictures()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string name in new[] { "box", "cylinder", "two-tone boxes", "many boxes" })
        {
            cases.Add(name, true);
            cases.Add(name, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(FlatMeshesWithAndWithoutPictures))]
    public void Shared_corners_keep_every_face_its_place_winding_and_light(string name, bool keepsPictureCoordinates)
    {
        var mesh = Make(name);
        var scratch = new GpuMeshScratch();
        // Counts on across parts, so triangle * 3 finds the source corners while i restarts at
        // zero in each part.
        int triangle = 0, uploaded = 0;
        for (int next = 0; next < mesh.Indices.Length;)
        {
            next = scratch.FillPart(mesh, next, keepsPictureCoordinates, out int vertices, out int indices);
            Assert.InRange(vertices, 1, GpuMeshScratch.MaxPartVertices);
            uploaded += vertices;
            for (int i = 0; i < indices; i += 3, triangle++)
            {
                int source = triangle * 3;
                var expected = Corners(mesh.Positions[mesh.Indices[source]], mesh.Positions[mesh.Indices[source + 1]], mesh.Positions[mesh.Indices[source + 2]]);
                int a = scratch.Indices[i], b = scratch.Indices[i + 1], c = scratch.Indices[i + 2];
                // FillPart may start a triangle at another corner to choose which comes last, but
                // a swap of two corners would reverse the winding and match none of the three
                // rotations.
                Assert.Contains((scratch.Positions[a], scratch.Positions[b], scratch.Positions[c]), expected);
                if (keepsPictureCoordinates)
                    Assert.Contains((scratch.Uvs[a], scratch.Uvs[b], scratch.Uvs[c]),
                        Corners(mesh.Uvs[mesh.Indices[source]], mesh.Uvs[mesh.Indices[source + 1]], mesh.Uvs[mesh.Indices[source + 2]]));
                // The source's first corner can stand for the whole face because these meshes are
                // flat, with one normal and colour per face.
                Assert.Equal(mesh.Normals[mesh.Indices[source]], scratch.Normals[c]);
                Assert.Equal(mesh.Colours[mesh.Indices[source]], scratch.Colours[c]);
            }
        }
        Assert.Equal(mesh.TriangleCount, triangle);
        Assert.True(uploaded < mesh.VertexCount, $"{uploaded} corners uploaded for {mesh.VertexCount}");
    }

    // The same triangle started at any of its corners: the winding is kept.
    private static (T, T, T)[] Corners<T>(T a, T b, T c) => [(a, b, c), (b, c, a), (c, a, b)];

    /// <summary>
    /// The two-tone boxes fill the same space and differ only in colour, so corners shared by
    /// position alone could give a face the wrong colour.
    /// </summary>
    private static Mesh Make(string name) => name switch
    {
        "box" => Primitives.Box,
        "cylinder" => Primitives.Cylinder,
        "two-tone boxes" => new MeshBuilder()
            .Append(Primitives.Box, Matrix4x4.Identity, new Colour(1f, 0f, 0f))
            .Append(Primitives.Box, Matrix4x4.Identity, new Colour(0f, 0f, 1f))
            .Build("two-tone"),
        _ => ManyBoxes(),
    };

    // Enough corners for more than one part.
    private static Mesh ManyBoxes()
    {
        var builder = new MeshBuilder();
        // Lays the boxes out 100 to a row over 120 rows; box 250, for example, goes to x = 50, z =
        // 2 by integer division.
        for (int i = 0; i < 12000; i++) builder.Append(Primitives.Box, Matrix4x4.CreateTranslation(i % 100, 0f, i / 100));
        return builder.Build("many boxes");
    }
}
