using System.Diagnostics;
using Sitework.Content;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// One run of the game with the demo player, headless, as the desktop runs it with
/// <c>--autoplay</c>: store entries written first, then the game's frame loop with the demo
/// until the demo is over.
/// </summary>
internal sealed class MissionRun
{
    public const float FrameSeconds = 1f / 60f;

    private MissionRun(DemoPlayer demo, IReadOnlyList<string> log, TimeSpan wallTime, long frames)
    {
        Demo = demo;
        Log = log;
        WallTime = wallTime;
        Frames = frames;
    }

    public DemoPlayer Demo { get; }
    public IReadOnlyList<string> Log { get; }
    public TimeSpan WallTime { get; }
    public long Frames { get; }

    /// <summary>
    /// Plays <paramref name="scene"/> on <paramref name="dataDirectory"/>, or on a fresh folder removed afterwards;
    /// <paramref name="eachFrame"/> looks at the game after every frame.
    /// </summary>
    /// <param name="frameClock">Each frame's length, for a clock as uneven as a window's; otherwise every frame is <paramref name="frameSeconds"/>.</param>
    public static MissionRun Play(string scene, string? dataDirectory = null, IReadOnlyDictionary<string, string>? prefs = null,
        DemoPlayer? demo = null, SceneCatalogue? catalogue = null, Action<GameRuntime>? atEnd = null, float frameSeconds = FrameSeconds,
        Action<GameRuntime>? eachFrame = null, Func<float>? frameClock = null)
    {
        demo ??= new DemoPlayer();
        var clock = Stopwatch.StartNew();
        using var fresh = dataDirectory is null ? new TempFolder() : null;
        using var host = new HeadlessHost(catalogue ?? GameBuild.CreateCatalogue(), scene, frameSeconds, dataDirectory ?? fresh!.Path, runtime =>
        {
            foreach (var (key, value) in prefs ?? new Dictionary<string, string>())
                if (int.TryParse(value, out int number)) runtime.Store.SetInt(key, number);
                else runtime.Store.SetString(key, value);
        });
        host.Loop.Demo = demo.Frame;
        long frames = 0;
        while (host.Loop.Step(frameClock?.Invoke() ?? frameSeconds))
        {
            eachFrame?.Invoke(host.Runtime);
            frames++;
        }
        atEnd?.Invoke(host.Runtime);
        return new MissionRun(demo, host.LogLines, clock.Elapsed, frames);
    }

    /// <summary>The demo's own lines, for a failure message.</summary>
    public string Story => string.Join('\n', Log.Where(l => l.StartsWith("autoplay:")));
}
