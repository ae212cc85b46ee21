using Sitework.Engine.Core;

namespace Sitework.Game.Tasks.Construction;

/// <summary>The mixer truck's filling and final spots (not yet built; the task developer fills it in).</summary>
public sealed class ParkingTruck_Mixer : Component
{
    /// <summary>Sets up part two of mission 2.</summary>
    public void level2_Part2() => Log("ParkingTruck_Mixer.level2_Part2: not yet built");
}
