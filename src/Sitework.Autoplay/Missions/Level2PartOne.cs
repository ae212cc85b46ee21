using Sitework.Autoplay.Framework;

namespace Sitework.Autoplay.Missions;

/// <summary>Mission 2, part 1: after the camera flight, the mixer truck drives onto the plant's filling spot and stays until its drum is full.</summary>
internal static class Level2PartOne
{
    public static DemoScript Script() => new("Level2 part 1", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return Play.Drive("drive the mixer truck along the route onto the plant's filling spot", Play.MixerTruck, "Parking Spot", followMarkers: true);
        yield return Play.WaitForCompletion(40f);
    }
}
