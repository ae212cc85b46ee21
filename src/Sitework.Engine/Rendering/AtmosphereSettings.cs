namespace Sitework.Engine.Rendering;

/// <summary>Ambient light, distance fog and the sky gradient of a scene. Weather changes them at run time.</summary>
public sealed class AtmosphereSettings
{
    /// <summary>Light that reaches every surface, also those facing away from the sun.</summary>
    public Colour Ambient { get; set; } = Colour.FromHex(0x687186);

    public bool FogEnabled { get; set; } = true;
    public Colour FogColour { get; set; } = Colour.FromHex(0xC9D6E3);

    /// <summary>Fog starts at this distance from the camera and is complete at <see cref="FogEnd"/>.</summary>
    public float FogStart { get; set; } = 40f;
    public float FogEnd { get; set; } = 220f;

    public Colour SkyZenith { get; set; } = Colour.FromHex(0x4C86C9);
    public Colour SkyHorizon { get; set; } = Colour.FromHex(0xC9D6E3);
    public Colour SkyGround { get; set; } = Colour.FromHex(0x8C8A80);
}
