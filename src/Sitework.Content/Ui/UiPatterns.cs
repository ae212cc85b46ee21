using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>Repeating decorations for panels, each drawn the first time it shows.</summary>
public static class UiPatterns
{
    /// <summary>Yellow and black site tape, 32:1, stripes leaning right.</summary>
    public static Sprite Hazard { get; } = PixelCanvas.Painted("pattern hazard", 1024, 32, 32f, DrawHazard);

    /// <summary>A white rounded panel whose edge fades out, for a coloured glow behind a plate; 2:1.</summary>
    public static Sprite Glow { get; } = PixelCanvas.Painted("pattern glow", 256, 128, 2f, DrawGlow);

    private static void DrawGlow(PixelCanvas canvas)
    {
        const float Fade = 0.14f;
        var plate = Shape.Box(new Vector2(Fade), new Vector2(2f - Fade, 1f - Fade), 0.2f);
        canvas.Fill(p =>
        {
            float inside = 1f - Math.Clamp(plate.Distance(p) / Fade, 0f, 1f);
            return Colour.White.WithAlpha(inside * inside * (3f - 2f * inside));
        });
    }

    private static void DrawHazard(PixelCanvas canvas)
    {
        canvas.Fill(_ => UiPalette.Yellow);
        for (int i = -1; i < 33; i++)
        {
            canvas.Draw(Shape.Polygon(new Vector2(i, 1f), new Vector2(i + 0.45f, 1f), new Vector2(i + 0.95f, 0f), new Vector2(i + 0.5f, 0f)), UiPalette.Ink);
        }
    }
}
