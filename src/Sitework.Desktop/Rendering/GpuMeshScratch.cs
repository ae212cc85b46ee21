using System.Numerics;
using Sitework.Engine;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The arrays a mesh is copied into on its way to the GPU, part by part, shared by every upload
/// and grown only when a larger mesh comes, so a mesh uploaded mid-mission allocates no
/// temporary arrays. The window library draws 16-bit indices, so a part holds at most
/// 65,536 vertices.
/// </summary>
internal sealed class GpuMeshScratch
{
    public const int MaxPartVertices = ushort.MaxValue + 1;

    public Vector3[] Positions = [];
    public Vector3[] Normals = [];
    public Colour[] Colours = [];
    public Vector2[] Uvs = [];
    public ushort[] Indices = [];

    /// <summary>Part vertices by position and picture coordinate.</summary>
    private readonly Dictionary<(Vector3, Vector2), int> _shared = [];

    /// <summary>Part vertices that carry one face's normal and colour, by position, picture coordinate, normal and colour.</summary>
    private readonly Dictionary<(Vector3, Vector2, Vector3, Colour), int> _carriers = [];

    /// <summary>Per part vertex: whether a face's normal and colour are already on it.</summary>
    private bool[] _carries = [];

    /// <summary>
    /// Fills the arrays with the next part of <paramref name="mesh"/>: whole triangles from index
    /// <paramref name="firstIndex"/> on, as many as fit. Returns where the next part starts (the
    /// index count when this was the last). Corners at one place (and picture coordinate, when
    /// <paramref name="keepsPictureCoordinates"/>) become
    /// one vertex, though the faces meeting there have their own normals: each triangle is turned
    /// so that its last corner, the one a flat-shaded draw takes the face's light from, carries its
    /// face's normal and colour, sharing that corner with the faces around it where they agree and
    /// copying it where not. The vertex shader then runs about once per corner of the shape
    /// instead of once per corner of every face.
    /// </summary>
    public int FillPart(Mesh mesh, int firstIndex, bool keepsPictureCoordinates, out int vertices, out int indices)
    {
        var source = mesh.Indices;
        // At most three corners and one copy a triangle.
        int partVertices = Math.Min(source.Length / 3 * 4 + 4, MaxPartVertices);
        Grow(ref Positions, partVertices);
        Grow(ref Normals, partVertices);
        Grow(ref Colours, partVertices);
        Grow(ref Uvs, partVertices);
        Grow(ref _carries, partVertices);
        Grow(ref Indices, source.Length - firstIndex);
        _shared.Clear();
        _carriers.Clear();

        vertices = indices = 0;
        int t = firstIndex;
        Span<int> corners = stackalloc int[3];
        for (; t + 2 < source.Length && vertices + 4 <= MaxPartVertices; t += 3)
        {
            var normal = mesh.Normals[source[t]];
            var colour = mesh.Colours[source[t]];
            for (int corner = 0; corner < 3; corner++)
            {
                int v = source[t + corner];
                // Without a picture the coordinates are never read: corners at one place are one.
                var key = (mesh.Positions[v], keepsPictureCoordinates ? mesh.Uvs[v] : Vector2.Zero);
                if (!_shared.TryGetValue(key, out int local))
                {
                    // Lit like the first face that uses it, until a face claims it.
                    local = Add(key.Item1, key.Item2, normal, colour, carries: false, ref vertices);
                    _shared.Add(key, local);
                }
                corners[corner] = local;
            }
            int carrier = Carrier(corners, normal, colour, ref vertices);
            // The same winding, the carrier last.
            int first = (carrier + 1) % 3;
            Indices[indices++] = (ushort)corners[first];
            Indices[indices++] = (ushort)corners[(first + 1) % 3];
            Indices[indices++] = (ushort)corners[carrier];
        }
        return t + 2 < source.Length ? t : source.Length;
    }

    /// <summary>Which corner carries the face's normal and colour: one that has them, else a free one, else a copy made of the first.</summary>
    private int Carrier(Span<int> corners, Vector3 normal, Colour colour, ref int vertices)
    {
        for (int corner = 0; corner < 3; corner++)
            if (_carries[corners[corner]] && Normals[corners[corner]] == normal && Colours[corners[corner]] == colour) return corner;
        for (int corner = 0; corner < 3; corner++)
        {
            int local = corners[corner];
            if (_carries[local]) continue;
            _carries[local] = true;
            Normals[local] = normal;
            Colours[local] = colour;
            return corner;
        }
        var key = (Positions[corners[0]], Uvs[corners[0]], normal, colour);
        if (!_carriers.TryGetValue(key, out int copy))
        {
            copy = Add(key.Item1, key.Item2, normal, colour, carries: true, ref vertices);
            _carriers.Add(key, copy);
        }
        corners[0] = copy;
        return 0;
    }

    private int Add(Vector3 position, Vector2 uv, Vector3 normal, Colour colour, bool carries, ref int vertices)
    {
        int local = vertices++;
        Positions[local] = position;
        Uvs[local] = uv;
        Normals[local] = normal;
        Colours[local] = colour;
        _carries[local] = carries;
        return local;
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length) array = new T[Math.Max(length, array.Length * 2)];
    }
}
