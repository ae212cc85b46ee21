using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Sitework.Autoplay;
using Sitework.Content;
using Sitework.Content.Sounds;
using Sitework.Desktop.Audio;
using Sitework.Desktop.CommandLine;
using Sitework.Desktop.Devices;
using Sitework.Desktop.Input;
using Sitework.Desktop.Rendering;
using Sitework.Desktop.Text;
using Sitework.Desktop.Widgets;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Engine.Input;
using Sitework.Engine.Native;
using Sitework.Engine.Rendering;
using Sitework.Engine.Storage;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.App;

/// <summary>
/// The game in a window. Each frame: the frame loop feeds the window's input to the engine and
/// steps the runtime by the measured frame time; then mirror sound, draw the scene (at the
/// render scale), the widgets and any film at full resolution, present.
/// </summary>
internal static class WindowLoop
{
    private const float FirstFrameSeconds = 1f / 60f;
    private const float LongestFrameSeconds = 0.25f;

    public static void Run(DesktopOptions options, SceneCatalogue catalogue, FrameBench? bench, DemoPlayer? demo, Action<GameSession> opened)
    {
        var earlyLog = new List<string>();
        using var window = new GameWindow(options.Graphics.AntiAliasing ?? StoredAntiAliasing(options, earlyLog));
        var shake = new ScreenShake();
        using var session = GameSession.Open(options, catalogue, runtime => new DesktopDevices(runtime.Log, shake));
        opened(session);
        var runtime = session.Runtime;
        foreach (string line in earlyLog) runtime.Log.Write(line);
        runtime.Log.Write(window.Note);
        // The window library saves its own F12 picture into the working folder; keep it in the
        // data folder beside ours instead of wherever the game was started from.
        string? screenshotPath = options.ScreenshotPath is { } requested ? Path.GetFullPath(requested) : null;
        try { Directory.SetCurrentDirectory(runtime.DataDirectory); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { runtime.Log.Write("data folder not usable as working folder: " + e.Message); }
        var world = runtime.GetSystem<RenderWorld>();
        var widgets = runtime.GetSystem<WidgetSystem>();
        var input = runtime.GetSystem<InputSystem>();
        var devices = runtime.GetSystem<DeviceSystem>();
        var audio = runtime.GetSystem<AudioSystem>();
        var bridge = runtime.GetSystem<NativeBridge>();
        using var sound = AudioOutput.Open(SoundLibrary.CreateAll().Select(c => (c.Value, SoundLibrary.IsLooping(c.Key))), runtime.Log.Write);
        using var scene = new SceneRenderer();
        using var sceneTarget = new ScaledSceneTarget();
        var renderScale = new RenderScaleSource(runtime.GetSystem<DisplayPreferences>(), options.Graphics);
        using var font = FontAtlas.Load();
        using var painter = new WidgetPainter(font);
        ShapeCalls.BindAhead();
        // A scene's meshes and pictures go to the GPU while it loads, never on the frame they first show.
        // A new scene is drawn on its first frame even under a loading screen: the rasteriser builds
        // its shader states then, unseen, instead of in the first frame of play.
        bool sceneIsNew = true;
        void Preload(Scene loaded)
        {
            scene.Preload(loaded);
            painter.Preload(loaded);
            sceneIsNew = true;
        }
        Preload(runtime.PersistentScene);
        if (runtime.Scenes.ActiveScene is { } first) Preload(first);
        runtime.SceneActivated += Preload;
        var feed = new DesktopInput();
        // Scripted runs (demo, benchmark, a frame count) behave the same whichever window has focus.
        var manners = new WindowManners(runtime, watchFocus: !options.Autoplay && !options.Bench && options.Frames is null);
        var loop = new FrameLoop(runtime)
        {
            Demo = demo is null ? null : demo.Frame,
            Input = () =>
            {
                feed.Feed(input);
                manners.Update();
                if (feed.PointerWentDown && devices.Film is not null) devices.CancelFilm();
                widgets.ScreenSize = new Vector2(window.Width, window.Height);
            },
        };

        long counted = 0;
        for (long frame = 0; !window.CloseRequested && !bridge.QuitRequested; frame++)
        {
            float seconds = frame == 0 ? FirstFrameSeconds : Math.Clamp(Raylib.GetFrameTime(), 0f, LongestFrameSeconds);
            bool capture = HandleWindowKeys();
            bool finished = !loop.Step(seconds);
            sound?.Mirror(audio);
            long stepped = Stopwatch.GetTimestamp();

            float scale = renderScale.Frame(seconds);
            Raylib.BeginDrawing();
            int sceneWidth = window.Width, sceneHeight = window.Height;
            var cameraShake = shake.Advance(seconds);
            // Under a full-screen opaque widget (a loading screen) none of the 3D view would show.
            int cover = ScreenCover.LastIn(widgets.DrawList, widgets.ScreenSize);
            // A benchmark's frames are the scene's: hidden ones do not count toward them.
            if (bench is null || cover < 0) counted++;
            // A finished demo steps no more; this frame still draws, for the closing picture.
            bool last = finished || (options.Frames is { } limit && counted >= limit);
            if (cover < 0 || sceneIsNew)
            {
                sceneTarget.Begin(ref sceneWidth, ref sceneHeight, scale);
                scene.Render(world, sceneWidth, sceneHeight, cameraShake);
                sceneTarget.End(window.Width, window.Height);
                sceneIsNew = false;
            }
            else scene.Skip();
            painter.Draw(widgets, cover);
            if (devices.Film is { } film) FilmCard.Draw(film, widgets.Shown(film.Title), font, window.Width, window.Height);
            if (capture) ScreenCapture.Save(Path.Combine(runtime.DataDirectory, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss}.png"), runtime.Log.Write);
            if (last && screenshotPath is not null) ScreenCapture.Save(screenshotPath, runtime.Log.Write);
            long submitted = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            long drawn = Stopwatch.GetTimestamp();
            bench?.Record(stepped - loop.StartedAt, runtime.LastPhysicsTicks, drawn - stepped, GC.GetAllocatedBytesForCurrentThread() - loop.AllocatedAtStart,
                scene.DrawCalls, drawn - submitted, scene.Triangles, covered: cover >= 0);
            if (last) break;
        }
    }

    /// <summary>
    /// The settings' anti-aliasing, read ahead: the window is made before the runtime reads the
    /// settings. What the read finds wrong goes to the log once it is open.
    /// </summary>
    private static AntiAliasing StoredAntiAliasing(DesktopOptions options, List<string> log) =>
        LaunchSettings.StoredAntiAliasing(DataFolder.Resolve(options.DataDirectory), log.Add);

    /// <summary>Whether F12 asked for a screenshot of this frame.</summary>
    private static bool HandleWindowKeys() => Raylib.IsKeyPressed(KeyboardKey.F12);
}
