using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Content.MissionKit;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level12;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 12: the tar truck drives up the storm-damaged high street to the pouring place, where
/// it is held until the tipper goes up; with the tar flowing it drives over the patches south of
/// the crossing, on across it and over those north of it, lowers the tipper past the last one and
/// parks on the final spot that then shows.
/// </summary>
internal static class Level12
{
    public static DemoScript Script() => new("Level12", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        foreach (var step in TarPouring.StartPouring("the pouring place", PourPlace.FirstName)) yield return step;
        foreach (var step in TarPouring.PourOver("the patches on both sides of the crossing", PourPlace.FirstName, TarPatches.RoadEndName))
            yield return step;
        yield return new Park(Play.Drive("drive onto the final spot that showed", Play.DumpTruck, Level12Scene.FinalSpotName));
        yield return Play.WaitForCompletion(20f);
    }
}
