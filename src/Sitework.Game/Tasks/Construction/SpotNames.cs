namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// Names and tags the bus and mixer tasks share with their scenes. Spots are recognised by the
/// exact name of the spot volume's own object; route markers by the tag of the marker's root.
/// </summary>
internal static class SpotNames
{
    public const string PickUpSpot = "Parking Spot";
    public const string FinalSpot = "Parking Spot Final";
    public const string RouteMarkerTag = "Destination_Helper";

    /// <summary>The child of a spot that is shown while the spot is still a goal.</summary>
    public const int GoalMarkerChild = 0;
}
