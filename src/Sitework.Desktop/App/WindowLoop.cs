using System.Diagnostics;
using Raylib_cs;
using Sitework.Desktop.CommandLine;
using Sitework.Desktop.Devices;
using Sitework.Desktop.Rendering;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.App;

/// <summary>
/// The game in a window. Each frame: read the devices' input into the engine, step the runtime
/// by the measured frame time, draw the scene and the screen widgets, then present.
/// </summary>
internal static class WindowLoop
{
    private const float FirstFrameSeconds = 1f / 60f;
    private const float LongestFrameSeconds = 0.25f;

    public static void Run(DesktopOptions options, SceneCatalogue catalogue, FrameBench? bench, Action<GameSession> opened)
    {
        using var window = new GameWindow();
        var shake = new ScreenShake();
        using var session = GameSession.Open(options, catalogue, runtime => new DesktopDevices(runtime.Log, shake));
        opened(session);
        var runtime = session.Runtime;
        var world = runtime.GetSystem<RenderWorld>();
        using var scene = new SceneRenderer();

        for (long frame = 0; !window.CloseRequested; frame++)
        {
            bool last = options.Frames is { } limit && frame + 1 >= limit;
            float seconds = frame == 0 ? FirstFrameSeconds : Math.Clamp(Raylib.GetFrameTime(), 0f, LongestFrameSeconds);
            bool capture = HandleWindowKeys();

            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            runtime.Step(seconds);
            long stepped = Stopwatch.GetTimestamp();

            Raylib.BeginDrawing();
            scene.Render(world, window.Width, window.Height, shake.Advance(seconds));
            if (capture) ScreenCapture.Save(Path.Combine(runtime.DataDirectory, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss}.png"), runtime.Log.Write);
            if (last && options.ScreenshotPath is { } path) ScreenCapture.Save(path, runtime.Log.Write);
            Raylib.EndDrawing();
            long drawn = Stopwatch.GetTimestamp();
            bench?.Record(stepped - start, runtime.LastPhysicsTicks, drawn - stepped, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            if (last) break;
        }
    }

    /// <summary>F11 toggles full screen; returns whether F12 asked for a screenshot of this frame.</summary>
    private static bool HandleWindowKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) GameWindow.ToggleFullScreen();
        return Raylib.IsKeyPressed(KeyboardKey.F12);
    }
}
