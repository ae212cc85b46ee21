namespace Sitework.Game.Tasks.Earthworks;

/// <summary>The tag of a tar patch and the names of the patches that end a stretch of road.</summary>
internal static class TarPatchNames
{
    public const string PatchTag = "Road Tar Patch";
    public const string FirstStretchEnd = "Road Tar Patch 1st Final";
    public const string RoadEnd = "Road Tar Patch final";
    public const string RoadEndLevel10 = "Road Tar Patch final - LEVEL 10";
    public const string LeftSideEnd = "Road Tar Patch (15)-Left Side Last";
    public const string TwoSidedRoadEnd = "Road Tar Patch (15)-Final";
}
