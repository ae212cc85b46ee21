using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Guidance;

/// <summary>
/// Repeats the objective line elsewhere (the pause panel), as the tracker writes it now, keys
/// included; <see cref="box"/> shows only once a step is under way. It copies the line only
/// when the tracker wrote a new one, so a steady line costs a reference compare a frame.
/// </summary>
public sealed class ObjectiveEcho : Component
{
    public ObjectiveTracker? tracker;
    public Text? line;
    public SceneObject? box;

    protected override void OnEnabled() => Copy();

    protected override void FrameUpdate() => Copy();

    private void Copy()
    {
        if (line is null || tracker?.line is not { } source) return;
        bool under = tracker.Current is not null;
        if (box is not null && box.ActiveSelf != under) box.SetActive(under);
        if (!ReferenceEquals(line.Content, source.Content)) line.Content = source.Content;
    }
}
