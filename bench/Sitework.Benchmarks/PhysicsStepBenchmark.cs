/*
 * Builds a scene of machines, loose boxes and trigger volumes, steps it through a warm-up, then
 * has FrameTimer measure the steps that follow. Build lays out the ground, volumes and boxes and
 * calls AddMachine for each machine, whose Driver sets throttle, steering and arm angle in every
 * physics step, so the load keeps changing while it is measured.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Testing;

namespace Sitework.Benchmarks;

/// <summary>
/// One physics step of a busy site: 8 driven machines (compound bodies with a moving arm), 40 loose
/// boxes and 300 trigger volumes on the ground. Time per step and managed allocation per step.
/// </summary>
public sealed class PhysicsStepBenchmark : IBenchmark
{
    private const int Machines = 8;
    private const int LooseBoxes = 40;
    private const int VolumeColumns = 20, VolumeRows = 15;
    private const int WarmUpSteps = 1500;
    private const int MeasuredSteps = 3000;

    public string Name => "physics-step";

    /// <summary>Drives its machine in wandering curves and swings its arm, as a player would.</summary>
    private sealed class Driver : Component
    {
        public float Phase { get; init; }
        /// <summary>
        /// Must be set when the Driver is created, because PhysicsStep uses it without a null
        /// check.
        /// </summary>
        public SceneObject? Arm { get; init; }
        private VehiclePhysics? _vehicle;

        protected override void PhysicsStep()
        {
            _vehicle ??= GetComponent<VehiclePhysics>();
            // Phase puts the machines at different points of the same curves: machine 2 has 3.4,
            // so at time 0 it steers by sin(1.36), about 0.98, while machine 0 steers by 0.
            float t = Time.Time + Phase;
            _vehicle!.Throttle = 0.8f;
            _vehicle.Steering = MathF.Sin(t * 0.4f);
            Arm!.Transform.LocalEulerAngles = new Vector3(20f * MathF.Sin(t), 0f, 0f);
        }
    }

    public IEnumerable<string> Run()
    {
        using var host = new HeadlessHost(Build, GameTime.PhysicsStepSeconds);
        // Stepping by the physics step length, here and in the measurement, makes a timed step
        // stand for one physics step.
        for (int i = 0; i < WarmUpSteps; i++) host.Loop.Step(GameTime.PhysicsStepSeconds);

        yield return $"machines {Machines}, loose boxes {LooseBoxes}, trigger volumes {VolumeColumns * VolumeRows}, steps {MeasuredSteps} after {WarmUpSteps} warm-up";
        foreach (var line in FrameTimer.Measure(host.Loop, GameTime.PhysicsStepSeconds, MeasuredSteps, "step")) yield return line;
    }

    private static void Build(Scene scene)
    {
        var ground = scene.Create("Ground");
        ground.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(300f, 1f, 300f) });

        for (int column = 0; column < VolumeColumns; column++)
        for (int row = 0; row < VolumeRows; row++)
        {
            var volume = scene.Create($"Volume {column}-{row}");
            // Centres are 5 apart and volumes 3 wide, leaving gaps of 2; x runs from -50 to 45 and
            // z from -37.5 to 32.5. At height 1 their undersides rest on the ground's top, which
            // is at 0.
            volume.Transform.LocalPosition = new Vector3(-50f + column * 5f, 1f, -37.5f + row * 5f);
            volume.AddComponent(new BoxCollider { Size = new Vector3(3f, 2f, 3f), IsTrigger = true });
        }

        for (int i = 0; i < LooseBoxes; i++)
        {
            var box = scene.Create($"Box {i}");
            // Ten boxes to a layer, four layers: box 23 is in column 3 of layer 2, at x -12 and
            // height 3.
            box.Transform.LocalPosition = new Vector3(-30f + (i % 10) * 6f, 0.6f + (i / 10) * 1.2f, 20f);
            box.AddComponent(new RigidBody { Mass = 40f });
            box.AddComponent(new BoxCollider());
        }

        for (int i = 0; i < Machines; i++) AddMachine(scene, i);
    }

    private static void AddMachine(Scene scene, int index)
    {
        var machine = scene.Create($"Machine {index}", "Dump_Truck");
        machine.Transform.LocalPosition = new Vector3(-35f + index * 10f, 0.05f, -10f);
        machine.AddComponent(new RigidBody { Mass = 8000f, CenterOfMass = new Vector3(0f, 0.7f, 0f) });
        machine.AddComponent(new BoxCollider { Center = new Vector3(0f, 1.1f, 0f), Size = new Vector3(2.2f, 1f, 4.4f) });
        var cab = machine.CreateChild("Cab");
        cab.Transform.LocalPosition = new Vector3(0f, 2.1f, 1.2f);
        cab.AddComponent(new BoxCollider { Size = new Vector3(2f, 1f, 1.6f) });
        var arm = machine.CreateChild("Arm");
        arm.Transform.LocalPosition = new Vector3(0f, 2f, -1f);
        arm.AddComponent(new BoxCollider { Center = new Vector3(0f, 0f, -1f), Size = new Vector3(0.4f, 0.4f, 2f) });
        // A child of the arm, so its collider swings along when Driver turns the arm.
        var bucket = arm.CreateChild("Bucket");
        bucket.Transform.LocalPosition = new Vector3(0f, 0f, -2f);
        bucket.AddComponent(new BoxCollider { Size = new Vector3(1f, 0.6f, 0.6f) });
        var sensor = machine.CreateChild("Sensor");
        sensor.Transform.LocalPosition = new Vector3(0f, 1f, 4f);
        sensor.AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 3f), IsTrigger = true });

        var vehicle = machine.AddComponent<VehiclePhysics>();
        foreach (float x in new[] { -1f, 1f })
        {
            vehicle.AddWheel(new Vector3(x, 0.5f, 1.5f), isFront: true);
            vehicle.AddWheel(new Vector3(x, 0.5f, -1.5f), isFront: false);
        }
        // Driver looks up VehiclePhysics on its own object, so both belong on the machine's root.
        machine.AddComponent(new Driver { Phase = index * 1.7f, Arm = arm });
    }
}
