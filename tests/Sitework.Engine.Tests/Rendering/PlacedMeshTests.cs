/*
 * Checks how the bounds and edge lengths of a mesh come out under a placement matrix, with the box
 * from Primitives as the mesh, by comparing Bounds.After with bounds drawn around every
 * transformed vertex and LongestEdge with diagonals worked out by hand.
 */
using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Engine.Tests.Rendering;

public class PlacedMeshTests
{
    public static TheoryData<string, Matrix4x4> Placements => new()
    {
        { "moved", Matrix4x4.CreateTranslation(3f, -2f, 5f) },
        { "scaled and turned about the upright", Matrix4x4.CreateScale(2f, 1f, 4f) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(1f, 0.5f, -3f) },
        { "tipped over", Matrix4x4.CreateScale(1f, 6f, 0.5f) * Matrix4x4.CreateRotationX(1.1f) * Matrix4x4.CreateRotationZ(-0.4f) },
        { "mirrored", Matrix4x4.CreateScale(-2f, 1f, 1f) * Matrix4x4.CreateRotationY(2.5f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placed_box_stands_in_the_upright_box_around_its_placed_corners(string placed, Matrix4x4 placement)
    {
        var box = Primitives.Box;
        var corners = new Vector3[box.VertexCount];
        // Moving each vertex gives the reference result. The two can agree because a box has
        // vertices at the corners of its bounds; a rounder mesh could sit well inside its
        // transformed bounds.
        for (int i = 0; i < corners.Length; i++) corners[i] = Vector3.Transform(box.Positions[i], placement);
        var expected = Bounds.Around(corners);

        var after = box.Bounds.After(placement);
        Assert.True(Vector3.Distance(expected.Min, after.Min) < 1e-4f && Vector3.Distance(expected.Max, after.Max) < 1e-4f,
            $"{placed}: {after} against {expected}");
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1.41421f)]      // a face's diagonal
    [InlineData(2f, 3f, 6f, 6.70820f)]      // the diagonal of the largest face, 3 by 6
    [InlineData(0.1f, 0.1f, 40f, 40.0001f)] // a long kerb: its sides' diagonals
    public void The_longest_edge_of_a_placed_box_is_the_diagonal_of_its_largest_face(float x, float y, float z, float longest)
    {
        var placement = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateRotationY(0.3f) * Matrix4x4.CreateTranslation(10f, 0f, 4f);
        // Turning and moving keep lengths, so the scale alone decides: 3 by 6 gives √45 ≈ 6.708,
        // compared to three decimals.
        Assert.Equal(longest, Primitives.Box.LongestEdge(placement), 3);
    }
}
