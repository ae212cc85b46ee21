using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Input;

/// <summary>
/// Keys, pointers, the back key, a gamepad and named virtual axes, as one consistent state per
/// frame. Hosts (the desktop shell, tests) queue raw events at any time; the next frame start
/// turns them into this frame's state, so every component of a frame sees the same input.
/// A press and a release of the same key or pointer in one frame count as the press only; the
/// release shows in the next frame.
/// </summary>
public sealed class InputSystem : EngineSystem
{
    public const int MaxPointers = PointerTable.Capacity;
    private const float PadPushed = 0.5f;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int PadButtonCount = Enum.GetValues<GamepadButton>().Length;
    private static readonly int PadAxisCount = Enum.GetValues<GamepadAxis>().Length;

    private readonly ButtonEdges _keys = new(KeyCount);
    private readonly ButtonEdges _padButtons = new(PadButtonCount);
    private readonly float[] _padAxes = new float[PadAxisCount];
    private readonly PointerTable _pointers = new();
    // Room up front: the first press, or the first drag of a stick with axes of its own, grew these in play.
    private readonly Dictionary<string, float> _virtualAxes = new(16, StringComparer.Ordinal);
    private List<InputEvent> _queue = new(32);
    private List<InputEvent> _processing = new(32);
    private long _advancedFrame = -1;

    public void QueueKeyDown(Key key) => QueueKey(InputEvent.Type.KeyDown, key);
    public void QueueKeyUp(Key key) => QueueKey(InputEvent.Type.KeyUp, key);

    /// <summary>A pointer pressed at <paramref name="position"/> (screen pixels); the mouse is id 0.</summary>
    public void QueuePointerDown(int id, Vector2 position) => QueuePointer(InputEvent.Type.PointerDown, id, position);
    public void QueuePointerMove(int id, Vector2 position) => QueuePointer(InputEvent.Type.PointerMove, id, position);
    public void QueuePointerUp(int id, Vector2 position) => QueuePointer(InputEvent.Type.PointerUp, id, position);

    /// <summary>The system back action (the phone's back key; the shell maps Escape to it).</summary>
    public void QueueBack() => _queue.Add(new InputEvent(InputEvent.Type.Back, 0));

    /// <summary>Makes this frame's back action happen now (a gamepad's B in a menu).</summary>
    internal void RaiseBack() => BackPressed = true;

    /// <summary>Mouse wheel notches, positive away from the player.</summary>
    public void QueueScroll(float amount)
    {
        if (!float.IsFinite(amount)) { Reject($"scroll amount {amount}"); return; }
        _queue.Add(new InputEvent(InputEvent.Type.Scroll, 0, Value: amount));
    }

    public void QueueGamepadButtonDown(GamepadButton button) => QueuePadButton(InputEvent.Type.PadButtonDown, button);
    public void QueueGamepadButtonUp(GamepadButton button) => QueuePadButton(InputEvent.Type.PadButtonUp, button);

    /// <summary>The axis' new value; sticks are held within −1..1, triggers within 0..1.</summary>
    public void QueueGamepadAxis(GamepadAxis axis, float value)
    {
        if ((uint)axis >= (uint)PadAxisCount || float.IsNaN(value)) { Reject($"gamepad axis {axis} = {value}"); return; }
        _queue.Add(new InputEvent(InputEvent.Type.PadAxis, (int)axis, Value: value));
    }

    public bool IsKeyPressed(Key key) => IsKnown(key) && _keys.Pressed((int)key);
    public bool IsKeyHeld(Key key) => IsKnown(key) && _keys.Held((int)key);
    public bool IsKeyReleased(Key key) => IsKnown(key) && _keys.Released((int)key);

    public bool ControlHeld => _keys.Held((int)Key.LeftControl) || _keys.Held((int)Key.RightControl);
    public bool ShiftHeld => _keys.Held((int)Key.LeftShift) || _keys.Held((int)Key.RightShift);

    /// <summary>The back action happened this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Whether the player's last press was on the gamepad rather than the keyboard, so texts can name its buttons.</summary>
    public bool GamepadInUse { get; private set; }

    /// <summary>Wheel notches of this frame.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Where the mouse was last seen, pressed or not (screen pixels).</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Pointers pressed this frame or earlier, and those released this frame.</summary>
    public int PointerCount => _pointers.Count;
    public PointerState GetPointer(int index) => _pointers[index];

    public bool TryGetPointer(int id, out PointerState pointer)
    {
        int index = _pointers.IndexOf(id);
        pointer = index >= 0 ? _pointers[index] : default;
        return index >= 0;
    }

