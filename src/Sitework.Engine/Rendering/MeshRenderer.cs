using Sitework.Engine.Core;

namespace Sitework.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's pose while enabled and active.</summary>
public sealed class MeshRenderer : Component
{
    private RenderWorld? _world;

    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    /// <summary>Sets both and returns this renderer, for compact scene code.</summary>
    public MeshRenderer Show(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
        return this;
    }

    protected internal override void OnEnabled()
    {
        _world = Runtime.GetSystem<RenderWorld>();
        _world.Add(this);
    }

    protected internal override void OnDisabled() => _world?.Remove(this);
}
