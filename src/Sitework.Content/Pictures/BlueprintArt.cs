/*
 * Paints the whole picture in one pass, back to front: the paper gradient first, then the grid,
 * then the machines and a ringed cross. The grid takes its extent from the canvas size, while the
 * machines and the cross stand at fixed places in the drawing. The whites have a low alpha, so the
 * paper shows through.
 */
using System.Numerics;
using Sitework.Engine.Painting;

namespace Sitework.Content.Pictures;

/// <summary>
/// A site plan on blueprint paper behind the world overview: a fine grid, a coarser one, and
/// the machines drawn as faint white outlines near the edges, in a 320 × 180 drawing.
/// </summary>
internal static class BlueprintArt
{
    private static readonly Colour PaperTop = Colour.FromHex(0x1F5FA8);
    private static readonly Colour PaperBottom = Colour.FromHex(0x123D73);
    private static readonly Colour FineLine = new(1f, 1f, 1f, 0.07f);
    private static readonly Colour MajorLine = new(1f, 1f, 1f, 0.16f);
    private static readonly Colour Outline = new(1f, 1f, 1f, 0.13f);

    private const float FineStep = 8f, MajorEvery = 5;

    private static Vector2 P(float x, float y) => new(x, y);

    public static void Paint(PixelCanvas canvas)
    {
        var size = canvas.Size;
        canvas.Fill(Paints.Vertical(PaperTop, PaperBottom, 0f, size.Y));
        // Turns 0.6 pixels into drawing units, so lines keep their width at any resolution: at 3
        // pixels per unit this is 0.2, a fine line spans 1.2 pixels and a major one 1.8.
        float thin = 0.6f / canvas.PixelsPerUnit;
        for (int i = 0; i * FineStep <= size.X; i++)
        {
            float x = i * FineStep;
            // Counted from 0, so with a step of 8 the major lines fall at 0, 40, 80 and so on.
            bool major = i % MajorEvery == 0;
            canvas.Draw(Shape.Box(P(x - thin, 0f), P(x + (major ? 2f : 1f) * thin, size.Y)), major ? MajorLine : FineLine);
        }
        for (int i = 0; i * FineStep <= size.Y; i++)
        {
            float y = i * FineStep;
            bool major = i % MajorEvery == 0;
            canvas.Draw(Shape.Box(P(0f, y - thin), P(size.X, y + (major ? 2f : 1f) * thin)), major ? MajorLine : FineLine);
        }

        var ghost = MachinePaint.Silhouette(Outline);
        MachineArt.Draw(canvas, MachineKind.Crane, P(292f, 176f), 56f, true, ghost);
        MachineArt.Draw(canvas, MachineKind.Excavator, P(36f, 174f), 36f, false, ghost);
        MachineArt.Draw(canvas, MachineKind.Mixer, P(160f, 178f), 26f, false, ghost);
        canvas.Draw(Shape.Ring(P(30f, 30f), 16f, 0.5f).Union(Shape.Box(P(29.5f, 10f), P(30.5f, 50f))).Union(Shape.Box(P(10f, 29.5f), P(50f, 30.5f))), Outline);
    }
}
