namespace Sitework.Desktop.Rendering;

/// <summary>
/// Which build of the lighting shader a draw uses: only flat layers on the ground pay for its
/// grain, and only meshes with large faces for fog worked out per pixel.
/// </summary>
internal enum LitVariant
{
    /// <summary>Meshes of small faces: fog per vertex, which looks the same across a face a few metres wide.</summary>
    VertexFog,

    /// <summary>Meshes with large faces off the ground: fog per pixel, no grain.</summary>
    PixelFog,

    /// <summary>Flat layers on the ground (terrain, roads, yards, pads): fog per pixel and the ground grain.</summary>
    Ground,
}

internal static class LitVariants
{
    public const int Count = 3;

    /// <summary>Grain shows on up-facing surfaces at most this high.</summary>
    public const float GroundLevel = 0.2f;

    /// <summary>Longest face edge up to which fog per vertex cannot be told from fog per pixel.</summary>
    public const float VertexFogEdge = 6f;

    /// <summary>A flat layer on the ground (terrain, road, yard, pad) is at most this tall.</summary>
    public const float GroundLayerHeight = 0.6f;

    /// <summary>
    /// The variant for solids whose upright boxes span <paramref name="lowest"/> to <paramref name="highest"/>
    /// and whose longest face edge is <paramref name="largestEdge"/>: only flat layers on the
    /// ground show grain; standing things on it have no up-facing faces that low.
    /// </summary>
    public static LitVariant For(float lowest, float highest, float largestEdge) =>
        lowest <= GroundLevel && highest <= lowest + GroundLayerHeight ? LitVariant.Ground : WithoutGrain(largestEdge);

    /// <summary>The variant without grain for faces with edges up to <paramref name="largestEdge"/> long.</summary>
    public static LitVariant WithoutGrain(float largestEdge) => largestEdge <= VertexFogEdge ? LitVariant.VertexFog : LitVariant.PixelFog;
}
