namespace Sitework.Engine.Rendering;

/// <summary>Edge smoothing of the window. The window library's only multisample hint is four samples.</summary>
public enum AntiAliasing
{
    /// <summary>Off on a software rasteriser, where every sample is paid for in pixels; four samples elsewhere.</summary>
    Auto,
    Off,
    Msaa4x,
}
