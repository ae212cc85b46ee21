using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// The hand-over of concrete from the mixer truck to the stationary pump. The control hub starts
/// it (pour button, <see cref="pumpAndMixerSlider"/>); it moves concrete every drawn frame until the
/// truck is empty and the pump full, then shows the final spot.
/// </summary>
public sealed class DumpingForStation_Mixer : Component
{
    private const string PumpStationTag = "Stationed Mixer and Pump";
    private const float TakenPerFrame = 0.1f;
    private const float GivenPerFrame = 0.2f;
    private const float TruckEmptyBelow = 0.1f;
    private const float PumpFullAbove = 99f;

    public SceneObject? dumperButton;
    public SceneObject? mixerSlider;
    public SceneObject? pumpSlider;
    public SceneObject? parkingSpotFinal;

    /// <summary>Raised by the control hub when the mixer starts pouring.</summary>
    public bool pumpAndMixerSlider;
    public bool doneFilling;

    private Slider? _truck, _pump;

    protected override void FirstRun()
    {
        if (!TaskWiring.Require(this, (dumperButton, nameof(dumperButton)), (mixerSlider, nameof(mixerSlider)),
                (pumpSlider, nameof(pumpSlider)), (parkingSpotFinal, nameof(parkingSpotFinal)))) return;
        _truck = SceneSlider.Of(this, mixerSlider);
        _pump = SceneSlider.Of(this, pumpSlider);
        TaskWiring.Require(this, (_truck, "a slider on mixerSlider"), (_pump, "a slider on pumpSlider"));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (doneFilling || other.SceneObject.Root.Tag != PumpStationTag) return;
        pumpSlider!.SetActive(true);
        PressableButton.Set(this, dumperButton, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (doneFilling || other.SceneObject.Root.Tag != PumpStationTag) return;
        pumpSlider!.SetActive(false);
        pumpAndMixerSlider = false;
        PressableButton.Set(this, dumperButton, false);
    }

    /// <summary>Per drawn frame, not per second: the transfer does not follow the time scale.</summary>
    protected override void FrameUpdate()
    {
        if (pumpAndMixerSlider && doneFilling) return;
        if (pumpAndMixerSlider)
        {
            _truck!.Value -= TakenPerFrame;
            _pump!.Value += GivenPerFrame;
            // Held unpressable while pouring: another press would stop the pour halfway.
            PressableButton.Set(this, dumperButton, false);
        }
        if (!doneFilling && _truck!.Value < TruckEmptyBelow && _pump!.Value > PumpFullAbove)
        {
            pumpAndMixerSlider = false;
            doneFilling = true;
            parkingSpotFinal!.SetActive(true);
        }
    }
}
