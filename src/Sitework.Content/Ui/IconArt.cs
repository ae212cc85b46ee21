/*
 * Builds each interface icon as one Shape by joining, cutting and clipping simple forms. Icons
 * passes these methods to its painter, which fills the result with a single colour, so inner
 * detail has to be a hole or a gap and not a second colour. The order of the steps matters: what
 * is joined after a cut stays whole, and what is joined before it is cut as well.
 */
using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;

namespace Sitework.Content.Ui;

/// <summary>
/// The shapes of the interface icons, in a unit square (0..1, y down). They are drawn white so a
/// button can tint them; each one reads without words.
/// </summary>
internal static class IconArt
{
    /// <summary>
    /// Thickness shared by Back, Close, Check, Plus and Power, so a change here alters those five
    /// together; the chevrons and finer details give their own.
    /// </summary>
    private const float Stroke = 0.075f;

    /// <summary>
    /// Short form for a point, used for the two radii of an ellipse as well.
    /// </summary>
    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>
    /// The corners average x = (0.34 + 0.34 + 0.8) / 3 = 0.49, so the triangle looks centred
    /// although its box sits to the right.
    /// </summary>
    public static Shape Play() => Shape.Polygon(P(0.34f, 0.22f), P(0.34f, 0.78f), P(0.8f, 0.5f)).Grown(0.04f);

    /// <summary>
    /// The shaft and both arms of the head meet at (0.24, 0.5); move that point in both shapes or
    /// the arrow comes apart.
    /// </summary>
    public static Shape Back() =>
        Shape.Capsule(P(0.24f, 0.5f), P(0.78f, 0.5f), Stroke)
            .Union(Shape.Polyline(Stroke, P(0.47f, 0.26f), P(0.24f, 0.5f), P(0.47f, 0.74f)));

    public static Shape Close() =>
        Shape.Capsule(P(0.27f, 0.27f), P(0.73f, 0.73f), Stroke).Union(Shape.Capsule(P(0.73f, 0.27f), P(0.27f, 0.73f), Stroke));

    /// <summary>
    /// With y down, the middle point at 0.72 is the lowest one, the foot of the tick.
    /// </summary>
    public static Shape Check() => Shape.Polyline(Stroke, P(0.22f, 0.52f), P(0.42f, 0.72f), P(0.8f, 0.3f));

    public static Shape Plus() =>
        Shape.Capsule(P(0.5f, 0.22f), P(0.5f, 0.78f), Stroke).Union(Shape.Capsule(P(0.22f, 0.5f), P(0.78f, 0.5f), Stroke));

    public static Shape Lock()
    {
        var body = Shape.Box(P(0.2f, 0.44f), P(0.8f, 0.88f), 0.09f);
        // Only the ring's part above y = 0.44, the top of the body, is kept. The legs stand at x =
        // 0.3 and 0.7, the ring's radius of 0.2 either side of 0.5, and run from 0.38 to 0.5 to
        // overlap both ring and body without a seam.
        var shackle = Shape.Ring(P(0.5f, 0.4f), 0.2f, 0.065f).Intersect(Shape.Box(P(0f, 0f), P(1f, 0.44f)))
            .Union(Shape.Box(P(0.235f, 0.38f), P(0.365f, 0.5f)))
            .Union(Shape.Box(P(0.635f, 0.38f), P(0.765f, 0.5f)));
        var keyhole = Shape.Circle(P(0.5f, 0.6f), 0.07f).Union(Shape.Box(P(0.47f, 0.6f), P(0.53f, 0.76f), 0.03f));
        // The keyhole is cut last, from the joined shape, so it stays open.
        return body.Union(shackle).Minus(keyhole);
    }

    /// <summary>A film camera: "watch a video".</summary>
    public static Shape Video()
    {
        var body = Shape.Box(P(0.1f, 0.3f), P(0.66f, 0.72f), 0.08f);
        // Starts at x = 0.64, inside the body's right edge at 0.66, so the two join.
        var lens = Shape.Polygon(P(0.64f, 0.51f), P(0.92f, 0.3f), P(0.92f, 0.72f)).Grown(0.02f);
        var play = Shape.Polygon(P(0.3f, 0.4f), P(0.3f, 0.62f), P(0.48f, 0.51f));
        return body.Union(lens).Minus(play);
    }

    public static Shape Gift()
    {
        var box = Shape.Box(P(0.18f, 0.47f), P(0.82f, 0.88f), 0.04f);
        var lid = Shape.Box(P(0.12f, 0.32f), P(0.88f, 0.45f), 0.04f);
        var ribbon = Shape.Box(P(0.455f, 0.3f), P(0.545f, 0.9f));
        var bow = Shape.Ring(P(0.38f, 0.23f), 0.085f, 0.04f).Union(Shape.Ring(P(0.62f, 0.23f), 0.085f, 0.04f));
        // The ribbon is cut before the bow is added; the other way round it would bite into the
        // loops, which hang below the ribbon's top at 0.3.
        return box.Union(lid).Minus(ribbon).Union(bow);
    }

