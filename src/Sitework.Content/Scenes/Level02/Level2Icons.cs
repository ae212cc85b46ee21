using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Scenes.Level02;

/// <summary>
/// Mission 2's own pictures for its gauges and the pump button, drawn white for the widgets to
/// tint: the mixer truck (its drum's concrete) and the pump with its pipe and a drop (the pump's).
/// </summary>
internal static class Level2Icons
{
    private const int Size = 128;

    public static Sprite MixerTruck { get; } = Draw("mixer truck", MixerShape());
    public static Sprite Pump { get; } = Draw("pump", PumpShape());

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Side view facing right: the tilted drum, the cab, the chassis on three wheels.</summary>
    private static Shape MixerShape()
    {
        var drum = Shape.Ellipse(P(0.4f, 0.47f), P(0.3f, 0.19f)).Rotated(P(0.4f, 0.47f), -12f);
        var cab = Shape.Box(P(0.72f, 0.36f), P(0.92f, 0.72f), 0.04f);
        var chassis = Shape.Box(P(0.08f, 0.66f), P(0.92f, 0.74f));
        var wheels = Shape.Circle(P(0.24f, 0.8f), 0.08f).Union(Shape.Circle(P(0.42f, 0.8f), 0.08f)).Union(Shape.Circle(P(0.8f, 0.8f), 0.08f));
        return drum.Union(cab).Union(chassis).Union(wheels).Minus(Shape.Box(P(0.76f, 0.41f), P(0.88f, 0.52f), 0.02f));
    }

    /// <summary>The pump on its wheel, its pipe rising and bending over, a drop of concrete falling.</summary>
    private static Shape PumpShape()
    {
        var body = Shape.Box(P(0.1f, 0.54f), P(0.56f, 0.8f), 0.04f);
        var wheel = Shape.Circle(P(0.3f, 0.84f), 0.08f);
        var pipe = Shape.Polyline(0.05f, P(0.44f, 0.56f), P(0.44f, 0.2f), P(0.8f, 0.2f), P(0.8f, 0.4f));
        var drop = Shape.Circle(P(0.8f, 0.66f), 0.1f).Union(Shape.Polygon(P(0.71f, 0.62f), P(0.8f, 0.46f), P(0.89f, 0.62f)));
        return body.Union(wheel).Union(pipe).Union(drop);
    }

    private static Sprite Draw(string name, Shape shape)
    {
        var canvas = new PixelCanvas(Size, Size, 1f);
        canvas.Draw(shape, Colour.White);
        return canvas.ToSprite("level 2 icon " + name);
    }
}
