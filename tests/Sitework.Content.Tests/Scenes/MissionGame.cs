using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Storage;
using Sitework.Engine.Widgets;
using Sitework.Testing;

namespace Sitework.Content.Tests.Scenes;

/// <summary>
/// A mission scene from the real build, played like a desktop player: keys held for a while
/// (which work the key-bound controls, as on the desktop) and taps on widgets.
/// </summary>
internal sealed class MissionGame : IDisposable
{
    public MissionGame(string scene, Action<ProgressStore>? prefs = null)
    {
        Host = new HeadlessHost(GameBuild.CreateCatalogue(), scene, beforeStart: runtime => prefs?.Invoke(runtime.Store));
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public ProgressStore Store => Runtime.Store;
    private InputSystem Input => Runtime.GetSystem<InputSystem>();
    private WidgetSystem Widgets => Runtime.GetSystem<WidgetSystem>();

    public void Run(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Runs until <paramref name="condition"/> holds; fails after <paramref name="withinSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds, string what)
    {
        int frames = (int)(withinSeconds / Host.FrameSeconds);
        for (int i = 0; i < frames && !condition(); i++) Host.RunFrames(1);
        Assert.True(condition(), $"{what} did not happen within {withinSeconds} s");
    }

    /// <summary>Holds <paramref name="key"/> for <paramref name="seconds"/>, then lets go.</summary>
    public void Hold(Key key, float seconds)
    {
        Input.QueueKeyDown(key);
        Run(seconds);
        Input.QueueKeyUp(key);
        Run(0.1f);
    }

    /// <summary>Taps the middle of the drawn widget on the object called <paramref name="name"/>.</summary>
    public void Tap(string name)
    {
        var centre = Drawn(name).ScreenRect.Centre;
        Input.QueuePointerDown(0, centre);
        Host.RunFrames(1);
        Input.QueuePointerUp(0, centre);
        Host.RunFrames(1);
    }

    public bool IsShown(string name) => Find(name)?.ActiveInHierarchy ?? false;

    public SceneObject Object(string name) => Find(name) ?? throw new Xunit.Sdk.XunitException($"no object '{name}' in the scene");

    public SceneObject? Find(string name)
    {
        var roots = Runtime.Scenes.ActiveScene!.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (Find(roots[i], name) is { } found) return found;
        return null;
    }

    /// <summary>Log lines that say a component or widget of the scene was wired wrongly.</summary>
    public IEnumerable<string> Complaints()
    {
        string[] words = ["not wired", "has no", "missing", "not found", "switched off", "skipped", "no sound object", "unknown"];
        return Host.LogLines.Where(line => words.Any(w => line.Contains(w, StringComparison.OrdinalIgnoreCase)));
    }

    private Widget Drawn(string name)
    {
        var drawn = Widgets.DrawList;
        for (int i = 0; i < drawn.Count; i++)
            if (drawn[i].SceneObject.Name == name) return drawn[i];
        throw new Xunit.Sdk.XunitException($"nothing called '{name}' is on screen");
    }

    private static SceneObject? Find(SceneObject node, string name)
    {
        if (node.Name == name) return node;
        for (int i = 0; i < node.ChildCount; i++)
            if (Find(node.GetChild(i), name) is { } found) return found;
        return null;
    }

    public void Dispose() => Host.Dispose();
}
