namespace Sitework.Autoplay.Framework;

/// <summary>
/// One thing the demo player does, over as many frames as it takes: it begins, is ticked once
/// per frame before the game steps until it says it is done, and ends (letting go of whatever
/// it held). A step that takes longer than <see cref="LimitSeconds"/> makes the demo give up.
/// </summary>
public abstract class DemoStep
{
    public const float DefaultLimitSeconds = 120f;

    protected DemoStep(string what) => What = what;

    /// <summary>What the step does, for the log: "drive the dump truck to the loading spot".</summary>
    public string What { get; }

    public float LimitSeconds { get; private set; } = DefaultLimitSeconds;

    /// <summary>Gives the step <paramref name="seconds"/> of frame time before the demo gives up on it.</summary>
    public DemoStep Within(float seconds)
    {
        LimitSeconds = seconds;
        return this;
    }

    protected internal virtual void Begin(DemoContext demo) { }

    /// <summary>Called once per frame, before the game steps; true when the step is done.</summary>
    protected internal abstract bool Tick(DemoContext demo);

    protected internal virtual void End(DemoContext demo) { }
}
