namespace Sitework.Game.Services;

/// <summary>
/// The bridge's payout event: listeners can be added and all of them removed at once, the way
/// a rewarded-video request replaces whatever was listening before.
/// </summary>
public sealed class RewardEvent
{
    private readonly List<Action> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Runs the listeners registered when the call began, in the order they were added.</summary>
    public void Invoke()
    {
        if (_listeners.Count == 0) return;
        var snapshot = _listeners.ToArray();
        for (int i = 0; i < snapshot.Length; i++) snapshot[i]();
    }
}
