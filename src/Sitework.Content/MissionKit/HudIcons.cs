/*
 * Builds the machine-control icons, the two tipper buttons and the target markers as
 * 128-pixel-square sprites from shapes in a unit square. The static properties fill in the order
 * they are written when the class is first used, each handing PixelCanvas.Painted a callback that
 * draws the picture. Plain icons are white so that their buttons can tint them, while the tipper
 * discs and target markers carry their own colours. Within a callback later shapes cover earlier
 * ones, so the order of Draw calls sets the layers.
 */
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.MissionKit;

/// <summary>The machine-control icons as white sprites, each drawn the first time it shows.</summary>
public static class HudIcons
{
    public const int Size = 128;

    /// <summary>
    /// The method itself is passed, not its result, so the shape is built only when the paint
    /// callback runs.
    /// </summary>
    public static Sprite Forward { get; } = Draw("forward", HudIconArt.Forward);
    public static Sprite Reverse { get; } = Draw("reverse", HudIconArt.Reverse);
    public static Sprite Left { get; } = Draw("left", HudIconArt.Left);
    public static Sprite Right { get; } = Draw("right", HudIconArt.Right);
    public static Sprite Brake { get; } = Draw("brake", HudIconArt.Brake);
    public static Sprite Tipper { get; } = Draw("tipper", HudIconArt.Tipper);
    public static Sprite Camera { get; } = Draw("camera", HudIconArt.Camera);
    public static Sprite View { get; } = Draw("view", HudIconArt.View);
    public static Sprite Pause { get; } = Draw("pause", HudIconArt.Pause);
    public static Sprite Dig { get; } = Draw("dig", HudIconArt.Dig);
    public static Sprite Drive { get; } = Draw("drive", HudIconArt.Drive);
    public static Sprite Pour { get; } = Draw("pour", HudIconArt.Pour);
    public static Sprite Stick { get; } = Draw("stick", HudIconArt.Stick);

    /// <summary>The tipper button while the tipper is down (press to raise) and while it is up.</summary>
    public static Sprite TipperButtonDown { get; } = Disc("tipper down", Colour.FromHex(0xF26B1D), HudIconArt.Tipper(), HudIconArt.ArrowUp());
    /// <summary>
    /// The badge shows what a press will do, not the present state: the raised tipper gets the down
    /// arrow.
    /// </summary>
    public static Sprite TipperButtonUp { get; } = Disc("tipper up", Colour.FromHex(0x2FA85A), HudIconArt.Tipper(), HudIconArt.ArrowDown());

    /// <summary>The target marker over a target in view: a pin whose tip stands on it.</summary>
    public static Sprite TargetPin { get; } = PixelCanvas.Painted("hud target pin", Size, Size, 1f, DrawPin);

    /// <summary>The target marker at the screen edge: an arrow in a disc for each of eight directions, up first, then clockwise.</summary>
    public static Sprite[] EdgeArrows { get; } = [.. Enumerable.Range(0, 8).Select(EdgeArrow)];

    private static void DrawPin(PixelCanvas canvas)
    {
        // The face is the outline drawn smaller round the same centre, 0.28 against 0.34, which
        // leaves a dark rim 0.06 wide round the head. The outline's tip at 0.98 nearly touches the
        // picture's bottom edge.
        var centre = new System.Numerics.Vector2(0.5f, 0.38f);
        var outline = Shape.Circle(centre, 0.34f).Union(Shape.Polygon(new(0.24f, 0.52f), new(0.76f, 0.52f), new(0.5f, 0.98f)));
        canvas.Draw(outline, Colour.FromHex(0x1F2933));
        var face = Shape.Circle(centre, 0.28f).Union(Shape.Polygon(new(0.3f, 0.52f), new(0.7f, 0.52f), new(0.5f, 0.9f)));
        canvas.Draw(face, Colour.FromHex(0xF7B814));
        canvas.Draw(Shape.Circle(centre, 0.11f), Colour.FromHex(0x1F2933));
    }

    private static Sprite EdgeArrow(int direction) =>
        PixelCanvas.Painted($"hud edge arrow {direction}", Size, Size, 1f, canvas =>
        {
            var centre = new System.Numerics.Vector2(0.5f);
            canvas.Draw(Shape.Circle(centre, 0.46f), Colour.FromHex(0x1F2933));
            canvas.Draw(Shape.Circle(centre, 0.4f), Colour.FromHex(0xF7B814));
            // Scale 0.6 from corner 0.2 puts the arrow's middle at 0.2 + 0.5 × 0.6 = 0.5, so it
            // turns in place on the disc. Direction 2 turns it 90 degrees and points right, 4
            // points down.
            canvas.Draw(HudIconArt.Forward().Placed(new System.Numerics.Vector2(0.2f), 0.6f).Rotated(centre, direction * 45f), Colour.FromHex(0x1F2933));
        });

    internal static Sprite Disc(string name, Colour face, Shape icon, Shape badge) =>
        PixelCanvas.Painted("hud button " + name, Size, Size, 1f, canvas =>
        {
            canvas.Draw(Shape.Circle(new System.Numerics.Vector2(0.5f), 0.48f), face);
            // Icon and badge share one white, so they stay apart only by place: the badge sits
            // small in the upper right.
            canvas.Draw(icon.Placed(new System.Numerics.Vector2(0.16f, 0.2f), 0.62f), Colour.White);
            canvas.Draw(badge.Placed(new System.Numerics.Vector2(0.6f, 0.1f), 0.3f), Colour.White);
        });

    private static Sprite Draw(string name, Func<Shape> shape) =>
        PixelCanvas.Painted("hud icon " + name, Size, Size, 1f, canvas => canvas.Draw(shape(), Colour.White));
}
