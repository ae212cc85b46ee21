using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Tests.Story;

/// <summary>Small physics pieces for story scenes: frozen bodies that tests move by hand, and volumes.</summary>
internal static class Bodies
{
    public static readonly Vector3 FarAway = new(0f, 0f, -100f);

    /// <summary>A frozen 1 m box body far from everything; its collider sits on <paramref name="colliderTag"/>'s child when given.</summary>
    public static SceneObject Frozen(Scene scene, string name, string tag, string? colliderTag = null)
    {
        var body = scene.Create(name, tag);
        body.Transform.Position = FarAway;
        body.AddComponent(new RigidBody { IsKinematic = true });
        var holder = colliderTag is null ? body : body.CreateChild(name + " Shape", colliderTag);
        holder.AddComponent(new BoxCollider { Size = Vector3.One });
        return body;
    }

    public static void Volume(SceneObject owner, Vector3 size) => owner.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
}
