using Sitework.Autoplay.Framework;

namespace Sitework.Autoplay.Skills;

/// <summary>Waits a few seconds of frame time, to let something play out (a camera move, a sound).</summary>
public sealed class Pause : DemoStep
{
    private readonly double _seconds;
    private double _until;

    public Pause(string what, double seconds) : base(what) => _seconds = seconds;

    protected internal override void Begin(DemoContext demo) => _until = demo.Now + _seconds;

    protected internal override bool Tick(DemoContext demo) => demo.Now >= _until;
}
