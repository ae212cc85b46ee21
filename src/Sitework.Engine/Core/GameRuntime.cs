using System.Diagnostics;
using Sitework.Engine.Storage;

namespace Sitework.Engine.Core;

/// <summary>
/// One running game: the frame loop, the lifecycle of every component, timed routines, scene
/// switching, platform systems and the store. Hosts (the desktop window, tests) run it through
/// a <see cref="FrameLoop"/>, which calls <see cref="Step"/> once per frame.
/// </summary>
public sealed class GameRuntime : IDisposable
{
    private const int FirstRunSlot = 0, PhysicsSlot = 1, UpdateSlot = 2, AfterSlot = 3;

    private readonly ComponentList _pendingFirstRun = new(FirstRunSlot);
    private readonly ComponentList _physicsStep = new(PhysicsSlot);
    private readonly ComponentList _frameUpdate = new(UpdateSlot);
    private readonly ComponentList _afterUpdate = new(AfterSlot);
    private readonly Dictionary<Type, EngineSystem> _systemsByType = [];
    private readonly List<EngineSystem> _systems = [];
    private readonly List<Component> _batch = [];
    private readonly List<(long Key, Component Component)> _ordered = [];
    private readonly Scene _persistent;
    private bool _started;

    public GameRuntime(SceneCatalogue catalogue, string dataDirectory, DebugLog? log = null)
    {
        Log = log ?? new DebugLog();
        Time = new GameTime();
        Routines = new RoutineScheduler(Time, Log);
        Scenes = new SceneManager(this, catalogue);
        DataDirectory = dataDirectory;
        Store = new ProgressStore(dataDirectory, Log.Write);
        _persistent = new Scene("DontDestroyOnLoad", -1, this) { IsLive = true };
    }

    public GameTime Time { get; }
    public DebugLog Log { get; }
    public ProgressStore Store { get; }
    public SceneManager Scenes { get; }
    public RoutineScheduler Routines { get; }

    /// <summary>What the frame loop runs before each <see cref="Step"/>.</summary>
    public FramePhases Phases { get; } = new();
    public string DataDirectory { get; }

    /// <summary>Objects that survive scene loads.</summary>
    public Scene PersistentScene => _persistent;

    /// <summary>Runs once per application run, after the first scene was initialised and before it first runs.</summary>
    public Action<GameRuntime>? StartHook { get; set; }

    /// <summary>Stopwatch ticks the physics steps of the last <see cref="Step"/> took, for profiling.</summary>
    public long LastPhysicsTicks { get; private set; }

