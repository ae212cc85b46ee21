/*
 * Turns the shapes of IconArt into shared sprites. The static properties are set once, so each
 * reader of an icon gets the same Sprite. Draw wraps a shape method in a paint callback for
 * PixelCanvas.Painted, and the shape is built only when that callback runs. The coin has a
 * callback of its own, because it needs several colours.
 */
using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>
/// The interface icons as sprites, each drawn the first time it shows (a headless run draws none).
/// All but the coin are white, for the button or image that shows them to tint.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Width and height in pixels; the shapes use a unit square and do not depend on it.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// The method itself is passed, without brackets, so no shape is built while the class is set
    /// up.
    /// </summary>
    public static Sprite Play { get; } = Draw("play", IconArt.Play);
    public static Sprite Back { get; } = Draw("back", IconArt.Back);
    public static Sprite Close { get; } = Draw("close", IconArt.Close);
    public static Sprite Check { get; } = Draw("check", IconArt.Check);
    public static Sprite Plus { get; } = Draw("plus", IconArt.Plus);
    public static Sprite Lock { get; } = Draw("lock", IconArt.Lock);
    public static Sprite Video { get; } = Draw("video", IconArt.Video);
    public static Sprite Gift { get; } = Draw("gift", IconArt.Gift);
    public static Sprite Star { get; } = Draw("star", IconArt.Star);
    public static Sprite Grid { get; } = Draw("grid", IconArt.Grid);
    public static Sprite Power { get; } = Draw("power", IconArt.Power);
    public static Sprite MusicOn { get; } = Draw("music on", IconArt.MusicOn);
    public static Sprite MusicOff { get; } = Draw("music off", IconArt.MusicOff);
    public static Sprite Shield { get; } = Draw("shield", IconArt.Shield);
    public static Sprite Headset { get; } = Draw("headset", IconArt.Headset);
    public static Sprite Globe { get; } = Draw("globe", IconArt.Globe);
    public static Sprite Info { get; } = Draw("info", IconArt.Info);
    public static Sprite ChevronUp { get; } = Draw("chevron up", IconArt.ChevronUp);
    public static Sprite ChevronDown { get; } = Draw("chevron down", IconArt.ChevronDown);
    public static Sprite Gear { get; } = Draw("gear", IconArt.Gear);
    public static Sprite Rays { get; } = Draw("rays", IconArt.Rays);
    public static Sprite Bulb { get; } = Draw("bulb", IconArt.Bulb);
    public static Sprite Flag { get; } = Draw("flag", IconArt.Flag);
    public static Sprite Coin { get; } = PixelCanvas.Painted("icon coin", Size, Size, 1f, DrawCoin);

    private static Sprite Draw(string name, Func<Shape> shape) =>
        PixelCanvas.Painted("icon " + name, Size, Size, 1f, canvas => canvas.Draw(shape(), Colour.White));

    /// <summary>
    /// Paints from back to front, each layer over the one before, so the order of the calls is part
    /// of the picture.
    /// </summary>
    private static void DrawCoin(PixelCanvas canvas)
    {
        var centre = new Vector2(0.5f);
        // The dark disc shows as a rim of 0.44 - 0.38 = 0.06 around the lighter one.
        canvas.Draw(Shape.Circle(centre, 0.44f), Colour.FromHex(0xC98A0B));
        canvas.Draw(Shape.Circle(centre, 0.38f), Paints.Radial(Colour.FromHex(0xFFE37A), Colour.FromHex(0xF2B705), new Vector2(0.4f), 0.45f));
        canvas.Draw(Shape.Ring(centre, 0.29f, 0.025f), Colour.FromHex(0xD99A0E));
        // At half size with an offset of 0.25, the star's middle lands at 0.25 + 0.5 × 0.5 = 0.5
        // across, the centre of the coin.
        canvas.Draw(IconArt.Star().Placed(new Vector2(0.25f), 0.5f), Colour.FromHex(0xD99A0E));
    }
}
