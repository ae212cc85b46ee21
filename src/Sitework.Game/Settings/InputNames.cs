/*
 * Turns keys and gamepad buttons into the short labels shown to the player, by two stateless
 * lookups. SettingsFile stores the enum names instead, so changing a label leaves saved bindings
 * readable.
 */
using Sitework.Engine.Input;

namespace Sitework.Game.Settings;

/// <summary>The short names key caps show for keys and gamepad buttons, and their stored spelling.</summary>
public static class InputNames
{
    /// <summary>
    /// Digits are counted from Digit0, so Digit7 gives "7"; this needs the ten members to be
    /// consecutive. A key without an arm shows its enum name.
    /// </summary>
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

    /// <summary>
    /// DPadRight falls to the last arm, and so would a newly added button until it gets an arm of
    /// its own.
    /// </summary>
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
}
