using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 3: the tower crane builds the house — four wall panels hooked from their rack and
/// lowered onto the marked places, then the two roof tile panels onto the roof.
/// </summary>
internal static class Level3
{
    private const int Walls = 4, RoofSlopes = 2;
    private const string WallPanelTag = "concrete_panels", TilePanelTag = "tile_panels";

    public static DemoScript Script() => new("Level3", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return new WaitUntil("wait for the crane's sticks", e => e.CanPress(e.Control(DesktopControl.StickH)));
        for (int i = 1; i <= Walls; i++)
        {
            yield return new CraneHook($"hook wall panel {i} from the rack", e => e.FindWithTag(WallPanelTag));
            yield return new CraneHook($"lower wall panel {i} onto its place", e => e.FindShownWith<HintDetected_SpawnSecond>());
        }
        foreach (var step in Play.Close("roof objective", c => c.secDialoug)) yield return step;
        for (int i = 1; i <= RoofSlopes; i++)
        {
            yield return new CraneHook($"hook roof panel {i} from the platform", e => e.FindWithTag(TilePanelTag));
            yield return new CraneHook($"lower roof panel {i} onto the roof", e => e.FindShownWith<HintDetected_SpawnSecond>());
        }
        yield return Play.WaitForCompletion(20f);
    }
}
