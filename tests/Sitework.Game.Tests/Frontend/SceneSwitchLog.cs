/*
 * Listens to the runtime's SceneActivated event and lists activations in order; those before
 * construction are missed.
 */
using Sitework.Engine.Core;

namespace Sitework.Game.Tests.Frontend;

/// <summary>Records which scene became active at which scaled time.</summary>
internal sealed class SceneSwitchLog
{
    private readonly List<(string Name, double Time)> _switches = [];

    public SceneSwitchLog(GameRuntime runtime) =>
        runtime.SceneActivated += scene => _switches.Add((scene.Name, runtime.Time.TimeAsDouble));

    public IReadOnlyList<(string Name, double Time)> Switches => _switches;

    /// <summary>
    /// Gives the first activation if a scene was entered repeatedly, and throws if it never was.
    /// </summary>
    public double TimeOf(string scene)
    {
        foreach (var (name, time) in _switches)
            if (name == scene) return time;
        throw new InvalidOperationException($"scene '{scene}' never became active");
    }
}
