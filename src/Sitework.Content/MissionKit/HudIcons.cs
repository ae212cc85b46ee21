using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.MissionKit;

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

    /// <summary>The tipper button while the tipper is down (press to raise) and while it is up.</summary>
    public static Sprite TipperButtonDown { get; } = Disc("tipper down", Colour.FromHex(0xF26B1D), HudIconArt.Tipper(), HudIconArt.ArrowUp());
    public static Sprite TipperButtonUp { get; } = Disc("tipper up", Colour.FromHex(0x2FA85A), HudIconArt.Tipper(), HudIconArt.ArrowDown());

    internal static Sprite Disc(string name, Colour face, Shape icon, Shape badge)
    {
        var canvas = new PixelCanvas(Size, Size, 1f);
        canvas.Draw(Shape.Circle(new System.Numerics.Vector2(0.5f), 0.48f), face);
        canvas.Draw(icon.Placed(new System.Numerics.Vector2(0.16f, 0.2f), 0.62f), Colour.White);
        canvas.Draw(badge.Placed(new System.Numerics.Vector2(0.6f, 0.1f), 0.3f), Colour.White);
        return canvas.ToSprite("hud button " + name);
    }

    private static Sprite Draw(string name, Shape shape)
    {
        var canvas = new PixelCanvas(Size, Size, 1f);
        canvas.Draw(shape, Colour.White);
        return canvas.ToSprite("hud icon " + name);
    }
}
