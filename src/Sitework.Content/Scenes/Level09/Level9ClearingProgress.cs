using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// Shows the clearing as it goes: each bucketful that lands on the verge grows the spoil heap
/// there and lowers the mud left on the road, easing to the new size over a second.
/// </summary>
internal sealed class Level9ClearingProgress : Component
{
    private const int Throws = 3;
    private const float EaseSeconds = 1f;
    private const float MudLeftAtLastThrow = 0.45f;

    public Hand_Over_Dump_Truck? Throwing { get; set; }
    public SceneObject? SpoilHeap { get; set; }
    public SceneObject? RoadMud { get; set; }
    public Vector3 FullSpoilScale { get; set; } = Vector3.One;

    private float _shown;

    protected override void FrameUpdate()
    {
        if (Throwing is null) return;
        float done = Math.Clamp(Throwing.totalTimes_inMudslide, 0, Throws) / (float)Throws;
        if (_shown == done) return;
        _shown = MathF.Min(done, _shown + Time.DeltaTime / (EaseSeconds * Throws));
        if (SpoilHeap is not null)
        {
            SpoilHeap.SetActive(_shown > 0f);
            SpoilHeap.Transform.LocalScale = FullSpoilScale * MathF.Sqrt(_shown);
        }
        if (RoadMud is not null) RoadMud.Transform.LocalScale = new Vector3(1f, 1f - (1f - MudLeftAtLastThrow) * _shown, 1f);
    }
}
