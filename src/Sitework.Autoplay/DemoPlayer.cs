using System.Globalization;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Missions;
using Sitework.Engine.Core;

namespace Sitework.Autoplay;

/// <summary>
/// The built-in demo player (<c>--autoplay</c>): plays the active mission with fingers and keys
/// as a player would, and ends when the completion or failure panel shows or the time allowed
/// has passed. The host calls <see cref="Frame"/> once per frame, before the runtime steps.
/// Once an outcome is reached it lets go of everything and lingers a moment, so a person
/// watching sees the panel before the window closes.
/// </summary>
public sealed class DemoPlayer
{
    public const double DefaultTimeoutSeconds = 600;
    public const double LingerSeconds = 1.5;

    private readonly Func<DemoContext, DemoScript?> _chooseScript;
    private readonly double _timeoutSeconds;
    private DemoContext? _demo;
    private ScriptRunner? _runner;
    private double _startedAt, _endedAt;

    /// <summary>Plays the script of the active mission (<see cref="MissionScripts"/>).</summary>
    public DemoPlayer(double? timeoutSeconds = null) : this(MissionScripts.For, timeoutSeconds) { }

    public DemoPlayer(Func<DemoContext, DemoScript?> chooseScript, double? timeoutSeconds = null)
    {
        _chooseScript = chooseScript;
        _timeoutSeconds = timeoutSeconds is { } t && t > 0 && double.IsFinite(t) ? t : DefaultTimeoutSeconds;
    }

    public DemoResult Result { get; private set; }

    /// <summary>0 when the mission was completed, 1 for every other ending (or none yet).</summary>
    public int ExitCode => Result == DemoResult.Completed ? 0 : 1;

    /// <summary>Seconds of frame time from the first frame to the outcome (or to now).</summary>
    public double PlayedSeconds => (Result == DemoResult.Playing ? _demo?.Now ?? 0 : _endedAt) - _startedAt;

    /// <summary>Plays one frame; true once the demo is over and the host may stop.</summary>
    public bool Frame(GameRuntime runtime)
    {
        var demo = _demo ??= Start(runtime);
        if (Result != DemoResult.Playing) return demo.Now - _endedAt >= LingerSeconds;

        if (demo.Eyes.CompletionShows) End(DemoResult.Completed, "the completion panel shows");
        else if (demo.Eyes.FailureShows) End(DemoResult.Failed, "the failure panel shows");
        else if (demo.Now - _startedAt >= _timeoutSeconds) End(DemoResult.TimedOut, $"{_timeoutSeconds.ToString(CultureInfo.InvariantCulture)} s passed");
        else if (_runner is null) End(DemoResult.NoScript, $"no demo for scene '{demo.Eyes.SceneName}'");
        else
        {
            _runner.Tick(demo);
            if (_runner.GaveUp) End(DemoResult.GaveUp, "a step could not be done");
        }
        return false;
    }

    private DemoContext Start(GameRuntime runtime)
    {
        var demo = new DemoContext(runtime);
        _startedAt = demo.Now;
        var script = _chooseScript(demo);
        if (script is not null)
        {
            _runner = new ScriptRunner(script);
            demo.Log($"playing {script.Name}, {script.Steps.Count} steps");
        }
        return demo;
    }

    private void End(DemoResult result, string why)
    {
        var demo = _demo!;
        Result = result;
        _endedAt = demo.Now;
        _runner?.Stop(demo);
        demo.Hands.ReleaseAllKeys();
        demo.Log($"{result.ToString().ToLowerInvariant()} after {PlayedSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s: {why}");
    }
}
