using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Testing;

namespace Sitework.Game.Tests.Tasks;

/// <summary>
/// A headless run of one mission scene, named as the mission it stands for, built by the test on
/// a flat ground. Machines are bodies with a solid 2 m box that the test moves by hand; spots,
/// places and markers are trigger boxes, so every reaction comes from the physics step.
/// </summary>
internal sealed class TaskScene : IDisposable
{
    public static readonly Vector3 Away = new(0f, 1f, -60f);

    private double _mark;

    public TaskScene(string sceneName, Action<Scene> build, string? dataDirectory = null)
    {
        var catalogue = new SceneCatalogue().Add(sceneName, scene =>
        {
            var ground = scene.Create("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
            build(scene);
        });
        Host = new HeadlessHost(catalogue, sceneName, dataDirectory: dataDirectory);
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;

    public void Frames(int count) => Host.RunFrames(count);
    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Moves a machine and steps until a physics step has seen it there.</summary>
    public void Move(SceneObject machine, Vector3 position, int frames = 3)
    {
        machine.Transform.Position = position;
        Frames(frames);
    }

    /// <summary>Starts a stopwatch on scaled game time.</summary>
    public void Mark() => _mark = Runtime.Time.TimeAsDouble;

    /// <summary>
    /// Steps until at least <paramref name="seconds"/> of scaled time have passed since <see cref="Mark"/>,
    /// or until the game is frozen (an outcome dialogue holds scaled time still).
    /// </summary>
    public void RunToSince(double seconds)
    {
        while (Runtime.Time.TimeAsDouble - _mark < seconds - 1e-6 && Runtime.Time.Scale > 0f) Frames(1);
    }

    public double SinceMark => Runtime.Time.TimeAsDouble - _mark;

    public int LinesContaining(string part)
    {
        int count = 0;
        foreach (var line in Host.LogLines) if (line.Contains(part, StringComparison.Ordinal)) count++;
        return count;
    }

    public bool Logged(string part) => LinesContaining(part) > 0;

    public void Dispose() => Host.Dispose();

    /// <summary>A machine: a body with a solid 2 m box, standing on the ground; frozen (kinematic) unless asked.</summary>
    public static SceneObject Machine(Scene scene, string name, string tag = "", Vector3? at = null, bool frozen = true)
    {
        var machine = scene.Create(name, tag);
        machine.Transform.Position = at ?? Away;
        machine.AddComponent<RigidBody>().IsKinematic = frozen;
        machine.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        return machine;
    }

    /// <summary>A trigger box of 4 × 4 × 4 m around <paramref name="at"/>.</summary>
    public static SceneObject Volume(SceneObject obj, Vector3 at)
    {
        obj.Transform.Position = at;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector3(4f, 4f, 4f);
        box.IsTrigger = true;
        return obj;
    }

    public static SceneObject Volume(Scene scene, string name, Vector3 at, string tag = "") => Volume(scene.Create(name, tag), at);

    /// <summary>A spot: a trigger volume with a surface and a goal marker as its first child.</summary>
    public static SceneObject Spot(Scene scene, string name, Vector3 at, Material surface)
    {
        var spot = Volume(scene, name, at);
        spot.AddComponent<MeshRenderer>().Material = surface;
        spot.CreateChild(name + " Marker");
        return spot;
    }

    public static MeshRenderer Drawn(SceneObject obj, bool drawn = true)
    {
        var surface = obj.AddComponent<MeshRenderer>();
        surface.Enabled = drawn;
        return surface;
    }

    public static bool IsDrawn(SceneObject obj) => obj.GetComponent<MeshRenderer>()!.Enabled;

    public static Material SurfaceOf(SceneObject obj) => obj.GetComponent<MeshRenderer>()!.Material!;

    public static bool IsFrozen(SceneObject machine) => machine.GetComponent<RigidBody>()!.IsKinematic;

    public static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
