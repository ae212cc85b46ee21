using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level15;

/// <summary>
/// The emergency services at the damaged street: a police car and an ambulance standing at the
/// barriers, and a fire engine by the lot.
/// </summary>
internal static class Level15Emergency
{
    public static void Add(Scene scene)
    {
        EmergencyVehicles.Add(scene, EmergencyVehicle.PoliceCar, new Vector3(-3.4f, 0.05f, 89f), 104f, 1.3f);
        EmergencyVehicles.Add(scene, EmergencyVehicle.Ambulance, new Vector3(4.2f, 0.05f, 90f), 250f, 0.85f);
        EmergencyVehicles.Add(scene, EmergencyVehicle.FireEngine, new Vector3(44f, 0.05f, 44f), 0f, 1.05f);
    }
}
