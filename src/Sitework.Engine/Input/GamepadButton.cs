namespace Sitework.Engine.Input;

/// <summary>Gamepad buttons by position, so any pad layout maps onto the same names.</summary>
public enum GamepadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder,
    Select, Start,
    LeftStick, RightStick,
    DPadUp, DPadDown, DPadLeft, DPadRight,
}
