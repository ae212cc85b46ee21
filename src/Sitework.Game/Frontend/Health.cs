using System.Collections;
using Sitework.Engine.Core;
using Sitework.Game.Progress;

namespace Sitework.Game.Frontend;

/// <summary>
/// The publisher's start notice, the first screen of every launch: shown for a few seconds on
/// the channels that need it, then the loader scene opens.
/// </summary>
public sealed class Health : Component
{
    public const string SceneName = "health";
    private const string NextScene = "LoadScene";
    private const float NoticeSeconds = 3.0f;

    public SceneObject? health;

    /// <summary>Routes every launch through the start-notice scene; install before the runtime starts.</summary>
    public static void InstallStartHook(GameRuntime runtime) => runtime.StartHook += OpenStartNotice;

    private static void OpenStartNotice(GameRuntime runtime)
    {
        if (runtime.Scenes.ActiveSceneName != SceneName) runtime.Scenes.Load(SceneName);
    }

    protected override void FirstRun()
    {
        string channel = PublisherBridge.Of(this)?.getChannel() ?? "";
        bool noNotice = channel is "none" or "overseas" or "hwedu";
        health?.SetActive(!noNotice);
        if (noNotice) DownHealth();
        else StartRoutine(GoOnAfterNotice());
        Store.SetString(ProgressKeys.Language, channel == "overseas" ? "en" : "zh");
    }

    public void DownHealth() => Scenes.Load(NextScene);

    private IEnumerator GoOnAfterNotice()
    {
        yield return Wait.ForSeconds(NoticeSeconds);
        DownHealth();
    }
}
