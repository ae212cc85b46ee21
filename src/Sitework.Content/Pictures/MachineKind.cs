using Sitework.Content.MissionKit;

namespace Sitework.Content.Pictures;

/// <summary>The machines the pictures can show.</summary>
public enum MachineKind
{
    DumpTruck,
    TarTruck,
    Excavator,
    Mixer,
    Crane,
    Painter,
    Bus,
    Roller,
}
