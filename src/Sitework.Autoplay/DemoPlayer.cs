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
    private DemoScript? _script;
    private ScriptRunner? _runner;
    private bool _goingOn;
    private double _startedAt, _missionStartedAt, _endedAt;
    private long _frames, _missionStartedFrame;

    /// <summary>Plays the script of the active mission (<see cref="MissionScripts"/>).</summary>
    public DemoPlayer(double? timeoutSeconds = null) : this(MissionScripts.For, timeoutSeconds) { }

    public DemoPlayer(Func<DemoContext, DemoScript?> chooseScript, double? timeoutSeconds = null)
    {
        _chooseScript = chooseScript;
        _timeoutSeconds = timeoutSeconds is { } t && t > 0 && double.IsFinite(t) ? t : DefaultTimeoutSeconds;
    }

    /// <summary>
    /// On a completion panel, go on to the next mission as a player does (the script's
    /// <see cref="DemoScript.GoOn"/>) and play that one too; the demo is completed on the panel
    /// of a mission with nowhere to go on to. The time allowed starts anew with each mission and each way on.
    /// </summary>
    public bool PlayOn { get; init; }

    public DemoResult Result { get; private set; }

    /// <summary>0 when the mission was completed, 1 for every other ending (or none yet).</summary>
    public int ExitCode => Result == DemoResult.Completed ? 0 : 1;

    /// <summary>Seconds of frame time from the first frame to the outcome (or to now).</summary>
    public double PlayedSeconds => (Result == DemoResult.Playing ? _demo?.Now ?? 0 : _endedAt) - _startedAt;

    /// <summary>Frames played up to the outcome (or to now): with <see cref="PlayedSeconds"/>, how steady the frame rate was.</summary>
    public long PlayedFrames => _frames;

    /// <summary>Plays one frame; true once the demo is over and the host may stop.</summary>
    public bool Frame(GameRuntime runtime)
    {
        var demo = _demo ??= Start(runtime);
        if (Result != DemoResult.Playing) return demo.Now - _endedAt >= LingerSeconds;
        _frames++;

        if (!_goingOn && demo.Eyes.CompletionShows)
        {
            if (PlayOn && _script?.GoOn is { } goOn) GoOn(demo, goOn);
            else End(DemoResult.Completed, "the completion panel shows");
        }
        else if (!_goingOn && demo.Eyes.FailureShows) End(DemoResult.Failed, "the failure panel shows");
        else if (TimeIsUp(demo)) End(DemoResult.TimedOut, $"{_timeoutSeconds.ToString(CultureInfo.InvariantCulture)} s passed");
        else if (_runner is null) End(DemoResult.NoScript, $"no demo for scene '{demo.Eyes.SceneName}'");
        else
        {
            _runner.Tick(demo);
            if (_runner.GaveUp) End(DemoResult.GaveUp, "a step could not be done");
            else if (_goingOn && _runner.Finished) Play(demo, _chooseScript(demo));
        }
        return false;
    }

    /// <summary>
    /// The time allowed is its seconds, and as many frames as those seconds hold at the nominal
    /// frame rate, as for each step: machines move by fixed steps per frame, so a slow window
    /// needs more seconds for the same work.
    /// </summary>
    private bool TimeIsUp(DemoContext demo) =>
        demo.Now - _missionStartedAt >= _timeoutSeconds
        && _frames - _missionStartedFrame >= _timeoutSeconds * ScriptRunner.NominalFramesPerSecond;

    private DemoContext Start(GameRuntime runtime)
    {
        var demo = new DemoContext(runtime);
        _startedAt = demo.Now;
        Play(demo, _chooseScript(demo));
        return demo;
    }

    private void Play(DemoContext demo, DemoScript? script)
    {
        _script = script;
        _goingOn = false;
        _missionStartedAt = demo.Now;
        _missionStartedFrame = _frames;
        _runner = script is null ? null : new ScriptRunner(script);
        if (script is not null) demo.Log($"playing {script.Name}, {script.Steps.Count} steps");
    }

    private void GoOn(DemoContext demo, DemoScript goOn)
    {
        _runner?.Stop(demo);
        demo.Hands.ReleaseAllKeys();
        demo.Log($"completed {_script!.Name} after {Seconds(demo.Now - _missionStartedAt)} s; going {goOn.Name}");
        _goingOn = true;
        _missionStartedAt = demo.Now;
        _missionStartedFrame = _frames;
        _runner = new ScriptRunner(goOn);
    }

    private void End(DemoResult result, string why)
    {
        var demo = _demo!;
        Result = result;
        _endedAt = demo.Now;
        _runner?.Stop(demo);
        demo.Hands.ReleaseAllKeys();
        demo.Log($"{result.ToString().ToLowerInvariant()} after {Seconds(PlayedSeconds)} s ({_frames} frames): {why}");
    }

    private static string Seconds(double seconds) => seconds.ToString("0.0", CultureInfo.InvariantCulture);
}
