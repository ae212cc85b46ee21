using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Progress;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// A help offer along the way to the concrete plant: the first time the mixer truck passes, and
/// only while its drum has never been filled, the help button appears. The help dialogue holds
/// the truck still while it is open.
/// </summary>
public sealed class Hint_Displayer_HelpUser : Component
{
    private const string MixerTruckTag = "Mixer Truck";
    private const string DrumFilledKey = ProgressKeys.Level2Part1;
    private const string Done = ProgressKeys.Done;
    private const int OpenHelp = 1, CloseHelp = 2;

    public SceneObject? hintButton;
    public SceneObject? Hint_dialoug;
    public SceneObject? truck;
    public bool once;

    protected override void FirstRun() =>
        TaskWiring.Require(this, (hintButton, nameof(hintButton)), (Hint_dialoug, nameof(Hint_dialoug)), (truck, nameof(truck)));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Root.Tag != MixerTruckTag || Store.GetString(DrumFilledKey) == Done || once) return;
        once = true;
        hintButton!.SetActive(true);
    }

    /// <summary>For the hint buttons: 1 opens the help, 2 closes it; other values do nothing.</summary>
    public void hintDisplay(int temp)
    {
        if (temp == OpenHelp)
        {
            Hint_dialoug?.SetActive(true);
            MachineBody.SetFrozen(this, truck, true);
        }
        else if (temp == CloseHelp)
        {
            Hint_dialoug?.SetActive(false);
            MachineBody.SetFrozen(this, truck, false);
        }
    }
}
