namespace Sitework.Engine.Core;

/// <summary>
/// Work a runtime's frame loop does before each step, after the host's input: game code adds
/// a phase once (the key-bound controls, for one) and every host, window or headless, runs it.
/// Lower order first; equal orders in the order they were added.
/// </summary>
public sealed class FramePhases
{
    /// <summary>Turning held keys and pad inputs into presses of on-screen controls.</summary>
    public const int Controls = 100;

    private readonly List<(int Order, Action Run)> _phases = [];

    public void Add(int order, Action run)
    {
        int at = _phases.Count;
        while (at > 0 && _phases[at - 1].Order > order) at--;
        _phases.Insert(at, (order, run));
    }

    public void Run()
    {
        for (int i = 0; i < _phases.Count; i++) _phases[i].Run();
    }
}
