using Raylib_cs;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// A mesh uploaded once to the GPU as indexed vertex arrays with one instance buffer, drawn as
/// many copies in one call per part (a part per 65,536 vertices, see <see cref="GpuMeshScratch"/>).
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const uint PositionLocation = 0, UvLocation = 1, NormalLocation = 2, ColourLocation = 3, ModelLocation = 4, TintLocation = 8;

    private readonly List<GpuMeshPart> _parts = new(1);
    private uint _instanceBuffer;
    private int _instanceCapacity;

    /// <summary>Uploads <paramref name="mesh"/>; only a copy that <paramref name="keepsPictureCoordinates"/> has each face's at its corners.</summary>
    public GpuMesh(Mesh mesh, GpuMeshScratch scratch, bool keepsPictureCoordinates)
    {
        Faces = new FaceSize(mesh);
        for (int next = 0; next < mesh.Indices.Length;)
        {
            next = scratch.FillPart(mesh, next, keepsPictureCoordinates, out int vertices, out int indices);
            if (indices > 0) _parts.Add(GpuMeshPart.Upload(scratch, vertices, indices));
            TriangleCount += indices / 3;
        }
        EnsureInstanceCapacity(16);
    }

    public int TriangleCount { get; }

    public FaceSize Faces { get; }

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

    /// <summary>Draws the mesh once as it stands, with a shader that reads no copy's transform.</summary>
    public void DrawOne()
    {
        for (int i = 0; i < _parts.Count; i++)
        {
            Rlgl.EnableVertexArray(_parts[i].VertexArray);
            Rlgl.DrawVertexArrayElements(0, _parts[i].IndexCount, null);
        }
        Rlgl.DisableVertexArray();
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
