/*
 * Builds in code the object tree that a Gameplay_Script_Handler works on, so that tests can drive
 * a mission and inspect it. The constructor creates the controller, then points its public fields
 * at new panels, cameras, props and listeners, and registers the sounds by name. Panels that the
 * controller is expected to open start hidden. Tests then act through Controller and read results
 * through the button, sound and text helpers. An instance belongs to one scene load; a reload
 * makes another.
 */
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;

namespace Sitework.Game.Tests.Mission;

/// <summary>
/// A small mission scene: the controller on "Gameplay_Script" with its panels, button groups,
/// loading pictures, cameras, listeners and the named sound objects, all wired.
/// </summary>
public sealed class MissionScene
{
    /// <summary>
    /// Each name becomes a scene object and a key of _sounds, so Sound and Plays throw for a name
    /// that is not listed here.
    /// </summary>
    public static readonly string[] SoundNames =
        ["Button Sound", "Level Complete Sound", "Level Fail Sound", "Rain", "ThunderStorm", "People Screaming"];

    private readonly Dictionary<string, AudioSource> _sounds = [];

    /// <summary>
    /// Must run before the scene starts, because the controller is added first and its fields are
    /// filled afterwards. MissionFixture calls configure straight after this constructor, while
    /// those fields can still be changed. Zero pictures is allowed and leaves the loading screen
    /// without children.
    /// </summary>
    public MissionScene(Scene scene, int pictures)
    {
        Scene = scene;
        var ui = scene.Create("Canvas");
        Controller = scene.Create("Gameplay_Script").AddComponent<Gameplay_Script_Handler>();
        var c = Controller;

        c.gp_1 = ui.CreateChild("Drive Buttons");
        c.gp_2 = ui.CreateChild("Work Buttons");
        c.gp_2.AddComponent<Animator>();
        c.gp_3 = ui.CreateChild("Camera Buttons");
        c.loadingScreenObject = Hidden(ui.CreateChild("Loading Screen"));
        // Child order matters: tests expect the pictures to appear from the first child onwards.
        for (int i = 0; i < pictures; i++) Hidden(c.loadingScreenObject.CreateChild($"Picture {i}"));
        c.objective_dailoug = Dialogue(ui, "Objective Dialogue");
        c.secDialoug = Dialogue(ui, "Secondary Dialogue");
        c.pause_dailoug = Hidden(ui.CreateChild("Pause Panel"));
        c.level_fail = Hidden(ui.CreateChild("Fail Panel"));
        c.level_complete = Hidden(ui.CreateChild("Complete Panel"));
        c.rate_us_dialoug = Hidden(ui.CreateChild("Rate Panel"));
        c.contract_image = ui.CreateChild("Contract");
        c.skip_button11 = Hidden(ui.CreateChild("Skip Opening"));
        c.busLights = Hidden(scene.Create("Bus Lights"));
        c.busLightButton = ui.CreateChild("Bus Light Button");
        c.busLightButton.AddComponent<Image>();
        c.busLight_On = Sprite.FromIcon("Lights On", "bulb-on");
        c.busLight_Off = Sprite.FromIcon("Lights Off", "bulb-off");

        c.main_camera = scene.Create("Main Camera");
        c.second_camera = Hidden(scene.Create("Second Camera"));
        c.third_camera = Hidden(scene.Create("Third Camera"));
        // Tests and controller hold the same two listeners, so a test can switch one off and see
        // what pause and resume do to it.
        Listeners = [c.main_camera.AddComponent<AudioListener>(), scene.Create("Cab Camera").AddComponent<AudioListener>()];
        c.audio.AddRange(Listeners);

        c.cutSceneCamera = scene.Create("Opening Camera");
        // The animator and the flight both start disabled, so a test that finds one running knows
        // the controller started it.
        c.cutSceneCamera.AddComponent<Animator>().Enabled = false;
        var flight = c.cutSceneCamera.AddComponent<PathFollower>();
        flight.Points.Add(new(0f, 20f, 100f));
        flight.Enabled = false;
        c.cutSceneStage = scene.Create("Story Stage");
        c.cutSceneObject = scene.Create("Opening Scene");
        c.explosion = Hidden(scene.Create("Explosion"));
        c.cutSceneLevel1 = scene.Create("Mission 1 Opening");
        c.cutSceneLevel2 = scene.Create("Mission 2 Opening");
        c.mudOnTruck = Hidden(scene.Create("Sand Load"));
        c.destinationHelpers = Hidden(scene.Create("Route Markers"));
        c.parkingSpot_withEscavator = scene.Create("Loading Spot");
        c.escavatorSand = scene.Create("Excavator Sand");
        c.truck = scene.Create("Dump Truck", "Dump_Truck");
        c.TruckPostion = scene.Create("Truck Start");
        // This pose differs from the truck's own starting pose, which lets tests tell whether the
        // controller moved the truck here.
        c.TruckPostion.Transform.Position = new(40f, 0.5f, -12f);
        c.TruckPostion.Transform.EulerAngles = new(0f, 135f, 0f);
        c.directionalLight = scene.Create("Sun");
        c.directionalLight.AddComponent<Animator>().AddBool("lighting_effect");

        foreach (var name in SoundNames)
        {
            var source = scene.Create(name).AddComponent<AudioSource>();
            source.Clip = new SoundClip(name, 1f);
            source.Loop = name == "Rain";
            _sounds.Add(name, source);
        }
    }

    public Scene Scene { get; }
    public Gameplay_Script_Handler Controller { get; }
    public AudioListener[] Listeners { get; }

    public AudioSource Sound(string name) => _sounds[name];

    /// <summary>
    /// Follows the nesting that Dialogue builds, panel to box to label, so the two must change
    /// together.
    /// </summary>
    public static string TextOf(SceneObject dialogue) => dialogue.GetChild(0).GetChild(0).GetComponent<Text>()!.Content;
    public int Plays(string name) => _sounds[name].PlayCount;

    /// <summary>
    /// Not the opposite of ButtonsHidden: with one group on and two off, both are false.
    /// </summary>
    public bool ButtonsShown => Controller.gp_1!.ActiveSelf && Controller.gp_2!.ActiveSelf && Controller.gp_3!.ActiveSelf;
    public bool ButtonsHidden => !Controller.gp_1!.ActiveSelf && !Controller.gp_2!.ActiveSelf && !Controller.gp_3!.ActiveSelf;

    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>A dialogue panel whose text sits on the first child of its first child.</summary>
    private static SceneObject Dialogue(SceneObject parent, string name)
    {
        var panel = Hidden(parent.CreateChild(name));
        // This text stays visible when the controller sets none, as StartUpTests expects for
        // Level1 and Level9.
        panel.CreateChild("Box").CreateChild("Label").AddComponent<Text>().Content = "text set in the scene";
        return panel;
    }
}
