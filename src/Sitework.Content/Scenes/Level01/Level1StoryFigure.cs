/*
 * Builds the people of the story from a few shared meshes. Standing makes the full walking figure,
 * with limbs, animator, collider and path, while Seated makes only the upper body and attaches it
 * to a car. Both go through AddBody, so the two versions of a person look alike. In Standing the
 * limbs must come before the animator, because the clips address them by object name. Callers
 * steer the animation through the two public parameter names.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level01;

/// <summary>
/// A person of the mission-1 story: walks a path (legs swinging) when shown, stands still once
/// "reached_destination" is set, gestures while "Talk" is set. A kinematic body with a capsule
/// lets the arrival triggers see it by its tag.
/// </summary>
internal static class Level1StoryFigure
{
    public const string ReachedParameter = "reached_destination";
    public const string TalkParameter = "Talk";
    private const float WalkSpeed = 1.5f;

    private static readonly Mesh Torso = new MeshBuilder()
        .Block(new Vector3(0f, 1.25f, 0f), new Vector3(0.5f, 0.66f, 0.28f))
        .Build("Figure Torso");

    private static readonly Mesh Head = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, 1.78f, 0f), new Vector3(0.3f, 0.34f, 0.3f)), Colour.FromHex(0xE8B58A))
        .Build("Figure Head");

    /// <summary>
    /// The block hangs from the mesh origin, from 0 down to -0.8, so rotating the part swings it
    /// from the hip instead of about its middle. The arm below is built the same way for the
    /// shoulder.
    /// </summary>
    private static readonly Mesh Limb = new MeshBuilder().Block(new Vector3(0f, -0.4f, 0f), new Vector3(0.16f, 0.8f, 0.18f)).Build("Figure Limb");
    private static readonly Mesh Arm = new MeshBuilder().Block(new Vector3(0f, -0.3f, 0f), new Vector3(0.12f, 0.62f, 0.14f)).Build("Figure Arm");

    private static readonly Mesh HardHat = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, 1.9f, 0f), new Vector3(0.36f, 0.22f, 0.38f)))
        .Block(new Vector3(0f, 1.86f, 0.06f), new Vector3(0.44f, 0.03f, 0.48f))
        .Build("Figure Hard Hat");

    /// <summary>A hidden standing figure tagged <paramref name="tag"/> that walks along <paramref name="path"/> when it is shown.</summary>
    public static SceneObject Standing(SceneObject parent, string name, string tag, Material clothes, bool hardHat, IReadOnlyList<Vector3> path)
    {
        var figure = parent.CreateChild(name, tag);
        figure.Transform.Position = path[0];
        AddBody(figure, clothes, hardHat);
        // Hips sit at 0.92, exactly the torso's lower edge (1.25 - 0.33). The order left, then
        // right, matters: AddAnimator picks limbs by index.
        var legs = new[] { Joint(figure, "Left Leg", new Vector3(-0.13f, 0.92f, 0f), Limb, VehiclesPaint.DarkSteel),
                           Joint(figure, "Right Leg", new Vector3(0.13f, 0.92f, 0f), Limb, VehiclesPaint.DarkSteel) };
        var arms = new[] { Joint(figure, "Left Arm", new Vector3(-0.33f, 1.55f, 0f), Arm, clothes),
                           Joint(figure, "Right Arm", new Vector3(0.33f, 1.55f, 0f), Arm, clothes) };
        AddAnimator(figure, legs, arms);
        GroundShadow.Add(figure, new Vector2(0.9f, 0.7f));

        var body = figure.AddComponent<RigidBody>();
        // Moved by the path and not by physics; the body and capsule are what the story's triggers
        // detect.
        body.IsKinematic = true;
        var volume = figure.AddComponent<CapsuleCollider>();
        volume.Radius = 0.3f;
        volume.Height = 1.8f;
        volume.Center = new Vector3(0f, 0.95f, 0f);
        var walk = figure.AddComponent<PathFollower>();
        // Point 0 is already the standing position, so only the later ones are targets.
        for (int i = 1; i < path.Count; i++) walk.Points.Add(path[i]);
        walk.Speed = WalkSpeed;
        // Hidden last, once everything is attached. Unlike the cars' follower, this one stays
        // enabled, so activating the figure is enough to start the walk.
        figure.SetActive(false);
        return figure;
    }

    /// <summary>The same person seated in a car: only the upper body shows through the windows.</summary>
    public static SceneObject Seated(SceneObject car, string name, Material clothes, bool hardHat)
    {
        // A child of the car, so it rides along. It gets no tag, collider or animator and
        // therefore sets off no trigger of its own.
        var figure = car.CreateChild(name);
        figure.Transform.LocalPosition = new Vector3(-0.4f, -0.35f, 0.1f);
        AddBody(figure, clothes, hardHat);
        return figure;
    }

    private static void AddBody(SceneObject figure, Material clothes, bool hardHat)
    {
        figure.Part(figure.Name + " Torso", Torso, clothes);
        // The head's colour is stored in its mesh, so it is drawn with the vertex-colour paint,
        // while torso and hat take theirs from the material.
        figure.Part(figure.Name + " Head", Head, VehiclesPaint.Vertex);
        if (hardHat) figure.Part(figure.Name + " Hard Hat", HardHat, VehiclesPaint.Yellow);
    }

    private static SceneObject Joint(SceneObject figure, string name, Vector3 pivot, Mesh mesh, Material material) =>
        figure.Part(name, mesh, material, pivot);

    private static void AddAnimator(SceneObject figure, SceneObject[] legs, SceneObject[] arms)
    {
        var walk = new AnimationClip("walk", loop: true);
        // Opposite signs put the legs half a cycle apart, and each arm swings against the leg on
        // its own side, as in a natural walk.
        Swing(walk, legs[0].Name, 28f, 0f);
        Swing(walk, legs[1].Name, -28f, 0f);
        Swing(walk, arms[0].Name, -20f, 0f);
        Swing(walk, arms[1].Name, 20f, 0f);
        var talk = new AnimationClip("talk", loop: true);
        talk.Track(arms[1].Name, AnimatedProperty.LocalEulerAngles)
            .Key(0f, new Vector3(-40f, 0f, 10f)).Key(0.6f, new Vector3(-75f, 0f, 20f)).Key(1.2f, new Vector3(-40f, 0f, 10f));
        // Single zero keys hold the legs straight while talking, so no half-finished stride
        // remains from the walk. The stand clip does the same for all four limbs.
        talk.Track(legs[0].Name, AnimatedProperty.LocalEulerAngles).Key(0f, Vector3.Zero);
        talk.Track(legs[1].Name, AnimatedProperty.LocalEulerAngles).Key(0f, Vector3.Zero);
        var stand = new AnimationClip("stand");
        foreach (var limb in legs.Concat(arms)) stand.Track(limb.Name, AnimatedProperty.LocalEulerAngles).Key(0f, Vector3.Zero);

        var animator = figure.AddComponent<Animator>();
        animator.AddBool(ReachedParameter).AddBool(TalkParameter);
        // Talk is listed ahead of stand because a person who has arrived may have both flags set.
        // Walk has no condition and comes last, as the state for when neither flag is set.
        animator.AddState("talk", talk.Seal(), false, AnimatorCondition.IsTrue(TalkParameter));
        animator.AddState("stand", stand.Seal(), false, AnimatorCondition.IsTrue(ReachedParameter));
        animator.AddState("walk", walk.Seal());
    }

    /// <summary>
    /// One swing takes 0.9 s: for 28 degrees it goes 28, -28 at 0.45 s, and back to 28. Equal first
    /// and last keys let the loop repeat without a jump. At 1.5 m/s a cycle covers 1.35 m, so a new
    /// WalkSpeed calls for new key times to keep the feet in step.
    /// </summary>
    private static void Swing(AnimationClip clip, string limb, float degrees, float start)
    {
        clip.Track(limb, AnimatedProperty.LocalEulerAngles)
            .Key(start, new Vector3(degrees, 0f, 0f)).Key(start + 0.45f, new Vector3(-degrees, 0f, 0f)).Key(start + 0.9f, new Vector3(degrees, 0f, 0f));
    }
}
