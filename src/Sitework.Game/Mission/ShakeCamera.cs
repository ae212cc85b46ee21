using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Mission;

/// <summary>
/// Shakes its object around the pose it had when the shake began, weaker every frame until the
/// strength runs out (150 frames). It counts frames, so it also shakes while the game is paused,
/// and it leaves the object at the last shaken pose.
/// </summary>
public sealed class ShakeCamera : Component
{
    private const float StartIntensity = 0.3f;
    private const float DecayPerFrame = 0.002f;
    private const float RotationShare = 0.2f;

    public Vector3 originPosition;
    public Quaternion originRotation;
    public float shake_decay;
    public float shake_intensity;

    private readonly Random _random = new();

    protected override void FirstRun() => Shake();

    /// <summary>(Re)starts the shake from the object's pose at this moment.</summary>
    public void Shake()
    {
        originPosition = Transform.Position;
        originRotation = Transform.Rotation;
        shake_decay = DecayPerFrame;
        shake_intensity = StartIntensity;
    }

    protected override void FrameUpdate()
    {
        if (shake_intensity <= 0f) return;
        Transform.Position = originPosition + RandomInsideUnitSphere() * shake_intensity;
        Transform.Rotation = new Quaternion(
            originRotation.X + Jitter(),
            originRotation.Y + Jitter(),
            originRotation.Z + Jitter(),
            originRotation.W + Jitter());
        shake_intensity -= shake_decay;
    }

    private float Jitter() => RotationShare * Signed() * shake_intensity;

    private Vector3 RandomInsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Signed(), Signed(), Signed());
            if (point.LengthSquared() <= 1f) return point;
        }
    }

    private float Signed() => (float)(_random.NextDouble() * 2.0 - 1.0);
}
