using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

/// <summary>Keeps a hint arrow pointing at its target, world up kept up.</summary>
public sealed class Simple_Arrow_LookAt : Component
{
    public SceneObject? target;

    protected override void FrameUpdate()
    {
        if (target is null) return;
        Transform.LookAt(target.Transform.Position, Vector3.UnitY);
    }
}
