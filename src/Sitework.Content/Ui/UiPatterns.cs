using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>Repeating decorations for panels, drawn once per run.</summary>
public static class UiPatterns
{
    /// <summary>Yellow and black site tape, 32:1, stripes leaning right.</summary>
    public static Sprite Hazard { get; } = DrawHazard();

    /// <summary>A white rounded panel whose edge fades out, for a coloured glow behind a plate; 2:1.</summary>
    public static Sprite Glow { get; } = DrawGlow();

    private static Sprite DrawGlow()
    {
        const float Fade = 0.14f;
        var canvas = new PixelCanvas(256, 128, 2f);
        var plate = Shape.Box(new Vector2(Fade), new Vector2(2f - Fade, 1f - Fade), 0.2f);
        canvas.Fill(p =>
        {
            float inside = 1f - Math.Clamp(plate.Distance(p) / Fade, 0f, 1f);
            return Colour.White.WithAlpha(inside * inside * (3f - 2f * inside));
        });
        return canvas.ToSprite("pattern glow");
    }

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
