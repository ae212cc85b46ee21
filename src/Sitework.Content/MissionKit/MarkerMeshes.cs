using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>Meshes of the route markers and goal markers, built once per run.</summary>
public static class MarkerMeshes
{
    /// <summary>A flat chevron pointing along +Z, 2 m wide, lying in the XZ plane.</summary>
    public static Mesh Chevron { get; } = BuildChevron();

    /// <summary>A chevron standing up and pointing down (−Y): "here".</summary>
    public static Mesh DownArrow { get; } = new MeshBuilder()
        .Append(Chevron, Matrix4x4.CreateRotationX(MathF.PI / 2f)).Build("Down Arrow");

    private static Mesh BuildChevron()
    {
        var builder = new MeshBuilder();
        const float arm = 1.3f, thickness = 0.12f, width = 0.42f;
        foreach (float side in new[] { -1f, 1f })
        {
            var placement = Matrix4x4.CreateScale(width, thickness, arm)
                            * Matrix4x4.CreateRotationY(side * MathF.PI / 4f)
                            * Matrix4x4.CreateTranslation(side * 0.42f, 0f, -0.42f);
            builder.Append(Primitives.Box, placement);
        }
        return builder.Build("Chevron");
    }
}
