using System.Numerics;
using Sitework.Content.MissionKit;
using static Sitework.Content.Scenes.Level14.Level14Layout;

namespace Sitework.Content.Scenes.Level14;

/// <summary>
/// The emergency services still at work on the street: a police car at the junction, an
/// ambulance up on the west pavement and a fire engine by the broken blocks.
/// </summary>
internal static class Level14Emergency
{
    public static void Add(MissionScene mission)
    {
        EmergencyVehicles.Add(mission.Scene, EmergencyVehicle.PoliceCar, new Vector3(9f, 0f, JunctionZ + 3f), 235f, 1.3f);
        EmergencyVehicles.Add(mission.Scene, EmergencyVehicle.Ambulance, new Vector3(10.2f, 0.16f, 12f), 0f, 0.85f);
        EmergencyVehicles.Add(mission.Scene, EmergencyVehicle.FireEngine, new Vector3(-19f, 0f, JunctionZ + 3.2f), 90f, 1.05f);
    }
}
