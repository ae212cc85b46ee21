using Sitework.Engine.Core;

namespace Sitework.Game.Tasks.Construction;

/// <summary>The mixer's pouring station (not yet built; the task developer fills it in).</summary>
public sealed class DumpingForStation_Mixer : Component
{
    /// <summary>Raised by the control hub when the mixer starts pouring.</summary>
    public bool pumpAndMixerSlider;
}
