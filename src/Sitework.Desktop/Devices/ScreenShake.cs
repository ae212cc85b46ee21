using System.Numerics;

namespace Sitework.Desktop.Devices;

/// <summary>The desktop's vibration: the view trembles briefly, fading out.</summary>
internal sealed class ScreenShake
{
    private const float Seconds = 0.35f;
    private const float Amplitude = 0.12f;
    private float _left;
    private float _phase;

    public void Start() => _left = Seconds;

    /// <summary>Advances by <paramref name="realSeconds"/> and returns the camera offset to draw with.</summary>
    public Vector3 Advance(float realSeconds)
    {
        if (_left <= 0f) return Vector3.Zero;
        _left = MathF.Max(0f, _left - realSeconds);
        _phase += realSeconds;
        float strength = Amplitude * (_left / Seconds);
        return new Vector3(MathF.Sin(_phase * 91f), MathF.Sin(_phase * 77f + 1.3f), MathF.Sin(_phase * 59f + 2.1f) * 0.5f) * strength;
    }
}
