using System.Globalization;

namespace Sitework.Autoplay.Framework;

/// <summary>
/// Plays a script's steps one after another, one tick per frame, and gives up on a step that
/// overruns its limit: its seconds, and as many frames as those seconds hold at the nominal
/// frame rate. Machines move by fixed steps per frame, so a slow window still gets the frames
/// a steady one would before a step is given up.
/// </summary>
internal sealed class ScriptRunner
{
    public const double NominalFramesPerSecond = 60;

    private readonly DemoScript _script;
    private int _index;
    private bool _begun;
    private double _stepStarted;
    private long _stepFrames;

    public ScriptRunner(DemoScript script) => _script = script;

    public bool Finished => _index >= _script.Steps.Count;
    public bool GaveUp { get; private set; }

    /// <summary>The step under way, or null when all are done.</summary>
    public DemoStep? Current => Finished ? null : _script.Steps[_index];

    public void Tick(DemoContext demo)
    {
        if (Finished || GaveUp) return;
        var step = _script.Steps[_index];
        if (!_begun)
        {
            _begun = true;
            _stepStarted = demo.Now;
            _stepFrames = 0;
            demo.Log($"{_script.Name}: step {_index + 1}/{_script.Steps.Count} at {Seconds(demo.Now)} s: {step.What}");
            step.Begin(demo);
        }
        if (step.Tick(demo))
        {
            step.End(demo);
            _index++;
            _begun = false;
            return;
        }
        _stepFrames++;
        if (demo.Now - _stepStarted > step.LimitSeconds && _stepFrames > step.LimitSeconds * NominalFramesPerSecond)
        {
            demo.Log($"{_script.Name}: gave up on '{step.What}' after {Seconds(demo.Now - _stepStarted)} s");
            step.End(demo);
            _begun = false;
            GaveUp = true;
        }
    }

    /// <summary>Ends the step under way, so it lets go of its keys and fingers.</summary>
    public void Stop(DemoContext demo)
    {
        if (_begun && !Finished) _script.Steps[_index].End(demo);
        _begun = false;
    }

    private static string Seconds(double seconds) => seconds.ToString("0.0", CultureInfo.InvariantCulture);
}
