using System.Numerics;

namespace Sitework.Engine.Input;

/// <summary>
/// The pressed pointers of this frame, in a fixed table. Like buttons, a pointer changes phase
/// at most once per frame: an up in the frame of its down (or a new down in the frame of its
/// up) is refused and waits, together with every later event of that pointer.
/// </summary>
internal sealed class PointerTable
{
    public const int Capacity = 10;

    private readonly PointerState[] _states = new PointerState[Capacity];
    private readonly bool[] _deferred = new bool[Capacity];
    private int _count;

    public int Count => _count;
    public bool IsFull => _count == Capacity;
    public PointerState this[int index] => _states[index];

    public int IndexOf(int id)
    {
        for (int i = 0; i < _count; i++)
            if (_states[i].Id == id) return i;
        return -1;
    }

    public void BeginFrame()
    {
        int write = 0;
        for (int read = 0; read < _count; read++)
        {
            var state = _states[read];
            if (state.Phase == PointerPhase.Up) continue;
            _states[write++] = state with { Delta = Vector2.Zero, Phase = PointerPhase.Held };
        }
        _count = write;
        Array.Clear(_deferred);
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    public bool TryDown(int id, Vector2 position)
    {
        int index = IndexOf(id);
        if (index < 0)
        {
            if (IsFull) return true;
            _states[_count++] = new PointerState(id, position, Vector2.Zero, PointerPhase.Down);
            return true;
        }
        if (_deferred[index]) return false;
        if (_states[index].Phase != PointerPhase.Up) return TryMove(id, position);
        _deferred[index] = true;
        return false;
    }

    public bool TryMove(int id, Vector2 position)
    {
        int index = IndexOf(id);
        if (index < 0) return true;
        if (_deferred[index]) return false;
        ref var state = ref _states[index];
        if (state.Phase == PointerPhase.Up) return true;
        state = state with { Position = position, Delta = state.Delta + (position - state.Position) };
        return true;
    }

    public bool TryUp(int id, Vector2 position)
    {
        int index = IndexOf(id);
        if (index < 0) return true;
        if (_deferred[index]) return false;
        ref var state = ref _states[index];
        switch (state.Phase)
        {
            case PointerPhase.Up:
                return true;
            case PointerPhase.Down:
                _deferred[index] = true;
                return false;
            default:
                state = state with { Position = position, Delta = state.Delta + (position - state.Position), Phase = PointerPhase.Up };
                return true;
        }
    }
}
