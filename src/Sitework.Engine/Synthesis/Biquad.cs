namespace Sitework.Engine.Synthesis;

/// <summary>
/// A second-order filter (the usual audio cookbook shapes). It is a value: copying one gives a
/// fresh filter with the same tuning, and retuning keeps its state so sweeps stay smooth.
/// </summary>
public struct Biquad
{
    private enum Shape { LowPass, HighPass, BandPass }

    private Shape _shape;
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(double hz, double q) => Create(Shape.LowPass, hz, q);
    public static Biquad HighPass(double hz, double q) => Create(Shape.HighPass, hz, q);

    /// <summary>Band-pass with a peak gain of 1 at <paramref name="hz"/>.</summary>
    public static Biquad BandPass(double hz, double q) => Create(Shape.BandPass, hz, q);

    public void Retune(double hz, double q)
    {
        double w = 2 * Math.PI * Math.Clamp(hz, 10, 0.45 * SynthFormat.SampleRate) / SynthFormat.SampleRate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / (2 * Math.Max(q, 0.05));
        (double b0, double b1, double b2) = _shape switch
        {
            Shape.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            Shape.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0.0, -alpha),
        };
        double a0 = 1 + alpha;
        _b0 = (float)(b0 / a0);
        _b1 = (float)(b1 / a0);
        _b2 = (float)(b2 / a0);
        _a1 = (float)(-2 * cos / a0);
        _a2 = (float)((1 - alpha) / a0);
    }

    public float Process(float x)
    {
        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    private static Biquad Create(Shape shape, double hz, double q)
    {
        var filter = new Biquad { _shape = shape };
        filter.Retune(hz, q);
        return filter;
    }
}
