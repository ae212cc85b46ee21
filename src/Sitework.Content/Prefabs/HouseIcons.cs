/*
 * Rasterises each shape from HouseIconArt once, when the class is first used, and hands out the
 * finished sprites; they are white so a caller can tint them, as the colour panels do with ink.
 */
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Prefabs;

/// <summary>The house-painting icons as white sprites, drawn once per run.</summary>
public static class HouseIcons
{
    public const int Size = 128;

    public static Sprite Roof { get; } = Draw("roof", HouseIconArt.Roof());
    public static Sprite Walls { get; } = Draw("walls", HouseIconArt.Walls());
    public static Sprite Door { get; } = Draw("door", HouseIconArt.Door());
    public static Sprite Roller { get; } = Draw("roller", HouseIconArt.Roller());
    public static Sprite Shade { get; } = Draw("shade", HouseIconArt.Shade());

    /// <summary>
    /// The fixed 128 by 128 canvas gives the icons one size, and the prefix goes into the sprite's
    /// name.
    /// </summary>
    private static Sprite Draw(string name, Shape shape)
    {
        var canvas = new PixelCanvas(Size, Size, 1f);
        canvas.Draw(shape, Colour.White);
        return canvas.ToSprite("house icon " + name);
    }
}
