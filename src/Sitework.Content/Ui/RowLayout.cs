using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>
/// Lines up the shown children of its object from the left edge, <see cref="Spacing"/> apart,
/// so buttons that hide themselves (by channel, say) leave no gaps. It restacks only when a
/// child is shown or hidden.
/// </summary>
public sealed class RowLayout : Component
{
    private const int MaxChildren = 64;

    public float Spacing = 16f;

    private ulong _placedMask = ulong.MaxValue;

    protected override void AfterUpdate()
    {
        var children = SceneObject.Children;
        int count = Math.Min(children.Count, MaxChildren);
        ulong mask = 0;
        for (int i = 0; i < count; i++)
            if (children[i].ActiveSelf) mask |= 1UL << i;
        if (mask == _placedMask) return;
        _placedMask = mask;

        float x = 0f;
        for (int i = 0; i < count; i++)
        {
            if ((mask & (1UL << i)) == 0) continue;
            var layout = children[i].GetComponent<RectLayout>();
            if (layout is null) continue;
            layout.SetAnchors(UiLayout.Left, UiLayout.Left);
            layout.Pivot = UiLayout.Left;
            layout.AnchoredPosition = new Vector2(x, 0f);
            x += layout.SizeDelta.X + Spacing;
        }
    }
}
