using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Content.MissionKit;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level06;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 6: the tar truck drives to the first pouring place, where it is held until the tipper
/// goes up; with the tar flowing it drives over the first stretch's patches and lowers the tipper
/// past them. The second pouring place holds it again until the tipper is raised, the second
/// stretch is tarred the same way, and the truck parks on the final spot that then shows.
/// </summary>
internal static class Level6
{
    private const string FirstPlace = PourPlace.FirstName, SecondPlace = Level6Scene.SecondPlaceName;

    public static DemoScript Script() => new("Level6", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        foreach (var step in TarPouring.StartPouring("the first pouring place", FirstPlace)) yield return step;
        foreach (var step in TarPouring.PourOver("the first stretch", FirstPlace, TarPatches.FirstStretchEndName)) yield return step;
        foreach (var step in TarPouring.StartPouring("the second pouring place", SecondPlace)) yield return step;
        foreach (var step in TarPouring.PourOver("the second stretch", SecondPlace, TarPatches.RoadEndName)) yield return step;
        yield return new Park(Play.Drive("drive onto the final spot that showed", Play.DumpTruck, Level6Scene.FinalSpotName));
        yield return Play.WaitForCompletion(20f);
    }
}
