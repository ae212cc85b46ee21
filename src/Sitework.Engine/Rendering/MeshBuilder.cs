using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>
/// Collects faces for a <see cref="Mesh"/>. Callers say which way a face looks out; the builder
/// orders its corners into front-face winding and stores the flat normal. Corners that match in
/// position, normal, colour and texture point are stored once, so a quad costs four vertices and
/// a flat cap one per rim point. Parts built separately can be merged with <see cref="Append"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Colour> _colours = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<Corner, int> _corners = [];

    public int VertexCount => _positions.Count;
    public int TriangleCount => _indices.Count / 3;

    /// <summary>A triangle seen from the side <paramref name="outward"/> points to.</summary>
    public MeshBuilder AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Colour? colour = null,
        Vector2 uvA = default, Vector2 uvB = default, Vector2 uvC = default)
    {
        var cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-20f) return this;
        // On a screen with +X right and +Y up, a counter-clockwise triangle's cross product
        // points away from the viewer in this left-handed world.
        if (Vector3.Dot(cross, outward) > 0f)
        {
            (b, c) = (c, b);
            (uvB, uvC) = (uvC, uvB);
            cross = -cross;
        }
        var normal = Vector3.Normalize(-cross);
        var tint = colour ?? Colour.White;
        _indices.Add(CornerIndex(new Corner(a, normal, tint, uvA)));
        _indices.Add(CornerIndex(new Corner(b, normal, tint, uvB)));
        _indices.Add(CornerIndex(new Corner(c, normal, tint, uvC)));
        return this;
    }

    /// <summary>A flat four-sided face; corners go round its edge in either direction.</summary>
    public MeshBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Colour? colour = null)
    {
        AddTriangle(a, b, c, outward, colour, new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0));
        AddTriangle(a, c, d, outward, colour, new Vector2(0, 1), new Vector2(1, 0), new Vector2(0, 0));
        return this;
    }

    /// <summary>
    /// Adds every face of <paramref name="part"/> moved by <paramref name="transform"/> (row-vector
    /// convention), optionally tinted. A mirroring transform keeps the faces front-facing. The
    /// part's shared corners stay shared; its vertices are not matched against earlier ones.
    /// </summary>
    public MeshBuilder Append(Mesh part, Matrix4x4 transform, Colour? tint = null)
    {
        bool mirrored = transform.GetDeterminant() < 0f;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var positions = part.Positions;
        var normals = part.Normals;
        var colours = part.Colours;
        var uvs = part.Uvs;
        int start = _positions.Count;
        for (int i = 0; i < positions.Length; i++)
        {
            var n = Vector3.TransformNormal(normals[i], normalMatrix);
            n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : normals[i];
            AddVertex(Vector3.Transform(positions[i], transform), n, tint is { } c ? colours[i] * c : colours[i], uvs[i]);
        }
        var indices = part.Indices;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            _indices.Add(start + indices[t]);
            _indices.Add(start + indices[mirrored ? t + 2 : t + 1]);
            _indices.Add(start + indices[mirrored ? t + 1 : t + 2]);
        }
        return this;
    }

    public Mesh Build(string name) =>
        new(name, [.. _positions], [.. _normals], [.. _colours], [.. _uvs], [.. _indices]);

    private int CornerIndex(Corner corner)
    {
        if (_corners.TryGetValue(corner, out int index)) return index;
        index = _positions.Count;
        AddVertex(corner.Position, corner.Normal, corner.Colour, corner.Uv);
        _corners.Add(corner, index);
        return index;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Colour colour, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _colours.Add(colour);
        _uvs.Add(uv);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv);
}
