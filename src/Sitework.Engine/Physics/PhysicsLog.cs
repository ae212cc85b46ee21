using Sitework.Engine.Core;

namespace Sitework.Engine.Physics;

/// <summary>Writes a debug line for a physics component, also from setters that may run before its object is in a scene.</summary>
internal static class PhysicsLog
{
    public static void Warn(Component component, string line)
    {
        var runtime = component.IsAttached ? component.SceneObject.Runtime : null;
        runtime?.Log.Write(line);
    }

    public static string Describe(Component component) =>
        component.IsAttached ? $"{component.GetType().Name} on '{component.SceneObject.Name}'" : component.GetType().Name;

    public static bool IsFinite(System.Numerics.Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static bool IsFinite(System.Numerics.Quaternion q) =>
        float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);
}
