namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>The on-screen controls a keyboard or gamepad can work on a desktop.</summary>
public enum DesktopControl
{
    /// <summary>Held while Space (pad B) is held; pad A stays free for the dialogues.</summary>
    Brake,
    /// <summary>The pedals and steering buttons: their keys (W/S/A/D) are read by the driving input itself, the pad drives the buttons.</summary>
    Accelerator,
    Reverse,
    SteerLeft,
    SteerRight,
    /// <summary>The first stick: arrow keys or the pad's left stick.</summary>
    StickH,
    /// <summary>The second stick: I/J/K/L or the pad's right stick.</summary>
    StickV,
    /// <summary>The machine's work button: tipper, pour, bus doors (T, pad X).</summary>
    Work,
    /// <summary>The pump's send button (P, pad d-pad up).</summary>
    Pump,
    /// <summary>The excavator's driving / digging mode (E, pad Y).</summary>
    ExcavatorMode,
    /// <summary>The chase camera's view button (C, right shoulder).</summary>
    CameraButton,
    /// <summary>The mission's camera change (V, left shoulder).</summary>
    CameraView,
}
