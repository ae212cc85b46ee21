using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.MissionKit;

/// <summary>Shows a gauge's frame only while its fill is above zero, so an empty gauge does not clutter the screen.</summary>
public sealed class GaugeShownWhileFilling : Component
{
    private SceneObject? _frame;
    private Image? _fill;

    public void Bind(SceneObject frame, Image fill)
    {
        _frame = frame;
        _fill = fill;
        frame.SetActive(fill.FillAmount > 0f);
    }

    protected override void FrameUpdate()
    {
        if (_frame is null || _fill is null) return;
        bool filling = _fill.FillAmount > 0f;
        if (_frame.ActiveSelf != filling) _frame.SetActive(filling);
    }
}
