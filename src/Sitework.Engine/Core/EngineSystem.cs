namespace Sitework.Engine.Core;

/// <summary>
/// A platform service of one runtime (physics, input, widgets, ...), created on first use by
/// <see cref="GameRuntime.GetSystem{T}"/> and called at fixed points of every frame.
/// </summary>
public abstract class EngineSystem
{
    private GameRuntime? _runtime;

    public GameRuntime Runtime => _runtime ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a runtime");

    internal void Attach(GameRuntime runtime)
    {
        _runtime = runtime;
        Attached();
    }

    protected virtual void Attached() { }

    /// <summary>After the clock advanced, before any component of the frame runs.</summary>
    protected internal virtual void FrameStart() { }

    /// <summary>After the components' physics step, once per 0.02 s step.</summary>
    protected internal virtual void PhysicsStep(float seconds) { }

    /// <summary>After the after-update pass, before a due scene switch.</summary>
    protected internal virtual void FrameEnd() { }

    /// <summary>An object of this runtime moved to another parent (or to the roots) and took its subtree along.</summary>
    protected internal virtual void Reparented(SceneObject node) { }
}
