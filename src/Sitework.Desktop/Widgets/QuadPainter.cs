using System.Numerics;
using Raylib_cs;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.Widgets;

/// <summary>
/// Screen rectangles filled with a texture (raylib's white one for plain colour) and a colour per
/// corner, whole or partly as a fill amount runs horizontally, vertically or round the centre.
/// </summary>
internal static class QuadPainter
{
    private const int RadialSegments = 48;

    /// <summary>Corner colours: top-left, top-right, bottom-left, bottom-right.</summary>
    public static void Fill(uint texture, Rect screen, in CornerColours colours, ImageFill fill, float amount)
    {
        if (amount <= 0f) return;
        switch (fill)
        {
            case ImageFill.Horizontal:
                Quad(texture, screen with { Width = screen.Width * amount }, new Vector2(0, 0), new Vector2(amount, 1), colours);
                break;
            case ImageFill.Vertical:
                float height = screen.Height * amount;
                Quad(texture, new Rect(screen.X, screen.Y + screen.Height - height, screen.Width, height), new Vector2(0, 1 - amount), new Vector2(1, 1), colours);
                break;
            case ImageFill.Radial when amount < 1f:
                Radial(texture, screen, colours.Average(), amount);
                break;
            default:
                Quad(texture, screen, Vector2.Zero, Vector2.One, colours);
                break;
        }
    }

    private static void Quad(uint texture, Rect r, Vector2 uvMin, Vector2 uvMax, in CornerColours c)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Vertex(r.X, r.Y, uvMin.X, uvMin.Y, c.TopLeft);
        Vertex(r.X, r.Y + r.Height, uvMin.X, uvMax.Y, c.BottomLeft);
        Vertex(r.X + r.Width, r.Y + r.Height, uvMax.X, uvMax.Y, c.BottomRight);
        Vertex(r.X + r.Width, r.Y, uvMax.X, uvMin.Y, c.TopRight);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // A clock-hand sweep from twelve o'clock, clockwise, over the picture's square around its centre.
    private static void Radial(uint texture, Rect r, Color colour, float amount)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        int segments = Math.Max(1, (int)MathF.Ceiling(RadialSegments * amount));
        float sweep = amount * MathF.Tau;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < segments; i++)
        {
            var a = Edge(r, sweep * i / segments);
            var b = Edge(r, sweep * (i + 1) / segments);
            Vertex(centre.X, centre.Y, 0.5f, 0.5f, colour);
            Vertex(a.X, a.Y, (a.X - r.X) / r.Width, (a.Y - r.Y) / r.Height, colour);
            Vertex(b.X, b.Y, (b.X - r.X) / r.Width, (b.Y - r.Y) / r.Height, colour);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> (0 = up, clockwise) leaves the rectangle.</summary>
    private static Vector2 Edge(Rect r, float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float scale = 1f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        var unit = direction * scale;
        return new Vector2(r.X + r.Width * (0.5f + 0.5f * unit.X), r.Y + r.Height * (0.5f + 0.5f * unit.Y));
    }

    private static void Vertex(float x, float y, float u, float v, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }
}
