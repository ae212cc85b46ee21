using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// The rolling missions: the road roller follows the route markers over every tar patch of the
/// first stretch and on past its last patch, then, once the second stretch's markers show,
/// round the bend over its patches, and parks on the final spot that the last patch brings up.
/// </summary>
internal static class RoadRollingDemo
{
    public const string RoadRoller = "Road Roller";
    private const string FirstStretchEnd = "Road Tar Patch 1st Final";
    private const string RoadEnd = "Road Tar Patch final";
    private const string SecondRoute = "Route Along Second Stretch";

    /// <summary>How far past a stretch's last patch to drive, so the whole roller has rolled off it.</summary>
    private const float PastTheEnd = 8f;

    /// <summary>How close to a marker over a patch the roller passes: well within half the patch's width.</summary>
    private const float OverThePatch = 1.2f;

    public static DemoScript Script(string scene) => new(scene, Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return Roll("roll the tar patches of the first stretch", FirstStretchEnd);
        yield return new WaitUntil("wait for the route along the second stretch", e => Eyes.Shows(e.Find(SecondRoute)));
        yield return Roll("roll the tar patches round the bend and along the second stretch", RoadEnd);
        yield return new Park(Play.Drive("drive the roller to the final spot", RoadRoller, "Parking Spot Final"));
        yield return Play.WaitForCompletion(20f);
    }

    /// <summary>Along the shown route markers, each over a patch, so close that the drums go over the middle of every patch.</summary>
    private static DriveTo Roll(string what, string lastPatch) =>
        new(what, e => e.FindWithTag(RoadRoller), e => PastPatch(e, lastPatch)) { FollowMarkers = true, PassMarkersWithin = OverThePatch };

    /// <summary>A point on the road beyond the patch named <paramref name="patch"/>, the way the patch runs.</summary>
    private static Vector3? PastPatch(Eyes eyes, string patch) =>
        eyes.Find(patch)?.Transform is { } at ? at.Position + at.Forward * PastTheEnd : null;
}
