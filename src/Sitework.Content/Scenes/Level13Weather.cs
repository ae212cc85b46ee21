/*
 * Recolours the sun, ambient light, fog and sky of a scene by changing components already on its
 * root objects; it creates none, so both must exist before the call.
 */
using Sitework.Content.Missions;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes;

/// <summary>The morning after the storm: a low grey sky, a pale veiled sun, damp haze down the streets.</summary>
internal static class Level13Weather
{
    public static void Overcast(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            // The name must match too, so other directional lights keep their settings.
            if (root.Name == Sky.SunName && root.GetComponent<DirectionalLight>() is { } sun)
            {
                sun.Colour = Colour.FromHex(0xD6DCE6);
                sun.Intensity = 0.72f;
            }
            // Checked separately from the sun, so one root may carry both; if none has an
            // atmosphere, this step is skipped silently.
            if (root.GetComponent<Atmosphere>() is { } atmosphere)
            {
                var air = atmosphere.Settings;
                air.Ambient = Colour.FromHex(0x6E7684);
                air.FogStart = 60f;
                air.FogEnd = 330f;
                air.FogColour = Colour.FromHex(0x9AA3AE);
                air.SkyHorizon = Colour.FromHex(0xA3ABB5);
                air.SkyZenith = Colour.FromHex(0x59636F);
            }
        }
    }
}
