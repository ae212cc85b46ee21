/*
 * Empties the mixer truck through its pour button and fills the form sections through the pump.
 * The button methods only set flags, objects and sounds; MixerSection, called by the hub's
 * FrameUpdate while the game isn't paused, does the gradual work from those flags. Draining ends
 * by pressing the pour button from code. Filling walks currentSize from section to section up to
 * ten, then starts the shared mission ending once.
 */
using System.Collections;
using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected
{
    private const float ConcretePerFrame = 0.15f, MixerEmptyBelow = 0.1f;
    private const float SectionFillPerFrame = 0.01f, SectionFullScale = -0.99f;
    /// <summary>
    /// The pour ends at this count and not at the list's length: a shorter list has its missing
    /// places counted as full, and entries past the tenth are not used.
    /// </summary>
    private const int SectionCount = 10;
    private const float PumpStreamDelay = 2f;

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

    /// <summary>Pour button of the mixer truck: start, then stop; also pressed by the mixer running empty.</summary>
    public void mixerDumping_Controls()
    {
        // An empty mixer still counts the press but starts nothing; the press after that runs the
        // stop branch and resets the count.
        int before = mixerDumpControlState++;
        if (before == 0 && !mixerEmpty)
        {
            concreteSolution?.SetActive(true);
            dumpingCamera?.SetActive(true);
            start_descreasing = true;
            if (Wired(dumpingForStation_Mixer, nameof(dumpingForStation_Mixer))) dumpingForStation_Mixer.pumpAndMixerSlider = true;
            PlaySound(HubLiterals.DumperDumpingLoopSound);
        }
        if (mixerDumpControlState == 2)
        {
            // The pouring loop ends with the stream, also when the mixer ran empty.
            StopSound(HubLiterals.DumperDumpingLoopSound);
            concreteSolution?.SetActive(false);
            dumpingCamera?.SetActive(false);
            start_descreasing = false;
            mixerDumpControlState = 0;
        }
    }

    /// <summary>Send button of the pump; it goes away so the pump is sent once.</summary>
    public void mixerPump_Controls()
    {
        StartRoutine(delayedPumpSpawn());
        // Filling may start with the next MixerSection call, while the camera animation and the
        // visible stream wait 2 s.
        startFilling_Solution = true;
        mixerSendingButton?.SetActive(false);
    }

    public IEnumerator delayedPumpSpawn()
    {
        yield return Wait.ForSeconds(PumpStreamDelay);
        var cameraAnimation = mixerCamera?.GetComponent<Animator>();
        if (cameraAnimation is not null) cameraAnimation.Enabled = true;
        mixerPumpSolution?.SetActive(true);
    }

    private void MixerSection()
    {
        if (start_descreasing)
        {
            var truckSlider = mixerSolutionInTruck_Slider?.GetComponent<Slider>();
            if (Wired(truckSlider, nameof(mixerSolutionInTruck_Slider)))
            {
                if (!mixerEmpty) truckSlider.Value -= ConcretePerFrame;
                // With 0.2 left, one frame takes the slider to 0.05, which is below 0.1 and counts
                // as empty.
                if (truckSlider.Value < MixerEmptyBelow && !onceCalled)
                {
                    onceCalled = true;
                    mixerEmpty = true;
                    var drum = mixerTruck?.GetComponent<Animator>();
                    if (drum is not null) drum.Enabled = false;
                    // Draining runs only between the start and stop presses, so the count is 1
                    // here and this call takes the stop branch.
                    mixerDumping_Controls();
                }
            }
        }

        if (startFilling_Solution && currentSize != SectionCount) FillSection();
        else if (!onceComplete && currentSize == SectionCount)
        {
            // This section goes on running each frame after the tenth section, so without the
            // latch a new ending routine would start every frame.
            onceComplete = true;
            pump_SolutionButton?.SetActive(false);
            mixerPumpSolution?.SetActive(false);
            StartRoutine(delayed_levelComplete());
        }
    }

    /// <summary>Grows the current form section one step, or moves on to the next when it is full.</summary>
    private void FillSection()
    {
        // A list that is too short and an unset entry are handled alike.
        var section = currentSize < concreteSolutionFilling.Count ? concreteSolutionFilling[currentSize] : null;
        if (section is null)
        {
            // A missing section counts as full, so the pour can still finish.
            Log($"control hub: concreteSolutionFilling[{currentSize}] is missing; counted as full");
            currentSize++;
        }
        else
        {
            float y = section.Transform.LocalScale.Y;
            // The scale runs downwards past zero: from 0 it takes about 99 frames to reach -0.99,
            // and a further call then moves on to the next section. X and Z are written as 1
            // whatever they were.
            if (y > SectionFullScale) section.Transform.LocalScale = new Vector3(1f, y - SectionFillPerFrame, 1f);
            else currentSize++;
        }
        var pumpSlider = mixerSliderSolution?.GetComponent<Slider>();
        // The gauge drops on each call, including those that only move on to the next section.
        if (Wired(pumpSlider, nameof(mixerSliderSolution))) pumpSlider.Value -= ConcretePerFrame;
    }
}
