using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Where a volume is, read off its collider: a box in the object's own space (a mesh volume by
/// the box around its points, a ball by the box around it), so a skill can tell whether a point
/// is inside, how high the volume reaches and where its middle is.
/// </summary>
internal static class VolumeShape
{
    /// <summary>The local box of the first collider on <paramref name="obj"/>; false when it has none.</summary>
    public static bool TryLocalBox(SceneObject obj, out Vector3 min, out Vector3 max)
    {
        switch (obj.GetComponent<Collider>())
        {
            case BoxCollider box:
                min = box.Center - box.Size * 0.5f;
                max = box.Center + box.Size * 0.5f;
                return true;
            case MeshCollider mesh when mesh.Points.Length > 0:
                min = max = mesh.Points[0];
                foreach (var p in mesh.Points)
                {
                    min = Vector3.Min(min, p);
                    max = Vector3.Max(max, p);
                }
                min += mesh.Center;
                max += mesh.Center;
                return true;
            case SphereCollider ball:
                min = ball.Center - new Vector3(ball.Radius);
                max = ball.Center + new Vector3(ball.Radius);
                return true;
            default:
                min = max = Vector3.Zero;
                return false;
        }
    }

    public static bool Contains(SceneObject obj, Vector3 world)
    {
        if (!TryLocalBox(obj, out var min, out var max)) return false;
        var local = obj.Transform.InverseTransformPoint(world);
        return local.X >= min.X && local.Y >= min.Y && local.Z >= min.Z && local.X <= max.X && local.Y <= max.Y && local.Z <= max.Z;
    }

    /// <summary>The middle of the volume in the world; the object's position when it has no collider.</summary>
    public static Vector3 Centre(SceneObject obj) =>
        TryLocalBox(obj, out var min, out var max) ? obj.Transform.TransformPoint((min + max) * 0.5f) : obj.Transform.Position;

    /// <summary>The highest point of the volume's box in the world.</summary>
    public static float Top(SceneObject obj)
    {
        if (!TryLocalBox(obj, out var min, out var max)) return obj.Transform.Position.Y;
        float top = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            top = MathF.Max(top, obj.Transform.TransformPoint(local).Y);
        }
        return top;
    }
}
