using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes.Level03;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Construction;
using static Sitework.Content.Scenes.Level11.Level11Layout;

namespace Sitework.Content.Scenes.Level11;

/// <summary>
/// The chain of work of mission 11: four container places in the collection yard, one after
/// the other. The container in the street is hooked, and when its carried copy touches the place
/// waiting now, a container stands there and the next one waits further down the street; the
/// last place ends the mission. One arrow over the yard shows where a carried container goes.
/// </summary>
public static class Level11Chain
{
    public const string OnGroundName = "Rubbish_Bin_01";
    public static readonly string[] PlaceNames = ["Rubbish_Bin_01 (2)", "Rubbish_Bin_01 (3)", "Rubbish_Bin_01 (4)", "Rubbish_Bin_01 (5)"];
    public const string YardName = "Collection Yard";

    public static IReadOnlyList<SceneObject> Build(MissionScene mission, CraneRig crane, SceneObject completionCamera, CraneHintLook hints)
    {
        var scene = mission.Scene;
        var onGround = CraneLoads.RubbishOnGround(scene, OnGroundName, PickUpSpots[0], BroadsideTo(PickUpSpots[0]));
        onGround.AddComponent<Level11NextSpot>().Spots.AddRange(PickUpSpots);

        var yard = scene.Create(YardName);
        yard.Transform.LocalPosition = YardCentre;
        var arrow = CraneTargets.Arrow(yard, new Vector3(0f, 7.5f, 0f), hints);

        var placesRoot = scene.Create("Container Places");
        var places = new SceneObject[PlaceNames.Length];
        var tasks = new HintDetected_SpawnSecond[PlaceNames.Length];
        for (int i = 0; i < places.Length; i++)
            (places[i], tasks[i]) = CraneTargets.Bin(placesRoot, PlaceNames[i], DropPlaces[i], BroadsideTo(DropPlaces[i]), hints);
        for (int i = 0; i < places.Length; i++)
        {
            var task = tasks[i];
            task.gsh = mission.Controller;
            task.onGroundRubbish = onGround;
            task.originalRubbish = Cleared(scene, i);
            task.onHand_Rubbish = crane.CarriedPanel;
            task.otherHint_rubbish = i + 1 < places.Length ? places[i + 1] : null;
            task.otherHint_rubbishShower = arrow;
            task.levelCompleteCamera = completionCamera;
        }

        crane.PickUp.onGroundPanel = onGround;
        crane.PickUp.hintArrow = arrow;
        // Only the first place waits; each one reveals the next.
        for (int i = 1; i < places.Length; i++) places[i].SetActive(false);
        return places;
    }

    /// <summary>The container that stands in place <paramref name="index"/> once it has been put down.</summary>
    private static SceneObject Cleared(Scene scene, int index)
    {
        var bin = scene.Create($"Cleared Container {index + 1}");
        bin.Transform.LocalPosition = DropPlaces[index];
        bin.Transform.LocalEulerAngles = new Vector3(0f, BroadsideTo(DropPlaces[index]), 0f);
        bin.AddComponent<MeshRenderer>().Show(RubbishBinMeshes.Bin, SitePaint.Merged);
        bin.SetActive(false);
        return bin;
    }
}
