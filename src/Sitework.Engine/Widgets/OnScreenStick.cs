using System.Numerics;
using Sitework.Engine.Input;

namespace Sitework.Engine.Widgets;

/// <summary>
/// A thumb stick drawn on screen: a knob inside a base. Dragging the knob away from the base's
/// centre writes two named virtual axes of the input system, each in −1..1. Each axis is
/// clamped on its own (offset ÷ movement range), so a drag of the full range or more along an
/// axis gives exactly −1 or 1 on it, and a diagonal drag can give both at once, like a
/// four-way lever. With snap-to-finger the base jumps to where the touch lands (and goes back
/// on release); without it the touch counts as a drag at once. On release the knob returns to
/// its rest and both axes to 0. The stick's own rectangle is the area that takes the touch.
/// </summary>
public class OnScreenStick : InteractiveWidget
{
    // A stick is worked by its own keys (see the machine's key bindings), never by the menu focus.
    public OnScreenStick() => Focusable = false;

    // Pointer positions arrive in pixels; a full-range drag may come out a hair under the range
    // after scaling, and must still read exactly ±1.
    private const float FullDeflection = 1f - 1e-4f;

    private float _movementRange = 50f;
    private Vector2 _origin, _baseRest, _knobRest;

    /// <summary>Knob travel, in canvas units, for a full deflection.</summary>
    public float MovementRange
    {
        get => _movementRange;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value)) { Reject($"movement range {value}"); return; }
            _movementRange = value;
        }
    }

    public string HorizontalAxisName { get; set; } = "Horizontal";
    public string VerticalAxisName { get; set; } = "Vertical";

    public bool SnapToFinger { get; set; }

    /// <summary>The ring the knob moves in; its centre is the stick's centre. Without it the stick's own rectangle is the base.</summary>
    public RectLayout? Base { get; set; }

    /// <summary>Moved from its rest position by the deflection.</summary>
    public RectLayout? Knob { get; set; }

    /// <summary>The two axis values of the current drag (0, 0 while not held).</summary>
    public Vector2 Value { get; private set; }

    public float Horizontal => Value.X;
    public float Vertical => Value.Y;

    public event Action<PointerEvent>? PointerDown;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? PointerUp;

    protected internal override void OnPointerDown(in PointerEvent e)
    {
        _knobRest = Knob?.AnchoredPosition ?? Vector2.Zero;
        _baseRest = Base?.AnchoredPosition ?? Vector2.Zero;
        _origin = (Base?.CanvasRect ?? CanvasRect).Centre;
        if (SnapToFinger)
        {
            if (Base is not null) Base.AnchoredPosition = _baseRest + (e.CanvasPosition - _origin);
            _origin = e.CanvasPosition;
        }
        else
        {
            OnDrag(e);
        }
        PointerDown?.Invoke(e);
    }

    protected internal override void OnDrag(in PointerEvent e)
    {
        var offset = e.CanvasPosition - _origin;
        Value = new Vector2(AxisValue(offset.X), AxisValue(offset.Y));
        if (Knob is not null) Knob.AnchoredPosition = _knobRest + Value * _movementRange;
        WriteAxes();
        Dragged?.Invoke(e);
    }

    protected internal override void OnPointerUp(in PointerEvent e)
    {
        if (Knob is not null) Knob.AnchoredPosition = _knobRest;
        if (Base is not null && SnapToFinger) Base.AnchoredPosition = _baseRest;
        Value = Vector2.Zero;
        WriteAxes();
        PointerUp?.Invoke(e);
    }

    private float AxisValue(float offset)
    {
        float value = Math.Clamp(offset / _movementRange, -1f, 1f);
        return MathF.Abs(value) >= FullDeflection ? MathF.Sign(value) : value;
    }

    private void WriteAxes()
    {
        InputSystem input = WidgetSystem.Input;
        input.SetVirtualAxis(HorizontalAxisName, Value.X);
        input.SetVirtualAxis(VerticalAxisName, Value.Y);
    }
}
