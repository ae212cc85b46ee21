using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// Tells which meshes would cover less than a pixel or two of the view: those are skipped,
/// as drawing them costs their vertices and shows nothing a player can make out.
/// </summary>
internal readonly struct SmallOnScreen
{
    private const float MinPixels = 1.5f;

    // A sphere of radius r at distance d is about r / (d · tan(fov / 2)) · height pixels across.
    private readonly float _smallestRatio;

    public SmallOnScreen(in CameraView view, int height) =>
        _smallestRatio = height > 0 ? MinPixels * MathF.Tan(Math.Clamp(view.FieldOfView, 1f, 179f) * MathF.PI / 360f) / height : 0f;

    /// <summary>Whether a bounding sphere of <paramref name="radius"/> at <paramref name="distance"/> is too small to draw.</summary>
    public bool Hides(float radius, float distance) => radius < distance * _smallestRatio;
}
