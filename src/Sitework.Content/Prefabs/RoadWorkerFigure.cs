/*
 * Builds a worker out of child mesh parts under one figure object, either standing in the scene or
 * seated as a child of a bus. Both builders share AddUpperBody, which picks vest and hat from a
 * look number. Standing then adds legs and arms, passes them to AddWalk for the animator, and
 * finishes with a shadow and a kinematic trigger body. The meshes are static and shared between
 * workers, so changing one would alter every figure using it.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// A road worker in a hi-vis vest and a hard hat. Standing, it walks (legs and arms swinging)
/// while its animator's "constructorWorker_Walk" is set, and carries a kinematic body with a
/// trigger capsule so the bus it walks into sees it. Seated, it is only the upper body, for the
/// seats of the bus where it shows through the windows.
/// </summary>
public static class RoadWorkerFigure
{
    public const string WalkParameter = "constructorWorker_Walk";
    /// <summary>
    /// Narrower than the figure: the arms reach 0.31 + 0.065 = 0.375 m from the centre line, so
    /// they stick out of the capsule.
    /// </summary>
    public const float CapsuleRadius = 0.3f;

    private static readonly Colour Vest = Colour.FromHex(0xFF7A12);
    private static readonly Colour VestLime = Colour.FromHex(0xD6F23A);
    private static readonly Colour Stripe = Colour.FromHex(0xE4E8EC);
    private static readonly Colour Shirt = Colour.FromHex(0x35507A);
    private static readonly Colour Skin = Colour.FromHex(0xE2AD84);
    private static readonly Colour Trousers = Colour.FromHex(0x2D3A4F);
    private static readonly Colour Boot = Colour.FromHex(0x3B2A1E);

    /// <summary>
    /// Static fields initialise in textual order, so the colours that TorsoMesh reads must stay
    /// declared above this line. AddUpperBody indexes the array by look.
    /// </summary>
    private static readonly Mesh[] Torsos = [TorsoMesh(Vest, "orange"), TorsoMesh(VestLime, "lime")];

    private static readonly Mesh HeadMesh = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, 1.74f, 0f), new Vector3(0.27f, 0.31f, 0.28f)), Skin)
        .Block(new Vector3(0f, 1.5f, 0f), new Vector3(0.12f, 0.1f, 0.12f), colour: Skin)
        .Build("Road Worker Head");

    /// <summary>
    /// Built without colours, unlike the other meshes here, because AddUpperBody chooses the hat's
    /// material for each figure.
    /// </summary>
    private static readonly Mesh HatMesh = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, 1.86f, 0f), new Vector3(0.33f, 0.22f, 0.35f)))
        .Block(new Vector3(0f, 1.81f, 0.1f), new Vector3(0.3f, 0.03f, 0.42f))
        .Block(new Vector3(0f, 1.96f, 0f), new Vector3(0.05f, 0.04f, 0.3f))
        .Build("Road Worker Hard Hat");

    /// <summary>
    /// The origin is the hip, so that turning the part swings the whole leg. The boot's sole is at
    /// -0.89, which puts it 0.01 m above the ground when Standing hangs the leg at 0.9.
    /// </summary>
    private static readonly Mesh LegMesh = new MeshBuilder()
        .Block(new Vector3(0f, -0.38f, 0f), new Vector3(0.17f, 0.76f, 0.19f), colour: Trousers)
        .Block(new Vector3(0f, -0.82f, 0.05f), new Vector3(0.19f, 0.14f, 0.3f), colour: Boot)
        .Build("Road Worker Leg");

    /// <summary>
    /// Modelled downwards from the shoulder at the origin, which is the point the walk turns it
    /// about.
    /// </summary>
    private static readonly Mesh ArmMesh = new MeshBuilder()
        .Block(new Vector3(0f, -0.28f, 0f), new Vector3(0.13f, 0.56f, 0.15f), colour: Shirt)
        .Block(new Vector3(0f, -0.6f, 0f), new Vector3(0.11f, 0.1f, 0.12f), colour: Skin)
        .Build("Road Worker Arm");

    /// <summary>
    /// A standing worker at <paramref name="at"/> facing <paramref name="yawDegrees"/>;
    /// <paramref name="walking"/> starts its walk parameter set (for workers that step out walking).
    /// </summary>
    public static SceneObject Standing(Scene scene, string name, Vector3 at, float yawDegrees, int look, bool walking)
    {
        var figure = scene.Create(name);
        figure.Transform.Position = at;
        figure.Transform.EulerAngles = new Vector3(0f, yawDegrees, 0f);
        AddUpperBody(figure, look);
        var legs = new[] { figure.Part("Left Leg", LegMesh, VehiclesPaint.Vertex, new Vector3(-0.12f, 0.9f, 0f)),
                           figure.Part("Right Leg", LegMesh, VehiclesPaint.Vertex, new Vector3(0.12f, 0.9f, 0f)) };
        var arms = new[] { figure.Part("Left Arm", ArmMesh, VehiclesPaint.Vertex, new Vector3(-0.31f, 1.42f, 0f)),
                           figure.Part("Right Arm", ArmMesh, VehiclesPaint.Vertex, new Vector3(0.31f, 1.42f, 0f)) };
        // Only the limbs are animated; nothing here moves the figure along, so whoever sets the
        // walk parameter must also move it.
        AddWalk(figure, legs, arms, walking);
        GroundShadow.Add(figure, new Vector2(0.8f, 0.6f));

        figure.AddComponent<RigidBody>().IsKinematic = true;
        var volume = figure.AddComponent<CapsuleCollider>();
        volume.Radius = CapsuleRadius;
        volume.Height = 1.8f;
        volume.Center = new Vector3(0f, 0.95f, 0f);
        volume.IsTrigger = true;
        return figure;
    }

    /// <summary>The same worker seated at <paramref name="localSeat"/> (the seat's front edge, on the floor) inside <paramref name="bus"/>.</summary>
    public static SceneObject Seated(SceneObject bus, string name, Vector3 localSeat, int look)
    {
        var figure = bus.CreateChild(name);
        // The standing figure's hips are at 0.9 m; seated they rest on the seat cushion.
        figure.Transform.LocalPosition = localSeat + new Vector3(0f, -0.4f, 0f);
        AddUpperBody(figure, look);
        // The sign of x names the side. With the figure lowered by 0.4, the thighs are centred
        // 0.55 m above the seat point and reach forward to z = 0.425.
        foreach (float x in (ReadOnlySpan<float>)[-0.12f, 0.12f])
            figure.Part(x < 0f ? "Left Thigh" : "Right Thigh", Primitives.Box, VehiclesPaint.Vertex, new Vector3(x, 0.95f, 0.2f))
                .Transform.LocalScale = new Vector3(0.17f, 0.17f, 0.45f);
        return figure;
    }

    /// <summary>
    /// Torso, head and hat are modelled at standing height from the feet, so they need no offset.
    /// The look must not be negative, since % keeps the sign and -1 would index outside Torsos.
    /// Vest and hat repeat every 2 and 3 looks, giving a cycle of six: look 2 is orange with a
    /// chrome hat, look 5 lime with a chrome hat.
    /// </summary>
    private static void AddUpperBody(SceneObject figure, int look)
    {
        figure.Part("Torso", Torsos[look % Torsos.Length], VehiclesPaint.Vertex);
        figure.Part("Head", HeadMesh, VehiclesPaint.Vertex);
        figure.Part("Hard Hat", HatMesh, look % 3 == 2 ? VehiclesPaint.Chrome : VehiclesPaint.Yellow);
    }

    /// <summary>
    /// The stripes are 0.01 m larger than the vest, standing 5 mm proud so their faces don't
    /// coincide with it.
    /// </summary>
    private static Mesh TorsoMesh(Colour vest, string name) => new MeshBuilder()
        .Block(new Vector3(0f, 1.17f, 0f), new Vector3(0.46f, 0.62f, 0.26f), colour: vest)
        .Block(new Vector3(0f, 1.02f, 0f), new Vector3(0.47f, 0.06f, 0.27f), colour: Stripe)
        .Block(new Vector3(0f, 1.2f, 0f), new Vector3(0.47f, 0.06f, 0.27f), colour: Stripe)
        .Block(new Vector3(0.12f, 1.36f, 0f), new Vector3(0.05f, 0.3f, 0.27f), colour: Stripe)
        .Block(new Vector3(-0.12f, 1.36f, 0f), new Vector3(0.05f, 0.3f, 0.27f), colour: Stripe)
        .Block(new Vector3(0f, 0.86f, 0f), new Vector3(0.44f, 0.1f, 0.24f), colour: Trousers)
        .Build("Road Worker Torso " + name);

    private static void AddWalk(SceneObject figure, SceneObject[] legs, SceneObject[] arms, bool walking)
    {
        // Each arm swings against the leg on its own side: at time 0 the left leg is at 30 degrees
        // and the left arm at -24. The last key at 0.8 equals the first, so the loop closes
        // without a jump. Tracks find limbs by name, so these must match the part names.
        var walk = new AnimationClip("walk", loop: true);
        (SceneObject Limb, float Degrees)[] swings = [(legs[0], 30f), (legs[1], -30f), (arms[0], -24f), (arms[1], 24f)];
        foreach (var (limb, degrees) in swings)
            walk.Track(limb.Name, AnimatedProperty.LocalEulerAngles)
                .Key(0f, new Vector3(degrees, 0f, 0f)).Key(0.4f, new Vector3(-degrees, 0f, 0f)).Key(0.8f, new Vector3(degrees, 0f, 0f));
        // Keys every limb at zero, so a worker stopped in mid-stride doesn't keep its legs and
        // arms swung out.
        var stand = new AnimationClip("stand");
        foreach (var (limb, _) in swings) stand.Track(limb.Name, AnimatedProperty.LocalEulerAngles).Key(0f, Vector3.Zero);

        var animator = figure.AddComponent<Animator>();
        animator.AddBool(WalkParameter, walking);
        animator.AddState("walk", walk.Seal(), false, AnimatorCondition.IsTrue(WalkParameter));
        animator.AddState("stand", stand.Seal());
    }
}
