/*
 * Draws a machine as a stack of simple coloured shapes, later ones covering earlier ones, so the
 * order of the calls inside a machine's method decides what is seen. Draw wraps the canvas,
 * position, size and facing in a Pen and picks the method for the kind; that method works only in
 * local units, and the Pen places its shapes on the picture. Height is negative y, because y grows
 * downwards. Wheel, Chassis and Cab are shared by several vehicles, so a change to one of them
 * shows in all its callers. No state is kept between calls.
 */
using System.Numerics;
using Sitework.Engine.Painting;

namespace Sitework.Content.Pictures;

/// <summary>
/// Side views of the machines, built from shapes in a local space: the ground line is y = 0, a
/// machine stands about one unit tall and faces +x. <see cref="Draw"/> places one on a picture.
/// </summary>
internal static class MachineArt
{
    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Draws <paramref name="kind"/> standing on <paramref name="ground"/>, <paramref name="size"/> units per local unit.</summary>
    public static void Draw(PixelCanvas canvas, MachineKind kind, Vector2 ground, float size, bool facingLeft, MachinePaint paint)
    {
        var pen = new Pen(canvas, ground, size, facingLeft);
        switch (kind)
        {
            case MachineKind.DumpTruck: DumpTruck(pen, paint); break;
            // A tar truck is a dump truck whose load takes the tar colour; the copy made by "with"
            // leaves the caller's paint as it was. In a silhouette the two look the same.
            case MachineKind.TarTruck: DumpTruck(pen, paint with { Load = paint.Tar }); break;
            case MachineKind.Excavator: Excavator(pen, paint); break;
            case MachineKind.Mixer: Mixer(pen, paint); break;
            case MachineKind.Crane: Crane(pen, paint); break;
            case MachineKind.Painter: Painter(pen, paint); break;
            case MachineKind.Bus: Bus(pen, paint); break;
            case MachineKind.Roller: Roller(pen, paint); break;
        }
    }

    /// <summary>
    /// Carries the placement, so the machine methods need not know about it. Local (1, -1) with
    /// origin (100, 170) and size 50 lands at (150, 120), or at (50, 120) when mirrored.
    /// </summary>
    private readonly record struct Pen(PixelCanvas Canvas, Vector2 Origin, float Size, bool Mirrored)
    {
        public void Draw(Shape shape, Colour colour) => Canvas.Draw(shape.Placed(Origin, Size, Mirrored), colour);
    }

    /// <summary>
    /// The hub goes on after the tyre, at 0.45 of its radius, or the tyre would hide it.
    /// </summary>
    private static void Wheel(Pen pen, MachinePaint paint, Vector2 centre, float radius)
    {
        pen.Draw(Shape.Circle(centre, radius), paint.Dark);
        pen.Draw(Shape.Circle(centre, radius * 0.45f), paint.Metal);
    }

    private static void Chassis(Pen pen, MachinePaint paint, float rear, float front) =>
        pen.Draw(Shape.Box(P(rear, -0.34f), P(front, -0.2f), 0.03f), paint.Dark);

    /// <summary>
    /// The top is a negative height, such as -0.8, which puts the glass between -0.74 and -0.56.
    /// The glass slants because its upper edge stops 0.1 short of the front and its lower edge
    /// 0.04. A cab must be longer than 0.17, or the upper edge of the glass would turn inside out;
    /// the callers use 0.38 or 0.4.
    /// </summary>
    private static void Cab(Pen pen, MachinePaint paint, float rear, float front, float top)
    {
        pen.Draw(Shape.Box(P(rear, top), P(front, -0.3f), 0.06f), paint.Body);
        pen.Draw(Shape.Polygon(P(rear + 0.07f, top + 0.06f), P(front - 0.1f, top + 0.06f), P(front - 0.04f, top + 0.24f), P(rear + 0.07f, top + 0.24f)), paint.Glass);
        pen.Draw(Shape.Box(P(front - 0.05f, -0.42f), P(front + 0.02f, -0.34f), 0.02f), paint.Trim);
    }

    private static void DumpTruck(Pen pen, MachinePaint paint)
    {
        Chassis(pen, paint, -0.82f, 0.8f);
        Cab(pen, paint, 0.4f, 0.8f, -0.8f);
        // Centre and radii: the heap spans heights -0.86 to -0.66, and the body and rim drawn next
        // hide it up to -0.78. Only the top 0.08 shows, as a load above the rim.
        pen.Draw(Shape.Ellipse(P(-0.26f, -0.76f), P(0.5f, 0.1f)), paint.Load);
        pen.Draw(Shape.Polygon(P(-0.84f, -0.34f), P(0.34f, -0.34f), P(0.38f, -0.74f), P(-0.9f, -0.74f)), paint.Trim);
        pen.Draw(Shape.Box(P(-0.92f, -0.78f), P(0.4f, -0.7f), 0.03f), paint.Body);
        for (int i = 0; i < 3; i++) pen.Draw(Shape.Box(P(-0.7f + i * 0.34f, -0.66f), P(-0.66f + i * 0.34f, -0.4f)), paint.Body);
        Wheel(pen, paint, P(-0.58f, -0.16f), 0.17f);
        Wheel(pen, paint, P(-0.22f, -0.16f), 0.17f);
        Wheel(pen, paint, P(0.6f, -0.16f), 0.17f);
    }

