using System.Numerics;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Launch;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Native;
using Sitework.Engine.Storage;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;
using Sitework.Testing;

namespace Sitework.Content.Tests.Scenes;

/// <summary>
/// The real build, launched the way the desktop launches it (empty data folder, store entries
/// written before the first scene, the start hook, the publisher's channel and age), and played
/// only through pointers pressed and released where the widgets are on screen.
/// </summary>
internal sealed class PlayedGame : IDisposable
{
    public PlayedGame(string? firstScene = null, string channel = NativeSettings.DefaultChannel, int age = NativeSettings.DefaultAge,
        Action<ProgressStore>? prefs = null, bool publisherTestMode = false)
    {
        Host = new HeadlessHost(GameBuild.CreateCatalogue(), firstScene ?? HealthScene.Name, beforeStart: runtime =>
        {
            var publisher = runtime.GetSystem<NativeBridge>().Settings;
            publisher.Channel = channel;
            publisher.Age = age;
            // Test mode pays a rewarded video out at once.
            publisher.TestMode = publisherTestMode;
            prefs?.Invoke(runtime.Store);
            if (firstScene is null) Health.InstallStartHook(runtime);
        });
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public ProgressStore Store => Runtime.Store;
    public string SceneName => Runtime.Scenes.ActiveSceneName;
    private WidgetSystem Widgets => Runtime.GetSystem<WidgetSystem>();
    private InputSystem Input => Runtime.GetSystem<InputSystem>();

    /// <summary>Plays on until <paramref name="scene"/> is open and has drawn a few frames.</summary>
    public void RunUntilScene(string scene, float withinSeconds)
    {
        Host.RunUntil(() => SceneName == scene, (int)(withinSeconds / Host.FrameSeconds));
        Host.RunFrames(3);
    }

    /// <summary>The drawn widget on the object called <paramref name="name"/>, a control before a picture.</summary>
    public Widget Drawn(string name)
    {
        Widget? found = null;
        var drawn = Widgets.DrawList;
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].SceneObject.Name != name) continue;
            if (drawn[i] is InteractiveWidget) return drawn[i];
            found ??= drawn[i];
        }
        return found ?? throw new Xunit.Sdk.XunitException($"nothing called '{name}' is on screen in '{SceneName}'");
    }

    /// <summary>The control a finger put on the middle of <paramref name="name"/> would reach.</summary>
    public InteractiveWidget? ReachedAt(string name) => Widgets.HitTest(Drawn(name).ScreenRect.Centre);

    /// <summary>Presses and releases a finger on the middle of <paramref name="name"/>, then lets the game run on.</summary>
    public void Tap(string name, float thenSeconds = 0.1f)
    {
        var centre = Drawn(name).ScreenRect.Centre;
        Input.QueuePointerDown(0, centre);
        Host.RunFrames(1);
        Input.QueuePointerUp(0, centre);
        Host.RunFrames(1);
        Host.RunSeconds(thenSeconds);
    }

    /// <summary>Presses and lets go of <paramref name="key"/>, then lets the game run on.</summary>
    public void PressKey(Key key, float thenSeconds = 0.1f)
    {
        Input.QueueKeyDown(key);
        Host.RunFrames(1);
        Input.QueueKeyUp(key);
        Host.RunFrames(1);
        Host.RunSeconds(thenSeconds);
    }

    /// <summary>The object of the control the keys and the pad have the focus on, if any.</summary>
    public string? Focused => Widgets.Focused?.Name;

    public IEnumerable<string> FocusCandidates => Widgets.FocusCandidates.Select(c => c.Name);

    public void PressBack(float thenSeconds = 0.1f)
    {
        Input.QueueBack();
        Host.RunFrames(1);
        Host.RunSeconds(thenSeconds);
    }

    /// <summary>Whether the object called <paramref name="name"/> is shown, found anywhere in the open scene.</summary>
    public bool IsShown(string name) => FindAnywhere(name)?.ActiveInHierarchy ?? false;

    public SceneObject? FindAnywhere(string name)
    {
        var roots = Runtime.Scenes.ActiveScene!.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (Find(roots[i], name) is { } found) return found;
        return null;
    }

    private static SceneObject? Find(SceneObject node, string name)
    {
        if (node.Name == name) return node;
        for (int i = 0; i < node.ChildCount; i++)
            if (Find(node.GetChild(i), name) is { } found) return found;
        return null;
    }

    public bool Logged(string line) => Host.LogLines.Contains(line);

    public void Dispose() => Host.Dispose();
}
