using Sitework.Autoplay.Framework;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Drives onto a parking spot and stands there until the machine has parked: the parking gauge
/// has filled up and emptied again. The gauge is watched from the start of the drive, since it
/// may fill, and the machine park, while the drive is still braking to a stop.
/// </summary>
public sealed class Park : DemoStep
{
    private const float Full = 0.99f;

    private readonly DriveTo _drive;
    private bool _arrived, _filled;

    public Park(DriveTo drive) : base(drive.What + " and park there") => _drive = drive;

    protected internal override void Begin(DemoContext demo)
    {
        _arrived = _filled = false;
        _drive.Begin(demo);
    }

    protected internal override bool Tick(DemoContext demo)
    {
        float gauge = demo.Eyes.ParkingGauge;
        _filled |= gauge >= Full;
        if (!_arrived && _drive.Tick(demo))
        {
            _arrived = true;
            _drive.End(demo);
        }
        return _arrived && _filled && gauge < Full;
    }

    protected internal override void End(DemoContext demo)
    {
        if (!_arrived) _drive.End(demo);
    }
}
