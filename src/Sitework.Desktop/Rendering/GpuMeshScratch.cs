using System.Numerics;
using Sitework.Engine;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The arrays a mesh is copied into on its way to the GPU, shared by every upload and grown
/// only when a larger mesh comes, so a mesh uploaded mid-mission allocates no temporary arrays.
/// </summary>
internal sealed class GpuMeshScratch
{
    public Vector3[] Positions = [];
    public Vector3[] Normals = [];
    public Colour[] Colours = [];
    public Vector2[] Uvs = [];
    public ushort[] Indices = [];

    /// <summary>Per mesh vertex: its number in the part being filled, or −1.</summary>
    public int[] PartVertexOf = [];

    /// <summary>Per part vertex: the mesh vertex it came from.</summary>
    public int[] MeshVertexOf = [];

    public void Fit(int meshVertices, int partVertices, int partIndices)
    {
        Grow(ref PartVertexOf, meshVertices);
        Grow(ref Positions, partVertices);
        Grow(ref Normals, partVertices);
        Grow(ref Colours, partVertices);
        Grow(ref Uvs, partVertices);
        Grow(ref MeshVertexOf, partVertices);
        Grow(ref Indices, partIndices);
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length) array = new T[Math.Max(length, array.Length * 2)];
    }
}
