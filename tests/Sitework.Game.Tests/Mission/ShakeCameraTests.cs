/*
 * Checks when a ShakeCamera starts, how long it lasts, how far it strays and what a restart does.
 * The helper builds one object with the component disabled, so each test picks the moment of the
 * start, and the pose at that moment becomes the origin of the shake. The strength falls by a
 * fixed amount per frame, not per second, so the tests count frames.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Mission;
using Sitework.Testing;

namespace Sitework.Game.Tests.Mission;

public class ShakeCameraTests
{
    private static readonly Vector3 Origin = new(3f, 8f, -20f);

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    private static (HeadlessHost, ShakeCamera) Camera()
    {
        ShakeCamera? shake = null;
        var host = new HeadlessHost(scene =>
        {
            var camera = scene.Create("Story Camera");
            camera.Transform.Position = Origin;
            camera.Transform.EulerAngles = new(10f, 30f, 0f);
            shake = camera.AddComponent<ShakeCamera>();
            shake.Enabled = false;
        });
        return (host, shake!);
    }

    [Fact]
    public void A_shake_begins_when_first_enabled_and_lasts_150_frames_even_while_paused()
    {
        var (host, shake) = Camera();
        using var _ = host;
        host.Runtime.Time.Scale = 0f;
        host.RunFrames(3);
        Assert.Equal(Origin, shake.Transform.Position);

        shake.Enabled = true;
        int frames = 0;
        do
        {
            host.RunFrames(1);
            frames++;
        } while (shake.shake_intensity > 0f && frames < 1000);

        // A strength of 0.3 that loses 0.002 a frame runs out after 0.3 / 0.002 = 150 frames, even
        // at time scale 0.
        Assert.Equal(150, frames);
        Assert.Equal(0.002f, shake.shake_decay);
        var last = shake.Transform.Position;
        Assert.NotEqual(Origin, last);
        host.RunFrames(10);
        Assert.Equal(last, shake.Transform.Position);
    }

    [Fact]
    public void Each_frame_pulls_the_object_back_around_its_captured_origin()
    {
        var (host, shake) = Camera();
        using var _ = host;
        shake.Enabled = true;
        host.RunFrames(1);
        var originRotation = shake.originRotation;

        for (int frame = 0; frame < 40; frame++)
        {
            shake.Transform.Position += new Vector3(5f, 0f, 0f);   // something else moves it meanwhile
            // Read before the frame, because the frame lowers it; it bounds how far that frame may
            // move the object from the origin.
            float strength = shake.shake_intensity;
            host.RunFrames(1);
            Assert.InRange(Vector3.Distance(Origin, shake.Transform.Position), 0f, strength + 1e-4f);
            float turn = Quaternion.Dot(Quaternion.Normalize(shake.Transform.Rotation), originRotation);
            // The absolute value is needed because a quaternion and its negative describe the same
            // rotation.
            Assert.InRange(MathF.Abs(turn), 0.9f, 1.0001f);
        }
        Assert.Equal(Origin, shake.originPosition);
    }

    [Fact]
    public void Shaking_again_restarts_from_the_pose_at_that_moment()
    {
        var (host, shake) = Camera();
        using var _ = host;
        shake.Enabled = true;
        host.RunFrames(20);
        var moved = new Vector3(50f, 1f, 2f);
        shake.Transform.Position = moved;

        shake.Shake();

        Assert.Equal(moved, shake.originPosition);
        // Without a restart, 20 frames would have left about 0.3 - 20 x 0.002 = 0.26.
        Assert.Equal(0.3f, shake.shake_intensity);
    }
}
