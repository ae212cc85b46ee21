namespace Sitework.Engine.Synthesis;

/// <summary>Seeded white noise (xorshift32): the same seed gives the same sound on every machine.</summary>
public struct NoiseSource
{
    private uint _state;

    public NoiseSource(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in −1..1.</summary>
    public float Next()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (int)x * (1f / 2147483648f);
    }

    /// <summary>Uniform in <paramref name="min"/>..<paramref name="max"/>, for picking event times, pitches and levels.</summary>
    public double Between(double min, double max) => min + (max - min) * (Next() * 0.5 + 0.5);
}
