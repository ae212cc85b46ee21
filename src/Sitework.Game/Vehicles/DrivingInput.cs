using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

/// <summary>On-screen pedals and steering of one machine (skeleton: the physics target lands next).</summary>
public sealed class DrivingInput : Component
{
    public bool continuousForwardAndReverse = true;
    public bool acclerator_state;
    public bool reverse_state;
    public bool brake_state;
    public bool leftTurning_State;
    public bool rightTurning_State;
    public float steerInput;
    public float forwardInput, reverseInput, handbrakeInput;
    public float throttleInput, brakeInput;
    public SceneObject? breatLights;

    public void accelerator_down() { }
    public void accelerator_up() { }
    public void reverse_down() { }
    public void reverse_up() { }
    public void brake_down() { }
    public void brake_up() { }
    public void leftTurn_down() { }
    public void leftTurn_up() { }
    public void rightTurn_down() { }
    public void rightTurn_up() { }
}
