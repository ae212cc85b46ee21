/*
 * Copies a filled range of the shared scratch arrays into GPU buffers and keeps only their ids, so
 * the scratch can be refilled once Upload returns. Upload binds a new vertex array, has Attribute
 * load four float buffers into it, then adds the indices.
 */
using Raylib_cs;

namespace Sitework.Desktop.Rendering;

/// <summary>One vertex array of a <see cref="GpuMesh"/>: at most 65,536 vertices and their 16-bit triangle list.</summary>
internal readonly unsafe record struct GpuMeshPart(uint VertexArray, int IndexCount, uint Positions, uint Uvs, uint Normals, uint Colours, uint Elements)
    : IDisposable
{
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
        // The bound vertex array records this index buffer, so it must load before the array is
        // disabled; 300 indices take 600 bytes.
        fixed (ushort* data = scratch.Indices) elements = Rlgl.LoadVertexBufferElement(data, indices * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        return new GpuMeshPart(vao, indices, positions, uvs, normals, colours, elements);
    }

    /// <summary>
    /// Loading leaves the buffer bound for the attribute call to pick up. Stride 0 means tightly
    /// packed, so T must be exactly the given number of floats.
    /// </summary>
    private static uint Attribute<T>(T[] data, int count, uint location, int components) where T : unmanaged
    {
        uint id;
        fixed (T* pointer = data) id = Rlgl.LoadVertexBuffer(pointer, count * sizeof(T), false);
        Rlgl.SetVertexAttribute(location, components, Rlgl.FLOAT, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return id;
    }

    /// <summary>
    /// Copies of this struct hold the same ids, so dispose just one.
    /// </summary>
    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(Positions);
        Rlgl.UnloadVertexBuffer(Uvs);
        Rlgl.UnloadVertexBuffer(Normals);
        Rlgl.UnloadVertexBuffer(Colours);
        Rlgl.UnloadVertexBuffer(Elements);
        Rlgl.UnloadVertexArray(VertexArray);
    }
}
