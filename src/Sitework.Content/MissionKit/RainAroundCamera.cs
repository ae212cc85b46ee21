using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Keeps the rain emitter above and a little ahead of the camera that is drawing, so the
/// story cameras, the chase camera and the digging camera all look out through falling rain.
/// </summary>
internal sealed class RainAroundCamera : Component
{
    private const float Above = 9f, Ahead = 9f;
    private RenderWorld? _world;

    protected override void OnEnabled() => _world = Runtime.GetSystem<RenderWorld>();

    protected override void FrameUpdate()
    {
        if (_world?.ActiveCamera is not { } camera) return;
        var forward = camera.Transform.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() > 1e-4f) forward = Vector3.Normalize(forward);
        Transform.Position = camera.Transform.Position + new Vector3(0f, Above, 0f) + forward * Ahead;
    }
}
