/*
 * Rasterises each crane-control shape once, when the type is initialised, and keeps the sprite for
 * the control panel to share.
 */
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Prefabs;

/// <summary>The crane-control icons as white sprites, drawn once per run.</summary>
public static class CraneIcons
{
    public const int Size = 128;

    public static Sprite SlewLeft { get; } = Draw("slew left", CraneIconArt.SlewLeft());
    public static Sprite SlewRight { get; } = Draw("slew right", CraneIconArt.SlewRight());
    public static Sprite HookUp { get; } = Draw("hook up", CraneIconArt.HookUp());
    public static Sprite HookDown { get; } = Draw("hook down", CraneIconArt.HookDown());
    public static Sprite TrolleyIn { get; } = Draw("trolley in", CraneIconArt.TrolleyIn());
    public static Sprite TrolleyOut { get; } = Draw("trolley out", CraneIconArt.TrolleyOut());

    /// <summary>
    /// Shapes span 0 to 1, hence the canvas extent of 1 whatever the pixel size. White lets the
    /// panel's tint set the final colour.
    /// </summary>
    private static Sprite Draw(string name, Shape shape)
    {
        var canvas = new PixelCanvas(Size, Size, 1f);
        canvas.Draw(shape, Colour.White);
        return canvas.ToSprite("crane icon " + name);
    }
}
