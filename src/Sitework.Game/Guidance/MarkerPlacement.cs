using System.Numerics;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Guidance;

/// <summary>
/// Where a target marker goes on the screen (pixels, origin top-left, +Y down): over the target
/// when it is in view, else at the screen edge towards it; and how to move a marker's rectangle
/// off the controls it would hide under.
/// </summary>
public static class MarkerPlacement
{
    private const int SearchWidth = 128;

    /// <summary>
    /// The screen point of <paramref name="world"/>, true when it lies inside the screen less
    /// <paramref name="inset"/>. Otherwise the point on that inset border in the target's
    /// direction from the screen centre, and <paramref name="towards"/> that direction (+Y down).
    /// A target behind the camera is shown at the edge on its side.
    /// </summary>
    public static bool Locate(in CameraView view, Vector2 screen, Vector3 world, float inset, out Vector2 point, out Vector2 towards)
    {
        var centre = screen * 0.5f;
        var half = Vector2.Max(centre - new Vector2(inset), Vector2.One);
        var clip = Vector4.Transform(new Vector4(world, 1f), view.ViewProjection(screen.X / screen.Y));
        Vector2 ndc;
        if (clip.W > 1e-4f)
        {
            ndc = new Vector2(clip.X, clip.Y) / clip.W;
            point = centre + new Vector2(ndc.X, -ndc.Y) * centre;
            if (MathF.Abs(point.X - centre.X) <= half.X && MathF.Abs(point.Y - centre.Y) <= half.Y)
            {
                towards = Vector2.UnitY;
                return true;
            }
        }
        else
        {
            // Behind the camera dividing by W would mirror it; its side is the sign of the clip coordinates themselves.
            ndc = new Vector2(clip.X, clip.Y);
            if (ndc.LengthSquared() < 1e-8f) ndc = -Vector2.UnitY;
        }
        towards = Vector2.Normalize(new Vector2(ndc.X, -ndc.Y) * centre);
        float reach = MathF.Min(half.X / MathF.Max(MathF.Abs(towards.X), 1e-6f), half.Y / MathF.Max(MathF.Abs(towards.Y), 1e-6f));
        point = centre + towards * reach;
        return false;
    }

    /// <summary>Whether two screen rectangles share any area.</summary>
    public static bool Overlaps(in Rect a, in Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// <paramref name="marker"/> moved by the least it takes to clear every control in
    /// <paramref name="controls"/>, and every shown widget of <paramref name="keepClear"/> (texts
    /// the marker must not hide), by <paramref name="gap"/> while staying on the screen. Moving
    /// off one can land on another, so the ways out are searched a few moves deep and the
    /// nearest free place wins; with none, the marker stays where it was.
    /// Widgets under <paramref name="own"/> are the marker's own and do not count.
    /// <paramref name="obstacles"/> is the caller's room for the obstacles, kept between
    /// placements; it is replaced by a bigger one if the widgets outgrow it.
    /// </summary>
    public static Rect ClearOf(Rect marker, IReadOnlyList<Widget> controls, IReadOnlyList<Widget> keepClear, Vector2 screen, float gap,
        Engine.Core.SceneObject own, ref Rect[] obstacles)
    {
        // The search tries up to SearchWidth places against every obstacle: the obstacles' grown
        // rectangles are gathered once, not looked up through the widgets for each place.
        int most = controls.Count + keepClear.Count;
        if (obstacles.Length < most) obstacles = new Rect[most * 2];
        int count = GatherObstacles(controls, keepClear, gap, own, obstacles);
        return ClearOf(marker, obstacles.AsSpan(0, count), screen);
    }

    private static Rect ClearOf(Rect marker, ReadOnlySpan<Rect> obstacles, Vector2 screen)
    {
        if (FirstCovering(marker, obstacles) < 0) return marker;
        Span<Rect> tried = stackalloc Rect[SearchWidth];
        tried[0] = marker;
        int count = 1;
        var best = marker;
        float shortest = float.MaxValue;
        for (int at = 0; at < count; at++)
        {
            var candidate = tried[at];
            int covering = FirstCovering(candidate, obstacles);
            if (covering < 0)
            {
                float moved = MathF.Abs(candidate.X - marker.X) + MathF.Abs(candidate.Y - marker.Y);
                if (moved < shortest) (best, shortest) = (candidate, moved);
                continue;
            }
            var around = obstacles[covering];
            Span<Vector2> moves =
            [
                new(0f, around.Y - (candidate.Y + candidate.Height)),
                new(0f, around.Y + around.Height - candidate.Y),
                new(around.X - (candidate.X + candidate.Width), 0f),
                new(around.X + around.Width - candidate.X, 0f),
            ];
            foreach (var move in moves)
            {
                var next = candidate with { X = candidate.X + move.X, Y = candidate.Y + move.Y };
                bool onScreen = next.X >= 0f && next.Y >= 0f && next.X + next.Width <= screen.X && next.Y + next.Height <= screen.Y;
                if (onScreen && count < tried.Length) tried[count++] = next;
            }
        }
        return best;
    }

    /// <summary><paramref name="rect"/> moved the least needed to lie wholly on the screen.</summary>
    public static Rect OnScreen(in Rect rect, Vector2 screen) => rect with
    {
        X = Math.Clamp(rect.X, 0f, MathF.Max(0f, screen.X - rect.Width)),
        Y = Math.Clamp(rect.Y, 0f, MathF.Max(0f, screen.Y - rect.Height)),
    };

    /// <summary>Into <paramref name="into"/>, in order, the shown controls (not the marker's own) and texts to keep clear, each grown by <paramref name="gap"/>; how many.</summary>
    private static int GatherObstacles(IReadOnlyList<Widget> controls, IReadOnlyList<Widget> keepClear, float gap,
        Engine.Core.SceneObject own, Span<Rect> into)
    {
        int count = 0;
        for (int i = 0; i < controls.Count; i++)
            if (controls[i] is InteractiveWidget { IsActiveAndEnabled: true } control && !IsUnder(control.SceneObject, own))
                Gather(control.ScreenRect, gap, into, ref count);
        for (int i = 0; i < keepClear.Count; i++)
            if (keepClear[i] is { IsActiveAndEnabled: true } shown) Gather(shown.ScreenRect, gap, into, ref count);
        return count;
    }

    private static void Gather(in Rect rect, float gap, Span<Rect> into, ref int count)
    {
        if (rect.Width > 0f && rect.Height > 0f) into[count++] = Grow(rect, gap);
    }

    /// <summary>The index of the first obstacle <paramref name="marker"/> overlaps, or -1.</summary>
    private static int FirstCovering(in Rect marker, ReadOnlySpan<Rect> obstacles)
    {
        for (int i = 0; i < obstacles.Length; i++)
            if (Overlaps(marker, obstacles[i])) return i;
        return -1;
    }

    private static Rect Grow(in Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2f * by, rect.Height + 2f * by);

    private static bool IsUnder(Engine.Core.SceneObject node, Engine.Core.SceneObject root)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (ReferenceEquals(at, root)) return true;
        return false;
    }
}
