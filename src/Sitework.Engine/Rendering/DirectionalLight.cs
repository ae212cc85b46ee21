using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Rendering;

/// <summary>Sunlight: parallel rays along the object's forward axis.</summary>
public sealed class DirectionalLight : Component
{
    private RenderWorld? _world;

    public Colour Colour { get; set; } = Colour.FromHex(0xFFF4E0);
    public float Intensity { get; set; } = 1f;

    /// <summary>The way the light travels (world space, unit length).</summary>
    public Vector3 Direction => Transform.Forward;

    protected internal override void OnEnabled()
    {
        _world = Runtime.GetSystem<RenderWorld>();
        _world.Add(this);
    }

    protected internal override void OnDisabled() => _world?.Remove(this);
}
