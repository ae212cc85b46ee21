using System.Numerics;
using Raylib_cs;
using Sitework.Engine;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// A mesh uploaded once to the GPU as indexed vertex arrays with one instance buffer, drawn as
/// many copies in one call per part. The window library draws 16-bit indices, so a mesh of more
/// than 65,536 vertices is split into parts that each fit.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const uint PositionLocation = 0, UvLocation = 1, NormalLocation = 2, ColourLocation = 3, ModelLocation = 4, TintLocation = 8;
    private const int MaxPartVertices = ushort.MaxValue + 1;

    private readonly List<GpuMeshPart> _parts = new(1);
    private uint _instanceBuffer;
    private int _instanceCapacity;

    public GpuMesh(Mesh mesh, GpuMeshScratch scratch)
    {
        var indices = mesh.Indices;
        scratch.Fit(mesh.VertexCount, Math.Min(mesh.VertexCount, MaxPartVertices), indices.Length);
        Array.Fill(scratch.PartVertexOf, -1, 0, mesh.VertexCount);
        int vertices = 0, partIndices = 0;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            if (vertices + 3 > MaxPartVertices)
            {
                UploadPart(mesh, scratch, vertices, partIndices);
                vertices = partIndices = 0;
            }
            for (int corner = 0; corner < 3; corner++)
            {
                int v = indices[t + corner];
                int local = scratch.PartVertexOf[v];
                if (local < 0)
                {
                    local = vertices++;
                    scratch.PartVertexOf[v] = local;
                    scratch.MeshVertexOf[local] = v;
                }
                scratch.Indices[partIndices++] = (ushort)local;
            }
        }
        if (partIndices > 0) UploadPart(mesh, scratch, vertices, partIndices);
        EnsureInstanceCapacity(16);
    }

    /// <summary>Draws <paramref name="count"/> copies with the shader that is enabled.</summary>
    public void Draw(InstanceData[] instances, int count)
    {
        if (count <= 0 || _parts.Count == 0) return;
        EnsureInstanceCapacity(count);
        fixed (InstanceData* data = instances)
            Rlgl.UpdateVertexBuffer(_instanceBuffer, data, count * InstanceData.Stride, 0);
        for (int i = 0; i < _parts.Count; i++)
        {
            Rlgl.EnableVertexArray(_parts[i].VertexArray);
            Rlgl.DrawVertexArrayElementsInstanced(0, _parts[i].IndexCount, null, count);
        }
        Rlgl.DisableVertexArray();
    }

    // Copies the part's vertices out of the mesh, then forgets their numbers for the next part.
    private void UploadPart(Mesh mesh, GpuMeshScratch scratch, int vertices, int indices)
    {
        for (int local = 0; local < vertices; local++)
        {
            int v = scratch.MeshVertexOf[local];
            scratch.Positions[local] = mesh.Positions[v];
            scratch.Normals[local] = mesh.Normals[v];
            scratch.Colours[local] = mesh.Colours[v];
            scratch.Uvs[local] = mesh.Uvs[v];
            scratch.PartVertexOf[v] = -1;
        }
        _parts.Add(GpuMeshPart.Upload(scratch, vertices, indices));
    }

    // Grows by doubling; every part's vertex array reads its copies from the one buffer.
    private void EnsureInstanceCapacity(int count)
    {
        if (count <= _instanceCapacity) return;
        int capacity = Math.Max(16, _instanceCapacity);
        while (capacity < count) capacity *= 2;
        if (_instanceBuffer != 0) Rlgl.UnloadVertexBuffer(_instanceBuffer);
        _instanceBuffer = Rlgl.LoadVertexBuffer(null, capacity * InstanceData.Stride, true);
        _instanceCapacity = capacity;
        for (int i = 0; i < _parts.Count; i++)
        {
            Rlgl.EnableVertexArray(_parts[i].VertexArray);
            Rlgl.EnableVertexBuffer(_instanceBuffer);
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
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (var part in _parts) part.Dispose();
        if (_instanceBuffer != 0) Rlgl.UnloadVertexBuffer(_instanceBuffer);
    }
}
