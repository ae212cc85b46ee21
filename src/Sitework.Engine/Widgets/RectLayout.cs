using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Where a widget object sits inside its parent's rectangle (the parent widget object's, or the
/// canvas), in canvas units, the way phone layouts do it. Anchors are fractions (0..1) of the
/// parent rect; when they meet, <see cref="SizeDelta"/> is the size, and when they spread it is
/// added to the spread (0 = exactly the spread). <see cref="AnchoredPosition"/> moves the pivot
/// from the anchors' point at the pivot's fraction. An object without this component fills its
/// parent's rectangle. Rotation and scale of the transform are for drawing only; pointers hit
/// the unrotated rectangle.
/// </summary>
public sealed class RectLayout : Component
{
    private Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f);
    private Vector2 _anchoredPosition, _sizeDelta = new(100f);
    private WidgetSystem? _system;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>This object's rectangle in canvas units (origin bottom-left, +Y up), from the last layout.</summary>
    public Rect CanvasRect { get; internal set; }

    /// <summary>The full layout pass that last placed this object, the canvas it was on and the rectangle it was placed in.</summary>
    internal int PlacedInPass { get; private set; }
    internal Canvas? PlacedOn { get; private set; }
    internal Rect PlacedWithin { get; private set; }

    /// <summary>Whether the widget system holds this layout's move for the next layout.</summary>
    internal bool MovePending { get; set; }

    internal void Placed(int pass, Canvas canvas, in Rect parent)
    {
        PlacedInPass = pass;
        PlacedOn = canvas;
        PlacedWithin = parent;
    }

    /// <summary>Both anchors at once: a fixed point (min = max) or a stretch.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>This object's rectangle inside <paramref name="parent"/>, both in canvas units.</summary>
    public Rect Place(in Rect parent)
    {
        var anchorLow = parent.Min + _anchorMin * parent.Size;
        var anchorHigh = parent.Min + _anchorMax * parent.Size;
        var size = Vector2.Max(anchorHigh - anchorLow + _sizeDelta, Vector2.Zero);
        var pivotPoint = Vector2.Lerp(anchorLow, anchorHigh, _pivot) + _anchoredPosition;
        var min = pivotPoint - _pivot * size;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    protected internal override void OnEnabled()
    {
        _system = Runtime.GetSystem<WidgetSystem>();
        _system.MarkDirty();
    }

    protected internal override void OnDisabled() => _system?.MarkDirty();

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
        {
            WidgetLog.Ignored(this, value.ToString());
            return;
        }
        if (field == value) return;
        field = value;
        _system?.Moved(this);
    }
}
