using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>
/// Activates objects again after a delay in scaled seconds. It runs outside every scene object,
/// so an object can hide itself and still come back; objects of a replaced scene are dropped.
/// </summary>
public sealed class DelayedActivation : EngineSystem
{
    private const double Epsilon = 1e-6;

    private readonly List<(SceneObject Target, double DueAt)> _pending = [];

    public int PendingCount => _pending.Count;

    public void Schedule(SceneObject target, float seconds)
    {
        ArgumentNullException.ThrowIfNull(target);
        _pending.Add((target, Runtime.Time.TimeAsDouble + seconds));
    }

    protected override void FrameEnd()
    {
        double now = Runtime.Time.TimeAsDouble;
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var (target, dueAt) = _pending[i];
            if (target.Scene is not { IsLive: true })
            {
                _pending.RemoveAt(i);
                continue;
            }
            if (now + Epsilon < dueAt) continue;
            _pending.RemoveAt(i);
            target.SetActive(true);
        }
    }
}
