using Raylib_cs;

namespace Sitework.Desktop.Rendering;

/// <summary>One vertex array of a <see cref="GpuMesh"/>: at most 65,536 vertices and their 16-bit triangle list.</summary>
internal readonly unsafe struct GpuMeshPart : IDisposable
{
    private readonly uint _positions, _uvs, _normals, _colours, _elements;

    private GpuMeshPart(uint vertexArray, uint positions, uint uvs, uint normals, uint colours, uint elements, int indexCount)
    {
        VertexArray = vertexArray;
        _positions = positions;
        _uvs = uvs;
        _normals = normals;
        _colours = colours;
        _elements = elements;
        IndexCount = indexCount;
    }

    public uint VertexArray { get; }
    public int IndexCount { get; }

    /// <summary>Uploads the first <paramref name="vertices"/> vertices and <paramref name="indices"/> indices of the scratch arrays.</summary>
    public static GpuMeshPart Upload(GpuMeshScratch scratch, int vertices, int indices)
    {
        uint vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        uint positions = Attribute(scratch.Positions, vertices, GpuMesh.PositionLocation, 3);
        uint uvs = Attribute(scratch.Uvs, vertices, GpuMesh.UvLocation, 2);
        uint normals = Attribute(scratch.Normals, vertices, GpuMesh.NormalLocation, 3);
        uint colours = Attribute(scratch.Colours, vertices, GpuMesh.ColourLocation, 4);
        uint elements;
        fixed (ushort* data = scratch.Indices) elements = Rlgl.LoadVertexBufferElement(data, indices * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        return new GpuMeshPart(vao, positions, uvs, normals, colours, elements, indices);
    }

    private static uint Attribute<T>(T[] data, int count, uint location, int components) where T : unmanaged
    {
        uint id;
        fixed (T* pointer = data) id = Rlgl.LoadVertexBuffer(pointer, count * sizeof(T), false);
        Rlgl.SetVertexAttribute(location, components, Rlgl.FLOAT, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return id;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_positions);
        Rlgl.UnloadVertexBuffer(_uvs);
        Rlgl.UnloadVertexBuffer(_normals);
        Rlgl.UnloadVertexBuffer(_colours);
        Rlgl.UnloadVertexBuffer(_elements);
        Rlgl.UnloadVertexArray(VertexArray);
    }
}
