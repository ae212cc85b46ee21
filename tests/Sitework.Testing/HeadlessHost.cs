using Sitework.Engine.Core;

namespace Sitework.Testing;

/// <summary>
/// A runtime on a fixed frame clock with its own temporary data folder, removed on dispose.
/// Tests build a tiny scene, step frames through the game's own <see cref="FrameLoop"/> and
/// assert on what a player would see.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrameSeconds = 1f / 60f;

    private readonly List<string> _lines = [];

    /// <summary>A host whose build holds one scene, "Test", built by <paramref name="build"/>; it is started at once.</summary>
    public HeadlessHost(Action<Scene> build, float frameSeconds = DefaultFrameSeconds)
        : this(new SceneCatalogue().Add("Test", build), "Test", frameSeconds)
    {
    }

    public HeadlessHost(SceneCatalogue catalogue, string? firstScene, float frameSeconds = DefaultFrameSeconds,
        string? dataDirectory = null, Action<GameRuntime>? beforeStart = null)
    {
        OwnsDataDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("sitework-test-").FullName;
        FrameSeconds = frameSeconds;
        var log = new DebugLog(toConsole: false);
        log.LineWritten += line => { lock (_lines) _lines.Add(line); };
        Runtime = new GameRuntime(catalogue, DataDirectory, log);
        Loop = new FrameLoop(Runtime);
        beforeStart?.Invoke(Runtime);
        if (firstScene is not null) Runtime.Start(firstScene);
    }

    public GameRuntime Runtime { get; }
    public FrameLoop Loop { get; }
    public string DataDirectory { get; }
    public bool OwnsDataDirectory { get; }
    public float FrameSeconds { get; set; }

    public IReadOnlyList<string> LogLines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public Scene Scene => Runtime.Scenes.ActiveScene ?? throw new InvalidOperationException("no active scene");

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) Loop.Step(FrameSeconds);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; returns the frames stepped, or throws after <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Loop.Step(FrameSeconds);
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"condition not met within {maxFrames} frames");
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of frame time have passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    public void Dispose()
    {
        Runtime.Dispose();
        if (!OwnsDataDirectory) return;
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
