using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Shared machine building: the driven body (rigid body, box volume, vehicle physics and the
/// on-screen driving input), wheels that turn with the physics, and shapes added to a mesh
/// builder so each machine part draws as one mesh.
/// </summary>
public static class Vehicles
{
    /// <summary>
    /// The root of a driven machine at <paramref name="position"/> facing <paramref name="yawDegrees"/>:
    /// a rigid body of <paramref name="mass"/> with a box volume of <paramref name="bodySize"/>
    /// around <paramref name="bodyCentre"/>, vehicle physics, and a driving input (reset on Enter).
    /// </summary>
    public static SceneObject AddMachine(Scene scene, string name, string tag, Vector3 position, float yawDegrees,
        float mass, Vector3 bodySize, Vector3 bodyCentre, DrivingFeel feel)
    {
        var machine = scene.Create(name, tag);
        machine.Transform.Position = position;
        machine.Transform.EulerAngles = new Vector3(0f, yawDegrees, 0f);
        var body = machine.AddComponent<RigidBody>();
        body.Mass = mass;
        body.CenterOfMass = new Vector3(0f, bodyCentre.Y - bodySize.Y * 0.35f, bodyCentre.Z);
        body.AngularDrag = 0.5f;
        var volume = machine.AddComponent<BoxCollider>();
        volume.Size = bodySize;
        volume.Center = bodyCentre;
        var physics = machine.AddComponent<VehiclePhysics>();
        (physics.TopSpeed, physics.Acceleration, physics.MaxSteerAngle) = (feel.TopSpeed, feel.Acceleration, feel.MaxSteerAngle);
        machine.AddComponent<DrivingInput>();
        return machine;
    }

    /// <summary>The machine's engine, humming the library clip <paramref name="clipName"/> for as long as it is active.</summary>
    public static AudioSource AddEngineSound(SceneObject machine, string clipName, float volume = 0.3f)
    {
        var engine = machine.AddComponent<AudioSource>();
        engine.Clip = MissionSounds.Clip(clipName);
        engine.Loop = true;
        engine.Volume = volume;
        engine.PlayOnEnable = true;
        return engine;
    }

    /// <summary>A physics wheel and its turning mesh, under <paramref name="parent"/> (a child of the machine).</summary>
    public static SceneObject AddWheel(SceneObject parent, VehiclePhysics physics, string name, Vector3 localPosition, bool isFront,
        float radius, float width, Material tyre, Material hub)
    {
        var wheel = physics.AddWheel(localPosition, isFront, radius);
        int index = physics.Wheels.Count - 1;
        var mesh = parent.CreateChild(name);
        mesh.Transform.LocalPosition = wheel.LocalPosition;
        var spin = mesh.AddComponent<VehiclesWheelSpin>();
        spin.vehicle = physics;
        spin.wheelIndex = index;
        var tyreMesh = mesh.CreateChild(name + " Tyre");
        tyreMesh.AddComponent<MeshRenderer>().Show(WheelMesh(radius, width), tyre);
        var hubMesh = mesh.CreateChild(name + " Hub");
        hubMesh.AddComponent<MeshRenderer>().Show(HubMesh(radius, width), hub);
        return mesh;
    }

    /// <summary>A box of <paramref name="size"/> around <paramref name="centre"/>, turned by <paramref name="eulerDegrees"/>.</summary>
    public static MeshBuilder Block(this MeshBuilder builder, Vector3 centre, Vector3 size, Vector3 eulerDegrees = default, Colour? colour = null) =>
        builder.Append(Primitives.Box, StaticBatch.Placement(centre, size, eulerDegrees), colour);

    /// <summary>A cylinder of <paramref name="radius"/> and <paramref name="length"/> around <paramref name="centre"/>, its axis along X.</summary>
    public static MeshBuilder Axle(this MeshBuilder builder, Vector3 centre, float radius, float length, Colour? colour = null) =>
        builder.Append(Primitives.Cylinder, StaticBatch.Placement(centre, new Vector3(radius * 2f, length, radius * 2f), new Vector3(0f, 0f, 90f)), colour);

    /// <summary>A part of the machine drawing <paramref name="mesh"/> in <paramref name="material"/>.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Mesh mesh, Material material, Vector3 localPosition = default)
    {
        var part = parent.CreateChild(name);
        part.Transform.LocalPosition = localPosition;
        part.AddComponent<MeshRenderer>().Show(mesh, material);
        return part;
    }

    private static readonly Dictionary<(float, float), (Mesh Tyre, Mesh Hub)> WheelMeshes = [];

    private static Mesh WheelMesh(float radius, float width) => Meshes(radius, width).Tyre;

    private static Mesh HubMesh(float radius, float width) => Meshes(radius, width).Hub;

    private static (Mesh Tyre, Mesh Hub) Meshes(float radius, float width)
    {
        lock (WheelMeshes)
        {
            if (WheelMeshes.TryGetValue((radius, width), out var meshes)) return meshes;
            var tyre = new MeshBuilder().Axle(Vector3.Zero, radius, width);
            // Tread blocks show the wheel turning.
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.Tau / 10f;
                tyre.Block(new Vector3(0f, MathF.Sin(a) * radius, MathF.Cos(a) * radius), new Vector3(width * 1.02f, radius * 0.16f, radius * 0.22f),
                    new Vector3(-a * 180f / MathF.PI, 0f, 0f));
            }
            var hub = new MeshBuilder().Axle(Vector3.Zero, radius * 0.55f, width * 1.06f)
                .Block(Vector3.Zero, new Vector3(width * 1.1f, radius * 0.16f, radius * 0.9f));
            meshes = (tyre.Build($"Tyre {radius}x{width}"), hub.Build($"Hub {radius}x{width}"));
            WheelMeshes[(radius, width)] = meshes;
            return meshes;
        }
    }
}
