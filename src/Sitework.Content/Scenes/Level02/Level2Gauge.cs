using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Scenes.Level02;

/// <summary>
/// A concrete gauge: an icon and a bar whose fill follows a slider. The game code moves the
/// slider's value; the player cannot drag it.
/// </summary>
internal static class Level2Gauge
{
    private static readonly Vector2 BarSize = new(420f, 36f);
    private const float IconSize = 60f;

    /// <summary>The gauge object (shown or hidden as a whole) carrying the slider.</summary>
    public static Slider Add(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Sprite icon, Colour fillColour,
        float max, float value, bool visible)
    {
        var frame = parent.Area(name, anchor, offset, BarSize + new Vector2(IconSize + 44f, 28f));
        frame.Fill(UiPalette.Cover, 22f, blocksPointers: false);
        frame.Icon(name + " Icon", icon, UiLayout.Left, new Vector2(14f, 0f), IconSize, fillColour);
        var track = frame.Area(name + " Track", UiLayout.Right, new Vector2(-16f, 0f), BarSize);
        track.Fill(new Colour(1f, 1f, 1f, 0.18f), 14f, blocksPointers: false);
        var fill = track.Band(name + " Fill", Vector2.Zero, Vector2.One);
        fill.Fill(fillColour, 14f, blocksPointers: false);

        var slider = frame.AddComponent<Slider>();
        slider.Interactable = false;
        slider.MinValue = 0f;
        slider.MaxValue = max;
        slider.Fill = fill.GetComponent<RectLayout>();
        slider.Value = value;
        frame.SetActive(visible);
        return slider;
    }
}
