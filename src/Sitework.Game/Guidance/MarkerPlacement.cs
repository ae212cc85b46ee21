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
    /// </summary>
    public static Rect ClearOf(Rect marker, IReadOnlyList<Widget> controls, IReadOnlyList<Widget> keepClear, Vector2 screen, float gap,
        Engine.Core.SceneObject own)
    {
        if (FirstCovering(marker, controls, keepClear, gap, own) is null) return marker;
        Span<Rect> tried = stackalloc Rect[SearchWidth];
        tried[0] = marker;
        int count = 1;
        var best = marker;
        float shortest = float.MaxValue;
        for (int at = 0; at < count; at++)
        {
            var candidate = tried[at];
            if (FirstCovering(candidate, controls, keepClear, gap, own) is not { } covering)
            {
                float moved = MathF.Abs(candidate.X - marker.X) + MathF.Abs(candidate.Y - marker.Y);
                if (moved < shortest) (best, shortest) = (candidate, moved);
                continue;
            }
            var around = Grow(covering, gap);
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

    private static Rect? FirstCovering(in Rect marker, IReadOnlyList<Widget> controls, IReadOnlyList<Widget> keepClear, float gap,
        Engine.Core.SceneObject own)
    {
        for (int i = 0; i < controls.Count; i++)
        {
            if (controls[i] is not InteractiveWidget { IsActiveAndEnabled: true } control || IsUnder(control.SceneObject, own)) continue;
            if (Covers(marker, control.ScreenRect, gap)) return control.ScreenRect;
        }
        for (int i = 0; i < keepClear.Count; i++)
            if (keepClear[i] is { IsActiveAndEnabled: true } shown && Covers(marker, shown.ScreenRect, gap)) return shown.ScreenRect;
        return null;
    }

    private static bool Covers(in Rect marker, in Rect r, float gap) => r.Width > 0f && r.Height > 0f && Overlaps(marker, Grow(r, gap));

    private static Rect Grow(in Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2f * by, rect.Height + 2f * by);

    private static bool IsUnder(Engine.Core.SceneObject node, Engine.Core.SceneObject root)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (ReferenceEquals(at, root)) return true;
        return false;
    }
}
