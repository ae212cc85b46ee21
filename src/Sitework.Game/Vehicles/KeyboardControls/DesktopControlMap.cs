using Sitework.Engine.Input;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>
/// Which keys and gamepad inputs work which on-screen control. The pedals and steering keys
/// (W/S/A/D) are read by the driving input itself, so their buttons only take the pad here.
/// </summary>
public static class DesktopControlMap
{
    private static readonly ControlKeys[] Keys =
    [
        new ButtonKeys("空格", Key.Space, GamepadButton.East),
        new ButtonKeys("W", null, null, GamepadAxis.RightTrigger),
        new ButtonKeys("S", null, null, GamepadAxis.LeftTrigger),
        new ButtonKeys("A", null, GamepadButton.DPadLeft, GamepadAxis.LeftStickX, -1f),
        new ButtonKeys("D", null, GamepadButton.DPadRight, GamepadAxis.LeftStickX),
        new StickKeys("方向键", Key.Up, Key.Down, Key.Left, Key.Right, GamepadAxis.LeftStickX, GamepadAxis.LeftStickY),
        new StickKeys("IJKL", Key.I, Key.K, Key.J, Key.L, GamepadAxis.RightStickX, GamepadAxis.RightStickY),
        new ButtonKeys("T", Key.T, GamepadButton.West),
        new ButtonKeys("P", Key.P, GamepadButton.DPadUp),
        new ButtonKeys("E", Key.E, GamepadButton.North),
        new ButtonKeys("C", Key.C, GamepadButton.RightShoulder),
        new ButtonKeys("V", Key.V, GamepadButton.LeftShoulder),
    ];

    /// <summary>The keys of <paramref name="control"/>, or null for a value outside the list.</summary>
    public static ControlKeys? For(DesktopControl control) => (uint)control < (uint)Keys.Length ? Keys[(int)control] : null;
}