    public float GetGamepadAxis(GamepadAxis axis) => (uint)axis < (uint)PadAxisCount ? _padAxes[(int)axis] : 0f;
    public bool IsGamepadButtonPressed(GamepadButton button) => IsKnown(button) && _padButtons.Pressed((int)button);
    public bool IsGamepadButtonHeld(GamepadButton button) => IsKnown(button) && _padButtons.Held((int)button);
    public bool IsGamepadButtonReleased(GamepadButton button) => IsKnown(button) && _padButtons.Released((int)button);

    /// <summary>A named axis written by widgets or code, in −1..1; 0 for a name never written.</summary>
    public float GetVirtualAxis(string? name) =>
        name is not null && _virtualAxes.TryGetValue(name, out float value) ? value : 0f;

    /// <summary>Takes effect at once; the value is held within −1..1 and NaN is ignored.</summary>
    public void SetVirtualAxis(string? name, float value)
    {
        if (string.IsNullOrEmpty(name) || float.IsNaN(value)) { Reject($"virtual axis '{name}' = {value}"); return; }
        _virtualAxes[name] = Math.Clamp(value, -1f, 1f);
    }

    protected internal override void FrameStart() => AdvanceFrame();

    /// <summary>
    /// Turns the queued events into this frame's state, once per frame, whichever system asks
    /// first: widgets need this frame's pointers before they hand them out.
    /// </summary>
    internal void AdvanceFrame()
    {
        long frame = Runtime.Time.FrameCount;
        if (frame == _advancedFrame) return;
        _advancedFrame = frame;

        _keys.BeginFrame();
        _padButtons.BeginFrame();
        _pointers.BeginFrame();
        BackPressed = false;
        ScrollDelta = 0f;

        // Refused events go back into the (empty) queue ahead of anything queued later.
        (_queue, _processing) = (_processing, _queue);
        for (int i = 0; i < _processing.Count; i++)
            if (!Apply(_processing[i])) _queue.Add(_processing[i]);
        _processing.Clear();
    }

    private bool Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEvent.Type.KeyDown:
                GamepadInUse = false;
                return _keys.TryApply(e.Code, down: true);
            case InputEvent.Type.KeyUp: return _keys.TryApply(e.Code, down: false);
            case InputEvent.Type.PadButtonDown:
                GamepadInUse = true;
                return _padButtons.TryApply(e.Code, down: true);
            case InputEvent.Type.PadButtonUp: return _padButtons.TryApply(e.Code, down: false);
            case InputEvent.Type.PadAxis:
                float low = e.Code >= (int)GamepadAxis.LeftTrigger ? 0f : -1f;
                _padAxes[e.Code] = Math.Clamp(e.Value, low, 1f);
                if (MathF.Abs(e.Value) > PadPushed) GamepadInUse = true;
                return true;
            case InputEvent.Type.Back:
                BackPressed = true;
                return true;
            case InputEvent.Type.Scroll:
                ScrollDelta += e.Value;
                return true;
            default:
                return ApplyPointer(e);
        }
    }

    private bool ApplyPointer(in InputEvent e)
    {
        if (e.Kind == InputEvent.Type.PointerDown && _pointers.IsFull && _pointers.IndexOf(e.Code) < 0)
        {
            Reject($"pointer {e.Code}: more than {MaxPointers} pointers at once");
            return true;
        }
        bool applied = e.Kind switch
        {
            InputEvent.Type.PointerDown => _pointers.TryDown(e.Code, e.Position),
            InputEvent.Type.PointerMove => _pointers.TryMove(e.Code, e.Position),
            _ => _pointers.TryUp(e.Code, e.Position),
        };
        if (applied && e.Code == 0) MousePosition = e.Position;
        return applied;
    }

    private void QueueKey(InputEvent.Type kind, Key key)
    {
        if (!IsKnown(key)) { Reject($"key {(int)key}"); return; }
        _queue.Add(new InputEvent(kind, (int)key));
    }

    private void QueuePadButton(InputEvent.Type kind, GamepadButton button)
    {
        if (!IsKnown(button)) { Reject($"gamepad button {(int)button}"); return; }
        _queue.Add(new InputEvent(kind, (int)button));
    }

    private void QueuePointer(InputEvent.Type kind, int id, Vector2 position)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y)) { Reject($"pointer {id} at {position}"); return; }
        _queue.Add(new InputEvent(kind, id, position));
    }

    private static bool IsKnown(Key key) => (uint)key < (uint)KeyCount;
    private static bool IsKnown(GamepadButton button) => (uint)button < (uint)PadButtonCount;

    private void Reject(string what) => Runtime.Log.Write($"input: ignored {what}");
}
