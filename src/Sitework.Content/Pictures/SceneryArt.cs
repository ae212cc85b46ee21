/*
 * Supplies the layers and props from which a picture is put together; a caller invokes them from
 * the furthest to the nearest, since later drawing covers earlier. The layers, such as sky, hills,
 * ground and rain, work in whole-picture coordinates. The props take a position and a scale, and
 * turn small local offsets into picture points by adding offset times scale, with negative y
 * upwards. Random props take a seed, so the same arguments give the same picture. Nothing is
 * remembered between calls.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Painting;

namespace Sitework.Content.Pictures;

/// <summary>Backgrounds and props for the world and mission pictures, in a 320 × 180 drawing.</summary>
internal static class SceneryArt
{
    public const float Width = 320f, Height = 180f;

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>
    /// The box runs 2 units past the horizon, while the gradient is measured to the horizon itself.
    /// The overlap keeps a gap from showing where the ground begins.
    /// </summary>
    public static void Sky(PixelCanvas canvas, Colour top, Colour horizon, float horizonY) =>
        canvas.Draw(Shape.Box(P(0f, 0f), P(Width, horizonY + 2f)), Paints.Vertical(top, horizon, 0f, horizonY));

    public static void Sun(PixelCanvas canvas, Vector2 centre, float radius, Colour colour)
    {
        // The glow fades from alpha 0.35 at the centre to nothing at 2.2 radii, about 0.19 at the
        // disc's rim. It goes first, so the solid disc covers its strongest part.
        canvas.Draw(Shape.Circle(centre, radius * 2.2f), Paints.Radial(colour.WithAlpha(0.35f), colour.WithAlpha(0f), centre, radius * 2.2f));
        canvas.Draw(Shape.Circle(centre, radius), colour);
    }

    public static void Cloud(PixelCanvas canvas, Vector2 at, float scale, Colour colour)
    {
        // Joined into one shape before painting, so a see-through colour is laid down once and the
        // overlaps do not show as denser patches.
        var puff = Shape.Circle(at + P(0f, 0f) * scale, 9f * scale)
            .Union(Shape.Circle(at + P(11f, -5f) * scale, 12f * scale))
            .Union(Shape.Circle(at + P(24f, 0f) * scale, 9f * scale))
            .Union(Shape.Box(at + P(-4f, 0f) * scale, at + P(30f, 8f) * scale, 4f * scale));
        canvas.Draw(puff, colour);
    }

    /// <summary>A rolling line of hills whose tops lie around <paramref name="baseY"/>.</summary>
    public static void Hills(PixelCanvas canvas, float baseY, float height, float phase, Colour colour)
    {
        var points = new List<Vector2> { P(0f, Height) };
        for (int i = 0; i <= 32; i++)
        {
            float x = i * Width / 32f;
            // The two waves add between -0.45 and 0.45 to 0.55, so the tops lie from 0.1 to 1
            // times the height above the base line. With base 110 and height 20, y stays between
            // 90 and 108.
            float y = baseY - height * (0.55f + 0.3f * MathF.Sin(x * 0.021f + phase) + 0.15f * MathF.Sin(x * 0.057f + phase * 2.3f));
            points.Add(P(x, y));
        }
        points.Add(P(Width, Height));
        canvas.Draw(Shape.Polygon([.. points]), colour);
    }

    /// <summary>
    /// The near colour belongs to the bottom edge and the far one to the top, so they are passed to
    /// the gradient in the opposite order.
    /// </summary>
    public static void Ground(PixelCanvas canvas, float topY, Colour near, Colour far) =>
        canvas.Draw(Shape.Box(P(0f, topY), P(Width, Height)), Paints.Vertical(far, near, topY, Height));

    /// <summary>A road running from the bottom edge to a point on the horizon.</summary>
    public static void Road(PixelCanvas canvas, float horizonY, float vanishX, float bottomLeft, float bottomRight, Colour asphalt, Colour line, bool dashed)
    {
        canvas.Draw(Shape.Polygon(P(bottomLeft, Height), P(bottomRight, Height), P(vanishX + 4f, horizonY), P(vanishX - 4f, horizonY)), asphalt);
        float mid = (bottomLeft + bottomRight) * 0.5f;
        // Seven pieces of centre line, shortened by Ease towards the horizon. A dash fills 0.55 of
        // its slot; an undashed piece fills it all and meets the next, giving an unbroken line.
        // With the horizon at 106, the first full piece is about 19.6 units high and the last
        // about 1.5.
        for (int i = 0; i < 7; i++)
        {
            float t0 = i / 7f, t1 = (i + (dashed ? 0.55f : 1f)) / 7f;
            float y0 = Height - (Height - horizonY) * Ease(t0), y1 = Height - (Height - horizonY) * Ease(t1);
            float x0 = mid + (vanishX - mid) * Ease(t0), x1 = mid + (vanishX - mid) * Ease(t1);
            // Half the line's width, from 2.9 at the bottom edge to 0.3 at the horizon; the added
            // 0.3 keeps the far end from shrinking to nothing.
            float w0 = 2.6f * (1f - Ease(t0)) + 0.3f, w1 = 2.6f * (1f - Ease(t1)) + 0.3f;
            canvas.Draw(Shape.Polygon(P(x0 - w0, y0), P(x0 + w0, y0), P(x1 + w1, y1), P(x1 - w1, y1)), line);
        }
    }

    /// <summary>
    /// Fast at first and slow near 1: 0 gives 0, 0.5 gives 0.75 and 1 gives 1. Equal steps thus
    /// shrink with distance. Road uses it for both x and y, which keeps the line straight.
    /// </summary>
    private static float Ease(float t) => 1f - (1f - t) * (1f - t);

    /// <summary>A block of flats with lit windows; <paramref name="tilt"/> leans a damaged one.</summary>
    public static void Building(PixelCanvas canvas, Vector2 min, Vector2 max, Colour wall, Colour window, float tilt = 0f, bool broken = false)
    {
        var pivot = P(min.X, max.Y);
        var body = Shape.Box(min, max, 1f);
        // Bites a triangle out of the upper right: 0.6 of the width along the top and about a
        // third of the way down the side. Its corners lie 1 unit outside the wall, so no thin rim
        // is left.
        if (broken) body = body.Minus(Shape.Polygon(P(max.X - (max.X - min.X) * 0.6f, min.Y - 1f), P(max.X + 1f, min.Y - 1f), P(max.X + 1f, min.Y + (max.Y - min.Y) * 0.35f)));
        canvas.Draw(body.Rotated(pivot, tilt), wall);
        float w = max.X - min.X;
        // Aims at columns about 9 wide, with at least two. A wall 70 wide gets 7 columns of 10,
        // with panes 5 wide.
        int columns = Math.Max(2, (int)(w / 9f));
        float cell = w / columns;
        // Stops 8 above the foot, so a pane 6 high keeps more than 2 units of wall below it.
        for (float y = min.Y + 5f; y < max.Y - 8f; y += 11f)
        {
            for (int c = 0; c < columns; c++)
            {
                var a = P(min.X + c * cell + cell * 0.25f, y);
                var b = P(min.X + c * cell + cell * 0.75f, y + 6f);
                var pane = Shape.Box(a, b, 0.8f);
                // The cut uses the wall before it is turned; pane and wall are then turned about
                // the same corner by the same angle, so the windows stay in place.
                if (broken) pane = pane.Intersect(body);
                canvas.Draw(pane.Rotated(pivot, tilt), window);
            }
        }
    }

    /// <summary>A house at one of its building stages: 0 foundations, 1 walls, 2 finished and painted.</summary>
    public static void House(PixelCanvas canvas, Vector2 groundCentre, float scale, int stage, Colour walls)
    {
        var at = groundCentre;
        canvas.Draw(Shape.Box(at + P(-30f, -4f) * scale, at + P(30f, 0f) * scale), Colour.FromHex(0x9C9A94));
        // Stages 0 and 1 return early, after the slab and their own details. Any other number goes
        // on to the roof, door and windows, but the wall colour passed in is used only from 2
        // upwards.
        if (stage == 0)
        {
            for (int i = 0; i < 4; i++)
                canvas.Draw(Shape.Box(at + P(-28f + i * 18f, -14f) * scale, at + P(-24f + i * 18f, -4f) * scale), Colour.FromHex(0x6B6F76));
            return;
        }
        var wall = stage >= 2 ? walls : Colour.FromHex(0xB9B7B0);
        canvas.Draw(Shape.Box(at + P(-26f, -34f) * scale, at + P(26f, -4f) * scale), wall);
        if (stage == 1)
        {
            for (int i = 0; i < 5; i++)
                canvas.Draw(Shape.Box(at + P(-26f, -10f - i * 6f) * scale, at + P(26f, -9.4f - i * 6f) * scale), Colour.FromHex(0x8F8D86));
            return;
        }
        canvas.Draw(Shape.Polygon(at + P(-32f, -33f) * scale, at + P(32f, -33f) * scale, at + P(0f, -54f) * scale), Colour.FromHex(0xC2452D));
        canvas.Draw(Shape.Box(at + P(-6f, -20f) * scale, at + P(6f, -4f) * scale, 1f), Colour.FromHex(0x7A4A2A));
        canvas.Draw(Shape.Box(at + P(-20f, -26f) * scale, at + P(-10f, -16f) * scale), Colour.FromHex(0x9BD3F2));
        canvas.Draw(Shape.Box(at + P(10f, -26f) * scale, at + P(20f, -16f) * scale), Colour.FromHex(0x9BD3F2));
    }

    public static void Pile(PixelCanvas canvas, Vector2 groundCentre, float width, float height, Colour colour)
    {
        // The ellipse is centred on the ground and the box cuts away its lower half. Width is
        // therefore the full base and height the full rise: 110 by 40 at (80, 160) spans x 25 to
        // 135 and peaks at y = 120.
        canvas.Draw(Shape.Ellipse(groundCentre, P(width * 0.5f, height)).Intersect(Shape.Box(groundCentre - P(width, height * 1.2f), groundCentre + P(width, 0f))), colour);
        // A highlight 12% brighter than the pile, with the channels capped at 1.
        canvas.Draw(Shape.Ellipse(groundCentre + P(-width * 0.12f, -height * 0.55f), P(width * 0.18f, height * 0.2f)), colour with { R = MathF.Min(1f, colour.R * 1.12f), G = MathF.Min(1f, colour.G * 1.12f), B = MathF.Min(1f, colour.B * 1.12f) });
    }

    public static void Cone(PixelCanvas canvas, Vector2 ground, float scale)
    {
        canvas.Draw(Shape.Polygon(ground + P(-3f, 0f) * scale, ground + P(3f, 0f) * scale, ground + P(0.8f, -9f) * scale, ground + P(-0.8f, -9f) * scale), Colour.FromHex(0xF26B1D));
        canvas.Draw(Shape.Box(ground + P(-2.2f, -5.2f) * scale, ground + P(2.2f, -3.8f) * scale), Colour.White);
        canvas.Draw(Shape.Box(ground + P(-4f, -1f) * scale, ground + P(4f, 0.5f) * scale, 0.5f), Colour.FromHex(0xD95A12));
    }

    public static void Tree(PixelCanvas canvas, Vector2 ground, float scale, Colour leaves)
    {
        canvas.Draw(Shape.Box(ground + P(-1.2f, -10f) * scale, ground + P(1.2f, 0f) * scale), Colour.FromHex(0x6B4A2E));
        // Painted after the trunk, whose top at -10 disappears behind the leaves.
        canvas.Draw(Shape.Circle(ground + P(0f, -15f) * scale, 7f * scale).Union(Shape.Circle(ground + P(-4f, -11f) * scale, 5f * scale)).Union(Shape.Circle(ground + P(4f, -11f) * scale, 5f * scale)), leaves);
    }

    /// <summary>Slanted streaks over the whole picture.</summary>
    public static void Rain(PixelCanvas canvas, Colour colour, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < 140; i++)
        {
            // Starts from 20 units left of the picture to 20 right of it, since the streaks lean
            // left as they fall and would otherwise leave the right edge thin.
            var top = P(random.NextSingle() * (Width + 40f) - 20f, random.NextSingle() * Height);
            canvas.Draw(Shape.Capsule(top, top + P(-3f, 11f), 0.35f), colour);
        }
    }

    /// <summary>
    /// The points go round the outline in order, so swapping two would make the bolt cross itself.
    /// It is 15 wide and 32 high before scaling.
    /// </summary>
    public static void Lightning(PixelCanvas canvas, Vector2 top, float scale, Colour colour) =>
        canvas.Draw(Shape.Polygon(top, top + P(6f, 0f) * scale, top + P(2f, 12f) * scale, top + P(8f, 12f) * scale,
            top + P(-4f, 32f) * scale, top + P(-1f, 17f) * scale, top + P(-7f, 17f) * scale), colour);

    /// <summary>Fallen planks and blocks.</summary>
    public static void Debris(PixelCanvas canvas, Vector2 ground, float scale, int seed)
    {
        // Takes five numbers for a piece, in the order x, y, width, height and angle. An extra
        // draw or a new order would change the look of the debris for existing seeds.
        var random = new Random(seed);
        for (int i = 0; i < 7; i++)
        {
            var at = ground + P((random.NextSingle() - 0.5f) * 46f, -random.NextSingle() * 4f) * scale;
            float w = (6f + random.NextSingle() * 10f) * scale, h = (2f + random.NextSingle() * 4f) * scale;
            var colour = i % 3 == 0 ? Colour.FromHex(0x8B6B4A) : i % 3 == 1 ? Colour.FromHex(0x8E9096) : Colour.FromHex(0xA9553F);
            // Turned about the middle of its lower edge by up to 25 either way, so that point
            // stays put.
            canvas.Draw(Shape.Box(at - P(w * 0.5f, h), at + P(w * 0.5f, 0f), 0.6f * scale).Rotated(at, (random.NextSingle() - 0.5f) * 50f), colour);
        }
    }

    /// <summary>A soft darkening towards the edges, so a picture frames what is in its middle.</summary>
    public static void Vignette(PixelCanvas canvas, float strength) =>
        canvas.Fill(p => new Colour(0f, 0f, 0f, strength * Math.Clamp(Vector2.Distance(p, P(Width * 0.5f, Height * 0.5f)) / 180f - 0.35f, 0f, 1f)));
}
