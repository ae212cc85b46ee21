using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The storm of the weather missions: a low, dark sky with thick haze, rain falling round
/// whichever camera is looking, the rain and thunder sounds the controller plays by name, and
/// lightning: the sun carries the animator whose "lighting_effect" parameter lets the flashes
/// play, each flash lighting the sky and a bolt far off.
/// </summary>
public static class StormWeather
{
    public const string RainSound = "Rain";
    public const string ThunderSound = "ThunderStorm";
    public const string RainfallName = "Rainfall";
    public const string FlashName = "Lightning Flash";
    public const string BoltName = "Lightning Bolt";
    public const string LightningParameter = "lighting_effect";

    internal static readonly StormSky Storm = new(
        Colour.FromHex(0x4A515E), Colour.FromHex(0x59626E), Colour.FromHex(0x69727E), Colour.FromHex(0x2A313D), Colour.FromHex(0xAEB9CC), 0.5f);
    internal static readonly StormSky Flash = new(
        Colour.FromHex(0x8E98AE), Colour.FromHex(0x8A96AC), Colour.FromHex(0xB9C4DC), Colour.FromHex(0x6D7AA0), Colour.FromHex(0xE6ECFF), 1.05f);

    /// <summary>
    /// Turns the mission's sky to storm and adds rain and lightning, the bolt coming down from
    /// <paramref name="boltTop"/>; returns the light the controller animates.
    /// </summary>
    public static SceneObject Add(Scene scene, Vector3 boltTop)
    {
        MissionSounds.Add(scene, RainSound, "rain", loop: true, volume: 0.75f);
        MissionSounds.Add(scene, ThunderSound, "thunder", volume: 1f);

        var sun = Root(scene, Sky.SunName);
        var air = Root(scene, "Atmosphere").GetComponent<Atmosphere>()!.Settings;
        var light = sun.GetComponent<DirectionalLight>()!;
        air.FogStart = 50f;
        air.FogEnd = 340f;
        Storm.Apply(air, light);

        AddRain(scene);
        AddLightning(scene, sun, air, light, boltTop);
        return sun;
    }

    private static void AddRain(Scene scene)
    {
        var rain = scene.Create(RainfallName);
        var drops = rain.AddComponent<ParticleEmitter>();
        drops.Preset = ParticlePreset.Rain;
        drops.Rate = 520f;
        rain.AddComponent<RainAroundCamera>();
    }

    /// <summary>Two quick flashes, then a single one four seconds on: the animation the lightning loop lets play.</summary>
    private static void AddLightning(Scene scene, SceneObject sun, AtmosphereSettings air, DirectionalLight light, Vector3 boltTop)
    {
        var bolt = scene.Create(BoltName);
        var glow = new Material("lightning", Colour.FromHex(0xF4F7FF)) { Emissive = Colour.FromHex(0xE8EEFF) };
        var zigzag = new MeshBuilder();
        var at = boltTop;
        var random = new Random(9);
        for (int i = 0; i < 9; i++)
        {
            var next = at + new Vector3((float)(random.NextDouble() * 2.0 - 1.0) * 9f, -16f, (float)(random.NextDouble() * 2.0 - 1.0) * 5f);
            var mid = (at + next) * 0.5f;
            var d = next - at;
            float tilt = MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI;
            zigzag.Append(Primitives.Box, StaticBatch.Placement(mid, new Vector3(2.4f, d.Length(), 2.4f), new Vector3(0f, 0f, tilt)));
            at = next;
        }
        bolt.AddComponent<MeshRenderer>().Show(zigzag.Build(BoltName), glow);
        bolt.SetActive(false);

        var flash = sun.CreateChild(FlashName);
        var brightening = flash.AddComponent<LightningFlash>();
        brightening.Air = air;
        brightening.Light = light;
        brightening.Bolt = bolt;
        flash.SetActive(false);

        var strikes = new AnimationClip("Lightning Strikes", loop: true);
        strikes.Track(FlashName, AnimatedProperty.Active)
            .Key(0f, false).Key(0.6f, true).Key(0.72f, false).Key(0.86f, true).Key(1.02f, false)
            .Key(5.2f, true).Key(5.34f, false).Key(8f, false);
        var calm = new AnimationClip("No Lightning");
        calm.Track(FlashName, AnimatedProperty.Active).Key(0f, false);
        var animator = sun.AddComponent<Animator>();
        animator.AddBool(LightningParameter);
        animator.AddState("Lightning", strikes.Seal(), false, AnimatorCondition.IsTrue(LightningParameter));
        animator.AddState("Calm", calm.Seal());
    }

    private static SceneObject Root(Scene scene, string name)
    {
        foreach (var root in scene.Roots)
            if (root.Name == name) return root;
        throw new InvalidOperationException($"the mission frame has no '{name}'");
    }
}
