/*
 * Sets up a scene's light and air in one call, creating a sun object and a separate atmosphere
 * object, and returns only the sun.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Missions;

/// <summary>A clear afternoon over the site: a warm low sun, light haze far out, blue sky.</summary>
public static class Sky
{
    public const string SunName = "Directional Light";

    public static SceneObject Add(Scene scene)
    {
        var sun = scene.Create(SunName);
        sun.Transform.LocalEulerAngles = new Vector3(48f, -38f, 0f);
        sun.AddComponent<DirectionalLight>().Intensity = 1f;
        var air = scene.Create("Atmosphere").AddComponent<Atmosphere>().Settings;
        air.Ambient = Colour.FromHex(0x737C8F);
        air.FogStart = 90f;
        air.FogEnd = 420f;
        air.FogColour = Colour.FromHex(0xCFDCE8);
        // Matches FogColour, so that ground lost in the haze meets the horizon without a visible
        // edge; change the two together.
        air.SkyHorizon = Colour.FromHex(0xCFDCE8);
        air.SkyZenith = Colour.FromHex(0x3F7EC8);
        return sun;
    }
}
