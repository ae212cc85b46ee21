namespace Sitework.Engine.Synthesis;

/// <summary>A running phase in cycles (0..1) for an oscillator whose frequency may change every sample.</summary>
public struct Phasor
{
    private double _phase;

    /// <summary>Returns the current phase, then advances it by one sample at <paramref name="hz"/>.</summary>
    public double Next(double hz)
    {
        double phase = _phase;
        _phase += hz / SynthFormat.SampleRate;
        _phase -= Math.Floor(_phase);
        return phase;
    }
}
