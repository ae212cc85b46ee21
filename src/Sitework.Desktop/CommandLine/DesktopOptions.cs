using Sitework.Desktop.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.CommandLine;

/// <summary>What the command line asked for. Unset values keep the defaults of a normal launch.</summary>
public sealed record DesktopOptions
{
    /// <summary>The first scene, or null for build position 0.</summary>
    public string? Scene { get; init; }

    /// <summary>No window, no native library: frames of 1/60 s as fast as they run.</summary>
    public bool Headless { get; init; }

    /// <summary>Quit after this many frames, or run until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>A PNG of the last frame is written here before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Store and log folder; null for the per-user folder.</summary>
    public string? DataDirectory { get; init; }

    public IReadOnlyList<PreferenceValue> Preferences { get; init; } = [];
    public bool Bench { get; init; }

    /// <summary>Frames after the first that --bench leaves out, as a warmed-up comparison does.</summary>
    public int BenchWarmUpFrames { get; init; }
    public bool Autoplay { get; init; }
    public double? TimeoutSeconds { get; init; }
    public string? Channel { get; init; }
    public int? Age { get; init; }
    public bool? TestMode { get; init; }
    public bool Help { get; init; }

    /// <summary>Anti-aliasing and the 3D view's resolution in the window for this run, over the stored settings.</summary>
    public GraphicsOverrides Graphics { get; init; } = new();
    /// <summary>The language of this run alone, or null for the player's choice.</summary>
    public Language? Language { get; init; }

    /// <summary>Debug lines also go to standard output, not only to the log file.</summary>
    public bool Verbose { get; init; }
}
