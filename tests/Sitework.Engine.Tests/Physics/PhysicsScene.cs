using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Physics;

/// <summary>Small building blocks for physics test scenes: flat ground, volumes, boxes and a four-wheeled machine.</summary>
internal static class PhysicsScene
{
    /// <summary>One physics step per frame, so frames count steps.</summary>
    public const float StepFrame = 0.02f;

    public static HeadlessHost Host(Action<Scene> build) => new(build, StepFrame);

    /// <summary>A static slab whose top is at y = 0, centred on <paramref name="centre"/> (x, z).</summary>
    public static SceneObject Ground(Scene scene, float width = 400f, float length = 400f, Vector2 centre = default)
    {
        var ground = scene.Create("Ground");
        ground.Transform.LocalPosition = new Vector3(centre.X, -0.5f, centre.Y);
        ground.AddComponent(new BoxCollider { Size = new Vector3(width, 1f, length) });
        return ground;
    }

    public static SceneObject Volume(Scene scene, string name, Vector3 position, Vector3 size)
    {
        var volume = scene.Create(name);
        volume.Transform.LocalPosition = position;
        volume.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        volume.AddComponent<PhysicsJournal>();
        return volume;
    }

    public static SceneObject Box(Scene scene, string name, Vector3 position, bool kinematic = false, float mass = 50f)
    {
        var box = scene.Create(name);
        box.Transform.LocalPosition = position;
        box.AddComponent(new RigidBody { Mass = mass, IsKinematic = kinematic });
        box.AddComponent(new BoxCollider());
        box.AddComponent<PhysicsJournal>();
        return box;
    }

    /// <summary>
    /// An 8 t machine with its origin on the ground between its wheels: a chassis box on the root,
    /// a cab on a child part, four wheels 3 m apart front to back, 2 m across.
    /// </summary>
    public static VehiclePhysics Machine(Scene scene, Vector3 position, float yawDegrees = 0f)
    {
        var machine = scene.Create("Machine", "Dump_Truck");
        machine.Transform.LocalPosition = position;
        machine.Transform.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);
        machine.AddComponent(new RigidBody { Mass = 8000f, CenterOfMass = new Vector3(0f, 0.7f, 0f) });
        machine.AddComponent(new BoxCollider { Center = new Vector3(0f, 1.1f, 0f), Size = new Vector3(2.2f, 1f, 4.4f) });
        machine.AddComponent<PhysicsJournal>();
        var cab = machine.CreateChild("Cab");
        cab.Transform.LocalPosition = new Vector3(0f, 2.1f, 1.2f);
        cab.AddComponent(new BoxCollider { Size = new Vector3(2f, 1f, 1.6f) });
        cab.AddComponent<PhysicsJournal>();
        var vehicle = machine.AddComponent<VehiclePhysics>();
        foreach (float x in new[] { -1f, 1f })
        {
            vehicle.AddWheel(new Vector3(x, 0.5f, 1.5f), isFront: true);
            vehicle.AddWheel(new Vector3(x, 0.5f, -1.5f), isFront: false);
        }
        return vehicle;
    }

    /// <summary>Steps until <paramref name="seconds"/> of simulated time have passed.</summary>
    public static void RunSeconds(this HeadlessHost host, float seconds) => host.RunFrames((int)MathF.Round(seconds / StepFrame));

    public static float Yaw(this Transform transform) => MathF.Atan2(transform.Forward.X, transform.Forward.Z) * 180f / MathF.PI;
}
