using Sitework.Engine.Core;

namespace Sitework.Engine.Rendering;

/// <summary>
/// What the player asked of the window and the 3D picture. The game's settings write it; the
/// desktop reads it each frame, and its own full-screen key asks through it, so both stay one.
/// </summary>
public sealed class DisplayPreferences : EngineSystem
{
    private bool _fullScreen;

    /// <summary>Raised after <see cref="FullScreen"/> changed.</summary>
    public event Action? Changed;

    public bool FullScreen
    {
        get => _fullScreen;
        set
        {
            if (_fullScreen == value) return;
            _fullScreen = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Smoothed edges in the 3D scene; the window takes it when it is made, so at the next start.</summary>
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Auto;

    /// <summary>The share of the window's pixels the 3D scene is drawn at, 0.5..1, or the ceiling of the automatic mode; the widgets are always drawn at full size.</summary>
    public float ResolutionScale { get; set; } = 1f;

    /// <summary>The 3D scene's resolution follows the frame time, up to <see cref="ResolutionScale"/>.</summary>
    public bool AutomaticResolution { get; set; }
}
