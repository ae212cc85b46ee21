namespace Sitework.Engine.Input;

/// <summary>
/// Held / pressed / released flags of a set of buttons (keys, pad buttons). Each button changes
/// at most once per frame: a release after a press in the same frame, or a press after a
/// release, is refused and waits for the next frame, so every edge is seen by someone.
/// </summary>
internal sealed class ButtonEdges(int count)
{
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _pressed = new bool[count];
    private readonly bool[] _released = new bool[count];
    private readonly bool[] _deferred = new bool[count];

    public bool Held(int index) => _held[index];
    public bool Pressed(int index) => _pressed[index];
    public bool Released(int index) => _released[index];

    public void BeginFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        Array.Clear(_deferred);
    }

    /// <summary>Applies a change; false when it has to wait for the next frame (keep its order).</summary>
    public bool TryApply(int index, bool down)
    {
        if (_deferred[index]) return false;
        if (down == _held[index]) return true;
        if (down ? _released[index] : _pressed[index])
        {
            _deferred[index] = true;
            return false;
        }
        _held[index] = down;
        if (down) _pressed[index] = true;
        else _released[index] = true;
        return true;
    }
}
