using System.Numerics;

namespace Sitework.Content.Pictures;

/// <summary>Ways to colour a shape point by point.</summary>
internal static class Paints
{
    /// <summary>From <paramref name="top"/> at height <paramref name="y0"/> to <paramref name="bottom"/> at <paramref name="y1"/>.</summary>
    public static Func<Vector2, Colour> Vertical(Colour top, Colour bottom, float y0, float y1) =>
        p => Colour.Lerp(top, bottom, (p.Y - y0) / MathF.Max(y1 - y0, 1e-6f));

    /// <summary>From <paramref name="inner"/> at <paramref name="centre"/> to <paramref name="outer"/> at <paramref name="radius"/>.</summary>
    public static Func<Vector2, Colour> Radial(Colour inner, Colour outer, Vector2 centre, float radius) =>
        p => Colour.Lerp(inner, outer, Vector2.Distance(p, centre) / MathF.Max(radius, 1e-6f));
}
