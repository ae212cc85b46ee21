using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level03;

/// <summary>
/// Mission 3: build a house with the tower crane. Four wall panels go from the rack onto the
/// foundation, one place after the other, then the two roof tile panels from the platform onto
/// the roof. The floodlight mast and the tower block next door must not be struck.
/// </summary>
public static class Level3Scene
{
    public const string Name = "Level3";

    /// <summary>The wind up at the jib, whose volume the crane's sticks set; the sound library has no wind clip yet, so it is silent.</summary>
    public const string WindSound = "Wind Sounds";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(3) { DisplayObjectiveDialogue = true, MainCameraActiveAtStart = false });
        var look = new HouseLook();
        var hints = new CraneHintLook();

        var crane = TowerCrane.Build(scene, Level3Layout.CraneBase, Level3Layout.CraneStartYaw, Level3Layout.CraneStartTrolley, look);
        crane.Wire(mission.Hub, mission.Controller);
        CraneControlPanel.Add(mission);
        // The camera button cycles the crane's own views: the operator's, the hook's, the whole site.
        mission.Controller.main_camera = crane.OperatorCamera;
        var siteCamera = mission.AddCamera("Site Camera", new Vector3(-46f, 30f, -22f), new Vector3(-4f, 10f, -1f));
        mission.SetCameraSlots(crane.HookCamera, siteCamera);

        var house = House.Build(scene.Create("Crane Site"), "House", Level3Layout.House, Level3Layout.HouseYaw, look, hints);
        var panelOnGround = Level3Storage.PanelRack(scene, look);
        var tilesOnGround = Level3Storage.TilePlatform(scene, look);
        Level3Obstacles.Build(scene);
        Level3Site.Add(mission);
        var finished = mission.AddCamera("House Finished Camera", Level3Layout.InHouse(new Vector3(7f, 4.5f, -13f)),
            Level3Layout.House + new Vector3(0f, 3f, 0f));
        Level3Chain.Build(house, crane, panelOnGround, tilesOnGround, finished, mission.Controller, hints);

        scene.Create(WindSound).AddComponent<AudioSource>().Loop = true;
    }
}
