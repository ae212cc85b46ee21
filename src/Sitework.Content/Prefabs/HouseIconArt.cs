using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Shapes of the house-painting icons in a unit square (0..1, y down), drawn white: the part of
/// the house each colour panel paints, and a brush for the shade slider's ends.
/// </summary>
internal static class HouseIconArt
{
    private const float Stroke = 0.07f;

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>A house outline with the roof filled: paint the roof.</summary>
    public static Shape Roof()
    {
        var roof = Shape.Polygon(P(0.5f, 0.1f), P(0.94f, 0.5f), P(0.06f, 0.5f));
        var walls = Shape.Polyline(Stroke * 0.5f, P(0.2f, 0.5f), P(0.2f, 0.9f), P(0.8f, 0.9f), P(0.8f, 0.5f));
        return roof.Union(walls);
    }

    /// <summary>A house with the walls filled and a window cut out: paint the walls.</summary>
    public static Shape Walls()
    {
        var roof = Shape.Polyline(Stroke * 0.5f, P(0.06f, 0.48f), P(0.5f, 0.1f), P(0.94f, 0.48f));
        var walls = Shape.Box(P(0.18f, 0.46f), P(0.82f, 0.9f), 0.02f).Minus(Shape.Box(P(0.3f, 0.56f), P(0.48f, 0.72f), 0.02f));
        return roof.Union(walls);
    }

    /// <summary>A door with its handle: paint the door.</summary>
    public static Shape Door()
    {
        var leaf = Shape.Box(P(0.26f, 0.1f), P(0.74f, 0.92f), 0.05f);
        var panels = Shape.Box(P(0.34f, 0.2f), P(0.66f, 0.44f), 0.03f).Union(Shape.Box(P(0.34f, 0.52f), P(0.66f, 0.82f), 0.03f));
        return leaf.Minus(panels.Grown(-0.015f).Minus(panels.Grown(-0.04f))).Minus(Shape.Circle(P(0.62f, 0.5f), 0.04f));
    }

    /// <summary>A paint roller: the done button's picture beside its tick.</summary>
    public static Shape Roller()
    {
        var drum = Shape.Box(P(0.14f, 0.14f), P(0.78f, 0.36f), 0.06f);
        var arm = Shape.Polyline(Stroke * 0.5f, P(0.78f, 0.25f), P(0.88f, 0.25f), P(0.88f, 0.5f), P(0.5f, 0.56f), P(0.5f, 0.66f));
        var grip = Shape.Box(P(0.44f, 0.64f), P(0.56f, 0.92f), 0.04f);
        return drum.Union(arm).Union(grip);
    }

    /// <summary>A half-filled circle: the shade slider (dark at one end, light at the other).</summary>
    public static Shape Shade() =>
        Shape.Ring(P(0.5f, 0.5f), 0.34f, Stroke * 0.5f).Union(Shape.Circle(P(0.5f, 0.5f), 0.34f).Intersect(Shape.Box(P(0f, 0f), P(0.5f, 1f))));
}
