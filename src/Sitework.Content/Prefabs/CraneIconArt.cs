using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Shapes of the crane-control icons in a unit square (0..1, y down), drawn white for the
/// sticks to tint: turning the jib, raising and lowering the hook, running the trolley in and out.
/// </summary>
internal static class CraneIconArt
{
    private const float Stroke = 0.075f;

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>A curved arrow over a small jib: the jib turns left (anticlockwise seen from above).</summary>
    public static Shape SlewLeft()
    {
        var arc = Shape.Ring(P(0.5f, 0.62f), 0.34f, Stroke * 0.5f).Intersect(Shape.Box(P(0.1f, 0f), P(0.9f, 0.5f)));
        var head = Shape.Polygon(P(0.04f, 0.5f), P(0.3f, 0.5f), P(0.17f, 0.72f));
        var jib = Shape.Capsule(P(0.3f, 0.66f), P(0.78f, 0.66f), Stroke * 0.5f).Union(Shape.Box(P(0.46f, 0.66f), P(0.54f, 0.92f), 0.02f));
        return arc.Union(head).Union(jib);
    }

    public static Shape SlewRight() => Mirror(SlewLeft());

    /// <summary>A crane hook with an arrow pointing up beside it: raise the hook.</summary>
    public static Shape HookUp() => Hook().Union(Arrow(P(0.26f, 0.84f), P(0.26f, 0.12f)));

    public static Shape HookDown() => Hook().Union(Arrow(P(0.26f, 0.12f), P(0.26f, 0.84f)));

    /// <summary>A trolley on its jib with an arrow towards the mast (left): bring the hook in.</summary>
    public static Shape TrolleyIn() => Jib().Union(Arrow(P(0.86f, 0.78f), P(0.3f, 0.78f)));

    public static Shape TrolleyOut() => Jib().Union(Arrow(P(0.3f, 0.78f), P(0.86f, 0.78f)));

    private static Shape Hook()
    {
        var shank = Shape.Capsule(P(0.66f, 0.12f), P(0.66f, 0.56f), Stroke * 0.6f);
        var bend = Shape.Ring(P(0.56f, 0.62f), 0.12f, Stroke * 0.6f).Intersect(Shape.Box(P(0.3f, 0.6f), P(0.9f, 0.9f)));
        var tip = Shape.Capsule(P(0.44f, 0.62f), P(0.46f, 0.52f), Stroke * 0.6f);
        var block = Shape.Box(P(0.56f, 0.1f), P(0.76f, 0.3f), 0.04f);
        return shank.Union(bend).Union(tip).Union(block);
    }

    private static Shape Jib()
    {
        var mast = Shape.Box(P(0.08f, 0.14f), P(0.18f, 0.92f), 0.02f);
        var beam = Shape.Box(P(0.08f, 0.18f), P(0.94f, 0.28f), 0.02f);
        var trolley = Shape.Box(P(0.5f, 0.3f), P(0.68f, 0.4f), 0.02f);
        var rope = Shape.Capsule(P(0.59f, 0.4f), P(0.59f, 0.56f), 0.015f);
        var hook = Shape.Ring(P(0.59f, 0.6f), 0.045f, 0.02f);
        return mast.Union(beam).Union(trolley).Union(rope).Union(hook);
    }

    private static Shape Arrow(Vector2 tail, Vector2 head)
    {
        var along = Vector2.Normalize(head - tail);
        var across = new Vector2(-along.Y, along.X);
        var neck = head - along * 0.16f;
        return Shape.Capsule(tail, neck, Stroke * 0.5f)
            .Union(Shape.Polygon(head, neck + across * 0.13f, neck - across * 0.13f));
    }

    private static Shape Mirror(Shape shape)
    {
        var d = shape.Distance;
        return new Shape(p => d(new Vector2(1f - p.X, p.Y)), new Vector2(1f - shape.Max.X, shape.Min.Y), new Vector2(1f - shape.Min.X, shape.Max.Y));
    }
}
