using Sitework.Content.Missions;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes;

/// <summary>The morning after the storm: a low grey sky, a weak cool sun and a damp haze over the city.</summary>
internal static class Level15Overcast
{
    public static void Apply(Scene scene)
    {
        var (sun, air) = Sky.Of(scene);
        sun.Colour = Colour.FromHex(0xD2D8E0);
        sun.Intensity = 0.72f;
        air.Ambient = Colour.FromHex(0x6B717B);
        air.FogStart = 60f;
        air.FogEnd = 360f;
        air.FogColour = Colour.FromHex(0x9AA2AC);
        air.SkyHorizon = Colour.FromHex(0xA3AAB3);
        air.SkyZenith = Colour.FromHex(0x5E6672);
    }
}
