using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;
using static Sitework.Content.Scenes.Level6Layout;

namespace Sitework.Content.Scenes;

/// <summary>
/// The two pouring places, one at the south end of each stretch: a bay painted on the slab and a
/// volume at its far end that holds the arriving truck until its tipper is raised. Over each bay
/// floats a "pour here" arrow, which belongs to that stretch's route hint and goes with it.
/// </summary>
internal static class Level6PourPlaces
{
    public const string FirstName = "first trigger";
    public const string SecondName = "second trigger";
    public const string SignSuffix = " Pour Arrow";
    private const float ArrowHeight = 8f;

    /// <summary>The place at <paramref name="placeZ"/>; its arrow goes under <paramref name="hint"/>, and is returned.</summary>
    public static SceneObject Add(MissionScene mission, string name, float placeZ, SceneObject hint, SceneObject tipperButton,
        Vehicle_Controls_Selected hub)
    {
        var place = mission.Scene.Create(name);
        place.Transform.Position = new Vector3(0f, 0f, placeZ);
        var volume = place.AddComponent<BoxCollider>();
        volume.Size = new Vector3(RoadWidth - 1f, 3f, PlaceDepth);
        volume.Center = new Vector3(0f, 1.5f, 0f);
        volume.IsTrigger = true;
        var prompt = place.AddComponent<Button_AnimationPlay>();
        prompt.button = tipperButton;
        prompt.vcs = hub;

        AddBay(mission.Site.Batch, placeZ);
        return AddArrow(hint, name + SignSuffix, new Vector3(0f, 0f, placeZ));
    }

    private static void AddBay(StaticBatch batch, float placeZ)
    {
        const float line = 0.3f, lift = 0.062f;
        float farEdge = placeZ - PlaceDepth * 0.5f, nearEdge = farEdge - PlaceBayLength;
        float hx = (RoadWidth - 1.6f) * 0.5f, middle = (farEdge + nearEdge) * 0.5f;
        batch.Add(Primitives.Box, SitePaint.White, new Vector3(0f, lift, farEdge), new Vector3(hx * 2f, 0.005f, 0.6f));
        foreach (float side in new[] { -1f, 1f })
            batch.Add(Primitives.Box, Level6Paint.Spray, new Vector3(side * hx, lift, middle), new Vector3(line, 0.005f, PlaceBayLength));
        // Chevrons on the bay point the way in.
        for (int i = 0; i < 3; i++)
            batch.Add(MarkerMeshes.Chevron, Level6Paint.Spray, new Vector3(0f, lift, nearEdge + 2f + i * 2.4f), new Vector3(1.6f, 0.04f, 1.4f));
    }

    private static SceneObject AddArrow(SceneObject hint, string name, Vector3 at)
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
