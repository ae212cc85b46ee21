using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>Each engine mesh's GPU copy, made on first sight and kept for the run.</summary>
internal sealed class GpuMeshCache : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];

    public GpuMesh For(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh(mesh);
            _meshes.Add(mesh, gpu);
        }
        return gpu;
    }

    public int Count => _meshes.Count;

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        _meshes.Clear();
    }
}
