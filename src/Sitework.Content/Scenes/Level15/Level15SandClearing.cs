using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.Scenes.Level15;

/// <summary>
/// The road comes clear as the truck fills: the storm sand sinks a step with every load the
/// bucket drops in the truck, settling smoothly, until only a low remnant is left.
/// </summary>
internal sealed class Level15SandClearing : Component
{
    /// <summary>How much of the heap's size each load takes, and how fast the heap settles (per second).</summary>
    private static readonly Vector3 TakenPerLoad = new(0.18f, 0.23f, 0.18f);
    private const float SettleRate = 2.5f;
    private const int MostLoads = 3;

    public Hand_Over_Dump_Truck? Loading { get; set; }
    public Vector3 FullScale { get; set; } = Vector3.One;

    protected override void FrameUpdate()
    {
        if (Loading is null) return;
        int loads = Math.Min(Loading.sands_InDumpTruckLength, MostLoads);
        var goal = FullScale * (Vector3.One - TakenPerLoad * loads);
        var now = SceneObject.Transform.LocalScale;
        if (loads == 0 || now == goal) return;
        float t = MathF.Min(1f, SettleRate * Time.DeltaTime);
        var next = Vector3.Lerp(now, goal, t);
        SceneObject.Transform.LocalScale = Vector3.DistanceSquared(next, goal) < 1e-5f ? goal : next;
    }
}
