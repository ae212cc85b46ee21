using Sitework.Engine.Input;

namespace Sitework.Game.Settings;

/// <summary>
/// The key and the gamepad button (or none) of every <see cref="BoundAction"/>. Two actions may
/// share one input: the settings screen shows the clash and leaves the choice to the player.
/// The pad's triggers and sticks always work the pedals and the sticks besides the buttons here.
/// </summary>
public sealed class KeyBindings
{
    public static readonly int Count = Enum.GetValues<BoundAction>().Length;

    private static readonly Key[] DefaultKeys =
    [
        Key.W, Key.S, Key.A, Key.D, Key.Space,
        Key.Up, Key.Down, Key.Left, Key.Right,
        Key.I, Key.K, Key.J, Key.L,
        Key.T, Key.P, Key.E, Key.C, Key.V, Key.Enter,
    ];

    private static readonly GamepadButton?[] DefaultPads =
    [
        null, null, GamepadButton.DPadLeft, GamepadButton.DPadRight, GamepadButton.East,
        null, null, null, null,
        null, null, null, null,
        GamepadButton.West, GamepadButton.DPadUp, GamepadButton.North, GamepadButton.RightShoulder, GamepadButton.LeftShoulder, null,
    ];

    private readonly Key[] _keys = (Key[])DefaultKeys.Clone();
    private readonly GamepadButton?[] _pads = (GamepadButton?[])DefaultPads.Clone();

    /// <summary>Raised after any binding changed.</summary>
    public event Action? Changed;

    /// <summary>Counts the changes, for readers that keep something built from the bindings.</summary>
    public int Version { get; private set; }

    public Key KeyFor(BoundAction action) => _keys[(int)action];
    public GamepadButton? PadFor(BoundAction action) => _pads[(int)action];

    public static Key DefaultKeyFor(BoundAction action) => DefaultKeys[(int)action];

    public static bool IsKnown(BoundAction action) => (uint)action < (uint)Count;

    public void BindKey(BoundAction action, Key key)
    {
        if (_keys[(int)action] == key) return;
        _keys[(int)action] = key;
        Bump();
    }

    public void BindPad(BoundAction action, GamepadButton? button)
    {
        if (_pads[(int)action] == button) return;
        _pads[(int)action] = button;
        Bump();
    }

    /// <summary>Whether another action uses the same key or pad button as <paramref name="action"/>.</summary>
    public bool KeyClashes(BoundAction action)
    {
        for (int i = 0; i < Count; i++)
            if (i != (int)action && _keys[i] == _keys[(int)action]) return true;
        return false;
    }

    public bool PadClashes(BoundAction action)
    {
        if (_pads[(int)action] is not { } pad) return false;
        for (int i = 0; i < Count; i++)
            if (i != (int)action && _pads[i] == pad) return true;
        return false;
    }

    /// <summary>The key the player put in place of <paramref name="defaultKey"/>, so a demo written for the defaults plays on.</summary>
    public Key InPlaceOf(Key defaultKey)
    {
        int at = Array.IndexOf(DefaultKeys, defaultKey);
        return at < 0 ? defaultKey : _keys[at];
    }

    private void Bump()
    {
        Version++;
        Changed?.Invoke();
    }

    public void ResetToDefaults()
    {
        DefaultKeys.CopyTo(_keys, 0);
        DefaultPads.CopyTo(_pads, 0);
        Bump();
    }
}
