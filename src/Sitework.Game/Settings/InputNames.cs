using Sitework.Engine.Input;

namespace Sitework.Game.Settings;

/// <summary>The short names key caps show for keys and gamepad buttons, and their stored spelling.</summary>
public static class InputNames
{
    /// <summary>What a key or pad cell shows when no input works the action.</summary>
    public const string None = "-";

    public static string Of(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Escape => "Esc",
        Key.Backspace => "Bksp",
        Key.Delete => "Del",
        Key.Insert => "Ins",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.LeftControl => "LCtrl",
        Key.RightControl => "RCtrl",
        Key.LeftShift => "LShift",
        Key.RightShift => "RShift",
        Key.LeftAlt => "LAlt",
        Key.RightAlt => "RAlt",
        Key.Minus => "-",
        Key.Equals => "=",
        Key.Comma => ",",
        Key.Period => ".",
        _ => key.ToString(),
    };

    public static string Of(GamepadButton button) => button switch
    {
        GamepadButton.South => "A",
        GamepadButton.East => "B",
        GamepadButton.West => "X",
        GamepadButton.North => "Y",
        GamepadButton.LeftShoulder => "LB",
        GamepadButton.RightShoulder => "RB",
        GamepadButton.Select => "Back",
        GamepadButton.Start => "Start",
        GamepadButton.LeftStick => "LS",
        GamepadButton.RightStick => "RS",
        GamepadButton.DPadUp => "D-Up",
        GamepadButton.DPadDown => "D-Down",
        GamepadButton.DPadLeft => "D-Left",
        _ => "D-Right",
    };

    public static string Of(GamepadAxis axis) => axis switch
    {
        GamepadAxis.LeftTrigger => "LT",
        GamepadAxis.RightTrigger => "RT",
        GamepadAxis.LeftStickX or GamepadAxis.LeftStickY => "L-Stick",
        _ => "R-Stick",
    };

    /// <summary>The pad inputs of a control or action: its button, its fixed axis, both ("X / RT"), or "" for none.</summary>
    public static string OfPad(GamepadButton? button, GamepadAxis? axis) =>
        button is { } b ? (axis is { } a ? $"{Of(b)} / {Of(a)}" : Of(b))
        : axis is { } only ? Of(only) : "";
}
