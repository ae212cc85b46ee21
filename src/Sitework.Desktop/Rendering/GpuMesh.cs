using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// A mesh uploaded once to the GPU as a vertex array with its own instance buffer, drawn as
/// many copies in one call. Vertices are expanded from the index list, so there is no 16-bit
/// index limit.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const uint PositionLocation = 0, UvLocation = 1, NormalLocation = 2, ColourLocation = 3, ModelLocation = 4, TintLocation = 8;

    private readonly uint _vao;
    private readonly uint[] _buffers = new uint[4];
    private uint _instanceBuffer;
    private int _instanceCapacity;

    public GpuMesh(Mesh mesh)
    {
        var indices = mesh.Indices;
        VertexCount = indices.Length;
        var positions = new Vector3[VertexCount];
        var normals = new Vector3[VertexCount];
        var colours = new Vector4[VertexCount];
        var uvs = new Vector2[VertexCount];
        for (int i = 0; i < indices.Length; i++)
        {
            int v = indices[i];
            positions[i] = mesh.Positions[v];
            normals[i] = mesh.Normals[v];
            colours[i] = mesh.Colours[v].ToVector4();
            uvs[i] = mesh.Uvs[v];
        }

        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        _buffers[0] = Upload(positions, PositionLocation, 3);
        _buffers[1] = Upload(uvs, UvLocation, 2);
        _buffers[2] = Upload(normals, NormalLocation, 3);
        _buffers[3] = Upload(colours, ColourLocation, 4);
        EnsureInstanceCapacity(16);
        Rlgl.DisableVertexArray();
    }

    public int VertexCount { get; }
    public int TriangleCount => VertexCount / 3;

    /// <summary>Draws <paramref name="count"/> copies with the shader that is enabled.</summary>
    public void Draw(InstanceData[] instances, int count)
    {
        if (count <= 0 || VertexCount == 0) return;
        Rlgl.EnableVertexArray(_vao);
        EnsureInstanceCapacity(count);
        fixed (InstanceData* data = instances)
            Rlgl.UpdateVertexBuffer(_instanceBuffer, data, count * InstanceData.Stride, 0);
        Rlgl.DrawVertexArrayInstanced(0, VertexCount, count);
        Rlgl.DisableVertexArray();
    }

    private static uint Upload<T>(T[] data, uint location, int components) where T : unmanaged
    {
        uint id;
        fixed (T* pointer = data) id = Rlgl.LoadVertexBuffer(pointer, data.Length * sizeof(T), false);
        Rlgl.SetVertexAttribute(location, components, Rlgl.FLOAT, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return id;
    }

    // Grows by doubling inside the bound vertex array; steady frames reuse the buffer.
    private void EnsureInstanceCapacity(int count)
    {
        if (count <= _instanceCapacity) return;
        int capacity = Math.Max(16, _instanceCapacity);
        while (capacity < count) capacity *= 2;
        if (_instanceBuffer != 0) Rlgl.UnloadVertexBuffer(_instanceBuffer);
        _instanceBuffer = Rlgl.LoadVertexBuffer(null, capacity * InstanceData.Stride, true);
        _instanceCapacity = capacity;
        for (uint column = 0; column < 4; column++)
        {
            Rlgl.SetVertexAttribute(ModelLocation + column, 4, Rlgl.FLOAT, false, InstanceData.Stride, (int)(column * 16));
            Rlgl.EnableVertexAttribute(ModelLocation + column);
            Rlgl.SetVertexAttributeDivisor(ModelLocation + column, 1);
        }
        Rlgl.SetVertexAttribute(TintLocation, 4, Rlgl.FLOAT, false, InstanceData.Stride, 64);
        Rlgl.EnableVertexAttribute(TintLocation);
        Rlgl.SetVertexAttributeDivisor(TintLocation, 1);
    }

    public void Dispose()
    {
        foreach (uint buffer in _buffers) Rlgl.UnloadVertexBuffer(buffer);
        if (_instanceBuffer != 0) Rlgl.UnloadVertexBuffer(_instanceBuffer);
        Rlgl.UnloadVertexArray(_vao);
    }
}
