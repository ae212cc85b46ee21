using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Settings;

/// <summary>What the player set, with the defaults of a first launch.</summary>
public sealed class SettingsValues
{
    public const int LowestScalePercent = 50;

    public float MasterVolume { get; set; } = 1f;
    public float MusicVolume { get; set; } = 0.8f;
    public float EffectsVolume { get; set; } = 1f;
    public bool FullScreen { get; set; }

    /// <summary>The language the player chose, or null while they have not chosen.</summary>
    public Language? Language { get; set; }

    public bool ShowKeyCaps { get; set; } = true;
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Auto;

    /// <summary>The share of the window's pixels the 3D scene is drawn at, 0.5..1; the ceiling when automatic.</summary>
    public float ResolutionScale { get; set; } = 1f;

    /// <summary>The 3D scene's resolution follows the frame time.</summary>
    public bool AutomaticResolution { get; set; }

    public KeyBindings Bindings { get; } = new();
}
