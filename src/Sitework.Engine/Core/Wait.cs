namespace Sitework.Engine.Core;

/// <summary>What a timed routine yields to pause: scaled seconds, real seconds, or one frame.</summary>
public sealed class Wait
{
    public enum Clock { Scaled, Real, Frame }

    private Wait(Clock clock, double seconds)
    {
        Kind = clock;
        Seconds = seconds;
    }

    public Clock Kind { get; }
    public double Seconds { get; }

    /// <summary>Held while the time scale is 0.</summary>
    public static Wait ForSeconds(float seconds) => new(Clock.Scaled, seconds);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public static Wait ForRealSeconds(float seconds) => new(Clock.Real, seconds);

    public static readonly Wait OneFrame = new(Clock.Frame, 0);
}
