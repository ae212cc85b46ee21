using System.Numerics;
using Sitework.Desktop.Rendering;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Tests;

public class SkyBandTests
{
    private const float Near = 0.3f, Far = 900f, Aspect = 16f / 9f;
    private const int ScreenHeight = 720;

    public static TheoryData<string, Matrix4x4, bool, Vector3, float> Grounds => new()
    {
        // A 400 m plane: the nearest edge is 180 m from a camera 20 m off centre, 5 m up.
        { "over the plane", Plane(400f), false, new Vector3(10f, 5f, -20f), 5f / 180f },
        { "turned a quarter of the way round", Matrix4x4.CreateScale(400f, 1f, 400f) * Matrix4x4.CreateRotationY(MathF.PI / 4f), false, new Vector3(0f, 8f, 0f), 8f / 200f },
        { "a long strip", Matrix4x4.CreateScale(600f, 1f, 40f), false, new Vector3(0f, 4f, 5f), 4f / 15f },
        // Past the far clip a ray meets the plane unseen.
        { "wider than the far clip", Plane(4000f), false, new Vector3(0f, 30f, 0f), 30f / MathF.Sqrt(Far * Far - 30f * 30f) },
        { "beside the plane", Plane(400f), false, new Vector3(250f, 5f, 0f), GroundCover.None },
        { "under the plane", Plane(400f), false, new Vector3(0f, -2f, 0f), GroundCover.None },
        // So close to the plane that the near clip cuts it away below the camera.
        { "just over the plane", Plane(400f), false, new Vector3(0f, 0.4f, 0f), GroundCover.None },
        { "tilted", Matrix4x4.CreateScale(400f, 1f, 400f) * Matrix4x4.CreateRotationX(0.05f), false, new Vector3(0f, 5f, 0f), GroundCover.None },
        { "mirrored, so facing down", Plane(400f), true, new Vector3(0f, 5f, 0f), GroundCover.None },
    };

    [Theory]
    [MemberData(nameof(Grounds))]
    public void A_level_plane_under_the_camera_covers_rays_dipping_past_its_height_over_its_nearest_edge(
        string what, Matrix4x4 plane, bool mirrored, Vector3 camera, float expected)
    {
        float slope = GroundCover.Slope(Pose(plane, mirrored), camera, Near, Far);
        if (float.IsPositiveInfinity(expected)) Assert.True(float.IsPositiveInfinity(slope), $"{what}: {slope}");
        else Assert.Equal(expected, slope, 4);
    }

    public static TheoryData<string, float, float, float, int, int> Views => new()
    {
        // Looking level from 2 m over ground reaching 200 m: the sky stops just under the horizon.
        { "level", 0f, 2f, 200f, ScreenHeight / 2, ScreenHeight / 2 + 30 },
        // A crane's view 40 m up, 50 degrees down: every ray meets the ground.
        { "steeply down", 50f, 40f, 200f, 0, 0 },
        // Looking up, everything may be sky.
        { "up", -40f, 2f, 200f, ScreenHeight, ScreenHeight },
        // No ground under the camera.
        { "no ground", 10f, 5f, 0f, ScreenHeight, ScreenHeight },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_sky_band_ends_where_every_ray_below_meets_the_ground(string what, float pitchDown, float height, float reach, int least, int most)
    {
        var view = View(new Vector3(0f, height, 0f), pitchDown, roll: 0f);
        float slope = reach > 0f ? height / reach : GroundCover.None;
        int rows = SkyBand.Height(view, Aspect, ScreenHeight, slope);
        Assert.True(rows >= least && rows <= most, $"{what}: {rows} rows, not {least} to {most}");
    }

    // Checked through the view's own projection, pixel by pixel on a fine grid, for views of every
    // kind: under the band no ray may miss the ground, or the screen would show no sky there.
    [Fact]
    public void Every_pixel_under_the_band_sees_the_ground_within_its_reach()
    {
        var random = new Random(12);
        int banded = 0;
        for (int trial = 0; trial < 300; trial++)
        {
            float height = 1f + (float)random.NextDouble() * 60f;
            float reach = 20f + (float)random.NextDouble() * 380f;
            var view = View(new Vector3(0f, height, 0f), -30f + (float)random.NextDouble() * 110f, -35f + (float)random.NextDouble() * 70f);
            int rows = SkyBand.Height(view, Aspect, ScreenHeight, height / reach);
            if (rows < ScreenHeight) banded++;
            Matrix4x4.Invert(view.ViewProjection(Aspect), out var inverse);
            for (int y = rows; y < ScreenHeight; y += 3)
                for (int x = 0; x <= 1280; x += 16)
                {
                    float deviceX = x / 640f - 1f, deviceY = 1f - 2f * (y + 0.5f) / ScreenHeight;
                    var near = Vector4.Transform(new Vector4(deviceX, deviceY, -1f, 1f), inverse);
                    var far = Vector4.Transform(new Vector4(deviceX, deviceY, 1f, 1f), inverse);
                    var ray = new Vector3(far.X, far.Y, far.Z) / far.W - new Vector3(near.X, near.Y, near.Z) / near.W;
                    Assert.True(ray.Y < 0f, $"trial {trial}: the ray at ({x}, {y}) under a band of {rows} rows does not dip");
                    float run = height * MathF.Sqrt(ray.X * ray.X + ray.Z * ray.Z) / -ray.Y;
                    Assert.True(run <= reach * 1.0001f, $"trial {trial}: the ray at ({x}, {y}) under a band of {rows} rows meets the ground {run} m off, past {reach} m");
                }
        }
        // The check means something only if the band often stops short of the bottom.
        Assert.True(banded > 100, $"only {banded} of 300 views had ground under the sky band");
    }

    private static Matrix4x4 Plane(float size) => Matrix4x4.CreateScale(size, 1f, size);

    private static RenderPose Pose(Matrix4x4 matrix, bool mirrored)
    {
        var (centre, radius, halfHeight) = Primitives.Plane.Bounds.SphereAfter(matrix);
        return new RenderPose(matrix, centre, radius, halfHeight, mirrored, Degenerate: false);
    }

    private static CameraView View(Vector3 position, float pitchDownDegrees, float roll) =>
        new(position, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitchDownDegrees * MathF.PI / 180f),
            60f, Near, Far, CameraClear.Sky, Colour.Black);
}
