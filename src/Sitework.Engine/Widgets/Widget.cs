using Sitework.Engine.Core;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Something on a canvas: a picture, a label or a control. Its rectangle is its object's
/// <see cref="RectLayout"/> (or its parent's rectangle when it has none), computed by the
/// widget system once per frame. Widgets outside any canvas are neither drawn nor hit.
/// </summary>
public abstract class Widget : Component
{
    private WidgetSystem? _system;

    /// <summary>The canvas that laid this widget out last, or null when it is on none.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>Canvas units, origin at the canvas' bottom-left corner, +Y up.</summary>
    public Rect CanvasRect { get; internal set; }

    /// <summary>Screen pixels, origin at the top-left corner, +Y down: what the renderer fills.</summary>
    public Rect ScreenRect { get; internal set; }

    /// <summary>Whether this widget stops pointers from reaching widgets below it.</summary>
    protected internal virtual bool BlocksPointers => false;

    internal WidgetSystem WidgetSystem => _system ??= Runtime.GetSystem<WidgetSystem>();

    protected internal override void OnEnabled()
    {
        WidgetSystem.MarkDirty();
        WidgetSystem.MarkControlsChanged();
    }

    protected internal override void OnDisabled()
    {
        _system?.MarkDirty();
        _system?.MarkControlsChanged();
    }

    /// <summary>Bad values from scene code are reported and skipped, never thrown.</summary>
    protected void Reject(string what) => WidgetLog.Ignored(this, what);
}
