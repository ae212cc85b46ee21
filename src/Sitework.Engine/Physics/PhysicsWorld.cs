using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sitework.Engine.Core;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Sitework.Engine.Physics;

/// <summary>
/// The rigid-body simulation of a runtime, on a Jitter world stepped once per 0.02 s physics step.
/// Each step: colliders and bodies that came, went or changed are (re)built; objects that game
/// code moved are pushed into the simulation; vehicles add their wheel forces; the world steps;
/// simulated poses are written back to their objects; then collision and trigger reports go out
/// (collisions, then trigger exits, then enters and stays, each in collider registration order).
/// </summary>
public sealed class PhysicsWorld : EngineSystem, IDisposable
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private const float SurfaceFriction = 0.5f;
    private const float PlacementTolerance = 1e-5f;
    // Contacts one body may have at once: a stone in a heap touches the ground and a few others.
    private const int ContactsPerBody = 8;

    private readonly World _world = new();
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<VehiclePhysics> _vehicles = [];
    private readonly List<RigidBody> _massChanged = [];
    private readonly TriggerTracker _triggerTracker;
    private readonly ContactReporter _contacts = new();
    private readonly SpareBodies _spares;
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private RigidBody? _rayIgnore;
    private bool _rayHitsTriggers;
    private bool _rayStaticOnly;
    private bool _bindingsDirty;
    private bool _warmedUp;
    // Room in Jitter's own stacks (see JitterStacks): per body, and per shape in the broad phase.
    private Func<int, int>?[] _roomPerBody = [];
    private Func<int, int>?[] _roomPerShape = [];
    // Contacts made ready for the bodies a scene may hold at once.
    private Func<int, int>?[] _roomForContacts = [];
    private int _bodyRoom;
    private int _shapeRoom;
    private int _nextColliderId;
    // Colliders and bodies of the scene being loaded, hidden ones too.
    private int _preparedColliders;
    private int _preparedBodies;

    public PhysicsWorld()
    {
        _world.Gravity = Gravity.ToJitter();
        _world.BroadPhaseFilter = new SolidPairFilter();
        _triggerTracker = new TriggerTracker(_world.DynamicTree);
        _spares = new SpareBodies(_world);
        _rayFilter = AcceptRayCandidate;
        PhysicsWarmUp.Start();
    }

    protected override void Attached()
    {
        if (PairTable.Fit(_world.DynamicTree) is { } problem)
            Runtime.Log.Write($"physics pair table left at its own size ({problem}); each step reads its 16,384 slots");
        _roomPerBody = [Stack(JitterStacks.SleepQueue(_world, out var missing), missing), Stack(JitterStacks.SpareIslands(_world, out missing), missing)];
        _roomPerShape = [Stack(JitterStacks.SpareContacts(_world, out missing), missing), Stack(JitterStacks.FreeTreeNodes(_world.DynamicTree, out missing), missing),
            Stack(JitterStacks.MovedShapes(_world.DynamicTree, out missing), missing)];
        _roomForContacts = [Stack(JitterStacks.ReadyContacts(_world, out missing), missing), Stack(JitterStacks.ContactTable(_world, out missing), missing),
            Stack(JitterStacks.AnnouncedContacts(_world, out missing), missing), Stack(JitterStacks.BeginningContacts(_world, out missing), missing),
            Stack(JitterStacks.EndingContacts(_world, out missing), missing)];
    }

    /// <summary>
    /// Starts compiling the simulation on a worker thread, once per process (a new world starts it
    /// too): a host calls it at launch, so that the compiling overlaps the first scene's loading
    /// instead of holding up its end.
    /// </summary>
    public static void WarmUp() => PhysicsWarmUp.Start();

    /// <summary>
    /// The nearest solid collider (and trigger, if asked) along a ray from <paramref name="origin"/>
    /// within <paramref name="maxDistance"/>. A ray starting inside a collider hits it at distance 0.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool hitTriggers = false) =>
        Raycast(origin, direction, maxDistance, null, hitTriggers, out hit);

    /// <summary>
    /// The nearest static solid collider (one without a rigid body: buildings, fences, ground)
    /// along a ray; machines, loads and triggers are passed through. Cameras use it to see what
    /// scenery stands between them and what they follow.
    /// </summary>
    public bool RaycastStatic(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        _rayStaticOnly = true;
        try
        {
            return Raycast(origin, direction, maxDistance, null, hitTriggers: false, out hit);
        }
        finally
        {
            _rayStaticOnly = false;
        }
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, RigidBody? ignore, bool hitTriggers, out RaycastHit hit)
    {
        hit = default;
        float length = direction.Length();
        if (!PhysicsLog.IsFinite(origin) || !float.IsFinite(length) || length < 1e-6f || !(maxDistance > 0f)) return false;
        ApplyBindings();

        var unit = direction / length;
        _rayIgnore = ignore;
        _rayHitsTriggers = hitTriggers;
        bool found = _world.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), maxDistance, _rayFilter, null,
            out var proxy, out var normal, out float distance);
        _rayIgnore = null;
        if (!found || proxy is not ColliderShape shape) return false;
        hit = new RaycastHit(origin + unit * distance, normal.ToNumerics(), distance, shape.Collider);
        return true;
    }

    protected internal override void PhysicsStep(float seconds)
    {
        ApplyBindings();
        PushMovedObjects();
        for (int i = 0; i < _vehicles.Count; i++) _vehicles[i].ApplyForces(this, seconds);
        _world.Step(seconds, multiThread: false);
        PullSimulatedPoses();
        _triggerTracker.Detect(_triggers, _bodies);
        KeepTriggerBodiesAwake();
        _contacts.Deliver();
        _triggerTracker.Deliver();
    }

    /// <summary>A scene that just loaded gets its shapes, and the simulation its compiled code, in its loading frame rather than its first physics step.</summary>
    protected internal override void FrameEnd()
    {
        if (!_warmedUp)
        {
            _warmedUp = true;
            if (PhysicsWarmUp.Finish() is { } failure)
                Runtime.Log.Write($"physics warm-up stopped ({failure.Message}); the first steps compile the simulation instead");
        }
        ApplyBindings();
        EndLoad();
    }

    /// <summary>
    /// While its scene loads: the collider's shape is built, and a spare body is kept for it if it
    /// is static, so that coming live in play makes nothing.
    /// </summary>
    internal void Prepare(Collider collider)
    {
        collider.BuiltShape(out _);
        _preparedColliders++;
        _colliders.EnsureCapacity(_colliders.Count + _preparedColliders);
        _triggers.EnsureCapacity(_colliders.Capacity);
        _contacts.Reserve(_colliders.Capacity);
        if (collider.AttachedBody is not { } body)
        {
            _spares.Reserve();
            return;
        }
        int links = 0;
        for (var node = collider.Transform; node is not null && !ReferenceEquals(node, body.Transform); node = node.Parent) links++;
        collider.Placement.Reserve(links);
        body.Colliders.EnsureCapacity(++body.PreparedColliders);
        _spares.ReserveShapes(body.PreparedColliders);
    }

    /// <summary>While its scene loads: a spare body is kept for the rigid body, so that coming live in play makes nothing.</summary>
    internal void Prepare(RigidBody body)
    {
        _preparedBodies++;
        _bodies.EnsureCapacity(_bodies.Count + _preparedBodies);
        _massChanged.EnsureCapacity(_bodies.Capacity);
        _spares.Reserve();
    }

    /// <summary>The scene has loaded: contacts are made ready for as many bodies as it may hold at once, so that bodies coming live in play find them.</summary>
    private void EndLoad()
    {
        if (_preparedColliders == 0 && _preparedBodies == 0) return;
        int contacts = ContactsPerBody * Math.Max(_bodies.Count, _preparedBodies);
        _preparedColliders = _preparedBodies = 0;
        foreach (var room in _roomForContacts) room?.Invoke(contacts);
        _contacts.ReserveStarts(contacts);
        if (_spares.EndLoad(ContactsPerBody) is { } problem)
            Runtime.Log.Write($"physics: {problem}; bodies' lists of shapes and contacts are left to grow in play");
    }

    public void Dispose() => _world.Dispose();

    internal void Add(RigidBody body)
    {
        var jitterBody = _spares.Take();
        JitterStacks.GiveShapeRoom(jitterBody, body.PreparedColliders);
        jitterBody.Tag = body;
        jitterBody.Friction = SurfaceFriction;
        body.Body = jitterBody;
        body.ApplyDamping();
        body.SyncedVersion = body.Transform.Version;
        SetPose(jitterBody, body);
        if (body.IsKinematic)
        {
            jitterBody.MotionType = MotionType.Kinematic;
        }
        else
        {
            jitterBody.MotionType = MotionType.Dynamic;
            jitterBody.Velocity = body.InitialVelocity.ToJitter();
            jitterBody.AngularVelocity = body.InitialAngularVelocity.ToJitter();
        }
        jitterBody.BeginCollide += _contacts.OnBeginCollide;
        _bodies.Add(body);
        QueueMass(body);
    }

    internal void Remove(RigidBody body)
    {
        var jitterBody = body.Body!;
        for (int i = body.Colliders.Count - 1; i >= 0; i--) Unbind(body.Colliders[i]);
        jitterBody.BeginCollide -= _contacts.OnBeginCollide;
        _spares.Return(jitterBody);
        body.Body = null;
        _bodies.RemoveReference(body);
        _massChanged.RemoveReference(body);
        _bindingsDirty = true;
    }

    internal void Add(Collider collider)
    {
        if (collider.Id == 0) collider.Id = ++_nextColliderId;
        collider.Registered = true;
        collider.NeedsRebuild = true;
        _colliders.Add(collider);
        _bindingsDirty = true;
    }

    internal void Remove(Collider collider)
    {
        Unbind(collider);
        collider.Registered = false;
        _colliders.RemoveReference(collider);
    }

    internal void Add(VehiclePhysics vehicle) => _vehicles.Add(vehicle);
    internal void Remove(VehiclePhysics vehicle) => _vehicles.RemoveReference(vehicle);

    internal void Rebuild(Collider collider)
    {
        collider.NeedsRebuild = true;
        _bindingsDirty = true;
    }

    internal void MassChanged(RigidBody body) => UpdateMass(body);

    internal void MotionChanged(RigidBody body)
    {
        var jitterBody = body.Body!;
        jitterBody.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        jitterBody.Velocity = JVector.Zero;
        jitterBody.AngularVelocity = JVector.Zero;
        if (body.IsKinematic) return;
        UpdateMass(body);
        jitterBody.SetActivationState(true);
    }

    /// <summary>The body's simulation frame moved inside its object: place its shapes again.</summary>
    internal void FrameChanged(RigidBody body)
    {
        for (int i = 0; i < body.Colliders.Count; i++) body.Colliders[i].NeedsRebuild = true;
        body.SyncedVersion = -1;
        _bindingsDirty = true;
    }

    private void ApplyBindings()
    {
        if (!_bindingsDirty) return;
        _bindingsDirty = false;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            var body = collider.AttachedBody;
            // A body that is not live yet leaves its colliders static until it is.
            if (body is { Body: null }) body = null;
            if (collider.Shape is not null && !collider.NeedsRebuild && ReferenceEquals(collider.BoundBody, body)) continue;
            Unbind(collider);
            Bind(collider, body);
        }
        for (int i = 0; i < _massChanged.Count; i++) UpdateMass(_massChanged[i]);
        _massChanged.Clear();
        FitJitterStacks();
    }

    /// <summary>
    /// Every body may be an island of its own, all falling asleep in one step or all spare; the
    /// tree has about two nodes per shape, at most all of them free, and the spare contacts
    /// take a few per shape. Four times the room there is now, so that what comes live in play
    /// finds room too.
    /// </summary>
    private void FitJitterStacks()
    {
        int bodies = _world.RigidBodies.Count, shapes = _world.DynamicTree.Proxies.Count;
        if (bodies > _bodyRoom)
        {
            _bodyRoom = 4 * bodies;
            foreach (var room in _roomPerBody) room?.Invoke(_bodyRoom);
        }
        if (shapes > _shapeRoom)
        {
            _shapeRoom = 4 * shapes;
            foreach (var room in _roomPerShape) room?.Invoke(2 * _shapeRoom);
        }
    }

    private Func<int, int>? Stack(Func<int, int>? room, string? missing)
    {
        if (missing is not null)
            Runtime.Log.Write($"physics: {missing}; that stack of the simulation is left to grow in play");
        return room;
    }

    private void Bind(Collider collider, RigidBody? body)
    {
        collider.NeedsRebuild = false;
        var shape = collider.BuiltShape(out var offset);
        if (shape is null) return;

        Vector3 origin;
        Quaternion rotation;
        if (body is null)
        {
            origin = collider.Transform.Position;
            rotation = collider.Transform.Rotation;
        }
        else
        {
            body.GetFrame(out origin, out rotation);
        }
        if (!Place(collider, offset, origin, rotation, out var translation, out var linear))
        {
            // Built again once the object moves (see PushMovedObjects).
            Runtime.Log.Write($"{PhysicsLog.Describe(collider)} has a pose that is not finite; it has no volume until it moves");
            collider.NeedsRebuild = true;
            collider.SyncedVersion = collider.Transform.Version;
            return;
        }

        JBody jitterBody;
        if (body is null)
        {
            jitterBody = _spares.Take();
            jitterBody.Friction = SurfaceFriction;
            jitterBody.Tag = collider;
            jitterBody.Position = origin.ToJitter();
            jitterBody.Orientation = rotation.ToJitter();
            collider.StaticBody = jitterBody;
        }
        else
        {
            jitterBody = body.Body!;
        }

        shape.Translation = translation;
        shape.Transformation = linear;
        shape.IsTrigger = collider.IsTrigger;
        jitterBody.AddShape(shape, MassInertiaUpdateMode.Preserve);
        collider.Shape = shape;
        collider.ShapeOffset = offset;
        collider.BoundBody = body;
        collider.SyncedVersion = collider.Transform.Version;
        _contacts.Register(shape);
        if (shape.IsTrigger) _triggers.Add(collider);
        if (body is null) return;
        collider.Placement.Remember(collider, body);
        body.Colliders.Add(collider);
        QueueMass(body);
    }

    private void Unbind(Collider collider)
    {
        var shape = collider.Shape;
        if (shape is null) return;
        _contacts.Unregister(shape);
        if (shape.IsTrigger) _triggers.RemoveReference(collider);
        if (collider.StaticBody is { } own)
        {
            _spares.Return(own);
            collider.StaticBody = null;
        }
        else if (collider.BoundBody is { } body)
        {
            if (body.Body is { } jitterBody && ReferenceEquals(shape.RigidBody, jitterBody))
                jitterBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            body.Colliders.RemoveReference(collider);
            QueueMass(body);
        }
        collider.Shape = null;
        collider.BoundBody = null;
    }

    /// <summary>The collider's volume relative to the frame of the Jitter body that carries it, world scale included; false if not finite.</summary>
    private static bool Place(Collider collider, Vector3 offset, Vector3 origin, Quaternion rotation, out JVector translation, out JMatrix linear)
    {
        var relative = collider.Transform.LocalToWorld * JitterMath.WorldToFrame(origin, rotation);
        var centre = Vector3.Transform(collider.Center + offset, relative);
        translation = centre.ToJitter();
        linear = JitterMath.LinearPart(relative);
        return PhysicsLog.IsFinite(centre) && PhysicsLog.IsFinite(new Vector3(relative.M11, relative.M12, relative.M13))
               && PhysicsLog.IsFinite(new Vector3(relative.M21, relative.M22, relative.M23))
               && PhysicsLog.IsFinite(new Vector3(relative.M31, relative.M32, relative.M33));
    }

    private void QueueMass(RigidBody body)
    {
        if (!_massChanged.ContainsReference(body)) _massChanged.Add(body);
        _bindingsDirty = true;
    }

    /// <summary>Mass as set on the component, spread like the solid shapes' volume (triggers weigh nothing).</summary>
    private static void UpdateMass(RigidBody body)
    {
        var jitterBody = body.Body;
        if (jitterBody is null) return;
        var inertia = JSymmetricMatrix.Zero;
        float volume = 0f;
        for (int i = 0; i < body.Colliders.Count; i++)
        {
            if (body.Colliders[i].Shape is not { IsTrigger: false } shape) continue;
            shape.CalculateMassInertia(out var shapeInertia, out _, out float shapeVolume);
            inertia += shapeInertia;
            volume += shapeVolume;
        }
        // Without solid volume, a unit cube's spread.
        inertia = volume > 1e-9f ? inertia * (body.Mass / volume) : JSymmetricMatrix.Identity * (body.Mass / 6f);
        jitterBody.SetMassInertia(inertia, body.Mass, false);
    }

    private void PushMovedObjects()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var jitterBody = body.Body!;
            body.WasActive = jitterBody.IsActive;
            int version = body.Transform.Version;
            if (version == body.SyncedVersion) continue;
            body.SyncedVersion = version;
            if (!SetPose(jitterBody, body)) continue;
            body.WasActive = true;
        }

        for (int i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            var shape = collider.Shape;
            Vector3 origin;
            Quaternion rotation;
            if (shape is not null && collider.BoundBody is { } carrier)
            {
                // A part of a body keeps its place in it while the poses between the two stay; the
                // body moving as a whole changes nothing. (Versions would not tell: parts the
                // simulation carried are not refreshed, and a stale transform passes no change on.)
                if (collider.Placement.Unchanged(collider, carrier)) continue;
                carrier.GetFrame(out origin, out rotation);
            }
            else
            {
                int version = collider.Transform.Version;
                if (version == collider.SyncedVersion) continue;
                collider.SyncedVersion = version;
                if (shape is null)
                {
                    // Left unbuilt by a pose that was not finite: try again now that it moved.
                    if (collider.NeedsRebuild) _bindingsDirty = true;
                    continue;
                }
                origin = collider.Transform.Position;
                rotation = collider.Transform.Rotation;
                if (!PhysicsLog.IsFinite(origin) || !PhysicsLog.IsFinite(rotation)) continue;
                MoveTo(collider.StaticBody!, origin, rotation);
            }

            if (!Place(collider, collider.ShapeOffset, origin, rotation, out var translation, out var linear)) continue;
            if (JitterMath.NearlyEqual(translation, shape.Translation, PlacementTolerance) &&
                JitterMath.NearlyEqual(linear, shape.Transformation, PlacementTolerance)) continue;
            shape.Translation = translation;
            shape.Transformation = linear;
            _world.DynamicTree.Update(shape);
            if (collider.BoundBody is { } body)
            {
                collider.Placement.Remember(collider, body);
                body.WakeUp();
            }
        }
    }

    /// <summary>Puts the Jitter body where the object is; a pose that is not finite is logged and left out.</summary>
    private bool SetPose(JBody jitterBody, RigidBody body)
    {
        body.GetFrame(out var origin, out var rotation);
        if (!PhysicsLog.IsFinite(origin) || !PhysicsLog.IsFinite(rotation))
        {
            Runtime.Log.Write($"{PhysicsLog.Describe(body)} has a pose that is not finite; the simulation keeps its last one");
            return false;
        }
        MoveTo(jitterBody, origin, rotation);
        return true;
    }

    /// <summary>
    /// Moves a Jitter body in one go: each of its pose setters takes every shape out of the broad
    /// phase and puts it back, so the orientation goes in unannounced and the position announces both.
    /// </summary>
    private static void MoveTo(JBody jitterBody, Vector3 origin, Quaternion rotation)
    {
        jitterBody.Data.Orientation = rotation.ToJitter();
        jitterBody.Position = origin.ToJitter();
    }

    private void PullSimulatedPoses()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.IsKinematic) continue;
            var jitterBody = body.Body!;
            if (!body.WasActive && !jitterBody.IsActive) continue;
            var rotation = jitterBody.Orientation.ToNumerics();
            var position = body.ObjectPositionFor(jitterBody.Position.ToNumerics(), rotation);
            body.Transform.SetPositionAndRotation(position, rotation);
            body.SyncedVersion = body.Transform.Version;
        }
    }

    private void KeepTriggerBodiesAwake()
    {
        var touching = _triggerTracker.Touching;
        for (int i = 0; i < touching.Count; i++)
        {
            touching[i].FirstBody?.WakeUp();
            touching[i].SecondBody?.WakeUp();
        }
    }

    private bool AcceptRayCandidate(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape shape && (_rayHitsTriggers || !shape.IsTrigger) &&
        (!_rayStaticOnly || shape.Collider.BoundBody is null) &&
        (_rayIgnore is null || !ReferenceEquals(shape.Collider.BoundBody, _rayIgnore));
}
