using Sitework.Content;
using Sitework.Content.Texts;
using Sitework.Desktop.CommandLine;
using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Engine.Native;
using Sitework.Engine.Physics;
using Sitework.Engine.Storage;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.App;

/// <summary>
/// One run of the game: the data folder, the log beside the store, the runtime with the
/// command line's store entries written and its first scene open.
/// </summary>
internal sealed class GameSession : IDisposable
{
    public const string LogFileName = "sitework.log";

    private GameSession(GameRuntime runtime) => Runtime = runtime;

    public GameRuntime Runtime { get; }
    public DebugLog Log => Runtime.Log;

    /// <summary>Opens the data folder and log, writes --pref entries, installs the devices <paramref name="devices"/> makes, starts the first scene.</summary>
    public static GameSession Open(DesktopOptions options, SceneCatalogue catalogue, Func<GameRuntime, IDeviceBackend>? devices)
    {
        // Under way while the runtime is made and the first scene loads, which is about as long.
        PhysicsWorld.WarmUp();
        CastCacheWarmUp.Start(AppDomain.CurrentDomain.GetAssemblies());
        var dataDirectory = DataFolder.Resolve(options.DataDirectory);
        var log = OpenLog(dataDirectory, options.Verbose);
        log.AlwaysToConsole = IsRunReport;
        var runtime = new GameRuntime(catalogue, dataDirectory, log);
        runtime.GetSystem<WidgetSystem>().Texts = GameTexts.Catalogue;
        foreach (var preference in options.Preferences)
        {
            if (preference.Number is { } number) runtime.Store.SetInt(preference.Key, number);
            else runtime.Store.SetString(preference.Key, preference.Text);
            log.Write($"pref: {preference.Key} = {preference.Text}");
        }
        LaunchSettings.OverrideLanguage(runtime, options.Language);
        if (devices is not null) runtime.GetSystem<DeviceSystem>().Backend = devices(runtime);
        var publisher = runtime.GetSystem<NativeBridge>().Settings;
        if (options.Channel is { } channel) publisher.Channel = channel;
        if (options.Age is { } age) publisher.Age = age;
        if (options.TestMode is { } testMode) publisher.TestMode = testMode;
        GameBuild.Start(runtime, options.Scene);
        if (CastCacheWarmUp.Finish() is { } failure)
            log.Write($"cast cache warm-up stopped ({failure.Message}); casts of new type pairs in play may grow it");
        return new GameSession(runtime);
    }

    /// <summary>The lines a run reports on standard output without --verbose: which scene opened, and how the demo player did.</summary>
    private static bool IsRunReport(ReadOnlySpan<char> line) =>
        line.StartsWith("scene: ", StringComparison.Ordinal) || line.StartsWith("autoplay: ", StringComparison.Ordinal);

    /// <summary>The log of a run: standard output (unless <paramref name="toConsole"/> is false) and its file in the data folder.</summary>
    public static DebugLog OpenLog(string dataDirectory, bool toConsole)
    {
        var log = new DebugLog(toConsole);
        log.OpenFile(Path.Combine(dataDirectory, LogFileName));
        return log;
    }

    public void Dispose() => Runtime.Dispose();
}
