using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>The objects and components of a mixer truck that a mission scene wires.</summary>
/// <param name="Root">"Mixer Truck", tagged "Mixer Truck": body, driving, the drum's animation controller and the tasks.</param>
/// <param name="Drum">The turning drum (its controller is on <paramref name="Root"/>).</param>
/// <param name="PourStream">The concrete stream from the chute, hidden.</param>
/// <param name="PourCamera">A camera on the chute for the pouring, off.</param>
/// <param name="ReverseLights">The reversing lamps, off.</param>
/// <param name="CabCamera">The driver's view, off: a camera slot.</param>
/// <param name="HighCamera">A view from high behind, off: a camera slot.</param>
public sealed record MixerTruckParts(
    SceneObject Root,
    SceneObject Drum,
    SceneObject PourStream,
    SceneObject PourCamera,
    SceneObject ReverseLights,
    SceneObject CabCamera,
    SceneObject HighCamera,
    RigidBody Body,
    VehiclePhysics Physics,
    DrivingInput Driving,
    ParkingTruck_Mixer Task,
    DumpingForStation_Mixer PumpFeed);
