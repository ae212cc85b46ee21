/*
 * Builds the stage for the landslide tests and exposes the pieces they watch. Build makes cameras,
 * stones, debris, the sound and the dialogue, then the mission, hub and director, and links them;
 * the constructor runs one frame so the director has started before a test acts. A test calls
 * FlyCameraIn to begin the sequence, and the probe, which shares the director's object and volume,
 * notes when physics reported it. Disposing the fixture disposes the host.
 */
using System.Numerics;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;
using Sitework.Game.Story;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Story;

/// <summary>
/// Mission 9's landslide, wired like the scene: the director's volume, the flying camera body
/// named "1st Camera", the two cut cameras (the second shakes), forty frozen stones (one more
/// pair than the slide uses), the slide, the debris, its sound, the mission controller and the
/// control hub. A probe records when the camera body entered the volume.
/// </summary>
internal sealed class LandslideScene : IDisposable
{
    public const float Frame = 0.02f;
    public const int StonesInScene = 40;

    public LandslideScene()
    {
        Host = new HeadlessHost(Build, Frame);
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }
    public Cut_Scene_Handler Director { get; private set; } = null!;
    public EntryProbe Probe { get; private set; } = null!;
    public SceneObject FlyingCamera { get; private set; } = null!;
    public SceneObject Camera1 { get; private set; } = null!;
    public SceneObject Camera2 { get; private set; } = null!;
    public ShakeCamera Shake { get; private set; } = null!;
    public SceneObject StonesParent { get; private set; } = null!;
    public SceneObject Mudslide { get; private set; } = null!;
    public SceneObject Debris { get; private set; } = null!;
    public AudioSource SlideSound { get; private set; } = null!;
    public SceneObject MainCamera { get; private set; } = null!;
    public SceneObject GameplayButtons { get; private set; } = null!;
    public Text ObjectiveText { get; private set; } = null!;
    public SceneObject Skip { get; private set; } = null!;
    public Vehicle_Controls_Selected Hub { get; private set; } = null!;

    /// <summary>
    /// The query runs afresh at each use and follows child order, so it shows the bodies' current
    /// state. The null-forgiving mark relies on Build giving each stone a RigidBody.
    /// </summary>
    public IEnumerable<RigidBody> Stones => StonesParent.Children.Select(s => s.GetComponent<RigidBody>()!);

    /// <summary>
    /// The origin is the centre of the director's volume. The entry itself is reported by a later
    /// physics step, so callers must run frames before reading the probe.
    /// </summary>
    public void FlyCameraIn() => FlyingCamera.Transform.Position = Vector3.Zero;

    /// <summary>Records the scaled time at which "1st Camera" entered the director's volume.</summary>
    internal sealed class EntryProbe : Component
    {
        public double? EnteredAt { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // The name test keeps other bodies, such as falling stones, from being recorded. The
            // ??= holds on to the first entry, so a second one would not shift the time that tests
            // measure from.
            if (other.SceneObject.Name == Cut_Scene_Handler.FirstCameraName) EnteredAt ??= Time.TimeAsDouble;
        }
    }

    public void Dispose() => Host.Dispose();

    private void Build(Scene scene)
    {
        MainCamera = Hidden(scene.Create("Main Camera"));
        GameplayButtons = Hidden(scene.Create("Gameplay Buttons"));
        var dialogue = Hidden(scene.Create("Secondary Dialogue"));
        var canvas = scene.Create("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddChild(dialogue);
        // The label sits two levels below the dialogue object that the mission receives, so the
        // objective has to be written to a nested Text.
        ObjectiveText = dialogue.CreateChild("Box").CreateChild("Label").AddComponent<Text>();

        Camera1 = scene.Create("Cut Camera 1");
        Camera2 = Hidden(scene.Create("Cut Camera 2"));
        Shake = Camera2.AddComponent<ShakeCamera>();
        // The shake starts off, so finding it enabled later shows that the sequence switched it
        // on.
        Shake.Enabled = false;
        StonesParent = scene.Create("Stones");
        // Stones start hidden and kinematic, so they hang still until the slide shows and releases
        // them. They are 2 m apart at a height of 30, which leaves room to fall: stone 3 is at x =
        // 6.
        for (int i = 0; i < StonesInScene; i++)
        {
            var stone = Hidden(StonesParent.CreateChild($"Stone {i}"));
            stone.Transform.LocalPosition = new Vector3(i * 2f, 30f, 0f);
            stone.AddComponent(new RigidBody { IsKinematic = true });
            stone.AddComponent(new SphereCollider());
        }
        Mudslide = scene.Create("Mudslide");
        Debris = Hidden(scene.Create("Debris"));
        // No field below is given this source, yet the landslide test expects it to play, so treat
        // the object's name as part of the wiring.
        SlideSound = scene.Create("LandSliding").AddComponent<AudioSource>();
        SlideSound.Clip = new SoundClip("landslide", 6f);
        Skip = Hidden(scene.Create("Skip"));

        // The camera body is recognised by its name, which comes from the director's own constant.
        // It begins far away, so the sequence does not start with the scene.
        FlyingCamera = Bodies.Frozen(scene, Cut_Scene_Handler.FirstCameraName, "");

        var mission = scene.Create("Mission").AddComponent<Gameplay_Script_Handler>();
        mission.main_camera = MainCamera;
        mission.gp_1 = GameplayButtons;
        mission.secDialoug = dialogue;
        Hub = scene.Create("Hub").AddComponent<Vehicle_Controls_Selected>();
        Hub.gsh = mission;

        var director = scene.Create("Director");
        // The volume reaches 3 m from the director on each axis, enough to hold the 1 m camera
        // body at its centre.
        Bodies.Volume(director, new Vector3(6f, 6f, 6f));
        // Probe and director are on the same object and so get the same trigger report, which
        // makes the probe's time a fair start for the director's delays.
        Probe = director.AddComponent<EntryProbe>();
        Director = director.AddComponent<Cut_Scene_Handler>();
        // This flag selects the landslide; the stones and the mudslide below belong to it.
        Director.level9 = true;
        Director.gsh = mission;
        Director.vcs = Hub;
        Director.skip_button = Skip;
        Director.camera1 = Camera1;
        Director.camera2 = Camera2;
        Director.stonesParent = StonesParent;
        Director.mudslide = Mudslide;
        Director.throwDownStuff = Debris;
    }

    private static SceneObject Hidden(SceneObject node)
    {
        node.SetActive(false);
        return node;
    }
}
