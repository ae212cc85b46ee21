using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// Each engine mesh's GPU copy, made once and kept for the run; all uploads share one scratch.
/// A mesh drawn with a picture has a copy of its own that keeps each face's picture coordinates
/// at its corners; the copy for plain colours shares every corner at one place.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private readonly Dictionary<(Mesh, bool), GpuMesh> _meshes = [];
    private readonly GpuMeshScratch _scratch = new();

    public GpuMesh For(Mesh mesh, bool textured)
    {
        if (!_meshes.TryGetValue((mesh, textured), out var gpu))
        {
            gpu = new GpuMesh(mesh, _scratch, keepsPictureCoordinates: textured);
            _meshes.Add((mesh, textured), gpu);
        }
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        _meshes.Clear();
    }
}
