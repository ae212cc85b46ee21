namespace Sitework.Content.Scenes.Level02;

/// <summary>The names mission 2's objects must carry for the game code to recognise them.</summary>
internal static class Level2Names
{
    /// <summary>The plant's filling spot, known to the mixer task by this exact name.</summary>
    public const string FillingSpot = "Parking Spot";

    /// <summary>The spot at the pump where the truck is placed for the pumping.</summary>
    public const string FinalSpot = "Parking Spot Final";
}
