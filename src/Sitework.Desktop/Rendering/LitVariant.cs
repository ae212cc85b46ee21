using Sitework.Engine.Rendering;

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

    /// <summary>The variant for a solid of <paramref name="kind"/>: only flat layers on the ground show grain.</summary>
    public static LitVariant For(SurfaceKind kind) => kind switch
    {
        SurfaceKind.GroundLayer => LitVariant.Ground,
        SurfaceKind.SmallFaces => LitVariant.VertexFog,
        _ => LitVariant.PixelFog,
    };

    /// <summary>
    /// The variant for solids whose upright boxes span <paramref name="lowest"/> to <paramref name="highest"/>
    /// and whose longest face edge is <paramref name="largestEdge"/>.
    /// </summary>
    public static LitVariant For(float lowest, float highest, float largestEdge) => For(SurfaceKinds.Of(lowest, highest, largestEdge));

    /// <summary>The variant without grain for faces with edges up to <paramref name="largestEdge"/> long.</summary>
    public static LitVariant WithoutGrain(float largestEdge) => For(SurfaceKinds.Standing(largestEdge));
}
