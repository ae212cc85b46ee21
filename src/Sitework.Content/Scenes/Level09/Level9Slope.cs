using System.Numerics;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>The plane of the slid hillside, from its top down to the road's west edge: where the stones lie and what they roll down.</summary>
internal static class Level9Slope
{
    /// <summary>Tilt of the slope about the z axis, degrees (negative: falling towards +x).</summary>
    public static float TiltDegrees => MathF.Atan2(SlopeFoot.Y - SlopeTop.Y, SlopeFoot.X - SlopeTop.X) * 180f / MathF.PI;

    public static float Length => Vector2.Distance(SlopeTop, SlopeFoot);

    /// <summary>Unit normal of the slope's surface (pointing up and out over the road).</summary>
    public static Vector3 Normal
    {
        get
        {
            var down = Vector2.Normalize(SlopeFoot - SlopeTop);
            return new Vector3(-down.Y, down.X, 0f);
        }
    }

    /// <summary>The point on the surface <paramref name="share"/> of the way down from the top, at <paramref name="z"/>.</summary>
    public static Vector3 Surface(float share, float z)
    {
        var at = Vector2.Lerp(SlopeTop, SlopeFoot, share);
        return new Vector3(at.X, at.Y, z);
    }
}
