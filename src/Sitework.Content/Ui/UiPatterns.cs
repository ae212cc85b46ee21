using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>Repeating decorations for panels, drawn once per run.</summary>
public static class UiPatterns
{
    /// <summary>Yellow and black site tape, 32:1, stripes leaning right.</summary>
    public static Sprite Hazard { get; } = DrawHazard();

    private static Sprite DrawHazard()
    {
        var canvas = new PixelCanvas(1024, 32, 32f);
        canvas.Fill(_ => UiPalette.Yellow);
        for (int i = -1; i < 33; i++)
        {
            canvas.Draw(Shape.Polygon(new Vector2(i, 1f), new Vector2(i + 0.45f, 1f), new Vector2(i + 0.95f, 0f), new Vector2(i + 0.5f, 0f)), UiPalette.Ink);
        }
        return canvas.ToSprite("pattern hazard");
    }
}
