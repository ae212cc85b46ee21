using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level08;

/// <summary>
/// The end of mission 8: from beside the parked painter the camera rises and draws back over
/// the road until the whole freshly painted centre line lies below, in the time the parking
/// task waits before the completion panel.
/// </summary>
internal static class Level8ClosingShot
{
    public const string Name = "Finished Road Camera";
    public const float Seconds = 16f;

    private static readonly CameraFlight.Pose[] Flight =
    [
        new(0f, new Vector3(3f, 3.2f, 124f), new Vector3(9f, 1f, 114f)),
        new(5f, new Vector3(-5f, 7f, 126f), new Vector3(2f, 0f, 100f)),
        new(Seconds, new Vector3(-12f, 24f, 142f), new Vector3(0f, 0f, 30f)),
    ];

    public static SceneObject Add(MissionScene mission) => ClosingShot.Add(mission, Name, Flight);
}
