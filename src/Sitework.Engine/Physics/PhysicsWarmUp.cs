using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Sitework.Engine.Physics;

/// <summary>
/// Steps a small throwaway world once per process, on a worker thread, while the first scene
/// loads: the simulation's code is then compiled in the loading frame instead of holding up the
/// first physics step for tens of milliseconds. The world shares nothing with any runtime.
/// </summary>
internal static class PhysicsWarmUp
{
    private static readonly Lazy<Thread> Worker = new(StartWorker);
    private static Exception? _failure;

    public static void Start() => _ = Worker.Value;

    /// <summary>Waits for the warm-up to finish (at once if it has); what stopped it, if anything did.</summary>
    public static Exception? Finish()
    {
        Worker.Value.Join();
        return _failure;
    }

    private static Thread StartWorker()
    {
        var worker = new Thread(Run) { IsBackground = true, Name = "physics warm-up" };
        worker.Start();
        return worker;
    }

    private static void Run()
    {
        try
        {
            using var world = new World { Gravity = PhysicsWorld.Gravity.ToJitter(), BroadPhaseFilter = new SolidPairFilter() };
            var ground = Body(world, MotionType.Static, JVector.Zero, new BoxShape(20f, 1f, 20f));
            var zone = new TransformedShape(new BoxShape(3f), new JVector(0f, 1.5f, 0f), JMatrix.Identity);
            ground.AddShape(zone, MassInertiaUpdateMode.Preserve);
            RigidBodyShape[] falling =
            [
                new BoxShape(1f), new SphereShape(0.5f), new CapsuleShape(0.3f, 1f),
                new PointCloudShape((ReadOnlySpan<JVector>)[new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f)]),
            ];
            for (int i = 0; i < falling.Length; i++)
            {
                var body = Body(world, MotionType.Dynamic, new JVector(i * 2f - 3f, 1f, 0f), falling[i]);
                body.BeginCollide += _ => { };
                body.Velocity = new JVector(0f, -1f, 0.5f);
            }
            var moving = Body(world, MotionType.Kinematic, new JVector(0f, 3f, 4f), new BoxShape(1f));
            moving.Velocity = JVector.UnitX;
            // Two machines' parts meeting deep inside each other and parting again: the deep
            // contact search, islands joining and splitting, and contacts that end.
            var pushed = Body(world, MotionType.Dynamic, new JVector(0f, 6f, -6f), new BoxShape(1f));
            var pushing = Body(world, MotionType.Dynamic, new JVector(0.05f, 6f, -6f),
                new PointCloudShape((ReadOnlySpan<JVector>)[new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0f, 0.5f, -0.5f), new(0f, 0f, 0.5f)]));
            pushed.AffectedByGravity = pushing.AffectedByGravity = false;
            pushed.Velocity = new JVector(-8f, 0f, 0f);
            pushing.Velocity = new JVector(8f, 0f, 0f);

            var near = new List<IDynamicTreeProxy>();
            for (int step = 0; step < 8; step++)
            {
                world.Step(0.02f, multiThread: false);
                // Down onto the ground, and onto each kind of shape (wheels cast rays at whatever is under them).
                world.DynamicTree.RayCast(new JVector(0f, 5f, 0f), -JVector.UnitY, 10f, _ => true, null, out _, out _, out _);
                for (int i = 0; i < falling.Length; i++)
                    world.DynamicTree.RayCast(new JVector(i * 2f - 3f, 5f, 0f), -JVector.UnitY, 10f, _ => true, null, out _, out _, out _);
                near.Clear();
                var sink = new TriggerTracker.ProxyCollector(near);
                world.DynamicTree.Query(ref sink, zone.WorldBoundingBox);
                JBoundingBox.CreateMerged(JBoundingBox.SmallBox, ground.Shapes[0].WorldBoundingBox, out var bodyBox);
                _ = JBoundingBox.Disjoint(bodyBox, zone.WorldBoundingBox);
                foreach (var proxy in near)
                    if (proxy is RigidBodyShape other && !ReferenceEquals(other, zone))
                        NarrowPhase.Overlap(zone, other, ground.Orientation, other.RigidBody.Orientation, ground.Position, other.RigidBody.Position);
            }
            // What the engine asks of and does to bodies each step: their motion, pushes (wheels,
            // engines), waking, new masses, and shapes moved by game code.
            var probe = pushed;
            probe.ApplyImpulse(probe.Velocity + probe.AngularVelocity);
            probe.ApplyImpulse(JVector.UnitY, probe.Position);
            probe.SetActivationState(probe.IsActive);
            probe.Shapes[0].CalculateMassInertia(out var inertia, out _, out float volume);
            probe.SetMassInertia((inertia + JSymmetricMatrix.Identity) * (1f / MathF.Max(volume, 1f)), 1f, false);
            world.DynamicTree.Update(probe.Shapes[0]);
            world.Step(0.02f, multiThread: false);
            // Bodies coming to rest fall asleep with their contacts, and a push wakes them again.
            foreach (var body in world.RigidBodies)
            {
                body.DeactivationTime = TimeSpan.Zero;
                body.DeactivationThreshold = (1e6f, 1e6f);
            }
            world.Step(0.02f, multiThread: false);
            world.Step(0.02f, multiThread: false);
            pushed.SetActivationState(true);
            world.Step(0.02f, multiThread: false);
            // Objects destroyed mid-mission take their bodies and shapes out of the world.
            ground.RemoveShape(zone, MassInertiaUpdateMode.Preserve);
            world.Remove(moving);
            world.Step(0.02f, multiThread: false);
            CompilePairCollections();
            CompileOwnCode();
        }
        catch (Exception failure)
        {
            // Only a head start: the game's own worlds do not depend on it.
            _failure = failure;
        }
    }

    /// <summary>The collections of collider pairs the trigger reports keep: their code is compiled for the pair type on first use.</summary>
    private static void CompilePairCollections()
    {
        var first = new BoxCollider { Id = 1 };
        var second = new BoxCollider { Id = 2 };
        var pair = ColliderPair.Of(second, first);
        var set = new HashSet<ColliderPair> { pair };
        List<ColliderPair> list = [pair, ColliderPair.Of(first, first)];
        foreach (var each in set)
            if (set.Contains(each)) list.Add(each);
        list.Sort();
        set.Clear();
        list.Clear();
    }

    /// <summary>The engine's own per-step code (pose exchange, wheels, triggers, reports, colliders and bodies coming live), compiled ahead of its first call.</summary>
    private static void CompileOwnCode()
    {
        Type[] perStep = [typeof(PhysicsWorld), typeof(VehiclePhysics), typeof(TriggerTracker), typeof(ContactReporter), typeof(PhysicsMessages),
            typeof(RigidBody), typeof(JitterMath), typeof(Core.Transform), typeof(SpareBodies), typeof(Collider)];
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in perStep)
            foreach (var method in type.GetMethods(declared))
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static JBody Body(World world, MotionType motion, JVector position, RigidBodyShape shape)
    {
        var body = world.CreateRigidBody();
        body.Position = position;
        // Placed as the game places its colliders, so ray casts take the game's own path into each kind of shape.
        body.AddShape(new ColliderShape(shape, new BoxCollider()));
        body.MotionType = motion;
        return body;
    }
}
