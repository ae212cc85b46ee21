using Raylib_cs;

namespace Sitework.Desktop.App;

/// <summary>The native window: 1280×720, resizable down to 960×540, titled "Sitework"; Escape is left to the game as its back key.</summary>
internal sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280, DefaultHeight = 720, MinimumWidth = 960, MinimumHeight = 540;

    /// <exception cref="NoDisplayException">There is no display to open the window on.</exception>
    public GameWindow()
    {
        using (var display = new DisplayCheck())
        {
            if (display.Problem is { } problem) throw new NoDisplayException(problem);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(DefaultWidth, DefaultHeight, "Sitework");
        }
        if (!Raylib.IsWindowReady()) throw new NoDisplayException("the window library could not open a window");
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool CloseRequested => Raylib.WindowShouldClose();

    public static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public static void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
