using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Steelwork of the tower crane: struts between two points and lattice sections, each part
/// merged into one vertex-coloured mesh so a whole mast or jib draws as one instance.
/// </summary>
internal static class CraneShapes
{
    /// <summary>A square bar of <paramref name="thickness"/> from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static MeshBuilder Strut(this MeshBuilder builder, Vector3 from, Vector3 to, float thickness, Colour colour)
    {
        var along = to - from;
        float length = along.Length();
        if (length < 1e-4f) return builder;
        var up = MathF.Abs(along.Y) > 0.99f * length ? Vector3.UnitZ : Vector3.UnitY;
        var placement = Matrix4x4.CreateScale(thickness, thickness, length)
                        * Matrix4x4.CreateFromQuaternion(Transform.LookRotation(along, up))
                        * Matrix4x4.CreateTranslation((from + to) * 0.5f);
        return builder.Append(Primitives.Box, placement, colour);
    }

    /// <summary>A box of <paramref name="size"/> around <paramref name="centre"/>, turned by <paramref name="eulerDegrees"/>.</summary>
    public static MeshBuilder Block(this MeshBuilder builder, Vector3 centre, Vector3 size, Colour colour, Vector3 eulerDegrees = default)
    {
        var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(EulerAngles.ToQuaternion(eulerDegrees))
                        * Matrix4x4.CreateTranslation(centre);
        return builder.Append(Primitives.Box, placement, colour);
    }

    /// <summary>An upright cylinder of <paramref name="radius"/> and <paramref name="height"/> turned by <paramref name="eulerDegrees"/>.</summary>
    public static MeshBuilder Drum(this MeshBuilder builder, Vector3 centre, float radius, float height, Colour colour, Vector3 eulerDegrees = default)
    {
        var placement = Matrix4x4.CreateScale(radius * 2f, height, radius * 2f)
                        * Matrix4x4.CreateFromQuaternion(EulerAngles.ToQuaternion(eulerDegrees)) * Matrix4x4.CreateTranslation(centre);
        return builder.Append(Primitives.Cylinder, placement, colour);
    }

    /// <summary>
    /// A square lattice tower of <paramref name="width"/> from <paramref name="bottom"/> to
    /// <paramref name="top"/>: four corner legs, a ring of braces every <paramref name="bay"/> and a
    /// diagonal across each face of each bay, alternating so the faces zig-zag.
    /// </summary>
    public static MeshBuilder LatticeTower(this MeshBuilder builder, float width, float bottom, float top, float bay,
        float legThickness, float braceThickness, Colour colour)
    {
        float h = width * 0.5f;
        ReadOnlySpan<Vector2> corners = [new(-h, -h), new(h, -h), new(h, h), new(-h, h)];
        foreach (var c in corners)
            builder.Strut(new Vector3(c.X, bottom, c.Y), new Vector3(c.X, top, c.Y), legThickness, colour);
        int bays = Math.Max(1, (int)MathF.Round((top - bottom) / bay));
        float step = (top - bottom) / bays;
        for (int level = 0; level <= bays; level++)
        {
            float y = bottom + level * step;
            for (int side = 0; side < 4; side++)
            {
                var a = corners[side];
                var b = corners[(side + 1) % 4];
                builder.Strut(new Vector3(a.X, y, a.Y), new Vector3(b.X, y, b.Y), braceThickness, colour);
                if (level == bays) continue;
                bool flip = (level + side) % 2 == 0;
                var low = flip ? a : b;
                var high = flip ? b : a;
                builder.Strut(new Vector3(low.X, y, low.Y), new Vector3(high.X, y + step, high.Y), braceThickness, colour);
            }
        }
        return builder;
    }

    /// <summary>
    /// A triangular lattice boom along −X from <paramref name="start"/> to <paramref name="end"/>
    /// (both x values, start nearer 0): two bottom chords <paramref name="halfWidth"/> either side at
    /// <paramref name="bottomY"/>, one top chord at <paramref name="topY"/>, cross members and
    /// diagonals every <paramref name="bay"/>.
    /// </summary>
    public static MeshBuilder LatticeBoom(this MeshBuilder builder, float start, float end, float bottomY, float topY, float halfWidth,
        float bay, float chordThickness, float braceThickness, Colour colour)
    {
        Vector3 Left(float x) => new(x, bottomY, -halfWidth);
        Vector3 Right(float x) => new(x, bottomY, halfWidth);
        Vector3 Top(float x) => new(x, topY, 0f);
        builder.Strut(Left(start), Left(end), chordThickness, colour);
        builder.Strut(Right(start), Right(end), chordThickness, colour);
        builder.Strut(Top(start), Top(end), chordThickness, colour);
        int bays = Math.Max(1, (int)MathF.Round(MathF.Abs(end - start) / bay));
        float step = (end - start) / bays;
        for (int i = 0; i <= bays; i++)
        {
            float x = start + i * step;
            builder.Strut(Left(x), Right(x), braceThickness, colour);
            if (i == bays) continue;
            float next = x + step;
            builder.Strut(Left(x), Top(next), braceThickness, colour);
            builder.Strut(Right(x), Top(next), braceThickness, colour);
            builder.Strut(Left(next), Right(x), braceThickness, colour);
        }
        return builder;
    }

    /// <summary>
    /// A trigger box on <paramref name="obj"/>: crane parts, loads and targets touch, they do not
    /// push, so a strike or a put-down is reported without the crane shoving anything about.
    /// </summary>
    public static BoxCollider TriggerVolume(this SceneObject obj, Vector3 centre, Vector3 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
        box.IsTrigger = true;
        return box;
    }
}
