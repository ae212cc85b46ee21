namespace Sitework.Engine.Core;

/// <summary>
/// Components receiving one kind of call, in the order they came live. Removal during a pass
/// leaves a hole that is closed after the pass, so iteration never allocates or skips.
/// </summary>
internal sealed class ComponentList(int slot)
{
    private readonly List<Component?> _items = [];
    private int _holes;

    public int Count => _items.Count;

    /// <summary>Makes room for <paramref name="count"/> components, so none joining later grows the list in play.</summary>
    public void Reserve(int count) => _items.EnsureCapacity(count);
    public Component? this[int index] => _items[index];

    public void Add(Component component)
    {
        if (component.ListSlots[slot] >= 0) return;
        component.ListSlots[slot] = _items.Count;
        _items.Add(component);
    }

    public void Remove(Component component)
    {
        int index = component.ListSlots[slot];
        if (index < 0) return;
        _items[index] = null;
        component.ListSlots[slot] = -1;
        _holes++;
    }

    public void Compact()
    {
        if (_holes == 0) return;
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
        {
            var item = _items[read];
            if (item is null) continue;
            item.ListSlots[slot] = write;
            _items[write++] = item;
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
