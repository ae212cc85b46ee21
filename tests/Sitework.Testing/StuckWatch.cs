using Sitework.Engine.Core;
using Sitework.Engine.Native;
using Sitework.Engine.Widgets;

namespace Sitework.Testing;

/// <summary>
/// Watches a running game for the ways a player gets stuck: time frozen with no control to press
/// (a freeze without its panel), or a long stretch with no control to press at all. Call
/// <see cref="Check"/> after every frame.
/// </summary>
public sealed class StuckWatch
{
    public const double NoControlLimitSeconds = 60;
    // A panel pops in a moment after the game freezes for it.
    public const double FrozenGraceSeconds = 2;

    private readonly GameRuntime _runtime;
    private readonly WidgetSystem _widgets;
    private double _now, _lastControlAt, _frozenSince = -1;

    public StuckWatch(GameRuntime runtime)
    {
        _runtime = runtime;
        _widgets = runtime.GetSystem<WidgetSystem>();
    }

    /// <summary>Seconds of frames watched.</summary>
    public double Now => _now;

    /// <summary>Counts <paramref name="frameSeconds"/> more; returns what is stuck, or null.</summary>
    public string? Check(double frameSeconds)
    {
        _now += frameSeconds;
        bool control = AnyControlToPress();
        if (control) _lastControlAt = _now;
        bool frozen = _runtime.Time.Scale == 0f && !control && !HostLayerShows();
        if (!frozen) _frozenSince = -1;
        else if (_frozenSince < 0) _frozenSince = _now;

        string scene = _runtime.Scenes.ActiveSceneName;
        if (frozen && _now - _frozenSince >= FrozenGraceSeconds)
            return $"'{scene}': time frozen with no panel for {FrozenGraceSeconds} s";
        if (_now - _lastControlAt >= NoControlLimitSeconds)
            return $"'{scene}': no control to press for {NoControlLimitSeconds} s";
        return null;
    }

    /// <summary>Whether a finger could press some control now.</summary>
    public bool AnyControlToPress()
    {
        // A press in the last frame end may have changed the screen since it was laid out.
        _widgets.UpdateLayout();
        var drawn = _widgets.DrawList;
        // Topmost first: those are the ones a finger reaches.
        for (int i = drawn.Count - 1; i >= 0; i--)
            if (drawn[i] is InteractiveWidget control && _widgets.CanReach(control)) return true;
        return false;
    }

    // The host layer's notice, exit question or video sits above the game and answers the back key itself.
    private bool HostLayerShows()
    {
        if (!_runtime.TryGetSystem<NativeBridge>(out var bridge) || bridge is null) return false;
        var host = bridge.Host;
        return host.NoticeShown || host.ExitQuestionShown || host.VideoShown;
    }
}
