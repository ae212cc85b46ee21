namespace Sitework.Engine.Input;

/// <summary>Gamepad axes: sticks in −1..1 (+X right, +Y up), triggers in 0..1.</summary>
public enum GamepadAxis
{
    LeftStickX, LeftStickY,
    RightStickX, RightStickY,
    LeftTrigger, RightTrigger,
}
