using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Content.MissionKit;

/// <summary>
/// A place where the tar truck stops to pour, on a road running north: a bay painted on the road
/// and a volume at its far end that holds the arriving truck until its tipper is raised. Over the
/// bay floats a "pour here" arrow, which belongs to the stretch's route hint and goes with it.
/// </summary>
public static class PourPlace
{
    public const string FirstName = "first trigger";
    public const string ArrowSuffix = " Pour Arrow";

    /// <summary>Depth of the holding volume along the road; the truck stops with its front in it.</summary>
    public const float Depth = 2f;
    public const float BayLength = 9f;
    private const float ArrowHeight = 8f;

    /// <summary>
    /// The place whose volume is centred at <paramref name="at"/> across a road <paramref name="roadWidth"/> wide;
    /// its arrow goes under <paramref name="hint"/>, and is returned.
    /// </summary>
    public static SceneObject Add(MissionScene mission, string name, Vector3 at, float roadWidth, SceneObject hint, SceneObject tipperButton,
        Vehicle_Controls_Selected hub, Material bayPaint)
    {
        var place = mission.Scene.Create(name);
        place.Transform.Position = at;
        var volume = place.AddComponent<BoxCollider>();
        volume.Size = new Vector3(roadWidth - 1f, 3f, Depth);
        volume.Center = new Vector3(0f, 1.5f, 0f);
        volume.IsTrigger = true;
        var prompt = place.AddComponent<Button_AnimationPlay>();
        prompt.button = tipperButton;
        prompt.vcs = hub;

        AddBay(mission.Site.Batch, at, roadWidth, bayPaint);
        return AddArrow(hint, name + ArrowSuffix, at with { Y = 0f });
    }

    /// <summary>Where a place's volume goes so the truck is held with its tail just short of a patch of <paramref name="patchLength"/> at <paramref name="patchZ"/>.</summary>
    public static float ZBefore(float patchZ, float patchLength) => patchZ - patchLength * 0.5f - Depth * 0.5f - 0.2f;

    private static void AddBay(StaticBatch batch, Vector3 at, float roadWidth, Material paint)
    {
        const float line = 0.3f, lift = 0.062f;
        float farEdge = at.Z - Depth * 0.5f, nearEdge = farEdge - BayLength;
        float hx = (roadWidth - 1.6f) * 0.5f, middle = (farEdge + nearEdge) * 0.5f;
        batch.Add(Primitives.Box, SitePaint.White, new Vector3(at.X, lift, farEdge), new Vector3(hx * 2f, 0.005f, 0.6f));
        foreach (float side in new[] { -1f, 1f })
            batch.Add(Primitives.Box, paint, new Vector3(at.X + side * hx, lift, middle), new Vector3(line, 0.005f, BayLength));
        // Chevrons on the bay point the way in.
        for (int i = 0; i < 3; i++)
            batch.Add(MarkerMeshes.Chevron, paint, new Vector3(at.X, lift, nearEdge + 2f + i * 2.4f), new Vector3(1.6f, 0.04f, 1.4f));
    }

    /// <summary>A bobbing "pour here" arrow over <paramref name="at"/>, under <paramref name="hint"/> so it goes with it.</summary>
    public static SceneObject AddArrow(SceneObject hint, string name, Vector3 at)
    {
        var holder = hint.CreateChild(name);
        holder.Transform.Position = at;
        var arrow = holder.CreateChild(name + " Arrow");
        arrow.Transform.LocalPosition = new Vector3(0f, ArrowHeight, 0f);
        arrow.Transform.LocalScale = new Vector3(1.1f);
        arrow.AddComponent<MeshRenderer>().Show(MarkerMeshes.DownArrow, SitePaint.MarkerBlue);
        var bob = new AnimationClip("pour arrow bob", loop: true);
        bob.Track(arrow.Name, AnimatedProperty.LocalPosition)
            .Key(0f, new Vector3(0f, ArrowHeight, 0f)).Key(0.9f, new Vector3(0f, ArrowHeight - 1f, 0f)).Key(1.8f, new Vector3(0f, ArrowHeight, 0f));
        holder.AddComponent<Animator>().AddState("bob", bob.Seal());
        return holder;
    }
}
