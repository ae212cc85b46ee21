/*
 * Draws the control icons by turning each HudIconArt shape into a named white sprite through Draw.
 * The static initialisers run once, when the class is first used, so all the drawing falls at that
 * moment and later reads return the same sprites. Callers share these instances.
 */
using Sitework.Content.Pictures;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Missions;

/// <summary>The machine-control icons as white sprites, drawn once per run.</summary>
public static class HudIcons
{
    public const int Size = 128;

    public static Sprite Forward { get; } = Draw("forward", HudIconArt.Forward());
    public static Sprite Reverse { get; } = Draw("reverse", HudIconArt.Reverse());
    public static Sprite Left { get; } = Draw("left", HudIconArt.Left());
    public static Sprite Right { get; } = Draw("right", HudIconArt.Right());
    public static Sprite Brake { get; } = Draw("brake", HudIconArt.Brake());
    public static Sprite Tipper { get; } = Draw("tipper", HudIconArt.Tipper());
    public static Sprite Camera { get; } = Draw("camera", HudIconArt.Camera());
    public static Sprite View { get; } = Draw("view", HudIconArt.View());
    public static Sprite Pause { get; } = Draw("pause", HudIconArt.Pause());
    public static Sprite Dig { get; } = Draw("dig", HudIconArt.Dig());
    public static Sprite Drive { get; } = Draw("drive", HudIconArt.Drive());
    public static Sprite Pour { get; } = Draw("pour", HudIconArt.Pour());
    public static Sprite Stick { get; } = Draw("stick", HudIconArt.Stick());

    /// <summary>
    /// Gives each shape a canvas of its own, Size pixels square, and prefixes the sprite's name, so
    /// "tipper" becomes "hud icon tipper".
    /// </summary>
    private static Sprite Draw(string name, Shape shape)
    {
        var canvas = new PixelCanvas(Size, Size, 1f);
        canvas.Draw(shape, Colour.White);
        return canvas.ToSprite("hud icon " + name);
    }
}
