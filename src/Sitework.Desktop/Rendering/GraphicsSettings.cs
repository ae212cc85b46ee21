namespace Sitework.Desktop.Rendering;

/// <summary>Edge smoothing of the window. Raylib's only multisample hint is four samples.</summary>
public enum AntiAliasing
{
    /// <summary>Off on a software rasteriser, where every sample is paid for in pixels; four samples elsewhere.</summary>
    Auto,
    Off,
    Msaa4x,
}

/// <summary>
/// How the window draws: anti-aliasing (a window-creation flag, so a change takes effect when
/// the game next starts) and the resolution of the 3D view, fixed or lowered and raised by frame
/// time. The interface is always drawn at the window's full resolution.
/// </summary>
public sealed record GraphicsSettings
{
    public const float LowestRenderScale = 0.5f, HighestRenderScale = 1f;

    // What a settings screen shows beside the choices.
    public const string AntiAliasingLabel = "抗锯齿（重启游戏后生效）";
    public const string RenderScaleLabel = "3D 画面分辨率";
    public const string AutomaticChoice = "自动";

    public AntiAliasing AntiAliasing { get; init; } = AntiAliasing.Auto;

    /// <summary>Share of the window's width and height the 3D view is rendered at; the automatic mode's ceiling.</summary>
    public float RenderScale
    {
        get;
        init => field = Math.Clamp(value, LowestRenderScale, HighestRenderScale);
    } = HighestRenderScale;

    /// <summary>Lower the 3D view's resolution while frames run long, raise it again when they are short.</summary>
    public bool AutomaticRenderScale { get; init; }
}
