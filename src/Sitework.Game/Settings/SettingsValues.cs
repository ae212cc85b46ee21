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
    public bool AntiAliasing { get; set; } = true;

    /// <summary>The share of the window's pixels the 3D scene is drawn at, 0.5..1.</summary>
    public float ResolutionScale { get; set; } = 1f;

    public KeyBindings Bindings { get; } = new();
}
