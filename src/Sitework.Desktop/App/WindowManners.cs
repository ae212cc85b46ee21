using Raylib_cs;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.App;

/// <summary>
/// The window as the player set it up: full screen or not (F11 asks through the player's
/// settings), and, unless the run is scripted, silence and a pause while another window has focus.
/// </summary>
internal sealed class WindowManners(GameRuntime runtime, bool watchFocus)
{
    private readonly DisplayPreferences _display = runtime.GetSystem<DisplayPreferences>();
    private readonly WindowFocus _focus = runtime.GetSystem<WindowFocus>();
    private readonly AudioSystem _audio = runtime.GetSystem<AudioSystem>();

    /// <summary>Before the frame's step.</summary>
    public void Update()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) _display.FullScreen = !_display.FullScreen;
        if (_display.FullScreen != GameWindow.IsFullScreen) GameWindow.ToggleFullScreen();
        if (!watchFocus) return;
        bool focused = Raylib.IsWindowFocused();
        if (focused == _focus.HasFocus) return;
        _audio.Muted = !focused;
        _focus.Report(focused);
    }
}
