using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level03;
using Sitework.Content.Scenes.Level04;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;
using Sitework.Testing;

namespace Sitework.Content.Tests.Level03;

/// <summary>
/// A headless run of one mission scene as the build holds it, with a finger that taps widgets
/// where they are on screen and a check of the log for the lines a badly wired scene writes.
/// </summary>
internal sealed class MissionRun : IDisposable
{
    /// <summary>What the game code writes when a scene lacks something it needs.</summary>
    private static readonly string[] WiringComplaints =
        ["not wired", "is missing", "has no ", "not found", "no sound object", "found no receiver", "does nothing", "step skipped", "ignored", "not a usable"];

    public MissionRun(string scene, Action<Scene> build)
    {
        Host = new HeadlessHost(new SceneCatalogue().Add(scene, build), scene);
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;

    public Gameplay_Script_Handler Controller =>
        Runtime.Find("Gameplay_Script")?.GetComponent<Gameplay_Script_Handler>() ?? throw new InvalidOperationException("no mission controller");

    public SceneObject Find(string name) => Runtime.Find(name) ?? throw new Xunit.Sdk.XunitException($"'{name}' is not shown");

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Log lines in which the game complains about the scene's wiring.</summary>
    public IReadOnlyList<string> Complaints()
    {
        var found = new List<string>();
        foreach (var line in Host.LogLines)
            foreach (var complaint in WiringComplaints)
                if (line.Contains(complaint, StringComparison.Ordinal)) { found.Add(line); break; }
        return found;
    }

    /// <summary>Presses and lifts a finger on the middle of the shown widget on <paramref name="name"/>.</summary>
    public void Tap(string name)
    {
        var widget = Find(name).GetComponent<InteractiveWidget>() ?? throw new Xunit.Sdk.XunitException($"'{name}' is no control");
        var input = Runtime.GetSystem<InputSystem>();
        var centre = widget.ScreenRect.Centre;
        input.QueuePointerDown(0, centre);
        Host.RunFrames(1);
        input.QueuePointerUp(0, centre);
        Host.RunFrames(2);
    }

    /// <summary>Plays through the loading screen and closes the objective with its OK button.</summary>
    public void CloseObjective()
    {
        Host.RunUntil(() => Controller.objective_dailoug!.ActiveSelf, 600);
        Host.RunFrames(2);
        Tap("Objective Dialogue OK Button");
    }

    public void Dispose() => Host.Dispose();

    public static MissionRun Level3() => new(Level3Scene.Name, Level3Scene.Build);
    public static MissionRun Level4() => new(Level4Scene.Name, Level4Scene.Build);
}
