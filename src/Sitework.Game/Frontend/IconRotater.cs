using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Spins its icon about the world z axis by a fixed step each frame (not scaled by frame time).</summary>
public sealed class IconRotater : Component
{
    private static readonly Vector3 StepDegrees = new(0f, 0f, 0.2f);

    protected override void FrameUpdate() => Transform.Rotate(StepDegrees, inWorldSpace: true);
}
