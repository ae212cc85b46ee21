using Sitework.Engine.Core;
using Sitework.Engine.Storage;
using Sitework.Game.Services;
using Sitework.Testing;

namespace Sitework.Game.Tests.Mission;

/// <summary>
/// A headless run whose build holds the menu and the fifteen mission scenes, each built as a
/// <see cref="MissionScene"/>. The run's publisher bridge (test mode off) sits among the objects
/// that survive scene loads, as it would after the start scenes.
/// </summary>
public sealed class MissionFixture : IDisposable
{
    private const int Missions = 15;

    private MissionFixture(string firstScene, int pictures, Action<ProgressStore>? store, Action<MissionScene>? configure)
    {
        var catalogue = new SceneCatalogue().Add("Main_Menu", _ => { });
        for (int n = 1; n <= Missions; n++)
            catalogue.Add($"Level{n}", scene =>
            {
                Mission = new MissionScene(scene, pictures);
                configure?.Invoke(Mission);
            });
        Host = new HeadlessHost(catalogue, firstScene, beforeStart: runtime =>
        {
            Bridge = runtime.PersistentScene.Create("Constant").AddComponent<Constant>();
            store?.Invoke(runtime.Store);
        });
    }

    /// <summary>Opens <paramref name="scene"/> with <paramref name="pictures"/> loading pictures; <paramref name="configure"/> runs before the scene starts, on every load.</summary>
    public static MissionFixture Start(string scene, int pictures = 2, Action<ProgressStore>? store = null, Action<MissionScene>? configure = null) =>
        new(scene, pictures, store, configure);

    public HeadlessHost Host { get; }
    public MissionScene Mission { get; private set; } = null!;
    public Constant Bridge { get; private set; } = null!;

    public ProgressStore Store => Host.Runtime.Store;
    public GameTime Time => Host.Runtime.Time;
    public string SceneName => Host.Scene.Name;

    /// <summary>How many log lines equal <paramref name="line"/>.</summary>
    public int Lines(string line)
    {
        int count = 0;
        foreach (var l in Host.LogLines) if (l == line) count++;
        return count;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of scaled time have passed since the run began.</summary>
    public void RunUntilGameTime(float seconds) => Host.RunUntil(() => Time.Time >= seconds - 1e-4f, 100_000);

    public void Dispose() => Host.Dispose();
}
