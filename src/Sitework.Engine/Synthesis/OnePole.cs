namespace Sitework.Engine.Synthesis;

/// <summary>A gentle 6 dB/octave filter: low-pass, or high-pass as the remainder.</summary>
public struct OnePole
{
    private readonly float _coefficient;
    private float _state;

    public OnePole(double cutoffHz) =>
        _coefficient = (float)(1 - Math.Exp(-2 * Math.PI * Math.Max(cutoffHz, 0.01) / SynthFormat.SampleRate));

    public float LowPass(float x)
    {
        _state += _coefficient * (x - _state);
        return _state;
    }

    public float HighPass(float x) => x - LowPass(x);
}
