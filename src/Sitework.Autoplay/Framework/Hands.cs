using System.Numerics;
using Sitework.Engine.Input;
using Sitework.Game.Settings;

namespace Sitework.Autoplay.Framework;

/// <summary>
/// What the demo player touches the game with: fingers on the screen and keys, queued into the
/// engine's input like a window's. Everything queued before a frame reaches the game in that frame.
/// The demo is written for the default keys; a key the player bound elsewhere is pressed where it is now.
/// </summary>
public sealed class Hands
{
    /// <summary>Finger ids start here, clear of the mouse (0), the touches and the key-bound fingers.</summary>
    public const int FirstFingerId = 500_000;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly InputSystem _input;
    private readonly KeyBindings _bindings;
    private readonly bool[] _keysHeld = new bool[KeyCount];
    private int _nextFinger = FirstFingerId;

    public Hands(InputSystem input, KeyBindings bindings)
    {
        _input = input;
        _bindings = bindings;
    }

    /// <summary>Puts a new finger down at <paramref name="screen"/> (pixels, +Y down) and returns its id.</summary>
    public int Touch(Vector2 screen)
    {
        int id = _nextFinger++;
        _input.QueuePointerDown(id, screen);
        return id;
    }

    public void Slide(int finger, Vector2 screen) => _input.QueuePointerMove(finger, screen);

    public void Lift(int finger, Vector2 screen) => _input.QueuePointerUp(finger, screen);

    public bool IsHeld(Key key) => _keysHeld[(int)key];

    /// <summary>Holds <paramref name="key"/> down, or lets it go; nothing is queued when it already is so.</summary>
    public void SetKey(Key key, bool down)
    {
        if (_keysHeld[(int)key] == down) return;
        _keysHeld[(int)key] = down;
        var bound = _bindings.InPlaceOf(key);
        if (down) _input.QueueKeyDown(bound);
        else _input.QueueKeyUp(bound);
    }

    public void ReleaseAllKeys()
    {
        for (int i = 0; i < _keysHeld.Length; i++) SetKey((Key)i, false);
    }
}
