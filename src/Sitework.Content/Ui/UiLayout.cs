using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>
/// Placing interface objects inside their parent's rectangle, in canvas units. A fixed-size
/// area is pinned by an anchor point of the parent (0..1 each way, y up) and sits at an offset
/// from it; its own matching point is the pivot, so (0, 1) with (40, −40) is 40 units in from
/// the top-left corner.
/// </summary>
public static class UiLayout
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>A child of fixed <paramref name="size"/> at <paramref name="offset"/> from <paramref name="anchor"/>.</summary>
    public static SceneObject Area(this SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var area = parent.CreateChild(name);
        var layout = area.AddComponent<RectLayout>();
        layout.SetAnchors(anchor, anchor);
        layout.Pivot = anchor;
        layout.AnchoredPosition = offset;
        layout.SizeDelta = size;
        return area;
    }

    /// <summary>A child filling the parent less <paramref name="inset"/> on every side.</summary>
    public static SceneObject Stretch(this SceneObject parent, string name, float inset = 0f) =>
        parent.Stretch(name, new Vector4(inset));

    /// <summary>A child filling the parent less the insets (left, bottom, right, top).</summary>
    public static SceneObject Stretch(this SceneObject parent, string name, Vector4 insets)
    {
        var area = parent.CreateChild(name);
        var layout = area.AddComponent<RectLayout>();
        layout.SetAnchors(Vector2.Zero, Vector2.One);
        layout.SizeDelta = new Vector2(-(insets.X + insets.Z), -(insets.Y + insets.W));
        layout.AnchoredPosition = new Vector2((insets.X - insets.Z) * 0.5f, (insets.Y - insets.W) * 0.5f);
        return area;
    }

    /// <summary>A child spanning a band of the parent: fractions <paramref name="min"/> to <paramref name="max"/> of its rectangle.</summary>
    public static SceneObject Band(this SceneObject parent, string name, Vector2 min, Vector2 max)
    {
        var area = parent.CreateChild(name);
        var layout = area.AddComponent<RectLayout>();
        layout.SetAnchors(min, max);
        layout.SizeDelta = Vector2.Zero;
        return area;
    }
}
