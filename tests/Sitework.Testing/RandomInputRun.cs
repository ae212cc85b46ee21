using System.Numerics;
using Sitework.Engine.Input;
using Sitework.Engine.Native;
using Sitework.Engine.Widgets;

namespace Sitework.Testing;

/// <summary>
/// Seeded random input over a running game: taps on controls a finger can reach and anywhere on
/// the screen, drags, held presses and the back key, while a <see cref="StuckWatch"/> looks for
/// a player stuck. The same seed plays the same input, so a fault found is a fault replayed.
/// </summary>
public sealed class RandomInputRun : IDisposable
{
    private const int Finger = 7;
    // About three moves a second, each held for up to half a second.
    private const double MoveChance = 1.0 / 20.0;
    private const int LongestHoldFrames = 30;

    private readonly Func<HeadlessHost> _launch;
    private readonly Random _random;
    private readonly List<InteractiveWidget> _reachable = [];
    private readonly List<string> _moves = [];
    private HeadlessHost _host;
    private InputSystem _input = null!;
    private WidgetSystem _widgets = null!;
    private StuckWatch _watch = null!;
    private int _holdFrames = -1;
    private Vector2 _fingerAt, _dragStep;

    /// <summary>Plays on the game <paramref name="launch"/> starts, and on a new launch whenever the player quits.</summary>
    public RandomInputRun(Func<HeadlessHost> launch, int seed)
    {
        _launch = launch;
        _random = new Random(seed);
        _host = launch();
        Attach();
    }

    /// <summary>The game being played now (a quit replaces it).</summary>
    public HeadlessHost Host => _host;

    /// <summary>The moves made so far, each with its frame ("frame 75: back").</summary>
    public IReadOnlyList<string> Moves => _moves;

    public long Frames { get; private set; }

    /// <summary>Plays <paramref name="seconds"/> of frames; returns the first fault (an exception or a stuck player), or null.</summary>
    public string? Run(double seconds)
    {
        long frames = (long)Math.Ceiling(seconds / _host.FrameSeconds);
        for (long i = 0; i < frames; i++)
        {
            Move();
            try
            {
                _host.RunFrames(1);
            }
            catch (Exception e)
            {
                return $"frame {Frames}: {e.GetType().Name}: {e.Message}";
            }
            Frames++;
            if (_host.Runtime.GetSystem<NativeBridge>().QuitRequested) Relaunch();
            else if (_watch.Check(_host.FrameSeconds) is { } stuck) return $"frame {Frames}: {stuck}";
        }
        return null;
    }

    /// <summary>The player left the game: start it again and play on.</summary>
    private void Relaunch()
    {
        _host.Dispose();
        _host = _launch();
        _holdFrames = -1;
        _moves.Add($"frame {Frames}: quit, launched again");
        Attach();
    }

    private void Attach()
    {
        _input = _host.Runtime.GetSystem<InputSystem>();
        _widgets = _host.Runtime.GetSystem<WidgetSystem>();
        _watch = new StuckWatch(_host.Runtime);
    }

    private void Move()
    {
        if (_holdFrames > 0)
        {
            _holdFrames--;
            if (_dragStep != Vector2.Zero) _input.QueuePointerMove(Finger, _fingerAt += _dragStep);
            return;
        }
        if (_holdFrames == 0)
        {
            _input.QueuePointerUp(Finger, _fingerAt);
            _holdFrames = -1;
            return;
        }
        if (_random.NextDouble() >= MoveChance) return;

        int kind = _random.Next(10);
        if (kind == 0)
        {
            _input.QueueBack();
            _moves.Add($"frame {Frames}: back");
            return;
        }
        var at = kind <= 5 && PickControl() is { } control ? control.ScreenRect.Centre : AnywhereOnScreen();
        _dragStep = kind is 8 or 9 ? new Vector2(_random.Next(-20, 21), _random.Next(-20, 21)) : Vector2.Zero;
        _holdFrames = _random.Next(1, LongestHoldFrames + 1);
        _fingerAt = at;
        _input.QueuePointerDown(Finger, at);
        _moves.Add($"frame {Frames}: {(_dragStep == Vector2.Zero ? "press" : "drag")} at {at.X:0},{at.Y:0} for {_holdFrames} frames");
    }

    private InteractiveWidget? PickControl()
    {
        _reachable.Clear();
        _widgets.UpdateLayout();
        var drawn = _widgets.DrawList;
        for (int i = 0; i < drawn.Count; i++)
            if (drawn[i] is InteractiveWidget control && _widgets.CanReach(control)) _reachable.Add(control);
        return _reachable.Count == 0 ? null : _reachable[_random.Next(_reachable.Count)];
    }

    private Vector2 AnywhereOnScreen()
    {
        var size = _widgets.ScreenSize;
        return new Vector2((float)_random.NextDouble() * size.X, (float)_random.NextDouble() * size.Y);
    }

    public void Dispose() => _host.Dispose();
}
