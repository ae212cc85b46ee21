using Sitework.Engine.Core;

namespace Sitework.Engine.Rendering;

/// <summary>
/// A scene's lighting mood. The most recently enabled one is in force; a scene without one
/// gets the defaults of <see cref="AtmosphereSettings"/>.
/// </summary>
public sealed class Atmosphere : Component
{
    private RenderWorld? _world;

    public AtmosphereSettings Settings { get; } = new();

    protected internal override void OnEnabled()
    {
        _world = Runtime.GetSystem<RenderWorld>();
        _world.Add(this);
    }

    protected internal override void OnDisabled() => _world?.Remove(this);
}
