using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// Tipper prompt at a tar pouring place: the first truck to arrive is held there and the tipper
/// button draws attention until the player raises the tipper.
/// </summary>
public sealed class Button_AnimationPlay : Component
{
    private const string TruckTag = "Dump_Truck";
    private const string FirstPlaceName = "first trigger";

    public SceneObject? button;
    public SceneObject? truck;
    public Vehicle_Controls_Selected? vcs;
    public bool once;
    public bool once_Trigger;
    public bool inSecondTigger;

    protected override void FirstRun()
    {
        if (!TaskWiring.Require(this, (button, nameof(button)), (vcs, nameof(vcs)))) return;
        if (button!.GetComponent<Animator>() is null) TaskWiring.SwitchOff(this, $"'{button.Name}' has no animation controller");
        PressableButton.Set(this, button, false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var arriving = other.SceneObject.Root;
        if (arriving.Tag != TruckTag || once_Trigger) return;
        once_Trigger = true;
        SetAttention(true);
        MachineBody.SetFrozen(this, arriving, true);
        PressableButton.Set(this, button, true);
        truck = arriving;
        if (Name != FirstPlaceName && Scenes.ActiveSceneName == MissionScenes.Level6) inSecondTigger = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Root.Tag != TruckTag) return;
        SetAttention(false);
        PressableButton.Set(this, button, true);
    }

    // Every place reads the same tipper flag, so the first raise anywhere sets once on all of them;
    // a later place lets its truck go only through the second test, which only "Level6" enables.
    protected override void FrameUpdate()
    {
        if (vcs is null) return;
        if (!once && vcs.tipperUp)
        {
            once = true;
            Release();
        }
        if (inSecondTigger && once && vcs.tipperUp)
        {
            inSecondTigger = false;
            Release();
        }
    }

    private void Release()
    {
        MachineBody.SetFrozen(this, truck, false);
        SetAttention(false);
        PressableButton.Set(this, button, false);
    }

    private void SetAttention(bool on)
    {
        if (button?.GetComponent<Animator>() is { } animation) animation.Enabled = on;
    }
}
