using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Progress;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// The painter's button tutorial: the first time the painter reaches this volume (once per
/// installation) it is stopped where it is and the on-screen button starts to animate.
/// </summary>
public sealed class PainterCamera_Effect : Component
{
    private const string TutorialShownKey = ProgressKeys.PainterTutorial;

    public SceneObject? buttonAni;

    protected override void FirstRun()
    {
        if (!TaskWiring.Require(this, (buttonAni, nameof(buttonAni)))) return;
        if (buttonAni!.GetComponent<Animator>() is null) TaskWiring.SwitchOff(this, $"'{buttonAni.Name}' has no animation controller");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var painter = other.SceneObject.Root;
        if (painter.Tag != RoadPaintingNames.PainterTag || Store.GetInt(TutorialShownKey) == 1) return;
        if (buttonAni?.GetComponent<Animator>() is { } animation) animation.Enabled = true;
        MachineBody.SetFrozen(this, painter, true);
        Store.SetInt(TutorialShownKey, 1);
    }
}
