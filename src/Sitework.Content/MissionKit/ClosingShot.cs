using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The camera a parking task shows at a mission's end: it flies through its poses over the
/// finished work, above every other camera, while the task waits before the completion panel.
/// </summary>
public static class ClosingShot
{
    public static SceneObject Add(MissionScene mission, string name, IReadOnlyList<CameraFlight.Pose> flight)
    {
        var camera = mission.AddCamera(name, flight[0].Position, flight[0].Aim, fieldOfView: 60f);
        camera.GetComponent<Camera>()!.Depth = 5f;
        camera.AddComponent<Animator>().AddState("Flight", CameraFlight.Clip(name + " flight", flight));
        return camera;
    }
}
