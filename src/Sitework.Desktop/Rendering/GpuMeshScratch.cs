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

    /// <summary>Per mesh vertex: its number in the part being filled, or −1.</summary>
    private int[] _partVertexOf = [];

    /// <summary>Per part vertex: the mesh vertex it came from.</summary>
    private int[] _meshVertexOf = [];

    /// <summary>
    /// Fills the arrays with the next part of <paramref name="mesh"/>: whole triangles from index
    /// <paramref name="firstIndex"/> on, as many as fit. Returns where the next part starts
    /// (the index count when this was the last).
    /// </summary>
    public int FillPart(Mesh mesh, int firstIndex, out int vertices, out int indices)
    {
        var source = mesh.Indices;
        int partVertices = Math.Min(mesh.VertexCount, MaxPartVertices);
        Grow(ref _partVertexOf, mesh.VertexCount);
        Grow(ref Positions, partVertices);
        Grow(ref Normals, partVertices);
        Grow(ref Colours, partVertices);
        Grow(ref Uvs, partVertices);
        Grow(ref _meshVertexOf, partVertices);
        Grow(ref Indices, source.Length - firstIndex);
        Array.Fill(_partVertexOf, -1, 0, mesh.VertexCount);

        vertices = indices = 0;
        int t = firstIndex;
        for (; t + 2 < source.Length && vertices + 3 <= MaxPartVertices; t += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int v = source[t + corner];
                int local = _partVertexOf[v];
                if (local < 0)
                {
                    local = vertices++;
                    _partVertexOf[v] = local;
                    _meshVertexOf[local] = v;
                }
                Indices[indices++] = (ushort)local;
            }
        }
        for (int local = 0; local < vertices; local++)
        {
            int v = _meshVertexOf[local];
            Positions[local] = mesh.Positions[v];
            Normals[local] = mesh.Normals[v];
            Colours[local] = mesh.Colours[v];
            Uvs[local] = mesh.Uvs[v];
        }
        return t + 2 < source.Length ? t : source.Length;
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length) array = new T[Math.Max(length, array.Length * 2)];
    }
}
