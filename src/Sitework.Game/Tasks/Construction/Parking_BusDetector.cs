using Sitework.Engine.Core;

namespace Sitework.Game.Tasks.Construction;

/// <summary>The worker-bus task (not yet built; the task developer fills it in).</summary>
public sealed class Parking_BusDetector : Component
{
    public void showAllButtons_GP() => Log("Parking_BusDetector.showAllButtons_GP: not yet built");
}
