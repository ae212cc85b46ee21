using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>A machine built by <see cref="Vehicles.AddMachine"/>: its object, body, vehicle physics and driving input.</summary>
public abstract class DrivenMachine(SceneObject root)
{
    public SceneObject Object { get; } = root;
    public RigidBody Body => Object.GetComponent<RigidBody>()!;
    public VehiclePhysics Physics => Object.GetComponent<VehiclePhysics>()!;
    public DrivingInput Driving => Object.GetComponent<DrivingInput>()!;
}
