using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// A finger working one on-screen stick across frames: it goes down on the stick, drags the knob
/// to the push asked for this frame (each axis in −1..1, +Y up), follows a new push by dragging,
/// and comes off when no push is asked. A push of a full 1 on an axis is dragged past the end of
/// the knob's range, so the stick reads exactly ±1.
/// </summary>
internal sealed class StickHand
{
    private const float PastTheEnd = 1.25f;

    private readonly Finger _finger = new();
    private OnScreenStick? _stick;
    private Vector2 _touchedAt;

    public void Reset() => _finger.Reset();

    /// <summary>Once per frame: pushes <paramref name="stick"/> by <paramref name="push"/>, or lets go of it for a zero push.</summary>
    public void Push(DemoContext demo, OnScreenStick? stick, Vector2 push)
    {
        if (stick is null || push == Vector2.Zero || (_finger.IsDown && !ReferenceEquals(stick, _stick)))
        {
            _finger.Lift(demo);
            if (stick is null || push == Vector2.Zero) return;
        }
        if (!_finger.IsDown)
        {
            if (!demo.Eyes.CanPress(stick)) return;
            _stick = stick;
            _touchedAt = stick.ScreenRect.Centre;
            _finger.Press(demo, stick, _touchedAt);
            return;
        }
        _finger.KeepOn(demo);
        if (_finger.IsDown) _finger.Slide(demo, Target(demo, stick, push));
    }

    public void Lift(DemoContext demo) => _finger.Lift(demo);

    /// <summary>Screen pixels the finger goes to: from where the knob rests, by the push times the knob's range.</summary>
    private Vector2 Target(DemoContext demo, OnScreenStick stick, Vector2 push)
    {
        float scale = stick.Canvas?.Scale ?? 1f;
        var origin = stick.SnapToFinger ? _touchedAt : CanvasToScreen((stick.Base?.CanvasRect ?? stick.CanvasRect).Centre, scale, demo.Eyes.Widgets.ScreenSize.Y);
        var reach = new Vector2(Reach(push.X), -Reach(push.Y));
        return origin + reach * (stick.MovementRange * scale);
    }

    private static float Reach(float axis) => MathF.Abs(axis) >= 1f ? axis * PastTheEnd : axis;

    private static Vector2 CanvasToScreen(Vector2 canvas, float scale, float screenHeight) => new(canvas.X * scale, screenHeight - canvas.Y * scale);
}
