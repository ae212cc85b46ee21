namespace Sitework.Game.Tasks.Earthworks;

/// <summary>Parking spots are recognised by the exact name of the spot volume's own object.</summary>
internal static class ParkingSpotNames
{
    public const string LoadingSpot = "Parking Spot";
    public const string FinalSpot = "Parking Spot Final";
    public const string FinalSpot1 = "Parking Spot Final (1)";
    public const string FinalSpot2 = "Parking Spot Final (2)";
    public const string FinalSpot3 = "Parking Spot Final (3)";

    /// <summary>Child shown while the spot is still a goal.</summary>
    public const int GoalMarkerChild = 0;

    /// <summary>Second child, hidden as well at the mission-10 hand-overs.</summary>
    public const int SecondMarkerChild = 1;

    public static bool IsFinalSpot(string name) => name is FinalSpot or FinalSpot1 or FinalSpot2 or FinalSpot3;

    public static bool IsSpot(string name) => name == LoadingSpot || IsFinalSpot(name);
}
