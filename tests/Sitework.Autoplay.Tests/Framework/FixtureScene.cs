using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles;
using Sitework.Game.Vehicles.KeyboardControls;
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Framework;

/// <summary>
/// A small scene for the demo player's skills: flat ground, one canvas (1920×1080, so a canvas
/// unit is a pixel) and whatever the test adds. <see cref="Play"/> runs steps the way the desktop
/// runs the demo: the demo's tick, then the frame.
/// </summary>
internal sealed class FixtureScene : IDisposable
{
    public readonly HeadlessHost Host;
    public SceneObject Canvas = null!;

    public FixtureScene(Action<Scene, FixtureScene>? build = null)
    {
        Host = new HeadlessHost(scene =>
        {
            var ground = scene.Create("Ground");
            ground.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent(new BoxCollider { Size = new Vector3(400f, 1f, 400f) });
            Canvas = scene.Create("Canvas");
            Canvas.AddComponent<Canvas>();
            build?.Invoke(scene, this);
        });
        Demo = new DemoContext(Host.Runtime);
    }

    public DemoContext Demo { get; }

    /// <summary>A widget object of <paramref name="size"/> centred at <paramref name="at"/> (canvas units from the bottom-left).</summary>
    public SceneObject Place(string name, Vector2 at, Vector2 size)
    {
        var obj = Canvas.CreateChild(name);
        var layout = obj.AddComponent<RectLayout>();
        layout.SetAnchors(Vector2.Zero, Vector2.Zero);
        layout.AnchoredPosition = at;
        layout.SizeDelta = size;
        return obj;
    }

    public Button Button(string name, Vector2 at, DesktopControl? keys = null)
    {
        var obj = Place(name, at, new Vector2(160f, 120f));
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        if (keys is { } control) KeyCaps.Add(obj, control);
        return button;
    }

    /// <summary>An 8 t, four-wheeled machine tagged "Dump_Truck" with its driving input, standing at <paramref name="position"/>.</summary>
    public static VehiclePhysics Machine(Scene scene, Vector3 position, float yawDegrees = 0f)
    {
        var machine = scene.Create("Dumper Truck", "Dump_Truck");
        machine.Transform.LocalPosition = position;
        machine.Transform.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);
        machine.AddComponent(new RigidBody { Mass = 8000f, CenterOfMass = new Vector3(0f, 0.7f, 0f) });
        machine.AddComponent(new BoxCollider { Center = new Vector3(0f, 1.1f, 0f), Size = new Vector3(2.2f, 1f, 4.4f) });
        var vehicle = machine.AddComponent<VehiclePhysics>();
        foreach (float x in new[] { -1f, 1f })
        {
            vehicle.AddWheel(new Vector3(x, 0.5f, 1.5f), isFront: true);
            vehicle.AddWheel(new Vector3(x, 0.5f, -1.5f), isFront: false);
        }
        machine.AddComponent<DrivingInput>();
        return vehicle;
    }

    /// <summary>Starts playing <paramref name="steps"/>; the returned play steps frames the way the desktop does: the demo's tick, then the frame.</summary>
    public FixturePlay Start(params DemoStep[] steps) => new(this, steps);

    /// <summary>Plays the steps until all are done; returns the frames it took, or throws after <paramref name="maxFrames"/>.</summary>
    public int Play(int maxFrames, params DemoStep[] steps) => Start(steps).UntilDone(maxFrames);

    /// <summary>Plays the steps for <paramref name="frames"/> frames, done or not, then stops them.</summary>
    public void PlayFor(int frames, params DemoStep[] steps)
    {
        var play = Start(steps);
        play.Frames(frames);
        play.Stop();
    }

    public void Dispose() => Host.Dispose();
}
