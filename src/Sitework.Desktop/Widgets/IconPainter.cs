/*
 * Paints one icon per call from filled raylib shapes, without any texture. Draw picks a recipe by
 * name and gives each measure as a share of the rectangle's shorter side, offset from its centre,
 * so an icon stays undistorted and centred in a wide or tall button. Arrow and Star hold the
 * recipes that need trigonometry. Screen Y runs down, so negative Y offsets point up, and triangle
 * corners are listed counter-clockwise as raylib expects.
 */
using System.Numerics;
using Raylib_cs;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.Widgets;

/// <summary>
/// Icons drawn from shapes, by name: arrows, pause, play, check, close, home, restart, lock, star and
/// camera. An unknown name draws a plain rounded square, so a missing icon still shows a button.
/// </summary>
internal static class IconPainter
{
    public static void Draw(string name, Rect r, Color colour)
    {
        float s = MathF.Min(r.Width, r.Height);
        var c = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        // Strokes never get thinner than 2 pixels: s = 64 gives 6.4, while s = 10 would give 1 and
        // is raised to 2.
        float line = MathF.Max(2f, s * 0.1f);
        switch (name)
        {
            case "arrow-up": Arrow(c, s, 0f, colour); break;
            case "arrow-right": Arrow(c, s, 90f, colour); break;
            case "arrow-down": Arrow(c, s, 180f, colour); break;
            case "arrow-left": Arrow(c, s, 270f, colour); break;
            case "pause":
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.3f, c.Y - s * 0.35f, s * 0.2f, s * 0.7f), colour);
                Raylib.DrawRectangleRec(new Rectangle(c.X + s * 0.1f, c.Y - s * 0.35f, s * 0.2f, s * 0.7f), colour);
                break;
            case "play":
                Raylib.DrawTriangle(c + new Vector2(-s * 0.25f, -s * 0.35f), c + new Vector2(-s * 0.25f, s * 0.35f), c + new Vector2(s * 0.35f, 0f), colour);
                break;
            case "check":
                Raylib.DrawLineEx(c + new Vector2(-s * 0.32f, 0f), c + new Vector2(-s * 0.08f, s * 0.25f), line * 1.3f, colour);
                // Starts a little left of where the first stroke ends, so the two thick ends
                // overlap at the corner.
                Raylib.DrawLineEx(c + new Vector2(-s * 0.12f, s * 0.25f), c + new Vector2(s * 0.34f, -s * 0.28f), line * 1.3f, colour);
                break;
            case "close":
                Raylib.DrawLineEx(c + new Vector2(-s * 0.3f, -s * 0.3f), c + new Vector2(s * 0.3f, s * 0.3f), line, colour);
                Raylib.DrawLineEx(c + new Vector2(s * 0.3f, -s * 0.3f), c + new Vector2(-s * 0.3f, s * 0.3f), line, colour);
                break;
            case "home":
                Raylib.DrawTriangle(c + new Vector2(0f, -s * 0.4f), c + new Vector2(-s * 0.4f, 0f), c + new Vector2(s * 0.4f, 0f), colour);
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.28f, c.Y, s * 0.56f, s * 0.35f), colour);
                break;
            case "restart":
                // Angles run clockwise from the right, so 40 to 320 leaves an 80 degree gap there;
                // the arrowhead sits by the upper end.
                Raylib.DrawRing(c, s * 0.25f, s * 0.25f + line, 40f, 320f, 24, colour);
                Raylib.DrawTriangle(c + new Vector2(s * 0.05f, -s * 0.42f), c + new Vector2(s * 0.05f, -s * 0.08f), c + new Vector2(s * 0.3f, -s * 0.25f), colour);
                break;
            case "lock":
                // 180 to 360 degrees is the upper half circle, and its centre lies on the body's
                // top edge, so both ends meet the body.
                Raylib.DrawRing(c - new Vector2(0f, s * 0.1f), s * 0.16f, s * 0.16f + line, 180f, 360f, 16, colour);
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.3f, c.Y - s * 0.1f, s * 0.6f, s * 0.45f), 0.25f, 6, colour);
                break;
            case "star":
                Star(c, s * 0.42f, s * 0.18f, colour);
                break;
            case "camera":
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.4f, c.Y - s * 0.22f, s * 0.8f, s * 0.5f), 0.2f, 6, colour);
                Raylib.DrawRectangleRec(new Rectangle(c.X - s * 0.15f, c.Y - s * 0.32f, s * 0.3f, s * 0.12f), colour);
                // Must come after the body, since translucent black darkens what is already there;
                // the lens ignores the icon's colour.
                Raylib.DrawCircleV(c + new Vector2(0f, s * 0.03f), s * 0.14f, new Color(0, 0, 0, 90));
                break;
            default:
                Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.35f, c.Y - s * 0.35f, s * 0.7f, s * 0.7f), 0.3f, 6, colour);
                break;
        }
    }

    private static void Arrow(Vector2 c, float s, float degrees, Color colour)
    {
        float a = degrees * MathF.PI / 180f;
        // Turns an offset of the upward arrow clockwise about c: at 90 degrees the tip (0, -0.4s)
        // becomes (0.4s, 0), pointing right.
        Vector2 Turn(Vector2 v) => c + new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
        Raylib.DrawTriangle(Turn(new Vector2(0f, -s * 0.4f)), Turn(new Vector2(-s * 0.35f, 0f)), Turn(new Vector2(s * 0.35f, 0f)), colour);
        var stemTop = Turn(new Vector2(0f, -s * 0.05f));
        var stemBottom = Turn(new Vector2(0f, s * 0.4f));
        Raylib.DrawLineEx(stemTop, stemBottom, s * 0.22f, colour);
    }

    private static void Star(Vector2 c, float outer, float inner, Color colour)
    {
        for (int i = 0; i < 5; i++)
        {
            // Subtracting 90 puts the first tip at the top. The inner points lie 36 degrees to
            // each side, so one spike's right point is the next one's left: -54 degrees for the
            // first two.
            float a0 = (i * 72f - 90f) * MathF.PI / 180f;
            float a1 = a0 + 36f * MathF.PI / 180f;
            float a2 = a0 - 36f * MathF.PI / 180f;
            var tip = c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * outer;
            var right = c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * inner;
            var left = c + new Vector2(MathF.Cos(a2), MathF.Sin(a2)) * inner;
            Raylib.DrawTriangle(tip, left, right, colour);
            Raylib.DrawTriangle(c, right, left, colour);
        }
    }
}
