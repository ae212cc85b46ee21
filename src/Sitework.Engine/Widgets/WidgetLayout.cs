using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Widgets;

/// <summary>
/// One layout pass: canvases by sort order, each canvas' objects depth first in scene order,
/// every rectangle placed inside its parent's, and the enabled widgets listed in draw order.
/// Between passes a layout that only moved has its own part placed again, in the rectangle the
/// last pass put it in. Reuses its lists, so a steady layout allocates nothing.
/// </summary>
internal sealed class WidgetLayout
{
    // Room for every canvas and widget of a busy screen up front, so a panel opening does not grow the lists.
    private readonly List<Canvas> _sorted = new(WidgetSystem.ExpectedCanvases);
    private readonly List<Widget> _drawList = new(512);
    private Vector2 _screenSize;
    private Canvas? _canvas;
    private bool _listing;
    private int _pass;

    public IReadOnlyList<Canvas> Canvases => _sorted;
    public IReadOnlyList<Widget> DrawList => _drawList;

    public void Run(List<Canvas> canvases, Vector2 screenSize)
    {
        _screenSize = screenSize;
        _pass++;
        _listing = true;
        SortByOrder(canvases);
        _drawList.Clear();
        for (int i = 0; i < _sorted.Count; i++)
        {
            var canvas = _sorted[i];
            canvas.Fit(screenSize);
            _canvas = canvas;
            var whole = new Rect(0f, 0f, canvas.Size.X, canvas.Size.Y);
            Collect(canvas.SceneObject, whole);
            var children = canvas.SceneObject.Children;
            for (int c = 0; c < children.Count; c++) Place(children[c], whole);
        }
        _canvas = null;
    }

    /// <summary>
    /// Places again the part of the screen under <paramref name="layout"/>, which moved while
    /// nothing came, went or changed order since the last pass: its widgets keep their places in
    /// the draw list. A layout the last pass did not place is on no screen, and is left alone.
    /// </summary>
    public void Replace(RectLayout layout)
    {
        if (layout.PlacedInPass != _pass || layout.PlacedOn is not { } canvas) return;
        _canvas = canvas;
        _listing = false;
        Place(layout.SceneObject, layout.PlacedWithin);
        _canvas = null;
    }

    private void SortByOrder(List<Canvas> canvases)
    {
        // Stable insertion: canvases of equal order keep the order they came live in.
        _sorted.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            int at = _sorted.Count;
            while (at > 0 && _sorted[at - 1].SortOrder > canvas.SortOrder) at--;
            _sorted.Insert(at, canvas);
        }
    }

    private void Place(SceneObject node, Rect parent)
    {
        // A nested canvas is a layout root of its own.
        if (!node.ActiveSelf || node.GetComponent<Canvas>() is not null) return;
        var layout = node.GetComponent<RectLayout>();
        var rect = parent;
        if (layout is { Enabled: true })
        {
            layout.Placed(_pass, _canvas!, parent);
            layout.CanvasRect = rect = layout.Place(parent);
        }
        Collect(node, rect);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Place(children[i], rect);
    }

    private void Collect(SceneObject node, Rect rect)
    {
        var screen = ToScreen(rect);
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { IsActiveAndEnabled: true } widget) continue;
            widget.Canvas = _canvas;
            widget.CanvasRect = rect;
            widget.ScreenRect = screen;
            if (_listing) _drawList.Add(widget);
        }
    }

    private Rect ToScreen(in Rect canvasRect)
    {
        float scale = _canvas!.Scale;
        return new Rect(canvasRect.X * scale, _screenSize.Y - (canvasRect.Y + canvasRect.Height) * scale,
            canvasRect.Width * scale, canvasRect.Height * scale);
    }
}
