using Sitework.Autoplay.Framework;

namespace Sitework.Autoplay.Skills;

/// <summary>Waits, standing still, until the parking gauge has filled up and emptied again: the machine has parked.</summary>
public sealed class WaitForParking : DemoStep
{
    private const float Full = 0.99f;
    private bool _filled;

    public WaitForParking(string what) : base(what) { }

    protected internal override void Begin(DemoContext demo) => _filled = false;

    protected internal override bool Tick(DemoContext demo)
    {
        float gauge = demo.Eyes.ParkingGauge;
        if (gauge >= Full) _filled = true;
        return _filled && gauge < Full;
    }
}
