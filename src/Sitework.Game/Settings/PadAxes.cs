using Sitework.Engine.Input;

namespace Sitework.Game.Settings;

/// <summary>
/// The gamepad axes that always work an action, besides any button the player binds to it: the
/// triggers the pedals, the left stick the steering and the first stick, the right stick the
/// second. They cannot be rebound, so the settings screen shows them as fixed.
/// </summary>
public static class PadAxes
{
    /// <summary>The axis of <paramref name="action"/> and the way it is pushed (+1 or -1), or null for a button-only action.</summary>
    public static (GamepadAxis Axis, float Direction)? Of(BoundAction action) => action switch
    {
        BoundAction.Accelerate => (GamepadAxis.RightTrigger, 1f),
        BoundAction.Reverse => (GamepadAxis.LeftTrigger, 1f),
        BoundAction.SteerLeft or BoundAction.FirstStickLeft => (GamepadAxis.LeftStickX, -1f),
        BoundAction.SteerRight or BoundAction.FirstStickRight => (GamepadAxis.LeftStickX, 1f),
        BoundAction.FirstStickUp => (GamepadAxis.LeftStickY, 1f),
        BoundAction.FirstStickDown => (GamepadAxis.LeftStickY, -1f),
        BoundAction.SecondStickUp => (GamepadAxis.RightStickY, 1f),
        BoundAction.SecondStickDown => (GamepadAxis.RightStickY, -1f),
        BoundAction.SecondStickLeft => (GamepadAxis.RightStickX, -1f),
        BoundAction.SecondStickRight => (GamepadAxis.RightStickX, 1f),
        _ => null,
    };
}
