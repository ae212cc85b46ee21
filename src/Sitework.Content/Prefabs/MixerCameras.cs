using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>The task cameras of the mixer truck and the pump: switched off until a task shows them, drawn over the chase camera.</summary>
internal static class MixerCameras
{
    public const float Depth = 5f;

    /// <summary>A camera under <paramref name="parent"/> looking from one local point at another.</summary>
    public static SceneObject Add(SceneObject parent, string name, Vector3 localPosition, Vector3 localLookAt, float depth = Depth)
    {
        var camera = parent.CreateChild(name);
        camera.Transform.LocalPosition = localPosition;
        camera.Transform.LocalRotation = Transform.LookRotation(localLookAt - localPosition, Vector3.UnitY);
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 56f;
        lens.Far = 900f;
        lens.Depth = depth;
        camera.SetActive(false);
        return camera;
    }
}
