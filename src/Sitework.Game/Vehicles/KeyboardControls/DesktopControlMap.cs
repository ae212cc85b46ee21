using Sitework.Engine.Input;
using Sitework.Game.Settings;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>
/// Which keys and gamepad inputs work which on-screen control, from the player's bindings. The
/// pedals' and steering keys are read by the driving input itself, so their buttons only take the
/// pad here; the triggers and sticks always work the pedals, the steering and the sticks.
/// </summary>
public static class DesktopControlMap
{
    public static ControlKeys[] Build(KeyBindings b) =>
    [
        Button(b, BoundAction.Brake),
        Pedal(b, BoundAction.Accelerate, GamepadAxis.RightTrigger, 1f),
        Pedal(b, BoundAction.Reverse, GamepadAxis.LeftTrigger, 1f),
        Pedal(b, BoundAction.SteerLeft, GamepadAxis.LeftStickX, -1f),
        Pedal(b, BoundAction.SteerRight, GamepadAxis.LeftStickX, 1f),
        Stick(b, BoundAction.FirstStickUp, GamepadAxis.LeftStickX, GamepadAxis.LeftStickY),
        Stick(b, BoundAction.SecondStickUp, GamepadAxis.RightStickX, GamepadAxis.RightStickY),
        Button(b, BoundAction.Work),
        Button(b, BoundAction.Pump),
        Button(b, BoundAction.ExcavatorMode),
        Button(b, BoundAction.CameraButton),
        Button(b, BoundAction.CameraView),
    ];

    /// <summary>The actions behind <paramref name="control"/>: one, or a stick's four (up, down, left, right).</summary>
    public static ReadOnlySpan<BoundAction> ActionsOf(DesktopControl control) => control switch
    {
        DesktopControl.Brake => [BoundAction.Brake],
        DesktopControl.Accelerator => [BoundAction.Accelerate],
        DesktopControl.Reverse => [BoundAction.Reverse],
        DesktopControl.SteerLeft => [BoundAction.SteerLeft],
        DesktopControl.SteerRight => [BoundAction.SteerRight],
        DesktopControl.StickH => [BoundAction.FirstStickUp, BoundAction.FirstStickDown, BoundAction.FirstStickLeft, BoundAction.FirstStickRight],
        DesktopControl.StickV => [BoundAction.SecondStickUp, BoundAction.SecondStickDown, BoundAction.SecondStickLeft, BoundAction.SecondStickRight],
        DesktopControl.Work => [BoundAction.Work],
        DesktopControl.Pump => [BoundAction.Pump],
        DesktopControl.ExcavatorMode => [BoundAction.ExcavatorMode],
        DesktopControl.CameraButton => [BoundAction.CameraButton],
        DesktopControl.CameraView => [BoundAction.CameraView],
        _ => [],
    };

    private static ButtonKeys Button(KeyBindings b, BoundAction action) =>
        new(InputNames.Of(b.KeyFor(action)), b.KeyFor(action), b.PadFor(action));

    private static ButtonKeys Pedal(KeyBindings b, BoundAction action, GamepadAxis axis, float direction) =>
        new(InputNames.Of(b.KeyFor(action)), null, b.PadFor(action), axis, direction);

    // The four actions of a stick follow each other: up, down, left, right.
    private static StickKeys Stick(KeyBindings b, BoundAction up, GamepadAxis padX, GamepadAxis padY)
    {
        Key u = b.KeyFor(up), d = b.KeyFor(up + 1), l = b.KeyFor(up + 2), r = b.KeyFor(up + 3);
        string label = (u, d, l, r) == (Key.Up, Key.Down, Key.Left, Key.Right) ? "方向键"
            : InputNames.Of(u) + InputNames.Of(l) + InputNames.Of(d) + InputNames.Of(r);
        return new StickKeys(label, u, d, l, r, padX, padY);
    }
}
