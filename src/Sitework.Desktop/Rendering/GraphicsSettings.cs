using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// How the window draws: anti-aliasing (a window-creation flag, so a change takes effect when
/// the game next starts) and the resolution of the 3D view, fixed or lowered and raised by frame
/// time. The interface is always drawn at the window's full resolution.
/// </summary>
public sealed record GraphicsSettings
{
    public const float LowestRenderScale = 0.5f, HighestRenderScale = 1f;

    public AntiAliasing AntiAliasing { get; init; } = AntiAliasing.Auto;

    /// <summary>Share of the window's width and height the 3D view is rendered at; the automatic mode's ceiling.</summary>
    public float RenderScale
    {
        get;
        init => field = Math.Clamp(value, LowestRenderScale, HighestRenderScale);
    } = HighestRenderScale;

    /// <summary>Lower the 3D view's resolution while frames run long, raise it again when they are short.</summary>
    public bool AutomaticRenderScale { get; init; }

    /// <summary>The player's stored choices with this run's command line over them.</summary>
    public static GraphicsSettings Of(DisplayPreferences stored, GraphicsOverrides run) => new()
    {
        AntiAliasing = run.AntiAliasing ?? stored.AntiAliasing,
        RenderScale = run.RenderScale ?? stored.ResolutionScale,
        AutomaticRenderScale = run.AutomaticRenderScale ?? stored.AutomaticResolution,
    };
}
