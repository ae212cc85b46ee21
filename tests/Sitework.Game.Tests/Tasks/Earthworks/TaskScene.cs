using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Testing;

namespace Sitework.Game.Tests.Tasks.Earthworks;

/// <summary>
/// A headless run of one mission scene, named as the mission it stands for, built by the test on
/// a flat ground. Machines are kinematic bodies moved by the test; spots, patches and markers
/// are trigger boxes, so every reaction comes from the physics step.
/// </summary>
internal sealed class TaskScene : IDisposable
{
    public static readonly Vector3 Far = new(0f, 1f, -60f);

    public TaskScene(string sceneName, Action<Scene> build, string? dataDirectory = null)
    {
        var catalogue = new SceneCatalogue().Add(sceneName, scene =>
        {
            scene.Create("Ground").AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
            scene.Roots[0].Transform.Position = new Vector3(0f, -0.5f, 0f);
            build(scene);
        });
        Host = new HeadlessHost(catalogue, sceneName, dataDirectory: dataDirectory);
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;

    public void Frames(int count) => Host.RunFrames(count);
    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Moves a machine and steps until the physics has seen it there.</summary>
    public void Move(SceneObject machine, Vector3 position, int frames = 3)
    {
        machine.Transform.Position = position;
        Frames(frames);
    }

    public int LinesContaining(string part)
    {
        int count = 0;
        foreach (var line in Host.LogLines) if (line.Contains(part, StringComparison.Ordinal)) count++;
        return count;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>A machine: a body with a solid 2 m box, standing on the ground; frozen (kinematic) unless asked.</summary>
    public static SceneObject Machine(Scene scene, string name, string tag = "", Vector3? at = null, bool frozen = true)
    {
        var machine = scene.Create(name, tag);
        machine.Transform.Position = at ?? Far;
        machine.AddComponent<RigidBody>().IsKinematic = frozen;
        machine.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        return machine;
    }

    /// <summary>A trigger box of 4 × 4 × 4 m standing on the ground.</summary>
    public static SceneObject Volume(SceneObject obj, Vector3 at)
    {
        obj.Transform.Position = at;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector3(4f, 4f, 4f);
        box.IsTrigger = true;
        return obj;
    }

    public static SceneObject Volume(Scene scene, string name, Vector3 at, string tag = "") => Volume(scene.Create(name, tag), at);

    public static MeshRenderer Drawn(SceneObject obj, bool drawn = true)
    {
        var surface = obj.AddComponent<MeshRenderer>();
        surface.Enabled = drawn;
        return surface;
    }

    public static bool IsDrawn(SceneObject obj) => obj.GetComponent<MeshRenderer>()!.Enabled;

    public static bool IsFrozen(SceneObject machine) => machine.GetComponent<RigidBody>()!.IsKinematic;

    public static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
