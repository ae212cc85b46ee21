using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>A camera's flight through timed poses, each looking from a point at a point, as one animation clip.</summary>
public static class CameraFlight
{
    public readonly record struct Pose(float Time, Vector3 Position, Vector3 Aim);

    /// <summary>The clip moving and turning the animated object itself through <paramref name="poses"/>.</summary>
    public static AnimationClip Clip(string name, IReadOnlyList<Pose> poses)
    {
        var clip = new AnimationClip(name);
        var position = clip.Track("", AnimatedProperty.LocalPosition);
        var angles = clip.Track("", AnimatedProperty.LocalEulerAngles);
        float previousYaw = float.NaN;
        foreach (var (time, at, aim) in poses)
        {
            var euler = EulerAngles.FromQuaternion(Transform.LookRotation(aim - at, Vector3.UnitY));
            // Keys run the short way round: each yaw is taken within half a turn of the one before.
            if (!float.IsNaN(previousYaw)) euler.Y = previousYaw + MathF.IEEERemainder(euler.Y - previousYaw, 360f);
            if (euler.X > 180f) euler.X -= 360f;
            previousYaw = euler.Y;
            position.Key(time, at);
            angles.Key(time, euler);
        }
        return clip.Seal();
    }
}
