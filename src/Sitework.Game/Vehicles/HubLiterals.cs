/*
 * Holds the exact strings the hub uses to find scenes, animator parameters, scene objects and
 * progress entries, so a value here has to change together with the asset that carries the same
 * name.
 */
using Sitework.Game.Progress;

namespace Sitework.Game.Vehicles;

/// <summary>Scene names and sound objects the control hub looks for.</summary>
internal static class HubLiterals
{
    public const string Level1 = "Level1";
    public const string Level2 = "Level2";
    public const string Level11 = "Level11";

    public const string DumperTruckParameter = "Dumper Truck";
    public const string BusDoorParameter = "bus_door_state";
    /// <summary>
    /// Aliases the ProgressKeys constant, so the key text is defined once.
    /// </summary>
    public const string Level1TasksKey = ProgressKeys.Level1Tasks;
    public const string Done = ProgressKeys.Done;

    public const string DumperUpSound = "Dumper Up";
    public const string DumperDumpingSound = "Dumper Dumping Sound";
    public const string DumperDumpingLoopSound = "Dumper Dumping Sound Looping";
    public const string EscavatorStopSound = "Escavator Stop Sound";
    public const string BusDoorsSound = "Bus Doors";
    public const string BusObject = "Bus";
}
