using System.Numerics;

namespace Sitework.Game.Vehicles;

/// <summary>Damped interpolation helpers for the camera; every factor is held within 0..1.</summary>
internal static class CameraMath
{
    public static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Math.Clamp(t, 0f, 1f));

    /// <summary>Moves along the shorter way round, so 350 → 10 passes through 0, not 180.</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        float delta = (to - from) % 360f;
        if (delta < 0f) delta += 360f;
        if (delta > 180f) delta -= 360f;
        return from + delta * Math.Clamp(t, 0f, 1f);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(t, 0f, 1f)));

    /// <summary>An angle in [0, 360) as a signed angle in [−180, 180).</summary>
    public static float Signed(float degrees)
    {
        float w = degrees % 360f;
        if (w >= 180f) w -= 360f;
        else if (w < -180f) w += 360f;
        return w;
    }
}
