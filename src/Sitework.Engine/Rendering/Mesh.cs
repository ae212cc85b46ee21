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

    public override string ToString() => $"{Name} ({TriangleCount} triangles)";
}
