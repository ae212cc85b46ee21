using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Content.Scenes.Level04;

/// <summary>
/// Mission 4: paint the house built in mission 3. After the objective the camera flies round
/// the house; then the player picks a colour for the roof, the walls and the door, and once all
/// three have one, the done button plays the finale: fireworks, the three views and a closing shot.
/// </summary>
public static class Level4Scene
{
    public const string Name = "Level4";
    public const string FireworksSound = "FireWorks";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(4) { DisplayObjectiveDialogue = true, MainCameraActiveAtStart = false });
        var controller = mission.Controller;
        var look = new HouseLook();
        House.Build(scene.Create("Garden Plot"), "House", Vector3.Zero, 0f, look);
        Level4Garden.Build(scene);
        var neighbourWindows = Level4Neighbourhood.Build(mission);

        var views = Level4Cameras.Build(mission);
        controller.cutSceneCamera = views.Flight;
        controller.main_camera = views.Front;
        mission.SetCameraSlots(views.Side, views.Aerial);

        var painter = scene.Create("Painter Script").AddComponent<PainterScript_Handler>();
        painter.gsh = controller;
        painter.fireWorks = Level4Fireworks.Build(scene, [look.Glazing, .. neighbourWindows]);
        painter.levelCompleteCamera = views.Closing;
        HousePaintPanels.Build(mission.Hud.Gp1, painter, look);

        MissionSounds.Add(scene, FireworksSound, "fireworks", loop: true);
        MissionSounds.Add(scene, HouseSurfacePaint.PaintSound, "paint_spray", volume: 0.7f);
    }
}
