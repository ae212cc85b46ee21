using System.Collections;
using System.Runtime.CompilerServices;
using Sitework.Engine.Storage;

namespace Sitework.Engine.Core;

/// <summary>
/// A behaviour attached to a scene object. Lifecycle, in order: <see cref="Initialise"/> once
/// (when the object is first active, even while disabled), <see cref="OnEnabled"/> each time it
/// becomes enabled and active, <see cref="FirstRun"/> once before its first frame update, the
/// per-step and per-frame calls, and <see cref="OnDisabled"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _sceneObject;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    /// <summary>The runtime of the scene this component lives in.</summary>
    public GameRuntime Runtime => SceneObject.Runtime ?? throw new InvalidOperationException($"'{SceneObject.Name}' is not in a running scene");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_sceneObject is { IsLive: true }) Runtime.RefreshComponent(this);
        }
    }

    /// <summary>Enabled and on an object that is active in a running scene.</summary>
    public bool IsActiveAndEnabled => _enabled && _sceneObject is { IsLive: true };

    internal bool Initialised { get; set; }
    internal bool EnabledState { get; set; }
    internal bool Started { get; set; }
    internal bool Destroyed { get; set; }
    internal readonly int[] ListSlots = [-1, -1, -1, -1];

    protected GameTime Time => Runtime.Time;
    protected ProgressStore Store => Runtime.Store;
    protected SceneManager Scenes => Runtime.Scenes;

    protected void Log(string line) => Runtime.Log.Write(line);

    /// <summary>An interpolated debug line: formatted into the log's buffer, so writing it allocates nothing.</summary>
    protected void Log([InterpolatedStringHandlerArgument("")] ref LogLine line) => line.Log.Write(ref line);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Active objects only, first in scene order; null when none.</summary>
    protected SceneObject? FindObject(string name) => Runtime.Find(name);
    protected SceneObject? FindWithTag(string tag) => Runtime.FindWithTag(tag);

    /// <summary>
    /// Starts a timed routine: its steps up to the first wait run inside this call. Yield
    /// <see cref="Wait"/> values, null for one frame, or another <see cref="Routine"/> to wait for it.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Routines.Start(this, steps);

    /// <summary>
    /// Calls <paramref name="call"/> on <paramref name="argument"/> after <paramref name="seconds"/>
    /// of scaled time, as a routine that waits and then calls would, without allocating: give it
    /// a static lambda. It is stopped with this component's routines.
    /// </summary>
    public void CallAfter<T>(float seconds, Action<T> call, T argument) where T : class => Runtime.Routines.CallAfter(this, seconds, call, argument);

    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    internal bool IsAttached => _sceneObject is not null;
    internal void Attach(SceneObject owner) => _sceneObject = owner;

    protected internal virtual void Initialise() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void FirstRun() { }
    protected internal virtual void PhysicsStep() { }
    protected internal virtual void FrameUpdate() { }
    protected internal virtual void AfterUpdate() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnTriggerEnter(Physics.Collider other) { }
    protected internal virtual void OnTriggerStay(Physics.Collider other) { }
    protected internal virtual void OnTriggerExit(Physics.Collider other) { }
    protected internal virtual void OnCollisionEnter(Physics.Collision collision) { }
}
