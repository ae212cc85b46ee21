using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Prefabs.MixerPaint;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The conveyor belt from the pump up to the gantry. Its cleats ride up the belt while its
/// animation controller runs; the pumping task switches the controller on when the truck
/// reaches the pump, and until then the belt stands still.
/// </summary>
internal static class PumpBelt
{
    public const string Name = "Pump Belt";
    private const int Cleats = 9;
    private const float Width = 0.7f;
    private const float SecondsPerCleat = 0.45f;

    /// <summary>The belt object, lying along its local +Z from <paramref name="foot"/> to <paramref name="head"/>.</summary>
    public static SceneObject Add(SceneObject station, Vector3 foot, Vector3 head)
    {
        var belt = station.CreateChild(Name);
        float length = Vector3.Distance(foot, head);
        belt.Transform.LocalPosition = foot;
        belt.Transform.LocalRotation = Transform.LookRotation(head - foot, Vector3.UnitY);
        belt.AddComponent<MeshRenderer>().Show(Frame(foot, head, belt.Transform.LocalRotation), VehiclesPaint.Vertex);

        float spacing = length / Cleats;
        var run = new AnimationClip("belt running", loop: true);
        var cleatMesh = new MixerSketch().Box(Vector3.Zero, new Vector3(Width - 0.08f, 0.05f, 0.08f), Steel).Build("belt cleat");
        for (int i = 0; i < Cleats; i++)
        {
            var cleat = belt.CreateChild($"Cleat {i}");
            var from = new Vector3(0f, 0.1f, i * spacing);
            cleat.Transform.LocalPosition = from;
            cleat.AddComponent<MeshRenderer>().Show(cleatMesh, VehiclesPaint.Vertex);
            run.Track(cleat.Name, AnimatedProperty.LocalPosition)
                .Key(0f, from)
                .Key(SecondsPerCleat, from + new Vector3(0f, 0f, spacing));
        }
        var animator = belt.AddComponent<Animator>();
        animator.AddState("run", run.Seal());
        animator.Enabled = false;
        return belt;
    }

    private static Mesh Frame(Vector3 foot, Vector3 head, Quaternion rotation)
    {
        var s = new MixerSketch();
        float half = Width * 0.5f, length = Vector3.Distance(foot, head);
        s.Box(new Vector3(0f, 0.04f, length * 0.5f), new Vector3(Width, 0.06f, length + 0.2f), Belt)
         .Box(new Vector3(-half - 0.05f, 0.02f, length * 0.5f), new Vector3(0.08f, 0.24f, length + 0.3f), Yellow)
         .Box(new Vector3(half + 0.05f, 0.02f, length * 0.5f), new Vector3(0.08f, 0.24f, length + 0.3f), Yellow)
         .Cylinder(new Vector3(0f, 0f, 0f), 0.12f, Width + 0.1f, Steel, new Vector3(0f, 0f, 90f))
         .Cylinder(new Vector3(0f, 0f, length), 0.12f, Width + 0.1f, Steel, new Vector3(0f, 0f, 90f));
        // Two plumb legs down to the ground, drawn in the belt's own tilted space.
        var toBelt = Quaternion.Inverse(rotation);
        for (int leg = 1; leg <= 2; leg++)
        {
            var top = Vector3.Lerp(foot, head, leg / 3f);
            var ground = new Vector3(top.X, 0f, top.Z);
            s.Bar(Vector3.Transform(top - foot, toBelt), Vector3.Transform(ground - foot, toBelt), 0.1f, Dark);
        }
        return s.Build("belt frame");
    }
}
