using System.Numerics;
using Sitework.Engine.Input;
using Sitework.Game.Settings;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>
/// The keys and gamepad inputs that work one on-screen control, and the key-cap label shown on
/// it. <see cref="Read"/> gives how far the control is pushed this frame: zero when let go.
/// </summary>
public abstract record ControlKeys(string Label)
{
    public abstract Vector2 Read(InputSystem input);

    /// <summary>Whether a pushed control is dragged by its deflection (a stick) or held in place (a button).</summary>
    public abstract bool Drags { get; }

    /// <summary>The gamepad inputs that work the control, as the controls card names them.</summary>
    public abstract string PadLabel { get; }

    protected static string NameOf(GamepadAxis axis) => axis switch
    {
        GamepadAxis.LeftTrigger => "LT",
        GamepadAxis.RightTrigger => "RT",
        GamepadAxis.LeftStickX or GamepadAxis.LeftStickY => "L-Stick",
        _ => "R-Stick",
    };
}

/// <summary>A button held while its key, its pad button or its pad axis (past half way in <paramref name="PadDirection"/>) is held.</summary>
public sealed record ButtonKeys(string Label, Key? Key, GamepadButton? PadButton, GamepadAxis? PadAxis = null, float PadDirection = 1f)
    : ControlKeys(Label)
{
    private const float AxisHeld = 0.5f;

    public override bool Drags => false;

    public override string PadLabel { get; } =
        PadButton is { } button ? (PadAxis is { } a ? $"{InputNames.Of(button)} / {NameOf(a)}" : InputNames.Of(button))
        : PadAxis is { } axis ? NameOf(axis) : "";

    public override Vector2 Read(InputSystem input)
    {
        bool held = (Key is { } key && input.IsKeyHeld(key))
                    || (PadButton is { } button && input.IsGamepadButtonHeld(button))
                    || (PadAxis is { } axis && input.GetGamepadAxis(axis) * PadDirection > AxisHeld);
        return held ? Vector2.UnitX : Vector2.Zero;
    }
}

/// <summary>A stick pushed to the end of its range by four keys, or as far as a pad stick is pushed (+Y up).</summary>
public sealed record StickKeys(string Label, Key Up, Key Down, Key Left, Key Right, GamepadAxis PadX, GamepadAxis PadY)
    : ControlKeys(Label)
{
    private const float PadDeadZone = 0.2f;

    public override bool Drags => true;

    public override string PadLabel { get; } = PadX == GamepadAxis.LeftStickX ? "L-Stick" : "R-Stick";

    public override Vector2 Read(InputSystem input)
    {
        var keys = new Vector2(Axis(input, Right) - Axis(input, Left), Axis(input, Up) - Axis(input, Down));
        if (keys != Vector2.Zero) return keys;
        var pad = new Vector2(input.GetGamepadAxis(PadX), input.GetGamepadAxis(PadY));
        return MathF.Abs(pad.X) < PadDeadZone && MathF.Abs(pad.Y) < PadDeadZone ? Vector2.Zero : pad;
    }

    private static float Axis(InputSystem input, Key key) => input.IsKeyHeld(key) ? 1f : 0f;
}
