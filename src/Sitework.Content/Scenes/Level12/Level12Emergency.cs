using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level12;

/// <summary>
/// The emergency services still at the storm's damage: a fire engine and an ambulance in the
/// mouths of the side streets, a police car at each closure.
/// </summary>
public static class Level12Emergency
{
    public static void Add(Scene scene)
    {
        EmergencyVehicles.Add(scene, EmergencyVehicle.FireEngine, new Vector3(-14.6f, 0f, 2.6f), 90f, 1.05f);
        EmergencyVehicles.Add(scene, EmergencyVehicle.Ambulance, new Vector3(15.2f, 0f, -2.6f), -90f, 0.85f);
        EmergencyVehicles.Add(scene, EmergencyVehicle.PoliceCar, new Vector3(4f, 0f, Level12Layout.ClosedSouth - 9f), 160f, 1.3f, "Police Car South");
        EmergencyVehicles.Add(scene, EmergencyVehicle.PoliceCar, new Vector3(-3.5f, 0f, Level12Layout.ClosedNorth + 9f), 20f, 1.15f, "Police Car North");
    }
}
