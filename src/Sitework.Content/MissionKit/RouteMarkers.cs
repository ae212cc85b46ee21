using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Route markers: glowing chevrons floating over the road, each pointing on to the next, under
/// one root tagged "Destination_Helper". Each is a trigger volume the machine drives through.
/// </summary>
public static class RouteMarkers
{
    public const float Height = 2.6f;
    private static readonly Vector3 VolumeSize = new(7f, 5f, 4f);

    public static SceneObject Add(Scene scene, string name, IReadOnlyList<Vector3> points, bool active)
    {
        var root = scene.Create(name, MissionScene.RouteMarkerTag);
        for (int i = 0; i < points.Count; i++)
        {
            var towards = i + 1 < points.Count ? points[i + 1] - points[i] : points[i] - points[Math.Max(0, i - 1)];
            float yaw = MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI;
            var marker = root.CreateChild($"{name} {i}");
            marker.Transform.LocalPosition = points[i] with { Y = points[i].Y + Height };
            marker.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            marker.AddComponent<MeshRenderer>().Show(MarkerMeshes.Chevron, SitePaint.Marker);
            var volume = marker.AddComponent<BoxCollider>();
            volume.Size = VolumeSize;
            volume.Center = new Vector3(0f, -Height + VolumeSize.Y * 0.5f, 0f);
            volume.IsTrigger = true;
        }
        root.SetActive(active);
        return root;
    }
}
