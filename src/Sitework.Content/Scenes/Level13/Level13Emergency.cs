using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level13.Level13Layout;

namespace Sitework.Content.Scenes.Level13;

/// <summary>
/// The emergency services still at work: a fire engine beyond the fallen tree north of the
/// crossroads, a police car at the east closure and an ambulance by the west closure.
/// </summary>
public static class Level13Emergency
{
    internal static void Add(Scene scene)
    {
        EmergencyVehicles.Add(scene, EmergencyVehicle.FireEngine, new Vector3(2.6f, 0f, NorthClosureZ + 20f), 170f, 1.05f);
        EmergencyVehicles.Add(scene, EmergencyVehicle.PoliceCar, new Vector3(26f, 0f, CrossZ + 2.6f), -78f, 1.3f);
        EmergencyVehicles.Add(scene, EmergencyVehicle.Ambulance, new Vector3(-104f, 0f, CrossZ - 3.6f), 90f, 0.85f);
    }
}
