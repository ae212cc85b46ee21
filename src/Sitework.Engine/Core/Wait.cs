using System.Collections.Concurrent;

namespace Sitework.Engine.Core;

/// <summary>
/// What a timed routine yields to pause: scaled seconds, real seconds, or one frame. A wait holds
/// no state of its own, so each length is made once and handed out again: yielding one allocates
/// nothing after its first time. The kept waits are shared by every runtime in the process.
/// </summary>
public sealed class Wait
{
    public enum Clock { Scaled, Real, Frame }

    // Beyond this many lengths (never in the game's own routines) a wait is made each time instead.
    private const int MostKept = 256;

    private static readonly ConcurrentDictionary<float, Wait> Scaled = new();
    private static readonly ConcurrentDictionary<float, Wait> Real = new();

    private Wait(Clock clock, double seconds)
    {
        Kind = clock;
        Seconds = seconds;
    }

    public Clock Kind { get; }
    public double Seconds { get; }

    /// <summary>Held while the time scale is 0.</summary>
    public static Wait ForSeconds(float seconds) => Kept(Scaled, Clock.Scaled, seconds);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public static Wait ForRealSeconds(float seconds) => Kept(Real, Clock.Real, seconds);

    public static readonly Wait OneFrame = new(Clock.Frame, 0);

    private static Wait Kept(ConcurrentDictionary<float, Wait> made, Clock clock, float seconds)
    {
        if (made.TryGetValue(seconds, out var wait)) return wait;
        return made.Count < MostKept
            ? made.GetOrAdd(seconds, static (length, kind) => new Wait(kind, length), clock)
            : new Wait(clock, seconds);
    }
}
