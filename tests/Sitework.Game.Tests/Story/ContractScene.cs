/*
 * Builds the stage on which mission 1's opening is tested and exposes its pieces as properties.
 * The constructor registers Build as the scene "Level1", starts a headless host on it and runs
 * until the loading object is inactive, so a test begins with the story already opened. Build
 * creates the objects first, then hands them to the director, the arrival trigger and the mission
 * controller, which refer to one another. The host owns the running scene, so tests must dispose
 * the fixture.
 */
using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;
using Sitework.Game.Story;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Story;

/// <summary>
/// Mission 1's opening, wired like the scene: the mission controller, the director, two cars
/// (wheels, seated figure, idle sound, path), the two standing figures, the contract page and
/// an arrival volume with its trigger. The controller starts the story after its loading
/// picture, as a mission opens; the fixture runs until then.
/// </summary>
internal sealed class ContractScene : IDisposable
{
    /// <summary>
    /// The frame length is fixed at 0.02 s, so 1 s of host time is 50 frames and the tests' time
    /// brackets stay exact to a frame.
    /// </summary>
    public const float Frame = 0.02f;
    public static readonly Vector3 ArrivalPoint = new(0f, 0f, 20f);

    public ContractScene(bool level1 = true)
    {
        // The lambda carries level1 into Build, because the catalogue's callback receives just the
        // scene.
        var catalogue = new SceneCatalogue().Add("Level1", scene => Build(scene, level1));
        Host = new HeadlessHost(catalogue, "Level1", Frame);
        // The condition reads Loading, which Build assigns, so Build has to run before the first
        // check. The number bounds the wait, so a mission that does not open cannot hang the test.
        Host.RunUntil(() => !Loading.ActiveSelf, 500);
    }

    public HeadlessHost Host { get; }
    public Cut_Scene_Handler Director { get; private set; } = null!;
    public Gameplay_Script_Handler Mission { get; private set; } = null!;
    public SceneObject Loading { get; private set; } = null!;
    public SceneObject MainCamera { get; private set; } = null!;
    public SceneObject GameplayButtons { get; private set; } = null!;
    public SceneObject Skip { get; private set; } = null!;
    public SceneObject Camera1 { get; private set; } = null!;
    public SceneObject Camera2 { get; private set; } = null!;
    public Car Buyer { get; private set; } = null!;
    public Car Contractor { get; private set; } = null!;
    public SceneObject BuyerPerson { get; private set; } = null!;
    public SceneObject ContractorPerson { get; private set; } = null!;
    public SceneObject ContractPage { get; private set; } = null!;
    public SceneObject DoneButton { get; private set; } = null!;
    /// <summary>
    /// This initializer runs before the constructor body, so the clip exists when Build hands it to
    /// the director.
    /// </summary>
    public SoundClip IdleClip { get; } = new("car idle", 1f);

    internal sealed record Car(SceneObject Root, SceneObject Seated, List<WheelRoation_ForCar> Wheels, PathFollower Path, AudioSource Sound)
    {
        /// <summary>
        /// The two properties are not opposites: if two of four wheels turn, both are false.
        /// Asserting either one therefore checks the whole set.
        /// </summary>
        public bool WheelsSpin => Wheels.All(w => !w.stopRotation);
        public bool WheelsStill => Wheels.All(w => w.stopRotation);
    }

    public void Dispose() => Host.Dispose();

