using System.Numerics;
using Sitework.Content.Objectives;
using Sitework.Content.Scenes;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The frame of every mission scene: the mission controller on "Gameplay_Script" with its
/// panels, button groups, loading screen and sounds, the control hub and panel switcher, the
/// chase camera on "Main Camera", sun and sky, solid ground with a fall volume below it, and
/// the helpers a scene uses to add cameras, parking spots, route markers, traffic and site
/// dressing. A scene creates it first, adds its machines and tasks, then wires what it adds.
/// </summary>
public sealed class MissionScene
{
    public const string ControllerName = "Gameplay_Script";
    public const string MainCameraName = "Main Camera";
    public const string HubName = "Vehicle Controls";
    public const string SwitcherName = "Controls Settings";
    public const string GroundName = "Ground";
    public const string FallVolumeName = "Fall Volume";
    public const string RouteMarkerTag = "Destination_Helper";

    private const float FallVolumeDepth = 30f;
    private const float FallVolumeHeight = 20f;

    private MissionScene(Scene scene, MissionSetup setup)
    {
        Scene = scene;
        Setup = setup;
        SceneServices.Add(scene);
        MissionSounds.AddAll(scene);
        Sky.Add(scene);

        ControllerObject = scene.Create(ControllerName);
        Controller = ControllerObject.AddComponent<Gameplay_Script_Handler>();
        Controller.displayObjectiveDialoug = setup.DisplayObjectiveDialogue;
        Controller.audio.Add(ControllerObject.AddComponent<AudioListener>());

        MainCamera = scene.Create(MainCameraName);
        MainCamera.Transform.LocalPosition = new Vector3(0f, 8f, -14f);
        var lens = MainCamera.AddComponent<Camera>();
        lens.FieldOfView = 55f;
        lens.Far = 900f;
        Chase = MainCamera.AddComponent<ChaseCamera>();
        MainCamera.AddComponent<CameraClearance>();
        MainCamera.SetActive(setup.MainCameraActiveAtStart);
        Controller.main_camera = MainCamera;

        Hub = scene.Create(HubName).AddComponent<Vehicle_Controls_Selected>();
        Hub.vcc = Chase;
        Hub.gsh = Controller;
        Switcher = scene.Create(SwitcherName).AddComponent<ControlsSettings_Handler>();
        Controller.vcs = Hub;

        Hud = new MissionHud(this);
        MissionObjectives.Add(scene, Hud.Objectives, setup.Mission);
        Ground = AddGround(scene, setup.GroundSize);
        FallVolume = AddFallVolume(scene, setup.GroundSize, MainCamera);
        Site = new SiteDressing(scene);
    }

    public Scene Scene { get; }
    public MissionSetup Setup { get; }
    public SceneObject ControllerObject { get; }
    public Gameplay_Script_Handler Controller { get; }
    public Vehicle_Controls_Selected Hub { get; }
    public ControlsSettings_Handler Switcher { get; }
    public SceneObject MainCamera { get; }
    public ChaseCamera Chase { get; }
    public MissionHud Hud { get; }
    public SceneObject Ground { get; }
    public LevelFail_FellDown FallVolume { get; }
    public SiteDressing Site { get; }

    /// <summary>Builds the frame of a mission scene into <paramref name="scene"/>.</summary>
    public static MissionScene Create(Scene scene, MissionSetup setup) => new(scene, setup);

    /// <summary>A camera looking from <paramref name="position"/> at <paramref name="lookAt"/> (world points), off until something switches it on.</summary>
    public SceneObject AddCamera(string name, Vector3 position, Vector3 lookAt, SceneObject? parent = null, float fieldOfView = 55f)
    {
        var camera = parent is null ? Scene.Create(name) : parent.CreateChild(name);
        camera.Transform.Position = position;
        camera.Transform.LookAt(lookAt);
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = fieldOfView;
        lens.Far = 900f;
        camera.SetActive(false);
        return camera;
    }

    /// <summary>The second and third camera slots the camera button cycles to after the main camera.</summary>
    public void SetCameraSlots(SceneObject second, SceneObject third)
    {
        Controller.second_camera = second;
        Controller.third_camera = third;
    }

    /// <summary>
    /// A group of route markers: glowing arrows on posts at <paramref name="points"/>, each
    /// pointing on to the next, under one root tagged "Destination_Helper". A machine that
    /// touches a marker takes it away a second later.
    /// </summary>
    public SceneObject AddRouteMarkers(string name, IReadOnlyList<Vector3> points, bool active = true) =>
        RouteMarkers.Add(Scene, name, points, active);

    /// <summary>A parking spot volume named <paramref name="spotName"/> (one of the names the parking task knows).</summary>
    public ParkingSpot AddParkingSpot(string spotName, Vector3 centre, float yawDegrees, Vector2 size, SceneObject? parent = null) =>
        ParkingSpot.Add(Scene, spotName, centre, yawDegrees, size, parent);

    /// <summary>A background car driving round <paramref name="path"/> (world points) for ever.</summary>
    public TrafficCar AddTrafficCar(string name, IReadOnlyList<Vector3> path, Colour body, float speed = 7f, int startPoint = 0) =>
        TrafficCar.Add(Scene, name, path, body, speed, startPoint);

    private static SceneObject AddGround(Scene scene, float size)
    {
        var ground = scene.Create(GroundName);
        ground.Transform.LocalScale = new Vector3(size, 1f, size);
        ground.AddComponent<MeshRenderer>().Show(Primitives.Plane, SitePaint.Grass);
        var solid = ground.AddComponent<BoxCollider>();
        solid.Size = Vector3.One;
        solid.Center = new Vector3(0f, -0.5f, 0f);
        return ground;
    }

    private static LevelFail_FellDown AddFallVolume(Scene scene, float groundSize, SceneObject mainCamera)
    {
        var volume = scene.Create(FallVolumeName);
        volume.Transform.LocalPosition = new Vector3(0f, -FallVolumeDepth, 0f);
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(groundSize * 4f, FallVolumeHeight, groundSize * 4f);
        trigger.IsTrigger = true;
        var fall = volume.AddComponent<LevelFail_FellDown>();
        fall.mainCamera = mainCamera;
        return fall;
    }
}
