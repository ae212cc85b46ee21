/*
 * Builds the tipper under the truck's root and hands its working pieces to the DumpTruck through
 * SetTipperParts. The tipper's origin is its hinge, so turning that one object carries the body,
 * sand, loading volume and tar stream with it. Sand and tar start inactive. The raising animator
 * sits on the root and finds the tipper by its name, so it is added after the tipper exists.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The dump truck's tipper: the orange body turning about its tail hinge, the loads it
/// carries, the volume the excavator empties its bucket into and the tar stream. The truck's
/// animator raises it while "Dumper Truck" is true and lowers it otherwise.
/// </summary>
internal static class DumpTruckTipper
{
    public const string Name = "Tipper";
    private const float SlideSeconds = 1.6f;

    public static SceneObject Add(SceneObject root, DumpTruck truck)
    {
        var tipper = root.CreateChild(Name);
        tipper.Transform.LocalPosition = DumpTruckShapes.TipperHinge;
        tipper.Part("Tipper Body", DumpTruckShapes.Tipper, VehiclesPaint.Orange);

        var load = tipper.Part("Sand Load", DumpTruckShapes.SandHeap(1f, 0.2f, DumpTruckShapes.BedLength - 0.2f), SitePaint.Sand);
        // The full load slides 0.9 down and 4.2 back, past the hinge at z = 0, in 1.6 seconds. Its
        // own animator stays disabled so that it doesn't run while sand is merely being carried.
        var slide = new AnimationClip("sand slides out");
        slide.Track("", AnimatedProperty.LocalPosition).Key(0f, Vector3.Zero).Key(SlideSeconds, new Vector3(0f, -0.9f, -4.2f));
        var slider = load.AddComponent<Animator>();
        slider.AddState("slide", slide.Seal());
        slider.Enabled = false;
        load.SetActive(false);

        var partials = new List<SceneObject>();
        float third = DumpTruckShapes.BedLength / 3f;
        for (int i = 0; i < 3; i++)
        {
            // Heaps run from the front of the bed towards the hinge: i = 0 fills the last third up
            // to BedLength, i = 2 ends at one third. The list keeps that order.
            float to = DumpTruckShapes.BedLength - i * third;
            var part = tipper.Part($"Sand Part {i + 1}", DumpTruckShapes.SandHeap(0.55f, to - third, to), SitePaint.Sand);
            part.SetActive(false);
            partials.Add(part);
        }

        var volume = tipper.CreateChild(DumpTruck.LoadingVolumeName);
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(DumpTruckShapes.BedWidth + 0.6f, 4f, DumpTruckShapes.BedLength + 0.4f);
        // With a height of 4 centred at 2.2, the trigger spans 0.2 to 4.2 above the hinge, and it
        // overhangs the bed by 0.3 on either side.
        trigger.Center = new Vector3(0f, 2.2f, DumpTruckShapes.BedLength * 0.5f);
        trigger.IsTrigger = true;

        var tar = tipper.CreateChild("Tar Stream");
        tar.Transform.LocalPosition = new Vector3(0f, 0.1f, -0.3f);
        tar.Transform.LocalEulerAngles = new Vector3(70f, 180f, 0f);
        tar.AddComponent<ParticleEmitter>().Preset = ParticlePreset.Tar;
        DumpTruckTarCurtain.Add(tar);
        tar.SetActive(false);

        truck.SetTipperParts(load, partials, volume, tar);
        AddAnimator(root);
        return tipper;
    }

    private static void AddAnimator(SceneObject root)
    {
        var raise = new AnimationClip("tipper up");
        // Both clips meet at TipAngle and zero, so a finished raise leaves the tipper where the
        // lowering begins.
        raise.Track(Name, AnimatedProperty.LocalEulerAngles).Key(0f, Vector3.Zero).Key(DumpTruck.TipSeconds, new Vector3(DumpTruck.TipAngle, 0f, 0f));
        var lower = new AnimationClip("tipper down");
        lower.Track(Name, AnimatedProperty.LocalEulerAngles).Key(0f, new Vector3(DumpTruck.TipAngle, 0f, 0f)).Key(DumpTruck.TipSeconds, Vector3.Zero);
        var animator = root.AddComponent<Animator>();
        animator.AddBool(DumpTruck.TipperParameter);
        animator.AddState("up", raise.Seal(), false, AnimatorCondition.IsTrue(DumpTruck.TipperParameter));
        animator.AddState("down", lower.Seal());
        // Start settled at the end of "down", so the tipper does not first sweep down from raised.
        animator.Evaluate(DumpTruck.TipSeconds * 2f);
    }
}