    public static Shape Star()
    {
        // Ten corners, five outer and five inner in turn.
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and goes round in steps of 36 degrees. For i = 0 the corner is
            // (0.5, 0.53 - 0.42) = (0.5, 0.11); for i = 1 the radius is 0.18 and the corner about
            // (0.61, 0.38).
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float radius = i % 2 == 0 ? 0.42f : 0.18f;
            // The centre is at 0.53 because the lower tips reach down only to about 0.87 while the
            // top one reaches 0.11, which leaves the star level in its square.
            points[i] = P(0.5f + radius * MathF.Cos(angle), 0.53f + radius * MathF.Sin(angle));
        }
        return Shape.Polygon(points).Grown(0.02f);
    }

    /// <summary>Four tiles: "more games".</summary>
    public static Shape Grid() =>
        Shape.Box(P(0.16f, 0.16f), P(0.45f, 0.45f), 0.07f)
            .Union(Shape.Box(P(0.55f, 0.16f), P(0.84f, 0.45f), 0.07f))
            .Union(Shape.Box(P(0.16f, 0.55f), P(0.45f, 0.84f), 0.07f))
            .Union(Shape.Box(P(0.55f, 0.55f), P(0.84f, 0.84f), 0.07f));

    public static Shape Power()
    {
        // The triangle has its tip at the ring's centre and opens upwards, so it removes about 44
        // degrees of the ring. The bar is added after this cut and stands free in the gap.
        var ring = Shape.Ring(P(0.5f, 0.54f), 0.3f, Stroke).Minus(Shape.Polygon(P(0.5f, 0.54f), P(0.28f, 0f), P(0.72f, 0f)));
        return ring.Union(Shape.Capsule(P(0.5f, 0.14f), P(0.5f, 0.5f), Stroke));
    }

    public static Shape MusicOn()
    {
        // The heads end on the right at 0.3 + 0.13 = 0.43 and 0.7 + 0.13 = 0.83, exactly where the
        // stems end; move a head and its stem together.
        var heads = Shape.Ellipse(P(0.3f, 0.76f), P(0.13f, 0.1f)).Union(Shape.Ellipse(P(0.7f, 0.68f), P(0.13f, 0.1f)));
        var stems = Shape.Box(P(0.36f, 0.26f), P(0.43f, 0.76f)).Union(Shape.Box(P(0.76f, 0.18f), P(0.83f, 0.68f)));
        var beam = Shape.Polygon(P(0.36f, 0.26f), P(0.83f, 0.14f), P(0.83f, 0.28f), P(0.36f, 0.4f));
        return heads.Union(stems).Union(beam);
    }

    public static Shape MusicOff()
    {
        var slash = Shape.Capsule(P(0.12f, 0.12f), P(0.88f, 0.88f), 0.045f);
        // The cut is 0.035 wider than the slash on either side, so a clear margin separates the
        // slash from the note when both have the same colour.
        return MusicOn().Minus(slash.Grown(0.035f)).Union(slash);
    }

    /// <summary>A shield with a tick: "privacy".</summary>
    public static Shape Shield()
    {
        var shield = Shape.Polygon(P(0.5f, 0.1f), P(0.84f, 0.22f), P(0.8f, 0.56f), P(0.5f, 0.9f), P(0.2f, 0.56f), P(0.16f, 0.22f));
        // The tick is a hole, so it shows whatever lies behind the icon.
        return shield.Minus(Shape.Polyline(0.055f, P(0.33f, 0.5f), P(0.46f, 0.63f), P(0.68f, 0.38f)));
    }

    /// <summary>A headset: "customer service".</summary>
    public static Shape Headset()
    {
        // Keeps the ring above y = 0.55; the cups begin at 0.48 and cover the cut ends.
        var band = Shape.Ring(P(0.5f, 0.52f), 0.3f, 0.055f).Intersect(Shape.Box(P(0f, 0f), P(1f, 0.55f)));
        var cups = Shape.Box(P(0.14f, 0.48f), P(0.32f, 0.76f), 0.07f).Union(Shape.Box(P(0.68f, 0.48f), P(0.86f, 0.76f), 0.07f));
        var mic = Shape.Polyline(0.04f, P(0.77f, 0.74f), P(0.7f, 0.86f), P(0.54f, 0.88f)).Union(Shape.Circle(P(0.52f, 0.88f), 0.06f));
        return band.Union(cups).Union(mic);
    }

    /// <summary>A globe: "language".</summary>
    public static Shape Globe()
    {
        var outline = Shape.Ring(P(0.5f, 0.5f), 0.36f, 0.05f);
        // An ellipse less one that is 0.05 smaller in both radii leaves a thin outline.
        var meridian = Shape.Ellipse(P(0.5f, 0.5f), P(0.16f, 0.36f)).Minus(Shape.Ellipse(P(0.5f, 0.5f), P(0.11f, 0.31f)));
        var equator = Shape.Box(P(0.14f, 0.475f), P(0.86f, 0.525f));
        var tropics = Shape.Box(P(0.2f, 0.3f), P(0.8f, 0.34f)).Union(Shape.Box(P(0.2f, 0.66f), P(0.8f, 0.7f)));
        var inside = Shape.Circle(P(0.5f, 0.5f), 0.34f);
        // Clips the lines at radius 0.34, beneath the outline drawn at 0.36, so their square ends
        // do not stick out of the globe.
        return outline.Union(meridian.Union(equator).Union(tropics).Intersect(inside));
    }

    /// <summary>An "i" in a ring: "about / age advice".</summary>
    public static Shape Info() =>
        Shape.Ring(P(0.5f, 0.5f), 0.36f, 0.055f)
            .Union(Shape.Circle(P(0.5f, 0.32f), 0.06f))
            .Union(Shape.Box(P(0.45f, 0.43f), P(0.55f, 0.72f), 0.04f));

    /// <summary>
    /// The smaller y, 0.36, is the tip and points up; ChevronDown has the same points mirrored
    /// about y = 0.5.
    /// </summary>
    public static Shape ChevronUp() => Shape.Polyline(0.085f, P(0.24f, 0.62f), P(0.5f, 0.36f), P(0.76f, 0.62f));

    public static Shape ChevronDown() => Shape.Polyline(0.085f, P(0.24f, 0.38f), P(0.5f, 0.64f), P(0.76f, 0.38f));

    public static Shape Gear()
    {
        var teeth = Shape.Box(P(0.42f, 0.04f), P(0.58f, 0.96f), 0.03f);
        var wheel = Shape.Circle(P(0.5f, 0.5f), 0.34f);
        // One bar through the centre makes two teeth, so turns of 0, 45, 90 and 135 degrees make
        // eight.
        for (int i = 0; i < 4; i++) wheel = wheel.Union(teeth.Rotated(P(0.5f, 0.5f), i * 45f));
        // The hole comes last because the bars cross the centre and would fill it again.
        return wheel.Minus(Shape.Circle(P(0.5f, 0.5f), 0.14f));
    }

    /// <summary>Wedges spreading from the middle, the shine behind a reward.</summary>
    public static Shape Rays()
    {
        var centre = P(0.5f, 0.5f);
        // Half a width of 0.09 at a distance of 0.5 gives a wedge of about 20 degrees, which
        // leaves gaps of about 10 between wedges set 30 degrees apart.
        var wedge = Shape.Polygon(centre, P(0.5f - 0.09f, 0f), P(0.5f + 0.09f, 0f));
        var rays = wedge;
        // Starts at 1 because the unturned wedge is already in the union.
        for (int i = 1; i < 12; i++) rays = rays.Union(wedge.Rotated(centre, i * 30f));
        // The flat outer ends have corners about 0.508 from the centre; the circle trims them to a
        // round edge.
        return rays.Intersect(Shape.Circle(centre, 0.5f));
    }

    /// <summary>A light bulb: "hint".</summary>
    public static Shape Bulb()
    {
        // The neck starts at y = 0.55, inside the circle that reaches down to 0.66, so glass and
        // neck are one piece.
        var glass = Shape.Circle(P(0.5f, 0.4f), 0.26f).Union(Shape.Polygon(P(0.33f, 0.55f), P(0.67f, 0.55f), P(0.6f, 0.72f), P(0.4f, 0.72f)));
        var base_ = Shape.Box(P(0.39f, 0.76f), P(0.61f, 0.81f), 0.02f).Union(Shape.Box(P(0.42f, 0.85f), P(0.58f, 0.9f), 0.02f));
        return glass.Union(base_);
    }

    /// <summary>A flag on a pole: "mission".</summary>
    public static Shape Flag() =>
        Shape.Box(P(0.2f, 0.1f), P(0.27f, 0.92f), 0.03f)
            .Union(Shape.Polygon(P(0.27f, 0.14f), P(0.82f, 0.14f), P(0.68f, 0.32f), P(0.82f, 0.5f), P(0.27f, 0.5f)));
}
