using Raylib_cs;
using Sitework.Desktop.Rendering;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.App;

/// <summary>
/// The native window: 1280×720, resizable down to 960×540, titled "Sitework"; Escape is left to
/// the game as its back key. Multisampling is fixed when the window is made: for the automatic
/// choice the window first opens hidden without it, and is made again with four samples only
/// when the GL renderer turns out not to be a software rasteriser.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280, DefaultHeight = 720, MinimumWidth = 960, MinimumHeight = 540;

    /// <exception cref="NoDisplayException">There is no display to open the window on.</exception>
    public GameWindow(AntiAliasing antiAliasing)
    {
        // The display connection is held until the window is made for good, so a window closed
        // and made again never meets the server resetting.
        using var display = new DisplayCheck();
        if (display.Problem is { } problem) throw new NoDisplayException(problem);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool multisample = antiAliasing == AntiAliasing.Msaa4x;
        Open(multisample, hidden: antiAliasing == AntiAliasing.Auto);
        if (antiAliasing == AntiAliasing.Auto) multisample = !GlRenderer.IsSoftware(GlRenderer.Name);
        Note = $"graphics: GL renderer '{GlRenderer.Name}', anti-aliasing {(multisample ? "4x" : "off")}";
        if (antiAliasing != AntiAliasing.Auto) return;
        if (!multisample) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        else
        {
            Raylib.CloseWindow();
            Open(multisample: true, hidden: false);
        }
    }

    /// <summary>The renderer found and the anti-aliasing chosen, for the log.</summary>
    public string Note { get; }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool CloseRequested => Raylib.WindowShouldClose();

    public static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public static void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    private static void Open(bool multisample, bool hidden)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (multisample) flags |= ConfigFlags.Msaa4xHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        GlRenderer.Listen();
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Sitework");
        GlRenderer.StopListening();
        if (!Raylib.IsWindowReady()) throw new NoDisplayException("the window library could not open a window");
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public void Dispose() => Raylib.CloseWindow();
}
