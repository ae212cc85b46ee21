using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Mission;
using Sitework.Game.Story;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// The story that opens mission 9: the first camera flies up the hill road in the rain; when it
/// passes the director's volume the view cuts to the slope, the ground shakes, the stones come
/// down with a rush of earth and bury the road, and the excavator is handed over. The director
/// sits on the slide itself, which the hand-over hides, so a skip also ends the story's timing.
/// </summary>
public static class Level9Story
{
    public const string SlideName = "Mudslide";
    public const string StonesName = "Falling Stones";
    public const string SkipButtonName = StorySkipButton.Name;
    public const string LandslideSoundName = Cut_Scene_Handler.LandslideSoundName;
    private const float FlightSpeed = 7f;

    internal static Cut_Scene_Handler Add(MissionScene mission, SceneObject debris)
    {
        var scene = mission.Scene;
        var slide = scene.Create(SlideName);
        // The director's volume: the first camera passes through it on its way up the road.
        slide.Transform.Position = new Vector3(3f, 9f, -36f);
        var volume = slide.AddComponent<BoxCollider>();
        volume.Size = new Vector3(14f, 10f, 3f);
        volume.IsTrigger = true;

        var director = slide.AddComponent<Cut_Scene_Handler>();
        director.gsh = mission.Controller;
        director.vcs = mission.Hub;
        director.level9 = true;
        director.mudslide = slide;
        director.throwDownStuff = debris;
        director.camera1 = AddFlyingCamera(scene);
        director.camera2 = mission.AddCamera("Story Camera 2", new Vector3(16f, 5.4f, -5f), new Vector3(-9f, 4f, 19f), slide, 52f);
        director.camera2.AddComponent<ShakeCamera>().Enabled = false;
        director.stonesParent = Level9Stones.Add(slide);
        Level9EarthFlow.Add(slide, director.stonesParent.GetChild(0));
        director.skip_button = StorySkipButton.Add(mission, director.skipButton);

        var rumble = MissionSounds.Add(scene, LandslideSoundName, "thunder", volume: 1f);
        rumble.Pitch = 0.55f;
        mission.Controller.csh = director;
        return director;
    }

    /// <summary>
    /// "1st Camera": a small kinematic body flying up the road towards the slide, its lens
    /// looking a little down and over to the hillside; the director's volume stands in its way.
    /// </summary>
    private static SceneObject AddFlyingCamera(Scene scene)
    {
        var rig = scene.Create(Cut_Scene_Handler.FirstCameraName);
        rig.Transform.Position = new Vector3(5.5f, 12.5f, -82f);
        rig.Transform.Rotation = Transform.LookRotation(Vector3.UnitZ, Vector3.UnitY);
        rig.AddComponent<RigidBody>().IsKinematic = true;
        rig.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.6f);
        var flight = rig.AddComponent<PathFollower>();
        // High enough and to the east of the road, so it passes over the excavator's boom.
        flight.Points.AddRange([new Vector3(5f, 11.5f, -58f), new Vector3(4.5f, 10.5f, -34f), new Vector3(4f, 9.5f, -12f)]);
        flight.Speed = FlightSpeed;

        var lens = rig.CreateChild("Story Camera 1");
        lens.Transform.LocalEulerAngles = new Vector3(13f, -16f, 0f);
        var camera = lens.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.Far = 900f;
        return rig;
    }
}