    private static void Excavator(Pen pen, MachinePaint paint)
    {
        pen.Draw(Shape.Box(P(-0.62f, -0.24f), P(0.5f, 0f), 0.12f), paint.Dark);
        // The centres run from -0.48 to 0.39, which keeps the 0.07 circles inside the track's ends
        // at -0.62 and 0.5.
        for (int i = 0; i < 4; i++) pen.Draw(Shape.Circle(P(-0.48f + i * 0.29f, -0.12f), 0.07f), paint.Metal);
        pen.Draw(Shape.Box(P(-0.2f, -0.3f), P(0.12f, -0.22f)), paint.Dark);
        pen.Draw(Shape.Box(P(-0.62f, -0.56f), P(0.24f, -0.28f), 0.05f), paint.Body);
        pen.Draw(Shape.Box(P(-0.68f, -0.52f), P(-0.5f, -0.3f), 0.04f), paint.Trim);
        pen.Draw(Shape.Box(P(-0.06f, -0.9f), P(0.28f, -0.52f), 0.05f), paint.Body);
        pen.Draw(Shape.Polygon(P(0.0f, -0.84f), P(0.2f, -0.84f), P(0.24f, -0.6f), P(0.0f, -0.6f)), paint.Glass);
        // The boom ends at (0.7, -1.08), where the next capsule starts, and that one ends at (1.0,
        // -0.5) inside the bucket. Move a shared point in both places, or the arm comes apart.
        pen.Draw(Shape.Capsule(P(0.18f, -0.5f), P(0.7f, -1.08f), 0.075f), paint.Body);
        pen.Draw(Shape.Capsule(P(0.7f, -1.08f), P(1.0f, -0.5f), 0.055f), paint.Body);
        pen.Draw(Shape.Capsule(P(0.3f, -0.62f), P(0.62f, -0.96f), 0.03f), paint.Metal);
        pen.Draw(Shape.Polygon(P(0.92f, -0.56f), P(1.14f, -0.46f), P(1.06f, -0.2f), P(0.9f, -0.3f)), paint.Dark);
    }

    private static void Mixer(Pen pen, MachinePaint paint)
    {
        Chassis(pen, paint, -0.86f, 0.8f);
        Cab(pen, paint, 0.42f, 0.8f, -0.8f);
        // Turned about its own centre, so the tilt does not shift the drum along the truck.
        var drum = Shape.Ellipse(P(-0.24f, -0.62f), P(0.56f, 0.27f)).Rotated(P(-0.24f, -0.62f), -10f);
        pen.Draw(drum, paint.Light);
        // The slanted bands are longer than the drum is high at their places, so they are cut to
        // the drum's tilted outline; without that they would stick out above and below it.
        for (int i = 0; i < 3; i++)
            pen.Draw(Shape.Capsule(P(-0.62f + i * 0.3f, -0.9f), P(-0.5f + i * 0.3f, -0.36f), 0.05f).Intersect(drum), paint.Trim);
        pen.Draw(Shape.Polygon(P(-0.82f, -0.66f), P(-0.96f, -0.8f), P(-0.9f, -0.52f)), paint.Metal);
        pen.Draw(Shape.Box(P(0.24f, -0.6f), P(0.34f, -0.34f)), paint.Metal);
        Wheel(pen, paint, P(-0.6f, -0.16f), 0.17f);
        Wheel(pen, paint, P(-0.24f, -0.16f), 0.17f);
        Wheel(pen, paint, P(0.6f, -0.16f), 0.17f);
    }

    /// <summary>A tower crane; taller than the rest (about 2.6 units).</summary>
    private static void Crane(Pen pen, MachinePaint paint)
    {
        pen.Draw(Shape.Box(P(-0.34f, -0.14f), P(0.34f, 0f), 0.02f), paint.Metal);
        pen.Draw(Shape.Box(P(-0.1f, -2.5f), P(-0.04f, -0.14f)), paint.Body);
        pen.Draw(Shape.Box(P(0.04f, -2.5f), P(0.1f, -0.14f)), paint.Body);
        // Nine braces of height 0.26 climb the mast from the base at -0.14. The last runs from
        // -2.22 to -2.48, just under the mast's top at -2.5, so a change of mast height needs a
        // new count or step.
        for (int i = 0; i < 9; i++)
        {
            float y = -0.14f - i * 0.26f;
            pen.Draw(Shape.Capsule(P(-0.07f, y), P(0.07f, y - 0.26f), 0.018f), paint.Body);
        }
        // The arm reaches 1.7 ahead and 0.7 behind, and the tip above it stands at -2.95. At size
        // 56 the crane therefore takes about 165 units of height and 134 of width.
        pen.Draw(Shape.Box(P(-0.7f, -2.62f), P(1.7f, -2.5f), 0.02f), paint.Body);
        pen.Draw(Shape.Polygon(P(-0.06f, -2.62f), P(0.06f, -2.62f), P(0f, -2.95f)), paint.Body);
        pen.Draw(Shape.Capsule(P(0f, -2.92f), P(1.5f, -2.62f), 0.012f), paint.Metal);
        pen.Draw(Shape.Capsule(P(0f, -2.92f), P(-0.6f, -2.62f), 0.012f), paint.Metal);
        pen.Draw(Shape.Box(P(-0.7f, -2.5f), P(-0.42f, -2.3f), 0.02f), paint.Metal);
        pen.Draw(Shape.Box(P(0.1f, -2.48f), P(0.32f, -2.26f), 0.03f), paint.Glass);
        // The cable, the hook and the load share the centre line x = 1.3 and follow each other
        // downwards, so they have to be moved together.
        pen.Draw(Shape.Box(P(1.29f, -2.5f), P(1.31f, -1.5f)), paint.Dark);
        pen.Draw(Shape.Polyline(0.025f, P(1.3f, -1.5f), P(1.3f, -1.4f), P(1.36f, -1.36f)), paint.Dark);
        pen.Draw(Shape.Box(P(1.1f, -1.34f), P(1.5f, -1.2f)), paint.Load);
    }

