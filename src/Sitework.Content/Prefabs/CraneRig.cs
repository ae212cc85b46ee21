using Sitework.Engine.Core;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>The parts of a built tower crane that a mission scene wires to its controls and tasks.</summary>
public sealed record CraneRig(
    SceneObject Root,
    SceneObject SlewingPart,
    SceneObject Trolley,
    SceneObject Hook,
    SceneObject CarriedPanel,
    SceneObject CarriedTiles,
    SceneObject OperatorCamera,
    SceneObject HookCamera,
    HandDetected_JumperCables PickUp,
    StopCraneMovement JibGuard,
    StopCraneMovement HookGuard)
{
    /// <summary>
    /// Hands the crane to the control hub (it becomes the machine in control, its camera shown
    /// at the start) with the crane's speeds, and gives both strike guards the mission controller.
    /// </summary>
    public void Wire(Vehicle_Controls_Selected hub, Gameplay_Script_Handler controller)
    {
        hub.using_craneMachinery = true;
        hub.craneCamera = OperatorCamera;
        hub.craneRotatableBody = SlewingPart;
        hub.rope_Propeller = Hook;
        hub.crane_handMovement = Trolley;
        hub.rotationValue_Crane = TowerCrane.SlewDegreesPerFrame;
        hub.propeller_MovementSpeed = TowerCrane.HookStep;
        hub.crane_HandMovementSpeed = TowerCrane.TrolleyStep;
        JibGuard.gsh = controller;
        HookGuard.gsh = controller;
    }
}
