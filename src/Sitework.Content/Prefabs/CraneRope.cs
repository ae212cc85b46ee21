using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Stretches the hoist ropes from the trolley down to the hook block. The rope mesh runs 1 m
/// downwards from its origin, so its height scale is the rope length. Skips frames in which the
/// hook did not move.
/// </summary>
public sealed class CraneRope : Component
{
    private const float ShortestRope = 0.05f;
    private int _seenVersion = -1;

    /// <summary>The hook block the ropes end at.</summary>
    public SceneObject? Hook { get; set; }

    protected override void AfterUpdate()
    {
        if (Hook is null) return;
        int version = Hook.Transform.Version;
        if (version == _seenVersion) return;
        _seenVersion = version;
        float length = Transform.Position.Y - Hook.Transform.Position.Y;
        Transform.LocalScale = new Vector3(1f, MathF.Max(ShortestRope, length), 1f);
    }
}
