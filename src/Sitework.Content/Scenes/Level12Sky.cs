/*
 * Gives a scene its storm-morning look by changing the sun and atmosphere it already has. It
 * creates neither, so they must exist before Apply runs, and without them it does nothing.
 */
using Sitework.Content.Missions;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes;

/// <summary>The morning after the storm: a low grey overcast, soft flat light and a damp haze down the streets.</summary>
internal static class Level12Sky
{
    public static void Apply(Scene scene)
    {
        // Only root objects are searched; a sun or atmosphere parented under something else keeps
        // its settings.
        foreach (var root in scene.Roots)
        {
            if (root.Name == Sky.SunName && root.GetComponent<DirectionalLight>() is { } sun)
            {
                sun.Colour = Colour.FromHex(0xC9D0DA);
                sun.Intensity = 0.62f;
            }
            // Unlike the sun, the atmosphere is matched by component alone, whatever its root is
            // called.
            if (root.GetComponent<Atmosphere>() is { } atmosphere)
            {
                var air = atmosphere.Settings;
                air.Ambient = Colour.FromHex(0x6A717D);
                air.FogStart = 60f;
                air.FogEnd = 360f;
                air.FogColour = Colour.FromHex(0x8F98A3);
                air.SkyHorizon = Colour.FromHex(0x9AA3AE);
                air.SkyZenith = Colour.FromHex(0x555E6B);
                air.SkyGround = Colour.FromHex(0x4E5052);
            }
        }
    }
}
