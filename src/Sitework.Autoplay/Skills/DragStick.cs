using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Pushes an on-screen stick: a finger down on it, dragged to give <see cref="Push"/> (each axis
/// in −1..1, +Y up) and held there until something shows, then lifted. A push of a full 1 on an
/// axis is dragged past the end of the knob's range, so the stick reads exactly ±1.
/// </summary>
public sealed class DragStick : DemoStep
{
    private const float PastTheEnd = 1.25f;

    private readonly Func<Eyes, OnScreenStick?> _find;
    private readonly Func<Eyes, bool> _until;
    private readonly Finger _finger = new();
    private OnScreenStick? _stick;
    private Vector2 _touchedAt;

    public DragStick(string what, Func<Eyes, OnScreenStick?> find, Vector2 push, Func<Eyes, bool> until) : base(what)
    {
        _find = find;
        Push = Vector2.Clamp(push, -Vector2.One, Vector2.One);
        _until = until;
    }

    public Vector2 Push { get; }

    protected internal override void Begin(DemoContext demo) => _finger.Reset();

    protected internal override bool Tick(DemoContext demo)
    {
        if (_until(demo.Eyes)) return true;
        if (!_finger.IsDown)
        {
            _stick = _find(demo.Eyes);
            if (_stick is null || !demo.Eyes.CanPress(_stick)) return false;
            _touchedAt = _stick.ScreenRect.Centre;
            _finger.Press(demo, _stick, _touchedAt);
            return false;
        }
        _finger.KeepOn(demo);
        if (_finger.IsDown) _finger.Slide(demo, Target(demo, _stick!));
        return false;
    }

    protected internal override void End(DemoContext demo) => _finger.Lift(demo);

    /// <summary>Screen pixels the finger goes to: from where the knob rests, by the push times the knob's range.</summary>
    private Vector2 Target(DemoContext demo, OnScreenStick stick)
    {
        float scale = stick.Canvas?.Scale ?? 1f;
        var origin = stick.SnapToFinger ? _touchedAt : CanvasToScreen((stick.Base?.CanvasRect ?? stick.CanvasRect).Centre, scale, demo.Eyes.Widgets.ScreenSize.Y);
        var push = new Vector2(Reach(Push.X), -Reach(Push.Y));
        return origin + push * (stick.MovementRange * scale);
    }

    private static float Reach(float axis) => MathF.Abs(axis) >= 1f ? axis * PastTheEnd : axis;

    private static Vector2 CanvasToScreen(Vector2 canvas, float scale, float screenHeight) => new(canvas.X * scale, screenHeight - canvas.Y * scale);
}
