using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>The graphics the command line asked for this run; a null leaves the player's stored choice.</summary>
public sealed record GraphicsOverrides
{
    public AntiAliasing? AntiAliasing { get; init; }
    public float? RenderScale { get; init; }
    public bool? AutomaticRenderScale { get; init; }

    /// <summary>These overrides without the 3D resolution, once the player has set it in this run.</summary>
    public GraphicsOverrides WithoutRenderScale() => this with { RenderScale = null, AutomaticRenderScale = null };
}
