using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Taps a button: a finger down on its middle once a touch would reach it, up in the next
/// frame. With an expected effect, the step waits for it and taps again when it has not come
/// within a second (a tap that landed as the button was being covered).
/// </summary>
public sealed class PressButton : DemoStep
{
    private const double RetryAfterSeconds = 1;
    private const int NoFinger = -1;

    private readonly Func<Eyes, InteractiveWidget?> _find;
    private readonly Func<Eyes, bool>? _expect;
    private int _finger = NoFinger;
    private Vector2 _at;
    private bool _tapped;
    private double _tappedAt;

    public PressButton(string what, Func<Eyes, InteractiveWidget?> find, Func<Eyes, bool>? expect = null) : base(what)
    {
        _find = find;
        _expect = expect;
    }

    protected internal override void Begin(DemoContext demo)
    {
        _finger = NoFinger;
        _tapped = false;
    }

    protected internal override bool Tick(DemoContext demo)
    {
        if (_finger != NoFinger)
        {
            demo.Hands.Lift(_finger, _at);
            _finger = NoFinger;
            _tapped = true;
            _tappedAt = demo.Now;
            return _expect is null;
        }
        if (_tapped && _expect!(demo.Eyes)) return true;
        if (_tapped && demo.Now - _tappedAt < RetryAfterSeconds) return false;

        var button = _find(demo.Eyes);
        if (button is null || !demo.Eyes.CanPress(button)) return false;
        _at = button.ScreenRect.Centre;
        _finger = demo.Hands.Touch(_at);
        return false;
    }

    protected internal override void End(DemoContext demo)
    {
        if (_finger == NoFinger) return;
        demo.Hands.Lift(_finger, _at);
        _finger = NoFinger;
    }
}
