using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The rows at the top of the view the sky can show in: below them every ray dips steeply enough
/// to meet the ground (see <see cref="GroundCover"/>), so the sky's full-screen pass would only
/// be depth-tested away there, which on a software rasteriser costs about a tenth of a frame.
/// </summary>
internal static class SkyBand
{
    // Rays sampled across the view. Rows are checked from the bottom up, and the band reaches a
    // sample row further down than the lowest one whose ray may miss the ground.
    private const int Columns = 33, Rows = 65;

    /// <summary>
    /// How many rows of a view <paramref name="screenHeight"/> high, from the top, the sky needs,
    /// when rays dipping more steeply than <paramref name="coveredSlope"/> meet the ground.
    /// </summary>
    public static int Height(in CameraView view, float aspect, int screenHeight, float coveredSlope)
    {
        if (screenHeight <= 0 || float.IsPositiveInfinity(coveredSlope)) return Math.Max(0, screenHeight);
        var right = Vector3.Transform(Vector3.UnitX, view.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, view.Rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        float tanHalf = MathF.Tan(Math.Clamp(view.FieldOfView, 1f, 179f) * MathF.PI / 360f);
        if (!(aspect > 0f)) aspect = 1f;
        for (int row = Rows - 1; row >= 0; row--)
        {
            float y = (1f - 2f * row / (Rows - 1)) * tanHalf;
            for (int column = 0; column < Columns; column++)
            {
                float x = (-1f + 2f * column / (Columns - 1)) * tanHalf * aspect;
                var ray = forward + right * x + up * y;
                if (-ray.Y <= coveredSlope * MathF.Sqrt(ray.X * ray.X + ray.Z * ray.Z))
                    return Math.Min(screenHeight, (int)MathF.Ceiling((row + 1) * screenHeight / (float)(Rows - 1)));
            }
        }
        return 0;
    }
}
