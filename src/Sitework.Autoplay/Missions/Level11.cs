using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 11: the storm opening plays to its end; then the tower crane carries the four waste
/// containers of wreckage, one after the other, from the street into the collection yard.
/// </summary>
internal static class Level11
{
    private const int Containers = 4;
    private const string ContainerTag = "rubbish_bin";

    public static DemoScript Script() => new("Level11", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        yield return new WaitUntil("watch the storm opening until the objective shows", e => Eyes.Shows(e.Controller?.objective_dailoug)).Within(30f);
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return new WaitUntil("wait for the crane's sticks", e => e.CanPress(e.Control(DesktopControl.StickH)));
        for (int i = 1; i <= Containers; i++)
        {
            yield return new CraneHook($"hook container {i} in the street", e => e.FindWithTag(ContainerTag));
            yield return new CraneHook($"lower container {i} into the yard", e => e.FindShownWith<HintDetected_SpawnSecond>());
        }
        yield return Play.WaitForCompletion(20f);
    }
}
