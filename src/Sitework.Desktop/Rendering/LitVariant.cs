namespace Sitework.Desktop.Rendering;

/// <summary>
/// Which build of the lighting shader a draw uses: only surfaces that reach the ground pay for
/// its grain, and only large ones for fog worked out per pixel.
/// </summary>
internal enum LitVariant
{
    /// <summary>Small things: fog per vertex, which looks the same across a surface a few metres wide.</summary>
    VertexFog,

    /// <summary>Large things off the ground: fog per pixel, no grain.</summary>
    PixelFog,

    /// <summary>Anything reaching down to ground level: fog per pixel and the ground grain.</summary>
    Ground,
}

internal static class LitVariants
{
    public const int Count = 3;

    /// <summary>Grain shows on up-facing surfaces at most this high.</summary>
    public const float GroundLevel = 0.2f;

    /// <summary>Radius up to which fog per vertex cannot be told from fog per pixel.</summary>
    public const float VertexFogRadius = 6f;

    /// <summary>The variant for solids whose bounding spheres reach down to <paramref name="lowest"/> and are at most <paramref name="largestRadius"/> across.</summary>
    public static LitVariant For(float lowest, float largestRadius) =>
        lowest <= GroundLevel ? LitVariant.Ground : WithoutGrain(largestRadius);

    /// <summary>The variant without grain for things up to <paramref name="radius"/> across.</summary>
    public static LitVariant WithoutGrain(float radius) => radius <= VertexFogRadius ? LitVariant.VertexFog : LitVariant.PixelFog;
}
