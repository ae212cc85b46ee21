using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>A clear afternoon over the site: a warm low sun, light haze far out, blue sky.</summary>
public static class Sky
{
    public const string SunName = "Directional Light";
    public const string AtmosphereName = "Atmosphere";

    public static SceneObject Add(Scene scene)
    {
        var sun = scene.Create(SunName);
        sun.Transform.LocalEulerAngles = new Vector3(48f, -38f, 0f);
        sun.AddComponent<DirectionalLight>().Intensity = 1f;
        var air = scene.Create(AtmosphereName).AddComponent<Atmosphere>().Settings;
        air.Ambient = Colour.FromHex(0x737C8F);
        air.FogStart = 90f;
        air.FogEnd = 420f;
        air.FogColour = Colour.FromHex(0xCFDCE8);
        air.SkyHorizon = Colour.FromHex(0xCFDCE8);
        air.SkyZenith = Colour.FromHex(0x3F7EC8);
        return sun;
    }

    /// <summary>The morning after a storm: low grey cloud, a weak cool sun and a damp haze down the streets.</summary>
    public static void Overcast(Scene scene)
    {
        var (sun, air) = Of(scene);
        sun.Colour = Colour.FromHex(0xD6DCE6);
        sun.Intensity = 0.7f;
        air.Ambient = Colour.FromHex(0x6C737E);
        air.FogStart = 60f;
        air.FogEnd = 360f;
        air.FogColour = Colour.FromHex(0x9AA3AE);
        air.SkyHorizon = Colour.FromHex(0xA5ACB6);
        air.SkyZenith = Colour.FromHex(0x5C6571);
    }

    /// <summary>The sun and the air <see cref="Add"/> put into <paramref name="scene"/>, for a mission that changes the weather.</summary>
    public static (DirectionalLight Sun, AtmosphereSettings Air) Of(Scene scene)
    {
        DirectionalLight? sun = null;
        AtmosphereSettings? air = null;
        foreach (var root in scene.Roots)
        {
            if (root.Name == SunName) sun = root.GetComponent<DirectionalLight>();
            else if (root.Name == AtmosphereName) air = root.GetComponent<Atmosphere>()?.Settings;
        }
        if (sun is null || air is null) throw new InvalidOperationException("the scene has no sky");
        return (sun, air);
    }
}
