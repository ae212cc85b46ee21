using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>Each engine mesh's GPU copy, made once and kept for the run; all uploads share one scratch.</summary>
internal sealed class GpuMeshCache : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly GpuMeshScratch _scratch = new();
    private readonly List<MeshRenderer> _found = [];

    public GpuMesh For(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh(mesh, _scratch);
            _meshes.Add(mesh, gpu);
        }
        return gpu;
    }

    /// <summary>
    /// Uploads the meshes of every renderer in <paramref name="scene"/>, hidden ones too, so a
    /// part that shows mid-mission does not pay for its upload then.
    /// </summary>
    public void Preload(Scene scene)
    {
        for (int i = 0; i < scene.Roots.Count; i++) scene.Roots[i].GetComponentsInChildren(_found, includeInactive: true);
        for (int i = 0; i < _found.Count; i++)
            if (_found[i].Mesh is { } mesh) For(mesh);
        _found.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        _meshes.Clear();
    }
}
