namespace Sitework.Engine.Rendering;

/// <summary>
/// Which <see cref="SurfaceKind"/> a solid is, from where its copies stand and how long its
/// faces are. The renderer picks its shading by it, and scenery merged across materials keeps
/// parts of different kinds in different meshes by it, so merging changes no surface's shading.
/// </summary>
public static class SurfaceKinds
{
    /// <summary>Grain shows on up-facing surfaces at most this high (metres).</summary>
    public const float GroundLevel = 0.2f;

    /// <summary>A flat layer on the ground is at most this tall (metres).</summary>
    public const float GroundLayerHeight = 0.6f;

    /// <summary>Longest face edge (metres) up to which fog per corner cannot be told from fog per pixel.</summary>
    public const float SmallFaceEdge = 6f;

    /// <summary>
    /// The kind of solids whose upright boxes span <paramref name="lowest"/> to <paramref name="highest"/>
    /// and whose longest face edge is <paramref name="largestEdge"/>.
    /// </summary>
    public static SurfaceKind Of(float lowest, float highest, float largestEdge) =>
        lowest <= GroundLevel && highest <= lowest + GroundLayerHeight ? SurfaceKind.GroundLayer : Standing(largestEdge);

    /// <summary>The kind of standing solids whose longest face edge is <paramref name="largestEdge"/>.</summary>
    public static SurfaceKind Standing(float largestEdge) => largestEdge <= SmallFaceEdge ? SurfaceKind.SmallFaces : SurfaceKind.LargeFaces;
}
