using System.Numerics;

namespace Sitework.Engine.Widgets;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by code or by pressing
/// and dragging along the slider. The value is always held within the range (either bound may
/// be the larger), rounded when <see cref="WholeNumbers"/> is set; NaN is ignored. The optional
/// fill and handle objects are moved along by their anchors.
/// </summary>
public sealed class Slider : InteractiveWidget
{
    private float _min, _max = 1f, _value;
    private bool _wholeNumbers;
    private RectLayout? _fill, _handle;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => _min;
        set { if (TryBound(value)) { _min = value; Apply(_value); } }
    }

    public float MaxValue
    {
        get => _max;
        set { if (TryBound(value)) { _max = value; Apply(_value); } }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Apply(_value); }
    }

    public float Value
    {
        get => _value;
        set => Apply(value);
    }

    /// <summary>Where the value stands between minimum (0) and maximum (1).</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set
        {
            if (float.IsNaN(value)) { Reject("normalized value NaN"); return; }
            Apply(_min + (_max - _min) * Math.Clamp(value, 0f, 1f));
        }
    }

    public SliderAxis Axis { get; set; }

    /// <summary>How far one arrow key or d-pad step moves the value, as a share of the range.</summary>
    public float KeyStep { get; set; } = 0.1f;

    /// <summary>Stretched from the minimum end up to the value.</summary>
    public RectLayout? Fill
    {
        get => _fill;
        set { _fill = value; PlaceParts(); }
    }

    /// <summary>Anchored at the value.</summary>
    public RectLayout? Handle
    {
        get => _handle;
        set { _handle = value; PlaceParts(); }
    }

    protected internal override void OnPointerDown(in PointerEvent e) => Follow(e.CanvasPosition);

    protected internal override bool OnNavigate(NavigationDirection direction)
    {
        int step = (Axis, direction) switch
        {
            (SliderAxis.Horizontal, NavigationDirection.Right) or (SliderAxis.Vertical, NavigationDirection.Up) => 1,
            (SliderAxis.Horizontal, NavigationDirection.Left) or (SliderAxis.Vertical, NavigationDirection.Down) => -1,
            _ => 0,
        };
        if (step == 0) return false;
        NormalizedValue += step * KeyStep;
        return true;
    }

    protected internal override void OnDrag(in PointerEvent e) => Follow(e.CanvasPosition);

    private void Follow(Vector2 canvasPoint)
    {
        var rect = CanvasRect;
        float along = Axis == SliderAxis.Horizontal ? (canvasPoint.X - rect.X) / rect.Width : (canvasPoint.Y - rect.Y) / rect.Height;
        if (float.IsFinite(along)) NormalizedValue = along;
    }

    private void Apply(float value)
    {
        if (float.IsNaN(value)) { Reject("value NaN"); return; }
        float low = MathF.Min(_min, _max), high = MathF.Max(_min, _max);
        value = Math.Clamp(value, low, high);
        if (_wholeNumbers) value = Math.Clamp(MathF.Round(value, MidpointRounding.AwayFromZero), low, high);
        if (value == _value) return;
        _value = value;
        PlaceParts();
        ValueChanged?.Invoke(value);
    }

    private bool TryBound(float bound)
    {
        if (float.IsFinite(bound)) return true;
        Reject($"bound {bound}");
        return false;
    }

    private void PlaceParts()
    {
        float t = NormalizedValue;
        if (_fill is not null) _fill.AnchorMax = WithAxis(_fill.AnchorMax, t);
        if (_handle is not null) _handle.SetAnchors(WithAxis(_handle.AnchorMin, t), WithAxis(_handle.AnchorMax, t));
    }

    private Vector2 WithAxis(Vector2 anchor, float t) => Axis == SliderAxis.Horizontal ? anchor with { X = t } : anchor with { Y = t };
}