    /// <summary>Raised each time a scene has become active and was initialised.</summary>
    public event Action<Scene>? SceneActivated;

    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var system = new T();
        _systemsByType.Add(typeof(T), system);
        _systems.Add(system);
        system.Attach(this);
        return system;
    }

    public bool TryGetSystem<T>(out T? system) where T : EngineSystem
    {
        bool found = _systemsByType.TryGetValue(typeof(T), out var existing);
        system = (T?)existing;
        return found;
    }

    /// <summary>Opens the first scene at once (not at the end of a frame) and runs the start hook.</summary>
    public void Start(string sceneName)
    {
        int index = Scenes.Catalogue.IndexOf(sceneName);
        if (index < 0) throw new ArgumentException($"scene '{sceneName}' is not in the build", nameof(sceneName));
        Start(index);
    }

    public void Start(int buildIndex)
    {
        if (_started) throw new InvalidOperationException("the runtime has already started");
        _started = true;
        SwitchTo(buildIndex);
        var hook = StartHook;
        StartHook = null;
        hook?.Invoke(this);
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> measured time.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        for (int i = 0; i < _systems.Count; i++) _systems[i].FrameStart();
        RunPendingFirstRuns();

        int steps = Time.TakePhysicsSteps();
        long physicsStart = Stopwatch.GetTimestamp();
        for (int s = 0; s < steps; s++) RunPhysicsStep();
        LastPhysicsTicks = Stopwatch.GetTimestamp() - physicsStart;

        for (int i = 0; i < _frameUpdate.Count; i++) _frameUpdate[i]?.FrameUpdate();
        _frameUpdate.Compact();
        Routines.ResumeReady();
        for (int i = 0; i < _afterUpdate.Count; i++) _afterUpdate[i]?.AfterUpdate();
        _afterUpdate.Compact();
        for (int i = 0; i < _systems.Count; i++) _systems[i].FrameEnd();

        int due = Scenes.TakeDueLoad(Time.FrameCount);
        if (due >= 0) SwitchTo(due);
    }

    private void RunPhysicsStep()
    {
        Time.InPhysicsStep = true;
        try
        {
            for (int i = 0; i < _physicsStep.Count; i++) _physicsStep[i]?.PhysicsStep();
            _physicsStep.Compact();
            for (int i = 0; i < _systems.Count; i++) _systems[i].PhysicsStep(GameTime.PhysicsStepSeconds);
        }
        finally
        {
            Time.InPhysicsStep = false;
        }
    }

    private void RunPendingFirstRuns()
    {
        // A first run may bring further components live; they first-run in this same pass.
        for (int i = 0; i < _pendingFirstRun.Count; i++)
        {
            var component = _pendingFirstRun[i];
            if (component is null) continue;
            _pendingFirstRun.Remove(component);
            component.Started = true;
            component.FirstRun();
            if (component.EnabledState) JoinUpdateLists(component);
        }
        _pendingFirstRun.Compact();
    }

    /// <summary>Active objects only, first in scene order (active scene, then the persistent set).</summary>
    public SceneObject? Find(string name) => FindFirst(name, byTag: false);
    public SceneObject? FindWithTag(string tag) => FindFirst(tag, byTag: true);

    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        if (Scenes.ActiveScene is { } scene) CollectTagged(scene.Roots, tag, results);
        CollectTagged(_persistent.Roots, tag, results);
    }

    /// <summary>Moves the root of <paramref name="obj"/> to the set of objects that survive scene loads.</summary>
    public void MarkPersistent(SceneObject obj)
    {
        var root = obj.Root;
        if (ReferenceEquals(root.Scene, _persistent)) return;
        root.Scene?.RemoveRoot(root);
        _persistent.AddRoot(root);
        RefreshLiveness(root);
    }

    private SceneObject? FindFirst(string key, bool byTag)
    {
        if (Scenes.ActiveScene is { } scene)
        {
            var found = Search(scene.Roots, key, byTag);
            if (found is not null) return found;
        }
        return Search(_persistent.Roots, key, byTag);
    }

    private static SceneObject? Search(IReadOnlyList<SceneObject> nodes, string key, bool byTag)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveSelf) continue;
            if ((byTag ? node.Tag : node.Name) == key) return node;
            var found = Search(node.Children, key, byTag);
            if (found is not null) return found;
        }
        return null;
    }

    private static void CollectTagged(IReadOnlyList<SceneObject> nodes, string tag, List<SceneObject> results)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveSelf) continue;
            if (node.Tag == tag) results.Add(node);
            CollectTagged(node.Children, tag, results);
        }
    }

    private void SwitchTo(int buildIndex)
    {
        if (Scenes.ActiveScene is { } old)
        {
            old.IsLive = false;
            for (int i = 0; i < old.Roots.Count; i++) TakeOffline(old.Roots[i], destroying: true);
        }

        var scene = new Scene(Scenes.Catalogue.NameAt(buildIndex), buildIndex, this);
        Scenes.Catalogue.BuilderAt(buildIndex)(scene);
        Scenes.ActiveScene = scene;
        scene.IsLive = true;
        int components = 0;
        for (int i = 0; i < scene.Roots.Count; i++) components += PrepareAtLoad(scene.Roots[i]);
        // Every component the scene holds, hidden ones too, may come live in play: the lists have room for all.
        components += CountComponents(_persistent.Roots);
        _pendingFirstRun.Reserve(components);
        _physicsStep.Reserve(components);
        _frameUpdate.Reserve(components);
        _afterUpdate.Reserve(components);

        // Every object comes live before any component is initialised: class order first, then scene order.
        _batch.Clear();
        for (int i = 0; i < scene.Roots.Count; i++) MarkLive(scene.Roots[i], _batch);
        _ordered.Clear();
        for (int i = 0; i < _batch.Count; i++)
            _ordered.Add((((long)ComponentTraits.Of(_batch[i]).InitialisationOrder << 32) | (uint)i, _batch[i]));
        _ordered.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        for (int i = 0; i < _ordered.Count; i++) _batch[i] = _ordered[i].Component;
        _ordered.Clear();
        for (int i = 0; i < _batch.Count; i++)
        {
            var component = _batch[i];
            if (component.SceneObject.IsLive && !component.Destroyed) BringComponentLive(component);
        }
        _batch.Clear();
        Log.Write($"scene: {scene.Name}");
        SceneActivated?.Invoke(scene);
    }

    /// <summary>
    /// Reads the traits of the subtree's components (hidden ones would have theirs read in play)
    /// and lets them prepare (<see cref="IPreparesAtLoad"/>); how many components it holds.
    /// </summary>
    private static int PrepareAtLoad(SceneObject node)
    {
        int count = node.Components.Count;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            ComponentTraits.Of(component);
            if (component is IPreparesAtLoad preparing) preparing.PrepareAtLoad();
        }
        for (int i = 0; i < node.ChildList.Count; i++) count += PrepareAtLoad(node.ChildList[i]);
        return count;
    }

    private static int CountComponents(IReadOnlyList<SceneObject> nodes)
    {
        int count = 0;
        for (int i = 0; i < nodes.Count; i++) count += nodes[i].Components.Count + CountComponents(nodes[i].Children);
        return count;
    }

    private static void MarkLive(SceneObject node, List<Component> batch)
    {
        if (!node.ActiveSelf) return;
        node.IsLive = true;
        for (int i = 0; i < node.Components.Count; i++) batch.Add(node.Components[i]);
        for (int i = 0; i < node.ChildList.Count; i++) MarkLive(node.ChildList[i], batch);
    }

    internal void Reparented(SceneObject node)
    {
        for (int i = 0; i < _systems.Count; i++) _systems[i].Reparented(node);
    }

    /// <summary>Brings an object subtree live or takes it offline to match its active state and scene.</summary>
    internal void RefreshLiveness(SceneObject node)
    {
        bool shouldBeLive = node.ActiveInHierarchy && node.Scene is { IsLive: true };
        if (shouldBeLive == node.IsLive)
        {
            // The node is unchanged, but a re-parented or re-activated child may differ.
            if (shouldBeLive)
                for (int i = 0; i < node.ChildList.Count; i++) RefreshLiveness(node.ChildList[i]);
            return;
        }
        if (shouldBeLive) BringLive(node);
        else TakeOffline(node, destroying: false);
    }

    private void BringLive(SceneObject node)
    {
        if (!node.ActiveSelf) return;
        node.IsLive = true;
        for (int i = 0; i < node.Components.Count && node.IsLive; i++)
        {
            var component = node.Components[i];
            if (!component.Destroyed) BringComponentLive(component);
        }
        for (int i = 0; i < node.ChildList.Count && node.IsLive; i++) BringLive(node.ChildList[i]);
    }

    internal void TakeOffline(SceneObject node, bool destroying)
    {
        if (node.IsLive)
        {
            node.IsLive = false;
            Routines.StopAllOf(node);
            for (int i = 0; i < node.Components.Count; i++) RefreshComponent(node.Components[i]);
        }
        if (destroying)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                if (component.Destroyed) continue;
                component.Destroyed = true;
                if (component.Initialised) component.OnDestroyed();
            }
        }
        for (int i = 0; i < node.ChildList.Count; i++) TakeOffline(node.ChildList[i], destroying);
    }

    internal void BringComponentLive(Component component)
    {
        if (!component.Initialised)
        {
            component.Initialised = true;
            component.Initialise();
        }
        RefreshComponent(component);
    }

    /// <summary>Moves a component into or out of the enabled state to match its flag and its object.</summary>
    internal void RefreshComponent(Component component)
    {
        bool want = component.Enabled && component.SceneObject.IsLive && !component.Destroyed && component.Initialised;
        if (want == component.EnabledState) return;
        component.EnabledState = want;
        if (want)
        {
            component.OnEnabled();
            if (!component.EnabledState) return;
            if (component.Started) JoinUpdateLists(component);
            else if (ComponentTraits.Of(component).HasFirstRun) _pendingFirstRun.Add(component);
            else
            {
                component.Started = true;
                JoinUpdateLists(component);
            }
        }
        else
        {
            _pendingFirstRun.Remove(component);
            _physicsStep.Remove(component);
            _frameUpdate.Remove(component);
            _afterUpdate.Remove(component);
            component.OnDisabled();
        }
    }

    private void JoinUpdateLists(Component component)
    {
        var traits = ComponentTraits.Of(component);
        if (traits.HasPhysicsStep) _physicsStep.Add(component);
        if (traits.HasFrameUpdate) _frameUpdate.Add(component);
        if (traits.HasAfterUpdate) _afterUpdate.Add(component);
    }

    public void Dispose()
    {
        // Systems may hold native memory (the physics world does).
        for (int i = 0; i < _systems.Count; i++) (_systems[i] as IDisposable)?.Dispose();
        Log.Dispose();
    }
}
