using Jitter2.Collision;

namespace Sitework.Engine.Physics;

/// <summary>Keeps trigger volumes out of Jitter's contact generation: they report overlaps, they never push.</summary>
internal sealed class SolidPairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not ColliderShape { IsTrigger: true } && proxyB is not ColliderShape { IsTrigger: true };
}
