using System.Numerics;
using Sitework.Engine.Rendering;
using Material = Sitework.Engine.Rendering.Material;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>All copies of one mesh with one material (and one winding) seen this frame: one draw call.</summary>
internal sealed class InstanceBatch(Mesh mesh, Material material, bool mirrored)
{
    private InstanceData[] _instances = new InstanceData[16];

    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public bool Mirrored { get; } = mirrored;
    public int Count { get; private set; }
    public InstanceData[] Instances => _instances;

    public void Clear() => Count = 0;

    /// <summary>Room for <paramref name="count"/> copies, so a frame that draws that many does not grow the array.</summary>
    public void EnsureCapacity(int count)
    {
        if (count > _instances.Length) Array.Resize(ref _instances, count);
    }

    public void Add(in Matrix4x4 model, Colour tint)
    {
        if (Count == _instances.Length) Array.Resize(ref _instances, _instances.Length * 2);
        ref var slot = ref _instances[Count++];
        slot.Model = model;
        slot.Tint = tint.ToVector4();
    }
}
