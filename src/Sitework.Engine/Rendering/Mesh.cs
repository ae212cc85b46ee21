using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>
/// Indexed triangle geometry built in code. Every face carries its own flat normal, which gives
/// the low-poly look; only the corners of one flat face share vertices. A mesh does not change
/// once built, so a renderer uploads it once. Front faces wind counter-clockwise on the screen (+X right, +Y up) when seen
/// from outside; <see cref="MeshBuilder"/> takes care of that.
/// </summary>
public sealed class Mesh
{
    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly Colour[] _colours;
    private readonly Vector2[] _uvs;
    private readonly int[] _indices;

    internal Mesh(string name, Vector3[] positions, Vector3[] normals, Colour[] colours, Vector2[] uvs, int[] indices)
    {
        Name = name;
        _positions = positions;
        _normals = normals;
        _colours = colours;
        _uvs = uvs;
        _indices = indices;
        Bounds = Bounds.Around(positions);
    }

    public string Name { get; }
    public ReadOnlySpan<Vector3> Positions => _positions;
    public ReadOnlySpan<Vector3> Normals => _normals;

    /// <summary>Per-vertex colour, multiplied with the material colour (white where the builder was given none).</summary>
    public ReadOnlySpan<Colour> Colours => _colours;
    public ReadOnlySpan<Vector2> Uvs => _uvs;
    public ReadOnlySpan<int> Indices => _indices;
    public Bounds Bounds { get; }

    public int VertexCount => _positions.Length;
    public int TriangleCount => _indices.Length / 3;

    /// <summary>The longest edge of any face once placed by <paramref name="placement"/>.</summary>
    public float LongestEdge(in Matrix4x4 placement)
    {
        float longest = 0f;
        for (int t = 0; t + 2 < _indices.Length; t += 3)
        {
            var a = Vector3.Transform(_positions[_indices[t]], placement);
            var b = Vector3.Transform(_positions[_indices[t + 1]], placement);
            var c = Vector3.Transform(_positions[_indices[t + 2]], placement);
            longest = MathF.Max(longest, MathF.Max(Vector3.DistanceSquared(a, b), MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a))));
        }
        return MathF.Sqrt(longest);
    }

    public override string ToString() => $"{Name} ({TriangleCount} triangles)";
}
