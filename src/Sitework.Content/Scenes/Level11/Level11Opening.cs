using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level11.Level11Layout;

namespace Sitework.Content.Scenes.Level11;

/// <summary>
/// The opening of mission 11: a camera drifts down the storm-hit street towards the crane while
/// thunder rolls and people scream; six seconds in, the upper floor of a building across the
/// street blows out in a fireball, and the fire burns on for the rest of the mission. The
/// controller ends the opening at eight seconds (or at the skip button, once it has been seen).
/// </summary>
public static class Level11Opening
{
    public const string OpeningName = "Level11 Opening";
    public const string CameraName = "Opening Camera";
    public const string ExplosionName = "Explosion";
    public const string ScreamingSound = "People Screaming";
    public const string SkipButtonName = StorySkipButton.Name;
    private const float DriftSeconds = 8.5f;

    private static readonly Material Fire = new("fire", Colour.FromHex(0xFF8A1E)) { Emissive = Colour.FromHex(0xFF6A00) };
    private static readonly Material FireCore = new("fire core", Colour.FromHex(0xFFE27A)) { Emissive = Colour.FromHex(0xFFD040) };

    internal static void Add(MissionScene mission)
    {
        var controller = mission.Controller;
        controller.cutSceneObject = AddCamera(mission.Scene);
        controller.explosion = AddExplosion(mission.Scene);
        controller.skip_button11 = StorySkipButton.Add(mission, controller.skip_Button_Level11);
        var screams = MissionSounds.Add(mission.Scene, ScreamingSound, "crowd", volume: 0.8f);
        // Played lower, the crowd reads as panic, not cheering.
        screams.Pitch = 0.8f;
    }

    private static SceneObject AddCamera(Scene scene)
    {
        var opening = scene.Create(OpeningName);
        var rig = opening.CreateChild("Opening Dolly");
        var from = new Vector3(42f, 16f, -6f);
        var to = new Vector3(24f, 11f, -11f);
        var drift = new AnimationClip("Opening drift");
        drift.Track("", AnimatedProperty.LocalPosition).Key(0f, from).Key(DriftSeconds, to);
        rig.AddComponent<Animator>().AddState("Drift", drift.Seal(), playToEnd: true);

        var camera = rig.CreateChild(CameraName);
        camera.Transform.LocalRotation = Transform.LookRotation(Explosion + new Vector3(6f, -5f, 4f) - (from + to) * 0.5f, Vector3.UnitY);
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 52f;
        lens.Far = 900f;
        return opening;
    }

    /// <summary>A blast that swells and fades in a second and a half, and the flames and smoke it leaves behind.</summary>
    private static SceneObject AddExplosion(Scene scene)
    {
        var explosion = scene.Create(ExplosionName);
        explosion.Transform.LocalPosition = Explosion;

        var blast = explosion.CreateChild("Blast");
        blast.AddComponent<MeshRenderer>().Show(Primitives.Sphere, FireCore);
        var swell = new AnimationClip("Blast");
        swell.Track("", AnimatedProperty.LocalScale)
            .Key(0f, new Vector3(0.5f)).Key(0.25f, new Vector3(9f)).Key(0.9f, new Vector3(6f)).Key(1.5f, new Vector3(0.1f));
        swell.Track("", AnimatedProperty.Active).Key(0f, true).Key(1.5f, false);
        blast.AddComponent<Animator>().AddState("Blast", swell.Seal(), playToEnd: true);

        var flames = explosion.CreateChild("Flames");
        var random = new Random(6);
        var tongues = new MeshBuilder();
        for (int i = 0; i < 7; i++)
        {
            var at = new Vector3((float)(random.NextDouble() * 2 - 1) * 2.6f, (float)random.NextDouble() * 0.8f, (float)random.NextDouble() * 1.2f);
            float height = 1.2f + (float)random.NextDouble() * 1.6f;
            tongues.AddCone(at + new Vector3(0f, height * 0.5f, 0f), 0.5f + (float)random.NextDouble() * 0.4f, height, 7, Colour.White);
        }
        flames.AddComponent<MeshRenderer>().Show(tongues.Build("Flames"), Fire);
        var flicker = new AnimationClip("Flicker", loop: true);
        flicker.Track("", AnimatedProperty.LocalScale)
            .Key(0f, new Vector3(1f)).Key(0.18f, new Vector3(1.08f, 1.3f, 1.05f)).Key(0.33f, new Vector3(0.95f, 0.85f, 1f)).Key(0.5f, new Vector3(1f));
        flames.AddComponent<Animator>().AddState("Flicker", flicker.Seal());

        var smoke = explosion.CreateChild("Smoke");
        smoke.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        var plume = smoke.AddComponent<ParticleEmitter>();
        plume.Preset = ParticlePreset.Dust;
        plume.Rate = 30f;
        explosion.SetActive(false);
        return explosion;
    }
}
