using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.MissionKit;

/// <summary>The parking gauge at the top of the screen: a "P" sign and a bar that fills while the machine stands on its spot.</summary>
public static class MissionGauge
{
    private static readonly Vector2 BarSize = new(560f, 44f);

    /// <summary>Adds the gauge under <paramref name="parent"/> and returns its fill picture.</summary>
    public static Image Add(SceneObject parent, string name)
    {
        var frame = parent.Area(name + " Frame", UiLayout.Top, new Vector2(0f, -60f), BarSize + new Vector2(120f, 24f));
        frame.Fill(UiPalette.Cover, 22f, blocksPointers: false);
        var sign = frame.Area(name + " Sign", UiLayout.Left, new Vector2(14f, 0f), new Vector2(64f, 64f));
        sign.Fill(UiPalette.Blue, 14f, blocksPointers: false);
        sign.Label("P", 48f, Colour.White);
        var track = frame.Area(name + " Track", UiLayout.Right, new Vector2(-16f, 0f), BarSize);
        track.Fill(new Colour(1f, 1f, 1f, 0.18f), 16f, blocksPointers: false);
        var fill = track.Stretch(name).Fill(UiPalette.Green, 16f, blocksPointers: false);
        fill.Fill = ImageFill.Horizontal;
        fill.FillAmount = 0f;
        parent.AddComponent<GaugeShownWhileFilling>().Bind(frame, fill);
        return fill;
    }
}
