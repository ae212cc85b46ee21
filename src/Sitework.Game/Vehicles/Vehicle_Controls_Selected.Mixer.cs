using System.Collections;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected
{
    public bool using_MixerTruck;
    public SceneObject? mixerTruck;
    public SceneObject? concreteSolution;
    public SceneObject? dumpingCamera;
    public SceneObject? mixerSolutionInTruck_Slider;
    public DumpingForStation_Mixer? dumpingForStation_Mixer;
    public int mixerDumpControlState;
    public bool start_descreasing;
    public bool onceCalled;
    public bool mixerEmpty;
    public SceneObject? mixerSendingButton;
    public SceneObject? pump_SolutionButton;
    public SceneObject? mixerPumpSolution;
    public SceneObject? mixerCamera;
    public SceneObject? mixerSliderSolution;
    public List<SceneObject?> concreteSolutionFilling = [];
    public int currentSize;
    public bool startFilling_Solution;
    public bool onceComplete;

    public void mixerDumping_Controls() { }
    public void mixerPump_Controls() { }
    public IEnumerator delayedPumpSpawn() { yield break; }
    private void MixerSection() { }
}
