using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Mission;

/// <summary>Shakes its object around the pose it had when the shake began.</summary>
public sealed class ShakeCamera : Component
{
    public Vector3 originPosition;
    public Quaternion originRotation;
    public float shake_decay;
    public float shake_intensity;

    public void Shake() { }
}
