using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>Something the tower crane must not touch: tagged so the crane's strike guards fail the mission when the jib or hook enters its volume.</summary>
public static class CraneObstacle
{
    public const string Tag = "cranestoptrigger";

    /// <summary>The red and white of the warning bands that mark an obstacle.</summary>
    public static readonly Colour Band = Colour.FromHex(0xD92B22), White = Colour.FromHex(0xF4F4F0);

    /// <summary>An obstacle drawn by <paramref name="mesh"/>, its volume of <paramref name="volume"/> standing on its base.</summary>
    public static SceneObject Add(Scene scene, string name, Vector3 position, float yaw, Mesh mesh, Vector3 volume)
    {
        var obstacle = scene.Create(name, Tag);
        obstacle.Transform.LocalPosition = position;
        obstacle.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        obstacle.AddComponent<MeshRenderer>().Show(mesh, SitePaint.Merged);
        obstacle.TriggerVolume(new Vector3(0f, volume.Y * 0.5f, 0f), volume);
        return obstacle;
    }
}
