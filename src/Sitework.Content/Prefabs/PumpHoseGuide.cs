using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Rolls the hose carriage along the gantry to the first bay of the form that is not yet full,
/// so the pump's stream always falls where the concrete is rising. A bay counts as full at the
/// same height scale at which the pump moves on to the next one.
/// </summary>
public sealed class PumpHoseGuide : Component
{
    private const float FullScale = -0.99f;

    public List<SceneObject> sections = [];

    /// <summary>Metres per second along the gantry.</summary>
    public float speed = 2.5f;

    protected override void FrameUpdate()
    {
        int next = 0;
        while (next < sections.Count && sections[next].Transform.LocalScale.Y <= FullScale) next++;
        if (next == sections.Count) return;
        var position = Transform.LocalPosition;
        float target = sections[next].Transform.LocalPosition.Z;
        float step = speed * Time.DeltaTime;
        float gap = target - position.Z;
        if (gap == 0f) return;
        position.Z = MathF.Abs(gap) <= step ? target : position.Z + MathF.Sign(gap) * step;
        Transform.LocalPosition = position;
    }
}
