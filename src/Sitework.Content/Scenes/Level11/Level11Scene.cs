using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes.Level03;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level11.Level11Layout;

namespace Sitework.Content.Scenes.Level11;

/// <summary>
/// Mission 11: a storm has wrecked a city block. After the opening (thunder, screams and an
/// explosion across the street) the player works the tower crane to clear the street, carrying
/// four waste containers of wreckage one after the other into the collection yard. The snapped
/// power pole and the damaged tower block must not be struck.
/// </summary>
public static class Level11Scene
{
    public const string Name = "Level11";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(11) { MainCameraActiveAtStart = false });
        var sun = StormWeather.Add(scene, new Vector3(-140f, 150f, -170f));
        // The storm flashes on through the whole mission.
        sun.GetComponent<Sitework.Engine.Animation.Animator>()!.SetBool(StormWeather.LightningParameter, true);
        mission.Controller.directionalLight = sun;
        var hints = new CraneHintLook();

        var crane = TowerCrane.Build(scene, CraneBase, CraneStartYaw, CraneStartTrolley, new HouseLook(), CraneLoads.CarriedRubbish);
        crane.Wire(mission.Hub, mission.Controller);
        // The crane answers its sticks only once the opening is over.
        mission.Hub.using_craneMachinery = false;
        CraneControlPanel.Add(mission);
        mission.Controller.main_camera = crane.OperatorCamera;
        var streetCamera = mission.AddCamera("Street Camera", new Vector3(36f, 24f, -42f), new Vector3(-6f, 6f, -4f));
        mission.SetCameraSlots(crane.HookCamera, streetCamera);

        // From beyond the yard, back over the filled places to the crane and the cleared street.
        var cleared = mission.AddCamera("Street Cleared Camera", YardCentre + new Vector3(-15f, 12f, 13f), YardCentre + new Vector3(5f, 1f, -5f));
        Level11Chain.Build(mission, crane, cleared, hints);
        Level11Obstacles.Build(scene);
        Level11Opening.Add(mission);
        Level11City.Add(mission);

        scene.Create(Level3Scene.WindSound).AddComponent<AudioSource>().Loop = true;
    }
}
