namespace Sitework.Game.Settings;

/// <summary>Every in-mission action a player can put on a key or a gamepad button of their own.</summary>
public enum BoundAction
{
    Accelerate,
    Reverse,
    SteerLeft,
    SteerRight,
    Brake,
    FirstStickUp,
    FirstStickDown,
    FirstStickLeft,
    FirstStickRight,
    SecondStickUp,
    SecondStickDown,
    SecondStickLeft,
    SecondStickRight,
    Work,
    Pump,
    ExcavatorMode,
    CameraButton,
    CameraView,
    ResetMachine,
}
