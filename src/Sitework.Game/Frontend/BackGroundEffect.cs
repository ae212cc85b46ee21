using System.Collections;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Frontend;

/// <summary>
/// Drifts the background gradient: one of its first three corners at a time blends to a random
/// opaque colour over five seconds, then the next corner and colour are picked.
/// </summary>
public sealed class BackGroundEffect : Component
{
    public const int CornersUsed = 3;
    public const float BlendSeconds = 5f;

    public GradientEffect? gradationUI;

    private readonly Random _random = new();

    protected override void FirstRun()
    {
        gradationUI = GetComponent<GradientEffect>();
        if (gradationUI is null)
        {
            Log($"{nameof(BackGroundEffect)} on '{Name}': no gradient effect on this object");
            return;
        }
        StartRoutine(Drift(gradationUI));
    }

    private IEnumerator Drift(GradientEffect gradient)
    {
        while (true)
        {
            int corner = _random.Next(CornersUsed);
            var target = new Colour(_random.NextSingle(), _random.NextSingle(), _random.NextSingle(), 1f);
            var start = gradient.GetColour(corner);
            float elapsed = 0f;
            while (gradient.GetColour(corner) != target)
            {
                float fraction = Math.Min(elapsed / BlendSeconds, 1f);
                gradient.SetColour(corner, fraction >= 1f ? target : Colour.Lerp(start, target, fraction));
                elapsed += Time.DeltaTime;
                gradient.Refresh();
                yield return Wait.OneFrame;
            }
            yield return Wait.OneFrame;
        }
    }
}
