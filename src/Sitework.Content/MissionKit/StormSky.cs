using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>One look of a storm sky: the storm's gloom, or the instant of a lightning flash.</summary>
internal sealed record StormSky(Colour Ambient, Colour Fog, Colour Horizon, Colour Zenith, Colour SunColour, float SunIntensity)
{
    public void Apply(AtmosphereSettings air, DirectionalLight sun)
    {
        air.Ambient = Ambient;
        air.FogColour = Fog;
        air.SkyHorizon = Horizon;
        air.SkyZenith = Zenith;
        sun.Colour = SunColour;
        sun.Intensity = SunIntensity;
    }
}
