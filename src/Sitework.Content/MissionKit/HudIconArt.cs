using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Shapes of the machine-control icons in a unit square (0..1, y down), drawn white for the
/// buttons to tint. Each says what its control does without a word.
/// </summary>
internal static class HudIconArt
{
    private const float Stroke = 0.08f;

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>A thick arrow pointing up: drive forwards.</summary>
    public static Shape Forward() =>
        Shape.Polygon(P(0.5f, 0.1f), P(0.86f, 0.48f), P(0.64f, 0.48f), P(0.64f, 0.88f), P(0.36f, 0.88f), P(0.36f, 0.48f), P(0.14f, 0.48f));

    /// <summary>A thick arrow pointing down: reverse.</summary>
    public static Shape Reverse() => Forward().Rotated(P(0.5f, 0.5f), 180f);

    /// <summary>A thick arrow pointing left: steer left.</summary>
    public static Shape Left() => Forward().Rotated(P(0.5f, 0.5f), -90f);

    public static Shape Right() => Forward().Rotated(P(0.5f, 0.5f), 90f);

    /// <summary>A stop sign with a bar: the brake.</summary>
    public static Shape Brake()
    {
        var octagon = new Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            float angle = MathF.PI / 8f + i * MathF.PI / 4f;
            octagon[i] = P(0.5f + 0.4f * MathF.Cos(angle), 0.5f + 0.4f * MathF.Sin(angle));
        }
        return Shape.Polygon(octagon).Minus(Shape.Box(P(0.24f, 0.42f), P(0.76f, 0.58f), 0.04f));
    }

    /// <summary>A truck whose bed is tipped up, with sand sliding out: the tipper.</summary>
    public static Shape Tipper()
    {
        var cab = Shape.Box(P(0.62f, 0.42f), P(0.88f, 0.7f), 0.05f);
        var chassis = Shape.Box(P(0.1f, 0.66f), P(0.9f, 0.74f), 0.02f);
        var bed = Shape.Polygon(P(0.12f, 0.64f), P(0.2f, 0.26f), P(0.6f, 0.5f), P(0.56f, 0.64f));
        var wheels = Shape.Circle(P(0.26f, 0.8f), 0.09f).Union(Shape.Circle(P(0.74f, 0.8f), 0.09f));
        var sand = Shape.Circle(P(0.07f, 0.72f), 0.05f).Union(Shape.Circle(P(0.12f, 0.84f), 0.04f));
        return cab.Union(chassis).Union(bed).Union(wheels).Union(sand);
    }

    public static Shape ArrowUp() => Shape.Polyline(0.12f, P(0.18f, 0.62f), P(0.5f, 0.28f), P(0.82f, 0.62f));

    public static Shape ArrowDown() => Shape.Polyline(0.12f, P(0.18f, 0.38f), P(0.5f, 0.72f), P(0.82f, 0.38f));

    /// <summary>A camera with a curved arrow: change camera.</summary>
    public static Shape Camera()
    {
        var body = Shape.Box(P(0.12f, 0.32f), P(0.88f, 0.78f), 0.08f);
        var top = Shape.Box(P(0.34f, 0.22f), P(0.6f, 0.34f), 0.03f);
        var lens = Shape.Ring(P(0.5f, 0.55f), 0.14f, 0.05f);
        return body.Union(top).Minus(Shape.Circle(P(0.5f, 0.55f), 0.2f)).Union(lens);
    }

    /// <summary>An eye: the chase camera's view.</summary>
    public static Shape View()
    {
        var eye = Shape.Ellipse(P(0.5f, 0.5f), P(0.4f, 0.24f)).Minus(Shape.Ellipse(P(0.5f, 0.5f), P(0.33f, 0.18f)));
        return eye.Union(Shape.Circle(P(0.5f, 0.5f), 0.13f));
    }

    public static Shape Pause() =>
        Shape.Box(P(0.28f, 0.22f), P(0.43f, 0.78f), 0.04f).Union(Shape.Box(P(0.57f, 0.22f), P(0.72f, 0.78f), 0.04f));

    /// <summary>An excavator arm and bucket: switch to digging.</summary>
    public static Shape Dig()
    {
        var boom = Shape.Polyline(Stroke, P(0.16f, 0.82f), P(0.42f, 0.2f), P(0.72f, 0.46f));
        var bucket = Shape.Polygon(P(0.66f, 0.46f), P(0.9f, 0.5f), P(0.84f, 0.78f), P(0.64f, 0.7f));
        return boom.Union(bucket);
    }

    /// <summary>A steering wheel: switch to driving.</summary>
    public static Shape Drive() =>
        Shape.Ring(P(0.5f, 0.5f), 0.34f, 0.07f)
            .Union(Shape.Circle(P(0.5f, 0.5f), 0.1f))
            .Union(Shape.Capsule(P(0.18f, 0.5f), P(0.82f, 0.5f), 0.05f))
            .Union(Shape.Capsule(P(0.5f, 0.5f), P(0.5f, 0.84f), 0.05f));

    /// <summary>A drop falling from a spout: pour.</summary>
    public static Shape Pour()
    {
        var spout = Shape.Box(P(0.14f, 0.14f), P(0.62f, 0.3f), 0.05f);
        var drop = Shape.Circle(P(0.5f, 0.68f), 0.17f).Union(Shape.Polygon(P(0.36f, 0.6f), P(0.5f, 0.36f), P(0.64f, 0.6f)));
        return spout.Union(drop);
    }

    /// <summary>Four arrows out from the centre: a stick.</summary>
    public static Shape Stick()
    {
        var arrows = Shape.Polygon(P(0.5f, 0.06f), P(0.62f, 0.22f), P(0.38f, 0.22f));
        var all = arrows;
        for (int i = 1; i < 4; i++) all = all.Union(arrows.Rotated(P(0.5f, 0.5f), i * 90f));
        return all.Union(Shape.Ring(P(0.5f, 0.5f), 0.16f, 0.05f));
    }
}
