using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Pictures;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The bus buttons' pictures, drawn once per run: the door button while the doors are shut
/// (press to open) and while they stand open (press to close), and the light button off and on.
/// </summary>
public static class WorkerBusIcons
{
    public static Sprite DoorsClosed { get; } = HudIcons.Disc("bus doors closed", Colour.FromHex(0xF26B1D), ShutDoors(), Arrows(outwards: true));
    public static Sprite DoorsOpen { get; } = HudIcons.Disc("bus doors open", Colour.FromHex(0x2FA85A), OpenDoors(), Arrows(outwards: false));
    public static Sprite LightsOff { get; } = HudIcons.Disc("bus lights off", Colour.FromHex(0x4A5563), HeadLamp(rays: false), Shape.Circle(P(0.5f, 0.5f), 0f));
    public static Sprite LightsOn { get; } = HudIcons.Disc("bus lights on", Colour.FromHex(0xF5B400), HeadLamp(rays: true), Shape.Circle(P(0.5f, 0.5f), 0f));

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>A door frame with its two leaves closed, a pane in each.</summary>
    private static Shape ShutDoors()
    {
        var frame = Shape.Box(P(0.18f, 0.08f), P(0.82f, 0.94f), 0.04f).Minus(Shape.Box(P(0.24f, 0.14f), P(0.76f, 0.94f)));
        var leaves = Shape.Box(P(0.27f, 0.17f), P(0.48f, 0.94f), 0.02f).Union(Shape.Box(P(0.52f, 0.17f), P(0.73f, 0.94f), 0.02f));
        var panes = Shape.Box(P(0.31f, 0.22f), P(0.44f, 0.5f)).Union(Shape.Box(P(0.56f, 0.22f), P(0.69f, 0.5f)));
        return frame.Union(leaves.Minus(panes));
    }

    /// <summary>The frame with the leaves folded back against its sides, the doorway clear.</summary>
    private static Shape OpenDoors()
    {
        var frame = Shape.Box(P(0.18f, 0.08f), P(0.82f, 0.94f), 0.04f).Minus(Shape.Box(P(0.24f, 0.14f), P(0.76f, 0.94f)));
        var leaves = Shape.Polygon(P(0.25f, 0.17f), P(0.34f, 0.24f), P(0.34f, 0.86f), P(0.25f, 0.94f))
            .Union(Shape.Polygon(P(0.75f, 0.17f), P(0.66f, 0.24f), P(0.66f, 0.86f), P(0.75f, 0.94f)));
        return frame.Union(leaves);
    }

    private static Shape Arrows(bool outwards)
    {
        var right = outwards
            ? Shape.Polygon(P(0.62f, 0.3f), P(0.9f, 0.5f), P(0.62f, 0.7f))
            : Shape.Polygon(P(0.9f, 0.3f), P(0.62f, 0.5f), P(0.9f, 0.7f));
        return right.Union(right.Rotated(P(0.5f, 0.5f), 180f));
    }

    /// <summary>A round headlamp; lit, it is filled and throws three beams.</summary>
    private static Shape HeadLamp(bool rays)
    {
        var rim = Shape.Ring(P(0.36f, 0.5f), 0.24f, 0.06f);
        if (!rays) return rim;
        var beams = Shape.Capsule(P(0.7f, 0.26f), P(0.94f, 0.16f), 0.05f)
            .Union(Shape.Capsule(P(0.72f, 0.5f), P(0.98f, 0.5f), 0.05f))
            .Union(Shape.Capsule(P(0.7f, 0.74f), P(0.94f, 0.84f), 0.05f));
        return rim.Union(Shape.Circle(P(0.36f, 0.5f), 0.2f)).Union(beams);
    }
}
