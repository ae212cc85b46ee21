using System.Numerics;

namespace Sitework.Autoplay.Skills;

/// <summary>Directions seen from above: the ground plane (x, z) and turns between directions.</summary>
internal static class Bearing
{
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Degrees from <paramref name="from"/> to <paramref name="to"/> seen from above; positive clockwise, the way a positive yaw turns.</summary>
    public static float Turn(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.Y * to.X - from.X * to.Y, Vector2.Dot(from, to)) * 180f / MathF.PI;
}
