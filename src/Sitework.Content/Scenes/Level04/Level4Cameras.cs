using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level04;

/// <summary>
/// The views of mission 4, all on the house at the origin: the opening flight round the house
/// (played when the objective is closed, 6 s, ending where the front view stands), the front,
/// side and aerial views the camera button cycles, and the closing shot from low in front with
/// the fireworks overhead.
/// </summary>
internal static class Level4Cameras
{
    public const float FlightSeconds = 6f;
    private static readonly Vector3 Aim = new(1.4f, 2.8f, 0f);
    private static readonly Vector3 FrontPosition = new(-8f, 4.5f, -13f);

    private static readonly (float Time, Vector3 Position)[] Flight =
    [
        (0f, new Vector3(15f, 10f, 15f)),
        (2f, new Vector3(19f, 7f, -4f)),
        (4f, new Vector3(6f, 5.5f, -17f)),
        (FlightSeconds, FrontPosition),
    ];

    public sealed record Views(SceneObject Flight, SceneObject Front, SceneObject Side, SceneObject Aerial, SceneObject Closing);

    public static Views Build(MissionScene mission)
    {
        var front = mission.AddCamera("House Front Camera", FrontPosition, Aim);
        var side = mission.AddCamera("House Side Camera", new Vector3(13f, 5.5f, -5f), Aim);
        var aerial = mission.AddCamera("House Aerial Camera", new Vector3(-3f, 17f, -13f), new Vector3(1f, 1f, 0f));
        var closing = mission.AddCamera("House Closing Camera", new Vector3(2f, 1.6f, -17f), new Vector3(0f, 7.5f, 2f), fieldOfView: 62f);
        return new Views(FlightCamera(mission), front, side, aerial, closing);
    }

    /// <summary>The opening flight: shown from the start, held on its first pose until its animation is switched on.</summary>
    private static SceneObject FlightCamera(MissionScene mission)
    {
        var (_, start) = Flight[0];
        var camera = mission.AddCamera("House Flight Camera", start, Aim);
        camera.GetComponent<Camera>()!.Depth = 1f;
        var clip = CameraFlight.Clip("House flight", Array.ConvertAll(Flight, key => new CameraFlight.Pose(key.Time, key.Position, Aim)));
        var animator = camera.AddComponent<Animator>();
        animator.AddState("Flight", clip);
        animator.Enabled = false;
        camera.SetActive(true);
        return camera;
    }
}