    private static void Painter(Pen pen, MachinePaint paint)
    {
        Chassis(pen, paint, -0.7f, 0.74f);
        Cab(pen, paint, 0.36f, 0.74f, -0.78f);
        pen.Draw(Shape.Box(P(-0.72f, -0.72f), P(0.32f, -0.34f), 0.06f), paint.Light);
        pen.Draw(Shape.Box(P(-0.72f, -0.5f), P(0.32f, -0.44f)), paint.Trim);
        pen.Draw(Shape.Box(P(-0.58f, -0.9f), P(-0.18f, -0.74f), 0.06f), paint.Trim);
        // The pipe's lower end is also the point of the spray triangle, which widens to the ground
        // behind the machine, from -1.08 to -0.88.
        pen.Draw(Shape.Capsule(P(-0.8f, -0.3f), P(-0.98f, -0.06f), 0.035f), paint.Metal);
        pen.Draw(Shape.Polygon(P(-0.98f, -0.06f), P(-1.08f, 0f), P(-0.88f, 0f)), paint.Light);
        Wheel(pen, paint, P(-0.46f, -0.15f), 0.16f);
        Wheel(pen, paint, P(0.52f, -0.15f), 0.16f);
    }

    private static void Bus(Pen pen, MachinePaint paint)
    {
        pen.Draw(Shape.Box(P(-0.95f, -0.88f), P(0.95f, -0.14f), 0.12f), paint.Body);
        pen.Draw(Shape.Box(P(-0.95f, -0.36f), P(0.95f, -0.28f)), paint.Trim);
        // The fifth pane ends at 0.6, which leaves a gap of 0.04 before the taller front pane
        // drawn next. That one comes after the stripe so that it covers it.
        for (int i = 0; i < 5; i++)
            pen.Draw(Shape.Box(P(-0.84f + i * 0.3f, -0.78f), P(-0.6f + i * 0.3f, -0.5f), 0.04f), paint.Glass);
        pen.Draw(Shape.Box(P(0.64f, -0.78f), P(0.86f, -0.22f), 0.04f), paint.Glass);
        pen.Draw(Shape.Box(P(0.9f, -0.3f), P(0.97f, -0.22f), 0.02f), paint.Light);
        Wheel(pen, paint, P(-0.56f, -0.14f), 0.16f);
        Wheel(pen, paint, P(0.5f, -0.14f), 0.16f);
    }

    private static void Roller(Pen pen, MachinePaint paint)
    {
        pen.Draw(Shape.Box(P(-0.72f, -0.58f), P(0.3f, -0.22f), 0.07f), paint.Body);
        pen.Draw(Shape.Box(P(0.18f, -0.66f), P(0.86f, -0.48f), 0.05f), paint.Body);
        // The radius equals the centre's height, so the drum just touches the ground. It is drawn
        // after the frame and overlaps its lower edge by 0.06.
        pen.Draw(Shape.Circle(P(0.52f, -0.27f), 0.27f), paint.Metal);
        pen.Draw(Shape.Ring(P(0.52f, -0.27f), 0.24f, 0.025f), paint.Dark);
        pen.Draw(Shape.Circle(P(0.52f, -0.27f), 0.06f), paint.Dark);
        Wheel(pen, paint, P(-0.46f, -0.2f), 0.2f);
        pen.Draw(Shape.Box(P(-0.46f, -1.02f), P(-0.41f, -0.58f)), paint.Dark);
        pen.Draw(Shape.Box(P(0.02f, -1.02f), P(0.07f, -0.58f)), paint.Dark);
        pen.Draw(Shape.Box(P(-0.54f, -1.08f), P(0.14f, -0.98f), 0.03f), paint.Trim);
        pen.Draw(Shape.Box(P(-0.3f, -0.74f), P(-0.12f, -0.58f), 0.03f), paint.Dark);
    }
}
