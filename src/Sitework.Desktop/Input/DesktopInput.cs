using System.Numerics;
using Raylib_cs;
using Sitework.Engine.Input;
using EngineAxis = Sitework.Engine.Input.GamepadAxis;
using EngineButton = Sitework.Engine.Input.GamepadButton;

namespace Sitework.Desktop.Input;

/// <summary>
/// Feeds the window's input into the engine before each frame: keys, the mouse as pointer 0,
/// touches as pointers 1 and up, Escape as the back key, and the first gamepad.
/// </summary>
internal sealed class DesktopInput
{
    private const int Gamepad = 0;
    private const int MaxTouches = InputSystem.MaxPointers - 1;

    private static readonly (Raylib_cs.GamepadButton Raylib, EngineButton Engine)[] Buttons =
    [
        (Raylib_cs.GamepadButton.RightFaceDown, EngineButton.South), (Raylib_cs.GamepadButton.RightFaceRight, EngineButton.East),
        (Raylib_cs.GamepadButton.RightFaceLeft, EngineButton.West), (Raylib_cs.GamepadButton.RightFaceUp, EngineButton.North),
        (Raylib_cs.GamepadButton.LeftTrigger1, EngineButton.LeftShoulder), (Raylib_cs.GamepadButton.RightTrigger1, EngineButton.RightShoulder),
        (Raylib_cs.GamepadButton.MiddleLeft, EngineButton.Select), (Raylib_cs.GamepadButton.MiddleRight, EngineButton.Start),
        (Raylib_cs.GamepadButton.LeftThumb, EngineButton.LeftStick), (Raylib_cs.GamepadButton.RightThumb, EngineButton.RightStick),
        (Raylib_cs.GamepadButton.LeftFaceUp, EngineButton.DPadUp), (Raylib_cs.GamepadButton.LeftFaceDown, EngineButton.DPadDown),
        (Raylib_cs.GamepadButton.LeftFaceLeft, EngineButton.DPadLeft), (Raylib_cs.GamepadButton.LeftFaceRight, EngineButton.DPadRight),
    ];

    private readonly float[] _axes = new float[6];
    private readonly bool[] _triggerSeenAtRest = new bool[2];
    private readonly int[] _touchIds = new int[MaxTouches];
    private readonly int[] _previousIds = new int[MaxTouches];
    private int _touchCount, _previousCount;
    private Vector2 _mouse = new(float.NaN);

    /// <summary>Whether a click or touch began this frame (it cancels a film).</summary>
    public bool PointerWentDown { get; private set; }

    public void Feed(InputSystem input)
    {
        foreach (var (raylib, key) in KeyMap.Keys)
        {
            if (Raylib.IsKeyPressed(raylib)) input.QueueKeyDown(key);
            if (Raylib.IsKeyReleased(raylib)) input.QueueKeyUp(key);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) input.QueueBack();
        FeedTaps(input);
        PointerWentDown = false;
        FeedMouse(input);
        FeedTouches(input);
        FeedGamepad(input);
    }

    // A tap shorter than a frame leaves no trace in the key states, only in the window's queue of
    // pressed keys: it goes in as a press and a release (the engine holds the release a frame).
    private static void FeedTaps(InputSystem input)
    {
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var pressed = (KeyboardKey)code;
            if (Raylib.IsKeyDown(pressed)) continue;
            if (pressed == KeyboardKey.Escape) input.QueueBack();
            foreach (var (raylib, key) in KeyMap.Keys)
            {
                if (raylib != pressed) continue;
                input.QueueKeyDown(key);
                input.QueueKeyUp(key);
                break;
            }
        }
    }

    private void FeedMouse(InputSystem input)
    {
        var position = Raylib.GetMousePosition();
        if (position != _mouse) input.QueuePointerMove(0, position);
        _mouse = position;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.QueuePointerDown(0, position);
            PointerWentDown = true;
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.QueuePointerUp(0, position);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.QueueScroll(wheel);
    }

    // Raylib also reports a held mouse as touch 0 at the mouse position; that one is the mouse.
    private void FeedTouches(InputSystem input)
    {
        Array.Copy(_touchIds, _previousIds, _touchCount);
        _previousCount = _touchCount;
        _touchCount = 0;
        int count = Math.Min(Raylib.GetTouchPointCount(), MaxTouches);
        bool mouseHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        for (int i = 0; i < count; i++)
        {
            var position = Raylib.GetTouchPosition(i);
            int id = Raylib.GetTouchPointId(i);
            if (mouseHeld && id == 0 && position == _mouse) continue;
            int pointer = 1 + Math.Abs(id % MaxTouches);
            bool wasDown = Array.IndexOf(_previousIds, pointer, 0, _previousCount) >= 0;
            if (wasDown) input.QueuePointerMove(pointer, position);
            else
            {
                input.QueuePointerDown(pointer, position);
                PointerWentDown = true;
            }
            _touchIds[_touchCount++] = pointer;
        }
        for (int i = 0; i < _previousCount; i++)
            if (Array.IndexOf(_touchIds, _previousIds[i], 0, _touchCount) < 0)
                input.QueuePointerUp(_previousIds[i], _mouse);
    }

    private void FeedGamepad(InputSystem input)
    {
        if (!Raylib.IsGamepadAvailable(Gamepad)) return;
        foreach (var (raylib, button) in Buttons)
        {
            if (Raylib.IsGamepadButtonPressed(Gamepad, raylib)) input.QueueGamepadButtonDown(button);
            if (Raylib.IsGamepadButtonReleased(Gamepad, raylib)) input.QueueGamepadButtonUp(button);
        }
        // Raylib's stick Y grows downwards; the engine's grows upwards.
        Axis(input, EngineAxis.LeftStickX, Raylib.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.LeftX));
        Axis(input, EngineAxis.LeftStickY, -Raylib.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.LeftY));
        Axis(input, EngineAxis.RightStickX, Raylib.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.RightX));
        Axis(input, EngineAxis.RightStickY, -Raylib.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.RightY));
        Axis(input, EngineAxis.LeftTrigger, Trigger(0, Raylib.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.LeftTrigger)));
        Axis(input, EngineAxis.RightTrigger, Trigger(1, Raylib.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.RightTrigger)));
    }

    // Triggers read −1 at rest and 1 fully pulled, but 0 before they are first touched: until
    // one has been seen at rest it counts as released, so a new pad never drives by itself.
    private float Trigger(int index, float raw)
    {
        if (raw < -0.5f) _triggerSeenAtRest[index] = true;
        return _triggerSeenAtRest[index] ? Math.Clamp((raw + 1f) * 0.5f, 0f, 1f) : 0f;
    }

    private void Axis(InputSystem input, EngineAxis axis, float value)
    {
        if (MathF.Abs(value) < 0.08f) value = 0f;
        if (value == _axes[(int)axis]) return;
        _axes[(int)axis] = value;
        input.QueueGamepadAxis(axis, value);
    }
}
