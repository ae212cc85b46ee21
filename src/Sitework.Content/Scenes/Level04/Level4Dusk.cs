using Sitework.Content.MissionKit;
using Sitework.Engine;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level04;

/// <summary>
/// Evening falls when the finale starts: over a few seconds the sky deepens to dusk, the sun
/// turns low and orange and the houses' windows light up, so the fireworks glow against it.
/// Lives on the fireworks object and starts when that is shown.
/// </summary>
internal sealed class Level4Dusk : Component
{
    private const float Seconds = 3f;
    /// <summary>The object the mission sky puts its atmosphere on.</summary>
    private const string AtmosphereName = "Atmosphere";
    private static readonly Colour Zenith = Colour.FromHex(0x1C2550);
    private static readonly Colour Horizon = Colour.FromHex(0xE8875A);
    private static readonly Colour Ambient = Colour.FromHex(0x4C4A6A);
    private static readonly Colour SunColour = Colour.FromHex(0xFFB27A);
    private static readonly Colour WindowGlow = Colour.FromHex(0xFFC866);
    private const float SunIntensity = 0.6f;

    private AtmosphereSettings? _air;
    private DirectionalLight? _sun;
    private Colour _dayZenith, _dayHorizon, _dayAmbient, _dayFog, _daySunColour;
    private float _daySunIntensity;
    private float _elapsed;

    /// <summary>The glazing of every house, lit at dusk.</summary>
    public Material[] Windows { get; set; } = [];

    protected override void OnEnabled()
    {
        _air = FindObject(AtmosphereName)?.GetComponent<Atmosphere>()?.Settings;
        _sun = FindObject(Sky.SunName)?.GetComponent<DirectionalLight>();
        if (_air is null || _sun is null) Log("Level4Dusk: no atmosphere or sun in the scene; the finale stays in daylight");
        if (_air is not null) (_dayZenith, _dayHorizon, _dayAmbient, _dayFog) = (_air.SkyZenith, _air.SkyHorizon, _air.Ambient, _air.FogColour);
        if (_sun is not null) (_daySunColour, _daySunIntensity) = (_sun.Colour, _sun.Intensity);
        _elapsed = 0f;
    }

    protected override void FrameUpdate()
    {
        if (_elapsed >= Seconds) return;
        _elapsed = MathF.Min(Seconds, _elapsed + Time.DeltaTime);
        float t = _elapsed / Seconds;
        t = t * t * (3f - 2f * t);
        if (_air is not null)
        {
            _air.SkyZenith = Colour.Lerp(_dayZenith, Zenith, t);
            _air.SkyHorizon = Colour.Lerp(_dayHorizon, Horizon, t);
            _air.FogColour = Colour.Lerp(_dayFog, Horizon, t);
            _air.Ambient = Colour.Lerp(_dayAmbient, Ambient, t);
        }
        if (_sun is not null)
        {
            _sun.Colour = Colour.Lerp(_daySunColour, SunColour, t);
            _sun.Intensity = _daySunIntensity + (SunIntensity - _daySunIntensity) * t;
        }
        var glow = Colour.Lerp(Colour.Black, WindowGlow, t);
        foreach (var window in Windows) window.Emissive = glow;
    }
}
