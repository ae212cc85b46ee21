using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Progress;

/// <summary>Shows the loading panel on a fixed real-time schedule, then loads the menu in the background.</summary>
public sealed class LoadScene : Component
{
    private const float SecondsBeforePanel = 2.5f;
    private const float SecondsOfPanel = 1.5f;

    public SceneObject? LoadingPanel;

    protected override void FirstRun() => StartRoutine(ShowThisPanelAni());

    // Real-time waits: the schedule holds even when something left the time scale at 0.
    private IEnumerator ShowThisPanelAni()
    {
        yield return Wait.ForRealSeconds(SecondsBeforePanel);
        LoadingPanel?.SetActive(true);
        yield return Wait.ForRealSeconds(SecondsOfPanel);
        Scenes.LoadInBackground("Main_Menu");
    }
}