    private void Build(Scene scene, bool level1)
    {
        MainCamera = Hidden(scene.Create("Main Camera"));
        GameplayButtons = Hidden(scene.Create("Gameplay Buttons"));
        // The cameras and standing figures are children of the stage, so switching it off removes
        // them together. The skip button, contract page and Done button stay outside and need
        // their own switching.
        var stage = scene.Create("Cut Scene Stage");
        Camera1 = Hidden(stage.CreateChild("Cut Camera 1"));
        Camera2 = Hidden(stage.CreateChild("Cut Camera 2"));
        Skip = Hidden(scene.Create("Skip"));

        // The cars come before the director because its wheel lists and seated figures are taken
        // from them.
        Buyer = BuildCar(scene, "Buyer Car", "Buyer_CutScene");
        Contractor = BuildCar(scene, "Contractor Car", "ContractorCar");
        BuyerPerson = Hidden(stage.CreateChild("Buyer", "Buyer"));
        // The figures stand 4 m apart in x and 2 m in z, so facing each other needs a real turn.
        // They have no collider, so standing near the arrival point sets off no trigger.
        BuyerPerson.Transform.Position = new Vector3(-2f, 0f, 20f);
        BuyerPerson.AddComponent<Animator>().AddBool("reached_destination").AddBool("Talk");
        ContractorPerson = Hidden(stage.CreateChild("Contractor", "Contractor"));
        ContractorPerson.Transform.Position = new Vector3(2f, 0f, 22f);
        ContractorPerson.AddComponent<Animator>().AddBool("Talk");
        ContractPage = Hidden(scene.Create("Contract Page"));
        DoneButton = Hidden(scene.Create("Done"));

        Director = scene.Create("Director").AddComponent<Cut_Scene_Handler>();
        Director.level1 = level1;
        Director.skip_button = Skip;
        Director.camera_1 = Camera1;
        Director.camera_2 = Camera2;
        Director.buyer_carWheels = [.. Buyer.Wheels.Select(w => w.SceneObject)];
        Director.contractor_carWheels = [.. Contractor.Wheels.Select(w => w.SceneObject)];
        Director.buyer_PersonINCAR = Buyer.Seated;
        Director.contractor_PersonINCAR = Contractor.Seated;
        Director.buyer_Person = BuyerPerson;
        Director.contractor_Person = ContractorPerson;
        Director.contractPage = ContractPage;
        Director.done_Button = DoneButton;
        Director.carIdleAudio = IdleClip;

        var arrival = scene.Create("Arrival");
        arrival.Transform.Position = ArrivalPoint;
        // The volume reaches 2 m from the arrival point in x and z, so z runs from 18 to 22. Cars
        // parked at z = -100 begin well outside.
        Bodies.Volume(arrival, new Vector3(4f, 2f, 4f));
        arrival.AddComponent<Cut_Scene_Triggers>().csh = Director;

        Loading = Hidden(scene.Create("Loading"));
        Hidden(Loading.CreateChild("Loading Picture"));

        Mission = scene.Create("Mission").AddComponent<Gameplay_Script_Handler>();
        Mission.loadingScreenObject = Loading;
        Mission.main_camera = MainCamera;
        Mission.gp_1 = GameplayButtons;
        Mission.cutSceneStage = stage;
        Mission.csh = Director;
        // Director and mission refer to each other, so this link has to wait until both exist.
        Director.gsh = Mission;
    }

    private static Car BuildCar(Scene scene, string name, string tag)
    {
        var root = scene.Create(name, tag);
        root.Transform.Position = Bodies.FarAway;
        // The body is kinematic, so gravity leaves the car where a test puts it while its collider
        // still triggers the volume. Collider and tag share the root, which matters because the
        // arrival trigger reads the collider's own tag.
        root.AddComponent(new RigidBody { IsKinematic = true });
        root.AddComponent(new BoxCollider { Size = Vector3.One });
        // Zero speed lets a test see the path being enabled without the car driving off; it starts
        // disabled so that the change is visible.
        var path = root.AddComponent(new PathFollower { Speed = 0f, Enabled = false });
        path.Points.Add(ArrivalPoint);
        var sound = root.AddComponent<AudioSource>();
        var wheels = new List<WheelRoation_ForCar>();
        for (int i = 0; i < 4; i++) wheels.Add(root.CreateChild($"{name} Wheel {i}").AddComponent<WheelRoation_ForCar>());
        var seated = root.CreateChild(name + " Driver");
        return new Car(root, seated, wheels, path, sound);
    }

    /// <summary>
    /// Returns the node it was given so that creation and hiding fit in one assignment.
    /// </summary>
    private static SceneObject Hidden(SceneObject node)
    {
        node.SetActive(false);
        return node;
    }
}
