using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// How far down the view a broad level plane under the camera hides the sky: every ray from the
/// camera that dips more steeply than a slope (drop over run) meets the plane inside its edges,
/// past the near clip and before the far one.
/// </summary>
internal static class GroundCover
{
    /// <summary>No ray is sure to meet the ground.</summary>
    public const float None = float.PositiveInfinity;

    // A side tilted by more than this share of its length is not level.
    private const float Level = 1e-4f;

    /// <summary>
    /// The slope beyond which rays from <paramref name="camera"/> meet the unit plane primitive
    /// placed by <paramref name="pose"/>, or <see cref="None"/> when it is not a level rectangle
    /// facing up with the camera above it, inside its edges.
    /// </summary>
    public static float Slope(in RenderPose pose, Vector3 camera, float near, float far)
    {
        var m = pose.LocalToWorld;
        var across = new Vector3(m.M11, m.M12, m.M13);
        var along = new Vector3(m.M31, m.M32, m.M33);
        float acrossLength = across.Length(), alongLength = along.Length();
        if (pose.Mirrored || m.M22 <= 0f || !(acrossLength > 0f) || !(alongLength > 0f)) return None;
        if (MathF.Abs(across.Y) > Level * acrossLength || MathF.Abs(along.Y) > Level * alongLength
            || MathF.Abs(Vector3.Dot(across, along)) > Level * acrossLength * alongLength) return None;

        var offset = new Vector3(camera.X - m.M41, 0f, camera.Z - m.M43);
        float x = Vector3.Dot(offset, across) / (acrossLength * acrossLength);
        float z = Vector3.Dot(offset, along) / (alongLength * alongLength);
        float reach = MathF.Min((0.5f - MathF.Abs(x)) * acrossLength, (0.5f - MathF.Abs(z)) * alongLength);
        // Measured from the plane's lowest corner: a ray meeting it higher up meets it nearer.
        float height = camera.Y - (m.M42 - 0.5f * (MathF.Abs(across.Y) + MathF.Abs(along.Y)));
        // A ray meets the plane at least the height away, and its depth is at least half of that in
        // any view narrower than 120 degrees; at most it is as far as the plane's edge.
        if (!(reach > 0f) || !(height >= 2f * near)) return None;
        reach = MathF.Min(reach, MathF.Sqrt(MathF.Max(0f, far * far - height * height)));
        return reach > 0f ? height / reach : None;
    }
}
